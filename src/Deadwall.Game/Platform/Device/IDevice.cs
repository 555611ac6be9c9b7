namespace Deadwall.Game.Platform;

/// <summary>The machine that the game runs on, and the programs beside the game.</summary>
public interface IDevice
{
    /// <summary>Stays the same for this install, even when the preferences are wiped.</summary>
    string UniqueId { get; }

    /// <summary>The name its owner gave it.</summary>
    string Name { get; }

    /// <summary>The game's version.</summary>
    string Version { get; }

    /// <summary>Whether a network is there to reach.</summary>
    bool IsReachable { get; }

    void CopyToClipboard(string text);

    /// <summary>Hands a web or mail address to whatever opens those.</summary>
    void Open(Uri address);
}
