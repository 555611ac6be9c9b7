namespace Deadwall.Game.Progression;

/// <summary>A hero's passive: a favourite kind of weapon and, for some heroes, a special shot.</summary>
public sealed class CharacterPassive
{
    /// <summary>When the special shot fires.</summary>
    public enum PasiveActiveType
    {
        Always,
        AfterXShootTurn,
        CastleHP,
    }

    public int Id;
    public PasiveActiveType ActiveType;

    /// <summary>The threshold of <see cref="ActiveType"/>, such as a number of shots.</summary>
    public int ValueToActive;

    /// <summary>The percent of a hit's damage that the special shot deals.</summary>
    public float BaseHeroDamagePercent;
    public AdditionPassiveEffect AdditionEffect = new();
    public string? sprite;
    public string? spritePath;
    public string passiveDes = "";

    public void CopyFromOther(CharacterPassive other) => Fields.Copy(other, this);
}
