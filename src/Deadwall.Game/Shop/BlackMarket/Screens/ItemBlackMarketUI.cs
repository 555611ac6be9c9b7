namespace Deadwall.Game.Shop;

/// <summary>A cell of the black market: one offer, sold for coins or gems, or the offer of one more slot.</summary>
public sealed partial class ItemBlackMarketUI : Component
{
    /// <summary>What a VIP of level 2 or more is let off.</summary>
    public const float VipDiscount = 0.2f;

    private const int VipLevel = 2;

    private BlackMarketSection section = null!;

    public BlackMarketItemModel? curItem { get; private set; }

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    private static BlackMarketManager Market => BlackMarketManager.GetInstance();

    private static float Discount => Player.vipLevel >= VipLevel ? VipDiscount : 0;

    /// <summary>
    /// Sold for coins when marked so, or when it has no gem price: an offer with a coin price alone used to sell for 0
    /// gems.
    /// </summary>
    public static bool SellsForCoins(BlackMarketItemModel offer) => offer.coinsOnly || offer.gem <= 0;

    /// <summary>What a purchase charges: the VIP's share is cut to a whole number first.</summary>
    public static (MoneyType Currency, int Price) PriceOf(BlackMarketItemModel offer)
    {
        var (list, sale, currency) = SellsForCoins(offer)
            ? (offer.coins, offer.coinSale, MoneyType.Coin)
            : (offer.gem, offer.gemSale, MoneyType.Gem);
        return (currency, list - (int)(Discount * list) - sale);
    }

    /// <summary>What the cell shows: the VIP's share keeps its fraction, so it can read one below the charge.</summary>
    public static double ShownPriceOf(BlackMarketItemModel offer)
    {
        var (list, sale) = SellsForCoins(offer) ? (offer.coins, offer.coinSale) : (offer.gem, offer.gemSale);
        return list - sale - Discount * list;
    }

    public static bool CheckHeroOwner(BlackMarketItemModel item) => BlackMarket.CheckHeroOwner(item);

    public void SetBlackMarketItem(BlackMarketItemModel item)
    {
        SetActive(true);
        vipSale.SetActive(Player.vipLevel > 1);
        infoObj.SetActive(true);
        exPandObj.SetActive(false);
        curItem = item;
        ShowReward(item);
        var (currency, _) = PriceOf(item);
        price
            .SetCurrency(Wallet.IconOf(currency))
            .SetPrice(ShownPriceOf(item), Wallet.Balance(currency) >= PriceOf(item).Price);
        saleObj.SetActive(item.sale > 0);
        lblSale.Text = $"-{item.sale:0}%";
    }

    public void SetAddSlot(BlackMarketModel blackMarketModel, BlackMarketDBModel blackmarketDBModel)
    {
        SetActive(true);
        curItem = null;
        infoObj.SetActive(false);
        exPandObj.SetActive(true);
        saleObj.SetActive(false);
        vipSale.SetActive(false);
        var (currency, cost) = SlotPrice(blackMarketModel, blackmarketDBModel);
        slotPrice.SetCurrency(Wallet.IconOf(currency)).SetPrice(cost, Wallet.Balance(currency) >= cost);
    }

    /// <summary>Asks, then buys the offer: once, and only if the price is still there when the answer comes.</summary>
    public void BuyItem()
    {
        if (curItem is not { } offer)
            return;
        var (currency, cost) = PriceOf(offer);
        if (!Wallet.CanPay(currency, cost))
            return;
        var question = Terms.Format(
            currency == MoneyType.Coin ? "buy_item_coins_msg" : "buy_item_gem_msg",
            TkHelper.FormatGameMoney(cost)
        );
        MainController.GetInstance().ShowPopupConfirm("", question, Terms.Get("buy"), () => section.Buy(this, offer));
    }

    public void UnlockSlot()
    {
        var (currency, cost) = SlotPrice(Market.blackMarketModel, Market.blackmarketDBModel);
        if (!Wallet.CanPay(currency, cost))
            return;
        var question = Terms.Format(
            currency == MoneyType.Coin ? "buy_slot_black_market_coins" : "buy_slot_black_market_gem",
            TkHelper.FormatGameMoney(cost)
        );
        var slots = Market.blackmarketDBModel.slotExpand;
        MainController.GetInstance().ShowPopupConfirm("", question, Terms.Get("buy"), () => section.BuySlot(slots));
    }

    public void ShowItemInfo()
    {
        if (curItem is { } offer)
            GamePopupController.instance?.ShowPopupBlackMarketDetail(offer, this);
    }

    /// <summary>Shows what the market put in this slot after a purchase, or hides the cell if nothing was left.</summary>
    public void ResetItemAfterBuy(BlackMarketItemModel? successor)
    {
        if (successor is null)
            SetActive(false);
        else
            SetBlackMarketItem(successor);
    }

    internal static (MoneyType Currency, int Cost) SlotPrice(BlackMarketModel model, BlackMarketDBModel row)
    {
        var slot = model.listSlotPruchase[Math.Min(row.slotExpand, model.listSlotPruchase.Count - 1)];
        return slot.gem > 0 ? (MoneyType.Gem, slot.gem) : (MoneyType.Coin, slot.coins);
    }
}
