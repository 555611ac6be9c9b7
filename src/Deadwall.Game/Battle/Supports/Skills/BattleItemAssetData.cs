namespace Deadwall.Game.Battle;

/// <summary>The buttons of battle skills and barriers, in their order on screen, and what they cost.</summary>
public sealed class BattleItemAssetData
{
    public List<BattleSkillRow> skills = [];

    /// <summary>Barrier 1, then barrier 2.</summary>
    public List<BarrierRow> barriers = [];
}

/// <summary>What skills and barriers have in common.</summary>
public abstract class BattleItemRow
{
    /// <summary>The id of its row in the stock.</summary>
    public int skillID;
    public int gemPrize;
    public int levelUnlock;
}

/// <summary>A battle skill's button.</summary>
public sealed class BattleSkillRow : BattleItemRow
{
    /// <summary>The cool-down, in seconds.</summary>
    public float delayTime;
}

/// <summary>A barrier's button.</summary>
public sealed class BarrierRow : BattleItemRow
{
    public int barrierID;
    public int coinsPrice;
}
