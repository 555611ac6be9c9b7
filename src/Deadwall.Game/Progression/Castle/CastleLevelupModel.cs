namespace Deadwall.Game.Progression;

/// <summary>One level of a castle and its price.</summary>
public sealed class CastleLevelupModel
{
    public string name = "";
    public string description = "";
    public int level;
    public float blood;
    public float armor;

    /// <summary>Hit points mended each second.</summary>
    public float regain;
    public int slot;
    public string? sprite;
    public string? spritePath;
    public int gemUpgrade;
    public int coinUpgrade;
}
