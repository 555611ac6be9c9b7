/*
 * Sells fixed heaps of one currency for gems, with heap sizes scaled by the player's zone, and
 * gives stamina through a separate video offer. A tap leads to ExchangeCoins, which works out the
 * deal and asks for confirmation; only a yes reaches Exchange, which takes the gems and then pays.
 * ShowOffers draws the cards from the same amounts and prices, and Update calls it again when the
 * gem count moves. For stamina, StaminaAdsAction makes the request and ClaimStamina, handed to the
 * offer in Wake, does the paying.
 */
namespace Deadwall.Game.Shop;

/// <summary>Sells one currency for gems in three sizes that grow with the zone, and stamina for a video.</summary>
public sealed partial class ExchangeGame : Component
{
    private const int VideoStamina = 20;

    /// <summary>
    /// Paired by index with the prices below, so both lists must stay the same length and order.
    /// The rate is the same in each size: 2,000 for 10 gems and 200,000 for 1,000 both give 200 a
    /// gem before the zone factor.
    /// </summary>
    private static readonly long[] exchangeAmount = [2_000, 20_000, 200_000];
    private static readonly int[] exchangeCahs = [10, 100, 1_000];

    private VideoOffer myAds = null!;
    /// <summary>
    /// The gem count the offers were last drawn with; Update compares it with the purse to know
    /// when they are stale.
    /// </summary>
    private int shownGems;

    public ExchangeType exchangeType { get; private init; }

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    /// <summary>
    /// Zones 0 and 1 give 1, zone 2 gives 3 and zone 5 gives 6; from zone 6 the factor climbs by
    /// two a zone, so 6 gives 7 and 7 gives 9.
    /// </summary>
    public static int ZoneFactor(int zone) =>
        zone switch
        {
            < 2 => 1,
            < 6 => zone + 1,
            _ => 2 * zone - 5,
        };

    /// <summary>For developers: fills the purse for nothing.</summary>
    public static void TestTopUp()
    {
        const int gems = 1_000;
        const int coins = 100_000;
        const int stamina = 20_000;
        Player.IncreaseDiamond(gems, CurrencyDestination.Others);
        Player.IncreaseMoney(coins, CurrencyDestination.Others);
        Player.IncreaseStamina(stamina, CurrencyDestination.Others);
        Wallet.Save();
        MainController.Instance.ShowPopupAddMoney(coins, gems, 0, 0, "");
    }

    public void ExchangeCoins(int index)
    {
        // Both numbers are fixed here and captured by the confirm action, so the player gets the
        // deal that the question named.
        var (amount, price) = (AmountOf(index), exchangeCahs[index]);
        if (exchangeType == ExchangeType.Cash || !Wallet.CanPay(MoneyType.Gem, price))
            return;
        var question = Terms.Format(
            "alert_exchange_cash",
            amount.ToString("#,0"),
            Terms.Get(GoodsOf(exchangeType).Term),
            price.ToString("#,0")
        );
        MainController.Instance.ShowPopupConfirm("", question, Terms.Get("buy"), () => Exchange(amount, price));
    }

    public void StaminaAdsAction() => myAds.Request();

    public void ClaimStamina()
    {
        Player.IncreaseStamina(VideoStamina, CurrencyDestination.Others);
        Wallet.Save();
    }

    protected override void Wake() => myAds = Node.Attach(new VideoOffer(ClaimStamina));

    protected override void Shown()
    {
        staminaObj.SetActive(RemoteSettingSaveGame.GetInstance().staminaEnable);
        ShowOffers();
    }

    protected override void Hidden() => myAds.Settle();

    protected override void Update()
    {
        if (shownGems != Player.diamond)
            ShowOffers();
    }

    private static long AmountOf(int index) => exchangeAmount[index] * ZoneFactor(Player.zoneID);

    private void Exchange(long amount, int price)
    {
        // The gems may have gone while the question was open.
        if (!Wallet.TryPay(MoneyType.Gem, price, CurrencyDestination.Others))
            return;

        // Puts the amount in the popup slot of the currency sold and 0 in the others, so one call
        // serves each type.
        long Of(ExchangeType type) => type == exchangeType ? amount : 0;
        Wallet.Earn(GoodsOf(exchangeType).Currency, amount, CurrencyDestination.Others);
        SoundManager.GetInstance().PlaySound(SoundManager.OpenBox);
        MainController.Instance.ShowPopupAddMoney(
            Of(ExchangeType.Coins),
            0,
            Of(ExchangeType.Scrap),
            Of(ExchangeType.Token),
            "",
            Of(ExchangeType.ResearchPoints)
        );
    }

    private void ShowOffers()
    {
        shownGems = Player.diamond;
        // The card's position picks its amount and price, so there can be no more cards than table
        // entries. The picture tag uses the enum's number, which ties the enum's values to the
        // sprite order.
        foreach (var (index, offer) in coinsUI.Index())
            offer.SetExchangeData(AmountOf(index), exchangeCahs[index], $"<sprite={(int)exchangeType}> ");
    }
}
