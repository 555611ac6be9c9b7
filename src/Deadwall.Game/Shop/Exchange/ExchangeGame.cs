namespace Deadwall.Game.Shop;

/// <summary>Sells one currency for gems in three sizes that grow with the zone, and stamina for a video.</summary>
public sealed partial class ExchangeGame : Component
{
    private const int VideoStamina = 20;

    private static readonly long[] exchangeAmount = [2_000, 20_000, 200_000];
    private static readonly int[] exchangeCahs = [10, 100, 1_000];

    private VideoOffer myAds = null!;
    private int shownGems;

    public ExchangeType exchangeType { get; private init; }

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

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
        SaveBalances();
        MainController.Instance.ShowPopupAddMoney(coins, gems, 0, 0, "");
    }

    public void ExchangeCoins(int index)
    {
        var (amount, price) = (AmountOf(index), exchangeCahs[index]);
        if (exchangeType == ExchangeType.Cash || !CanPay(price))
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
        SaveBalances();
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

    private static bool CanPay(int price)
    {
        if (Player.diamond < price)
            MainController.Instance.ShowAlertNoGem();
        return Player.diamond >= price;
    }

    private static void SaveBalances()
    {
        PlayerManager.GetInstance().SavePlayerData();
        PlayerController.Instance?.UpdatePlayerData();
    }

    private void Exchange(long amount, int price)
    {
        // The gems may have gone while the question was open.
        if (!CanPay(price))
            return;
        long Of(ExchangeType type) => type == exchangeType ? amount : 0;
        Credit(amount);
        Player.DecreaseDiamond(price, CurrencyDestination.Others);
        SaveBalances();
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

    private void Credit(long amount)
    {
        switch (exchangeType)
        {
            case ExchangeType.Coins:
                Player.IncreaseMoney(amount, CurrencyDestination.Others);
                break;
            case ExchangeType.ResearchPoints:
                Player.IncreaseReSearchPoint(amount, CurrencyDestination.Others);
                break;
            case ExchangeType.Scrap:
                Player.IncreaseScrap(amount, CurrencyDestination.Others);
                break;
            case ExchangeType.Token:
                Player.IncreaseToken(amount, CurrencyDestination.Others);
                break;
        }
    }

    private void ShowOffers()
    {
        shownGems = Player.diamond;
        foreach (var (index, offer) in coinsUI.Index())
            offer.SetExchangeData(AmountOf(index), exchangeCahs[index], $"<sprite={(int)exchangeType}> ");
    }
}
