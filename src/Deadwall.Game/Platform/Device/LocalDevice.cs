namespace Deadwall.Game.Platform;

/// <summary>A device with nothing around the game: what is copied or opened is only remembered.</summary>
public class LocalDevice(string dataFolder) : IDevice
{
    private const int IdLength = 12;

    /// <summary>The same for as long as the save stays where it is, and gives nothing away.</summary>
    public string UniqueId { get; } = TkHelper.GenMacSignature(Environment.MachineName + dataFolder)[..IdLength];

    public string Clipboard { get; private set; } = "";

    public Uri? LastOpened { get; private set; }

    public virtual void CopyToClipboard(string text) => Clipboard = text;

    public virtual void Open(Uri address) => LastOpened = address;
}
