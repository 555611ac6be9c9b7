/*
 * Photographs the free stuff popup and the offline earnings in several states. The state is
 * written by save actions, which store claims, loot boxes or minutes away; the scripts then open
 * the popup or tap to collect.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The day's bonuses: free stuff and the coins earned while away.</summary>
internal sealed class BonusShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Home("free-stuff-new", Saves.AtStage(1, 6) + FreeBoxes, _ => OpenFreeStuff()),
            Shot.Home("free-stuff-mid", Saves.Mid + ClaimedGemsOnce, _ => OpenFreeStuff()),
            Shot.Home("free-stuff-used", Saves.Finished + UsedEveryPack, _ => OpenFreeStuff()),
            Shot.Home("free-stuff-claimed", Saves.Mid, game => ClaimGems(game), settle: 4),
            Shot.Home("offline-panel", Saves.Mid + Away(180)),
            Shot.Home("offline-claim", Saves.Mid + Away(180), game => game.Tap("away_collect")),
            Shot.Home("offline-claim-late", Saves.AtStage(10, 5) + Away(900), game => game.Tap("away_collect")),
        ];

    private static void OpenFreeStuff() => GamePopupController.instance!.ShowPopupFreeStuff();

    private static void ClaimGems(TestGame game)
    {
        OpenFreeStuff();
        // Waits out the whole video and one second more, so the picture shows what follows it.
        game.RunFor(1).Tap("daily.cash.free/free_claim").RunFor(VideoInterlude.Seconds + 1);
    }

    private static void FreeBoxes()
    {
        var player = PlayerManager.GetInstance().playerdata;
        (player.coinLootBox, player.gemLootBox) = (DailyLogin.FreeCoinBoxes, DailyLogin.FreeGemBoxes);
        // Stamps the last opening 200 seconds before the device's present time, so the coin box's
        // timer is partly run whenever the shot is taken.
        player.timeCoinLootBoxOpen = AntiCheatManager.Stamp(Time.DeviceNow.AddSeconds(-200));
        PlayerManager.GetInstance().SavePlayerData();
    }

    /// <summary>
    /// Minutes, so 180 is three hours and 900 is fifteen.
    /// </summary>
    private static Action Away(int minutes) => () => Prefs.SetInt(DailyLogin.OfflineMinutesKey, minutes);

    private static void ClaimedGemsOnce() => Claim(FreeStuffManager.DAILY_CASH_FREE, 1);

    private static void UsedEveryPack()
    {
        Claim(FreeStuffManager.DAILY_CASH_FREE, 3);
        Claim(FreeStuffManager.DAILY_WP_FREE, 1);
        Claim(FreeStuffManager.DAILY_HERO_FREE, 1);
    }

    private static void Claim(string pack, int times)
    {
        var store = FreeStuffManager.GetInstance();
        // The row is read, changed and written back. Its claim time is set to now, so the count
        // belongs to the present day; an unknown pack would give null and fail on the next line.
        var row = store.GetFreeStuffDBModel(pack)!;
        (row.current, row.lastTimeClaim) = (times, AntiCheatManager.GetInstance().TimeNowMilis_ST);
        store.SaveFreeStufDBModel(row);
    }
}
