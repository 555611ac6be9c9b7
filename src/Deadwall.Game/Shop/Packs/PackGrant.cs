using System.Globalization;

namespace Deadwall.Game.Shop;

/// <summary>
/// What a bought pack gives, and what the shop remembers of it. Every card and popup that sells a pack grants through
/// here, once for each purchase, whatever other views of the same pack are on screen.
/// </summary>
public sealed class PackGrant
{
    public const string BuyStarterPackKey = "BuyStarterPack";
    public const string BuyBonusPackKey = "BuyBonusPack";
    public const string BonusPackHasBuyKey = "BonusPackHasBuy";
    public const string NumbInAppKey = "numbInApp";
    public const string TotalMoneyBuyKey = "totalMoneyBuy";
    private const int AlliesPerPack = 3;

    /// <summary>After a pack has been granted: for the screens that show what is for sale.</summary>
    public event Action<InAppModel>? Bought;

    public static PackGrant GetInstance() => Globals.Ensure<PackGrant>();

    /// <summary>Whether a starter pack has been bought, from a feature box or from a card.</summary>
    public static bool StarterBought => Prefs.GetInt(BuyStarterPackKey) == 1;

    /// <summary>Set once a starter pack's card has been bought, or its three days have run out.</summary>
    public static string StarterCardKey(int packID) => $"Buy_starter_pack{packID - PackIds.Starter + 1}";

    /// <summary>Whether a bonus pack is among those bought.</summary>
    public static bool IsBonusBought(int packID) => ContainsId(BuyBonusPackKey, packID);

    /// <summary>Adds an id to a list of ids kept under a preference, joined by "#".</summary>
    public static void AppendId(string key, int packID)
    {
        var stored = Prefs.GetString(key);
        var id = packID.ToString(CultureInfo.InvariantCulture);
        Prefs.SetString(key, stored.Length == 0 ? id : stored + "#" + id);
    }

    public static bool ContainsId(string key, int packID) =>
        Array.IndexOf(Prefs.GetString(key).Split('#'), packID.ToString(CultureInfo.InvariantCulture)) >= 0;

    /// <summary>The ally that an ally pack sells, by its id.</summary>
    public static int AllyOf(int packID) => packID - PackIds.AllyPackBase;

    public static bool IsAllyPack(int packID) => packID is >= PackIds.FirstAllyPack and <= PackIds.LastAllyPack;

    /// <summary>
    /// Gives a pack that has been paid for: its coins, gems, research points and stamina here, its scrap and its
    /// rewards through the claim popup that shows them. <paramref name="shown"/> is the pack as it was offered, which for
    /// a pack that grows with progress is its grown copy.
    /// </summary>
    public void Grant(InAppModel shown, Tariff tariff)
    {
        var player = PlayerManager.GetInstance().playerdata;
        player.IncreaseMoney((long)shown.coins, CurrencyDestination.IAP);
        player.IncreaseDiamond(shown.gem, CurrencyDestination.IAP);
        player.IncreaseReSearchPoint((long)shown.reSearchPoint, CurrencyDestination.IAP);
        player.IncreaseStamina(tariff.getstamina(), CurrencyDestination.IAP);
        player.removeAds = 1;
        Prefs.AddInt(NumbInAppKey, 1);
        Prefs.SetInt("PurchasePlayer", 1);
        Prefs.SetFloat(TotalMoneyBuyKey, Prefs.GetFloat(TotalMoneyBuyKey) + shown.priceUSD);
        Remember(shown.packID, player);
        Wallet.Save();

        MainController.GetInstance().ShowPopupClaimItem(Revealed(shown));
        Bought?.Invoke(shown);
    }

    // The claim popup credits what it shows beyond the currencies, so an ally pack shows its three allies.
    private static InAppModel Revealed(InAppModel pack)
    {
        if (!IsAllyPack(pack.packID))
            return pack;
        var copy = new InAppModel();
        copy.CopyFromOther(pack);
        copy.listBonusItems.Add(
            new BonusItems
            {
                bonusItemTypes = BonusItems.BonusItemType.AllyHero,
                itemID = AllyOf(pack.packID),
                numbItems = AlliesPerPack,
            }
        );
        return copy;
    }

    private static void Remember(int packID, PlayerDataModel player)
    {
        switch (packID)
        {
            case >= PackIds.Starter and <= PackIds.LastStarter:
                Prefs.SetInt(BuyStarterPackKey, 1);
                if (packID <= PackIds.SecondStarter)
                    Prefs.SetInt(StarterCardKey(packID), 1);
                break;
            case >= PackIds.FirstBonus and <= PackIds.LastBonus:
                AppendId(BuyBonusPackKey, packID);
                break;
            case PackIds.VipSubscription:
                // The month starts with a gift that can be claimed at once, and does not run out.
                player.vipLevel = PlayerDataModel.VipLevel;
                Prefs.SetInt(DailyLogin.VipGiftKey, 1);
                HomeController.GetInstance()?.ShowNotifiVipUser(true);
                break;
        }

        var sale = SaleOffManager.GetInstance();
        if (sale.curSaleOffDBModel is { } today && today.packID == packID)
        {
            today.buy = today.finish = 1;
            sale.SaveSaleOffDBModel(today);
        }
    }
}
