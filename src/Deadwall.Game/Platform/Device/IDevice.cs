namespace Deadwall.Game.Platform;

/// <summary>The machine that the game runs on, and the programs beside the game.</summary>
public interface IDevice
{
    string UniqueId { get; }

    void CopyToClipboard(string text);

    /// <summary>Hands a web or mail address to whatever opens those.</summary>
    void Open(Uri address);
}
