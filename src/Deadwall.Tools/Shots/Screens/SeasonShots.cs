/*
 * Photographs the anniversary screens by adding small actions to a mid-game save. Points,
 * GoldenPass and AllClaimed edit the one event record and store it with UpdateEventData, while
 * Ended moves the event's first day back. Combined actions run from left to right, and the scripts
 * then open the screen through Open.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The anniversary and its pass: new, part way with the golden pass, everything claimed, and ended.</summary>
internal sealed class SeasonShots : IShotList
{
    /// <summary>
    /// Looked up at each use rather than kept in a field, so that the actions edit the record in
    /// force when they run.
    /// </summary>
    private static Event1YearDBModel Record => EventDataManager.GetInstance().GetEventDataMode();

    /// <summary>
    /// Sets the points rather than adding to them, so of two Points in one chain the last would
    /// win.
    /// </summary>
    private static Action Points(int points) =>
        () =>
        {
            Record.eventPoint = points;
            EventDataManager.GetInstance().UpdateEventData();
        };

    private static readonly Action GoldenPass = () =>
    {
        Record.battlePass = 1;
        EventDataManager.GetInstance().UpdateEventData();
    };

    /// <summary>
    /// The pass is switched on before the claims, and each tier is claimed twice, once with each
    /// value of the flag. The points are set after the claims and stored by the closing update.
    /// </summary>
    private static readonly Action AllClaimed = () =>
    {
        var store = EventDataManager.GetInstance();
        Record.battlePass = 1;
        foreach (
            var tier in GameAssetDataManager
                .GetInstance()
                .battlePassAssetData.listBattlePassSeasonModel[0]
                .listBtPassAssetModels
        )
        {
            store.ClaimItem(tier, false);
            store.ClaimItem(tier, true);
        }
        Record.eventPoint = 140;
        store.UpdateEventData();
    };

    // The event began 30 days ago, so it ended two days ago and is on show for three more.
    private static readonly Action Ended = () =>
        Prefs.SetString(EventCalendar.FirstDayKey, AntiCheatManager.Stamp(Time.DeviceNow.Date.AddDays(-30)));

    /// <summary>
    /// Returns the game so that a script can go on to run it and tap within the screen.
    /// </summary>
    private static TestGame Open(TestGame game) => game.Tap("anniversary_button");

    public IEnumerable<Shot> Shots =>
        [
            Shot.Home("anniversary-rail", Saves.Mid + Points(12)),
            Shot.Home("anniversary-new", Saves.Mid, game => Open(game), settle: 1),
            Shot.Home("anniversary-reached", Saves.Mid + Points(34), game => Open(game), settle: 1),
            Shot.Home("anniversary-golden", Saves.Mid + Points(66) + GoldenPass, game => Open(game), settle: 1),
            Shot.Home(
                "anniversary-claim",
                Saves.Mid + Points(34) + GoldenPass,
                game => Open(game).RunFor(1).Tap("pass-claim"),
                settle: 3
            ),
            Shot.Home("anniversary-all-claimed", Saves.Mid + AllClaimed, game => Open(game), settle: 1),
            Shot.Home("anniversary-ended", Saves.Mid + Points(20) + Ended, game => Open(game), settle: 1),
            Shot.Home(
                "anniversary-levels",
                Saves.Mid,
                game => Open(game).RunFor(1).Tap("event_pass_levels"),
                settle: 1
            ),
            Shot.Home(
                "anniversary-candles",
                Saves.Mid + Ended,
                game => Open(game).RunFor(1).Tap("event_candles"),
                settle: 1
            ),
        ];
}
