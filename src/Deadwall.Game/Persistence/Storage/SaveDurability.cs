namespace Deadwall.Game.Persistence;

/// <summary>How long a commit waits for the disk. Either kind survives the process being killed.</summary>
public enum SaveDurability
{
    /// <summary>Waits until the data is on the disk, so that it also survives a power cut. For players.</summary>
    Durable,

    /// <summary>Hands the data to the operating system and goes on. For tests and bots.</summary>
    Fast,
}
