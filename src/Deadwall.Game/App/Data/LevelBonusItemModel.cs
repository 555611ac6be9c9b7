namespace Deadwall.Game.App;

/// <summary>One reward of a level, a chest, a milestone or an event.</summary>
public sealed class LevelBonusItemModel
{
    public int id;
    public BonusItems.BonusItemType bonusItemTypes;

    /// <summary>The id of the thing granted, or the amount of a currency.</summary>
    public long bonusValue;

    /// <summary>A count, or the multiplier of a currency. Granting reads 0 or less as 1.</summary>
    public long numbBonus;

    /// <summary>The stars of a granted item or hero.</summary>
    public int itemRank = 1;

    public void CopyFromOther(LevelBonusItemModel other) => Fields.Copy(other, this);
}
