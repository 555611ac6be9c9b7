/*
 * Compares the saved time of the last visit with the current time and resets what is counted per
 * day. CheckDailyLogin runs while the title loads, after the player's data has been read, and
 * RollOver does the same for a running game; both end in BeginNewDay when the day has changed.
 * State is split between the player record, the game statistics and Prefs, so a renewal has to
 * touch all three. Every path stamps the visit, which keeps the same day from being begun again at
 * the next start.
 */
namespace Deadwall.Game.App;

/// <summary>What each start does to the player's days: notes the absence, and renews the daily allowances.</summary>
public static class DailyLogin
{
    public const string OfflineMinutesKey = "OflineMinutes";
    public const string VipGiftKey = "VipUserDailyGift";
    public const string FreeSpinKey = "FreeSpin";
    public const string VideoGiftKey = "AdsDailyGift";
    public const string ActiveUserKey = "report_active_user";
    public const string SkillVideosPrefix = "numbAdsSkillDaily_";
    public const int FreeCoinBoxes = 5;
    public const int FreeGemBoxes = 1;

    private const string DoubleRewardsKey = "x2Remain";
    private const int DoubleRewardsPerDay = 5;
    private const int LastLoginGift = 6;

    private static readonly (string Key, int Value)[] Allowances =
    [
        ("DailyGiftLogin", 1),
        (VipGiftKey, 1),
        ("dailyVideoReward", 20),
        ("totalSpinToday", 0),
        (DailyEventManager.NewDayKey, 1),
        (MainController.TimeOnlineKey, 0),
        (FreeSpinKey, 1),
        (VideoGiftKey, 1),
    ];

    private static PlayerManager Players => PlayerManager.GetInstance();
    private static PlayerDataModel Player => Players.playerdata;

    public static void CheckDailyLogin(DateTime timeNow)
    {
        MainController.GetInstance().playDay = timeNow.Date;
        Player.stamina = Math.Min(Player.stamina, MainController.MaxStamina);
        // No stamp means that this player has never been noted. MakeFirstDay writes one, so the
        // next start takes the path below.
        if (string.IsNullOrEmpty(Player.lastTimePlay))
        {
            Player.stamina = MainController.MaxStamina;
            Prefs.SetInt(OfflineMinutesKey, 0);
            MakeFirstDay(timeNow);
            RenewDailyContent();
            return;
        }

        // Read before NoteVisit overwrites the stamp with the present time.
        var last = AntiCheatManager.GetInstance().ParseDateTime(Player.lastTimePlay);
        // Drops the fraction and clamps instead of overflowing: 90.7 minutes gives 90. A clock set
        // back gives a negative number.
        var absence = int.CreateSaturating((timeNow - last).TotalMinutes);
        // Keeps the longest absence noted so far: with 300 stored, a break of 20 minutes changes
        // nothing.
        if (absence > Prefs.GetInt(OfflineMinutesKey))
            Prefs.SetInt(OfflineMinutesKey, absence);
        NoteVisit(timeNow);
        // Calendar dates count, not hours: 23:50 to 00:10 begins a new day, 00:10 to 23:50 does
        // not.
        if (timeNow.Date != last.Date)
            BeginNewDay();
    }

    /// <summary>Begins the next day for a game that has stayed open past midnight. The night counts as time played.</summary>
    public static void RollOver(DateTime timeNow)
    {
        MainController.GetInstance().playDay = timeNow.Date;
        Players.currentDate = timeNow.Date;
        NoteVisit(timeNow);
        BeginNewDay();
        QuestPanel.Instance?.BeginNewDay();
        DailyEventManager.GetInstance().CheckDailyEvent();
        Log.Info($"A new day began at {timeNow:u}");
    }

    /// <summary>Sets up a new player's first day, after their preferences have been wiped.</summary>
    public static void BeginFirstDay(DateTime timeNow)
    {
        MakeFirstDay(timeNow);
        // MakeFirstDay does not set this count, and the wipe has removed it.
        Prefs.SetInt(DoubleRewardsKey, DoubleRewardsPerDay);
    }

    private static void MakeFirstDay(DateTime timeNow)
    {
        Player.loginDay = Players.gameStatsDBModel.dayActive = 1;
        LoginDBAccess.SetLoginClaim(true);
        RenewAllowances();
        NoteVisit(timeNow);
    }

    private static void BeginNewDay()
    {
        (Player.coinLootBox, Player.gemLootBox) = (FreeCoinBoxes, FreeGemBoxes);
        Prefs.SetInt(DoubleRewardsKey, DoubleRewardsPerDay);
        // Only keys that already exist are reset; a skill without one gets none here.
        foreach (var key in Prefs.KeysStartingWith(SkillVideosPrefix))
            Prefs.SetInt(key, 0);
        // At 7 or more the claim flag is left as it was.
        if (Player.gift7day <= LastLoginGift)
            LoginDBAccess.SetLoginClaim(true);
        Players.gameStatsDBModel.dayActive++;
        Players.SaveGameStats();
        HalloweenDBDataAsset.SetHalloweenEventStatus(0);
        RenewAllowances();
        RenewDailyContent();
    }

    private static void RenewAllowances()
    {
        Player.bossHunterDaily = Player.numbAdsBossHunter = 0;
        // Overwrites rather than adds, so nothing carries over: 3 left of "dailyVideoReward"
        // becomes 20, not 23.
        foreach (var (key, value) in Allowances)
            Prefs.SetInt(key, value);
        // The running count is held here as well as under TimeOnlineKey, so both go to zero
        // together.
        MainController.GetInstance().timeOnline = 0;
    }

    private static void RenewDailyContent()
    {
        Prefs.SetInt(ActiveUserKey, 1);
        Prefs.SetInt(CityTaxManager.NewDayKey, 1);
        Prefs.SetInt("ADS_CITY_TAX", 0);
        Player.DailyQuest = "";
        Players.ResetDailyQuest();
        FreeStuffManager.GetInstance().clearNewDay();
    }

    /// <summary>The record is written at the frame's end, with whatever else the check changes in it.</summary>
    private static void NoteVisit(DateTime timeNow)
    {
        Player.lastTimePlay = AntiCheatManager.Stamp(timeNow);
        Players.SavePlayerData();
    }
}
