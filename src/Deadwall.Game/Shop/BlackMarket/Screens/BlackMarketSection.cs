namespace Deadwall.Game.Shop;

/// <summary>
/// The Shop tab's black market: a card for each offer of the rotation, and one to buy another slot while the market
/// has one to sell and an offer to put in it. The rotation itself is run by <see cref="BlackMarket"/>.
/// </summary>
public sealed partial class BlackMarketSection : Component
{
    private readonly List<ItemBlackMarketUI> listItemBlackMarketUI = [];
    private BlackMarket market = null!;
    private int shownSeconds = -1;

    private static BlackMarketManager Store => BlackMarketManager.GetInstance();

    public IReadOnlyList<ItemBlackMarketUI> Cells => listItemBlackMarketUI;

    /// <summary>Puts every offer of the rotation on a card.</summary>
    public void Fill()
    {
        var offers = market.listCurItem;
        for (var i = 0; i < offers.Count; i++)
            CellAt(i).SetBlackMarketItem(offers[i]);

        var row = Store.blackmarketDBModel;
        var next = offers.Count;
        if (row.slotExpand < Store.blackMarketModel.slotExpand && market.HasOfferLeft)
            CellAt(next++).SetAddSlot(Store.blackMarketModel, row);
        for (var i = next; i < listItemBlackMarketUI.Count; i++)
            listItemBlackMarketUI[i].SetActive(false);
        lblResetCost.SetPrice(market.ResetCost, Wallet.Balance(MoneyType.Gem) >= market.ResetCost);
    }

    /// <summary>Buys an offer that is still on the market, at what it costs now.</summary>
    internal void Buy(ItemBlackMarketUI cell, BlackMarketItemModel offer)
    {
        var (currency, cost) = ItemBlackMarketUI.PriceOf(offer);
        if (!market.listCurItem.Contains(offer) || !Wallet.TryPay(currency, cost, CurrencyDestination.BlackMarket))
            return;
        MainController.GetInstance().ShowPopupClaimItem([offer.items.Copy()]);
        SoundManager.GetInstance().PlaySound(SoundManager.OpenBox);
        cell.ResetItemAfterBuy(market.ResetItemAfterBuy(offer));
        Fill();
    }

    /// <summary>Buys the next slot, unless it was bought already.</summary>
    internal void BuySlot(int slotsWhenAsked)
    {
        var row = Store.blackmarketDBModel;
        if (row.slotExpand != slotsWhenAsked || !market.HasOfferLeft)
            return;
        var (currency, cost) = ItemBlackMarketUI.SlotPrice(Store.blackMarketModel, row);
        if (!Wallet.TryPay(currency, cost, CurrencyDestination.BlackMarket))
            return;
        row.slotExpand++;
        market.UnlockNewSlot();
        SoundManager.GetInstance().PlaySound(SoundManager.OpenBox);
        Fill();
    }

    protected override void Wake() => market.Changed += Fill;

    protected override void Shown() => Fill();

    protected override void Update()
    {
        var seconds = (int)MathF.Max(market._timeCounterReset, 0);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        TkHelper.ShowTimeCounter(lblResetTime, seconds);
    }

    private ItemBlackMarketUI CellAt(int i)
    {
        while (listItemBlackMarketUI.Count <= i)
            listItemBlackMarketUI.Add(ItemBlackMarketUI.Build(this).Under(listItemUI));
        return listItemBlackMarketUI[i];
    }
}
