/*
 * Shows the lunar event popup at different points of its progress. Lanterns and AllClaimed write
 * points, pass and claims into the event's stored record, and Over moves the calendar instead.
 * These actions are added to Saves.Mid and run after it, and Open then builds the popup from what
 * they left.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The lunar new year and its pass: new, part way, part way with the golden pass, claiming, and over.</summary>
internal sealed class LunarShots : IShotList
{
    /// <summary>
    /// Fetched from the manager on each read, so it follows the save that is staged at that moment.
    /// Changes made through it are followed by UpdateEventData.
    /// </summary>
    private static LunarEventDBModel Record => LunarNewYearEventManager.GetInstance().GetEventDataMode();

    /// <summary>
    /// Sets the pass even when it is left out: the default 0 takes the golden pass away.
    /// </summary>
    private static Action Lanterns(int points, int pass = 0) =>
        () =>
        {
            Record.eventPoint = points;
            Record.battlePass = pass;
            LunarNewYearEventManager.GetInstance().UpdateEventData();
        };

    private static readonly Action AllClaimed = () =>
    {
        var store = LunarNewYearEventManager.GetInstance();
        // The pass and the points come before the claims, so that the tiers are claimed by a
        // player who has reached them.
        Record.battlePass = 1;
        Record.eventPoint = 500;
        foreach (
            var tier in GameAssetDataManager
                .GetInstance()
                .battlePassAssetData.GetBattlePassSeasonWithID(LunarNewYearEventManager.eventID)!
                .listBtPassAssetModels
        )
        {
            // Each tier has two rewards, told apart by the flag, and both are claimed so that
            // nothing is left to collect.
            store.ClaimItem(tier, false);
            store.ClaimItem(tier, true);
        }
        store.UpdateEventData();
    };

    // The event began 30 days ago, so it ended two days ago.
    private static readonly Action Over = () =>
        Prefs.SetString(EventCalendar.FirstDayKey, AntiCheatManager.Stamp(Time.DeviceNow.Date.AddDays(-30)));

    /// <summary>
    /// Returns the game so that a script can go on, as lunar-claim does with a wait and a tap.
    /// </summary>
    private static TestGame Open(TestGame game)
    {
        MainController.Instance.ShowKept(LunarEventPopupDetail.Build);
        return game;
    }

    public IEnumerable<Shot> Shots =>
        [
            Shot.Home("lunar-new", Saves.Mid, game => Open(game), settle: 1),
            Shot.Home("lunar-reached", Saves.Mid + Lanterns(110), game => Open(game), settle: 1),
            Shot.Home("lunar-golden", Saves.Mid + Lanterns(290, pass: 1), game => Open(game), settle: 1),
            Shot.Home(
                "lunar-claim",
                Saves.Mid + Lanterns(50, pass: 1),
                game => Open(game).RunFor(1).Tap("pass-claim"),
                settle: 3
            ),
            Shot.Home("lunar-all-claimed", Saves.Mid + AllClaimed, game => Open(game), settle: 1),
            Shot.Home("lunar-over", Saves.Mid + Lanterns(30) + Over, game => Open(game), settle: 1),
        ];
}
