/*
 * Classifies the player from saved counters, money spent and progress, and picks a lucky spin
 * value to match. GetUserDetail does the sorting and stores the results in the properties, which
 * are a snapshot: they change only when it runs again. The constructor runs it once, and
 * GetLuckySpinValue runs it before choosing. GroupOf is a pure function of VIP state, spending and
 * videos watched.
 */
using static Deadwall.Game.Shop.UserDetailManager.UserCatalogDetail;
using static Deadwall.Game.Shop.UserDetailManager.UserGroupTypeDetail;

namespace Deadwall.Game.Shop;

/// <summary>Sorts the player into the kinds and spending groups that offers are chosen for.</summary>
public sealed class UserDetailManager
{
    private const int ManyAds = 30;
    private const int SomeAds = 15;
    private const int OldLoginDay = 5;
    private const int NewLoginDay = 2;
    private const int HardCoreZone = 3;
    private const int HardCoreStage = 8;
    /// <summary>
    /// Counts must exceed this, so the eleventh is the first that matters.
    /// </summary>
    private const int Often = 10;

    private UserDetailManager() => GetUserDetail();

    /// <summary>A kind of player, or something a player is short of. Saves hold these numbers.</summary>
    public enum UserCatalogDetail
    {
        /// <summary>
        /// Reordering or renumbering these members would change the meaning of numbers already
        /// saved.
        /// </summary>
        VipUser = 0,
        IAPUser = 1,
        AdsUser = 2,
        HardCodeUSer = 3,
        PlayLessUser = 4,
        LowDevice = 5,
        HightDevice = 6,
        TableUser = 7,
        TrendIAP = 8,
        TrendADS = 9,
        NewUser = 10,
        OldUser = 11,
        Normal = 12,
        Other = 13,
        NoGem = 14,
        NoCoins = 15,
        LessAllies = 16,
        LessItems = 17,
    }

    /// <summary>How much a player has spent, and whether on VIP; for those who spent nothing, how many videos they watched.</summary>
    public enum UserGroupTypeDetail
    {
        NoPaySub1 = 0,
        NoPaySub2 = 1,
        NoPaySub3 = 2,
        PaySub1 = 3,
        PaySub2 = 4,
        PaySub3 = 5,
        MuchPaySub1 = 6,
        MuchPaySub2 = 7,
        MuchPaySub3 = 8,
    }

    /// <summary>Payer or VIP.</summary>
    public UserCatalogDetail userCatalog1 { get; private set; } = Other;

    /// <summary>Watcher of videos.</summary>
    public UserCatalogDetail userCatalog2 { get; private set; } = Other;

    /// <summary>Hard-core or casual.</summary>
    public UserCatalogDetail userCatalog3 { get; private set; } = Other;

    public UserCatalogDetail userCatalog4 { get; private set; } = Other;
    public UserCatalogDetail userCatalog5 { get; private set; } = Other;
    public UserCatalogDetail userCatalog6 { get; private set; } = Other;
    public UserGroupTypeDetail userGroupTypeDetail { get; private set; }
    public int totalUserAds { get; private set; }

    public static UserDetailManager GetInstance() => Globals.Ensure(static () => new UserDetailManager());

    /// <summary>
    /// Recomputes the snapshot from the player's data and the saved counters. Call it before
    /// reading the properties if either may have changed.
    /// </summary>
    public void GetUserDetail()
    {
        var player = PlayerManager.GetInstance().playerdata;
        totalUserAds =
            Prefs.GetInt("luckySpinNumb")
            + Prefs.GetInt("x2CoinsOnWin")
            + Prefs.GetInt("x2CoinsOnLose")
            + Prefs.GetInt("x2CoinsOffline")
            + Prefs.GetInt("x2CoinsPush");
        var spent = Prefs.GetFloat(PackGrant.TotalMoneyBuyKey);
        // Both limits are exclusive: 15 videos give Normal, 16 to 30 give TrendADS, and 31 or more
        // give AdsUser.
        userCatalog2 =
            totalUserAds > ManyAds ? AdsUser
            : totalUserAds > SomeAds ? TrendADS
            : Normal;
        // The first match wins, so VIP hides spending and spending hides login days. Someone who
        // has paid nothing is NewUser up to day 2, Normal on days 3 and 4, and OldUser from day 5.
        userCatalog1 =
            player.IsVip ? VipUser
            : spent > 0 ? IAPUser
            : player.loginDay >= OldLoginDay ? OldUser
            : player.loginDay <= NewLoginDay ? NewUser
            : Normal;
        // Zone 3 is enough by itself; zone 2 counts only when stage 8 is reached by login day 2.
        // Otherwise more login days than zones means slow progress: zone 2 on day 3 gives
        // PlayLessUser, while zone 2, stage 5 on day 2 gives Normal.
        userCatalog3 =
            player.zoneID >= HardCoreZone
            || (player.zoneID == 2 && player.loginDay <= NewLoginDay && player.stageID >= HardCoreStage)
                ? HardCodeUSer
            : player.loginDay > player.zoneID ? PlayLessUser
            : Normal;
        // This and the next two kinds start as Other and are written only above the limit; at or
        // below it they keep the value they had.
        if (Prefs.GetInt("NumbOpenShop") > Often)
            userCatalog4 = TrendIAP;
        if (Prefs.GetInt("NoGemCount") > Often)
            userCatalog5 = NoGem;
        if (Prefs.GetInt("NoCoinsCount") > Often)
            userCatalog6 = NoCoins;
        // A player in zone 1 who has neither spent nor watched anything takes the stored subgroup,
        // whose number is cast straight to the enum. Everyone else is grouped by GroupOf.
        userGroupTypeDetail =
            player.zoneID == 1 && spent <= 0 && totalUserAds == 0
                ? (UserGroupTypeDetail)PlayerManager.GetInstance().gameStatsDBModel.userSubGroup
                : GroupOf(player.IsVip, spent, totalUserAds);
    }

    /// <summary>The share of the lucky spin that this kind of player is given, from the remote settings.</summary>
    public float GetLuckySpinValue()
    {
        GetUserDetail();
        var remote = RemoteSettingSaveGame.GetInstance();
        // Arms are tried in order, so a paying hard-core player gets the purchase value. TrendADS
        // does not match the second arm and falls through to the play-style arms.
        return (userCatalog1, userCatalog2, userCatalog3) switch
        {
            (VipUser or IAPUser, _, _) => remote.LuckySpinPurchaseUser,
            (_, AdsUser, _) => remote.LuckySpinADSUser,
            (_, _, HardCodeUSer) => remote.LuckySpinHardCoreUser,
            (_, _, PlayLessUser) => remote.LuckySpinPlayLessUser,
            _ => remote.LuckySpinNormalUser,
        };
    }

    // Ten to twenty dollars counts with the most generous.
    public static UserGroupTypeDetail GroupOf(bool vip, float spent, int ads) =>
        (vip, spent) switch
        {
            (true, >= 20) => MuchPaySub3,
            (true, > 10) => MuchPaySub2,
            (true, _) => MuchPaySub1,
            (_, >= 40) => MuchPaySub3,
            (_, >= 20) => MuchPaySub2,
            (_, >= 10) => MuchPaySub3,
            (_, >= 5) => PaySub3,
            (_, >= 2) => PaySub2,
            (_, > 0) => PaySub1,
            _ when ads == 0 => NoPaySub1,
            _ when ads <= 5 => NoPaySub2,
            _ => NoPaySub3,
        };
}
