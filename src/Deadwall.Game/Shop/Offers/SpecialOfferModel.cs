namespace Deadwall.Game.Shop;

/// <summary>One special offer. Its entry carries the prices, the discount and the quantity.</summary>
public sealed class SpecialOfferModel
{
    public int id { get; set; }
    public GameItemsType itemRates;
    public BonusItems items = new();

    public void CopyFormOther(SpecialOfferModel other)
    {
        id = other.id;
        itemRates = other.itemRates;
        items.CopyDataFromOther(other.items);
    }
}

/// <summary>The special offers, and how many of them the board shows for how many seconds.</summary>
public sealed class ListSpecialOfferModel
{
    public int timeReset;
    public int numbItem;
    public List<SpecialOfferModel> listSpecialModel = [];
}
