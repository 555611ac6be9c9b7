namespace Deadwall.Game.Platform;

/// <summary>A device with nothing around the game: what is copied or opened is only logged.</summary>
public class LocalDevice(string dataFolder) : IDevice
{
    private const int IdLength = 12;

    /// <summary>The same for as long as the save stays where it is, and gives nothing away.</summary>
    public string UniqueId { get; } = TkHelper.GenMacSignature(Environment.MachineName + dataFolder)[..IdLength];

    public string Name { get; } = Environment.MachineName;

    public string Version { get; } = typeof(LocalDevice).Assembly.GetName().Version!.ToString(3);

    /// <summary>The desktop cannot tell; a request that finds no network fails on its own.</summary>
    public bool IsReachable => true;

    public virtual void CopyToClipboard(string text) => Log.Debug($"device: {text.Length} characters copied");

    public virtual void Open(Uri address) => Log.Debug($"device: {address} opened");
}
