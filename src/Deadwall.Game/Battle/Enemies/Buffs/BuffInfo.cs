namespace Deadwall.Game.Battle;

public enum BuffType
{
    Armor,
    Damage,
}

public enum BuffValueType
{
    PureValue,
    Percent,
}

/// <summary>What an aura gives the enemies that touch it, for the rest of their lives.</summary>
public sealed class BuffInfo
{
    /// <summary>Names the aura: an enemy holds one entry for each.</summary>
    public int EnemyId;
    public BuffType Buff;
    public BuffValueType ValueType;
    public float BuffValue;
    public int Stack;
}
