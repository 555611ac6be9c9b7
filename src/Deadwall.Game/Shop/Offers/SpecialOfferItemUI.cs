using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Shop;

/// <summary>
/// The card of one special offer: a reward, or several, for coins or gems with a discount. The price is checked again
/// when the player confirms, and a confirmation buys once.
/// </summary>
public sealed partial class SpecialOfferItemUI : Component
{
    /// <summary>The offer shown.</summary>
    public SpecialOfferModel? curItem { get; private set; }

    /// <summary>A price less the offer's percent: cut short for the labels, rounded to even for the charge.</summary>
    public static float Discounted(float price, float sale) => price - sale * price / 100;

    public static int Charged(float price, float sale) => (int)MathF.Round(Discounted(price, sale));

    public void SetSpecialOfferData(SpecialOfferModel offer)
    {
        if (ReferenceEquals(offer, curItem))
            return;
        curItem = offer;
        Show(offer);
    }

    /// <summary>Sells the offer shown, after the player confirms.</summary>
    public void BuyItem()
    {
        if (curItem?.items is not { } entry)
            return;
        var count = (int)entry.numbItems;
        switch (entry.bonusItemTypes)
        {
            case BonusItemType.LootBox
                when LootBoxManager.GetInstance().GetTreaSureModelWithID(entry.itemID) is { } box:
                SellBoxes(entry, box, count);
                break;
            case BonusItemType.BlackMarketItem
                when BlackMarketManager.GetInstance().GetBlackMarketItemWithID(entry.itemID) is { } offer:
                var copy = entry.Copy();
                (copy.gemBuy, copy.coinBuy) = (
                    count * (offer.gem - offer.gemSale),
                    count * (offer.coins - offer.coinSale)
                );
                Sell(copy, () => Enumerable.Range(0, count).Select(_ => offer.items.Copy()).ToList());
                break;
            case <= BonusItemType.MainHero or BonusItemType.Recipe:
                BuyItem(entry);
                break;
        }
    }

    /// <summary>Sells an entry for its own prices.</summary>
    public void BuyItem(BonusItems entry) => Sell(entry, () => [entry.Copy()]);

    private static (MoneyType Currency, int Price) PriceOf(BonusItems entry) =>
        entry.gemBuy < 1
            ? (MoneyType.Coin, Charged(entry.coinBuy, entry.sale))
            : (MoneyType.Gem, Charged(entry.gemBuy, entry.sale));

    private void Sell(BonusItems entry, Func<List<BonusItems>> goods)
    {
        var (currency, price) = PriceOf(entry);
        var question = Terms.Format(currency == MoneyType.Gem ? "offer_buy_gems" : "offer_buy_coins", price);
        Confirm(currency, price, question, "offer_buy", () =>
        {
            MainController.GetInstance().ShowPopupClaimItem(goods());
            if (entry.bonusItemTypes is BonusItemType.AllyHero or BonusItemType.MainHero)
                SetActive(false);
            SoundManager.GetInstance().PlaySound(SoundManager.OpenBox);
        });
    }

    private void SellBoxes(BonusItems entry, TreaSureModel box, int count)
    {
        var (currency, price) =
            box.x1Gem <= 0
                ? (MoneyType.Coin, Charged(box.x1Coin, entry.sale) * count)
                : (MoneyType.Gem, Charged(box.x1Gem, entry.sale) * count);
        var question = Terms.Format(
            currency == MoneyType.Gem ? "offer_open_gems" : "offer_open_coins",
            Terms.Get(box.name),
            price
        );
        // Every box that was paid for is opened.
        Confirm(currency, price, question, "offer_open", () =>
        {
            List<BonusItems> prizes = [.. Enumerable.Range(0, count).Select(_ => box.GetItemLootBox().ToReward())];
            MainController.GetInstance().ShowPopupClaimItem(prizes, box);
        });
    }

    // The balance is checked before the question and again at the answer, which is taken once.
    private static void Confirm(MoneyType currency, int price, string question, string yes, Action grant)
    {
        if (!Wallet.CanPay(currency, price))
            return;
        var answered = false;
        MainController
            .GetInstance()
            .ShowPopupConfirm("", question, Terms.Get(yes), () =>
            {
                if (answered || !Wallet.TryPay(currency, price, CurrencyDestination.Shop))
                    return;
                answered = true;
                grant();
            });
    }
}
