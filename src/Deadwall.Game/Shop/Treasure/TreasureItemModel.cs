namespace Deadwall.Game.Shop;

/// <summary>One entry of a loot-box tier.</summary>
public sealed class TreasureItemModel
{
    public int numb;
    public float dropRate;
    public BonusItems items = new();
    public GameItemsType itemRates;
    public int itemRank;

    /// <summary>The reward with this entry's count, as a copy that a claim list may keep.</summary>
    public BonusItems ToReward() => items.Copy(numb);

    public void CopyFromOther(TreasureItemModel other)
    {
        Fields.Copy(other, this);
        items = other.items.Copy();
    }
}
