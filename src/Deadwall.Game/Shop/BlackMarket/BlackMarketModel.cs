namespace Deadwall.Game.Shop;

/// <summary>The black market's offers, slots and reset prices.</summary>
public sealed class BlackMarketModel
{
    /// <summary>Seconds that a rotation of offers lasts.</summary>
    public int resetTime;
    public int resetCost;

    /// <summary>The factor by which each paid reset of a rotation raises the price of the next.</summary>
    public int nextResetCost;
    public int defaultSlot;
    public int slotExpand;
    public List<BlackMarketSlotPurchaseModel> listSlotPruchase = [];
    public List<BlackMarketItemModel> listItems = [];
}

/// <summary>One black-market offer. The sale amounts are taken off the prices.</summary>
public sealed class BlackMarketItemModel
{
    public int itemID;
    public int coins;
    public int gem;

    /// <summary>The percentage on the discount badge.</summary>
    public float sale;
    public int coinSale;
    public int gemSale;
    public BonusItems items = new();
    public GameItemsType gameItemRate;

    /// <summary>Rolled when the offer enters a rotation.</summary>
    public bool coinsOnly;
}

/// <summary>The price of one extra slot: gems when it names any, otherwise coins.</summary>
public sealed class BlackMarketSlotPurchaseModel
{
    public int slotID;
    public int coins;
    public int gem;
}
