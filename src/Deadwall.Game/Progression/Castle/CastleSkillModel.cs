namespace Deadwall.Game.Progression;

/// <summary>A skill that the castle gains at <see cref="castleLevel"/>.</summary>
public sealed class CastleSkillModel
{
    public string name = "";
    public string description = "";
    public int skillID;
    public int castleLevel;
    public SkillKind Kind;
    public float damage;
    public float shield;
    public string? sprite;
    public string? spritePath;
    public string? prefabPath;
}
