/*
 * Photographs the Christmas event at several deer counts, with prizes claimed, claimable or
 * previewed, after its end, and with its chest in the shop. Small save actions set the deer,
 * prizes, dates and keys, and are joined to a mid-game save. The event shots then call Open, while
 * the chest shots go through the shop tab.
 */
namespace Deadwall.Tools.Shots;

/// <summary>Christmas: the tree at each stage of the deer, a prize claimed and previewed, the event over, and its chest.</summary>
internal sealed class ChristmasShots : IShotList
{
    /// <summary>
    /// Returns an action that sets the count when the save runs, so calling Deer alone changes
    /// nothing.
    /// </summary>
    private static Action Deer(int deer) => () => XmasEventDBAssetData.SetXMasDeer(deer);

    /// <summary>
    /// Sets status 1 for each prize listed. The numbers count from 0, as in the "xmas-prize-" names
    /// the scripts tap.
    /// </summary>
    private static Action Claimed(params int[] prizes) =>
        () =>
        {
            foreach (var prize in prizes)
                XmasEventDBAssetData.SetXMasPrizeStatus(1, prize);
        };

    // The event began 30 days ago, so it ended two days ago.
    private static readonly Action Over = () =>
        Prefs.SetString(EventCalendar.FirstDayKey, AntiCheatManager.Stamp(Time.DeviceNow.Date.AddDays(-30)));

    /// <summary>
    /// Adds two keys for treasure model 12, the same chest that the shop scripts find as "chest12".
    /// </summary>
    private static readonly Action ChestKeys = () =>
        VovadeSaveGameManager.instance.AddTreasureKey(2, LootBoxManager.GetInstance().GetTreaSureModelWithID(12));

    /// <summary>
    /// Returns the game so that a script can go on to tap a prize.
    /// </summary>
    private static TestGame Open(TestGame game)
    {
        MainController.Instance.ShowKept(XMasEventUI.Build);
        return game;
    }

    /// <summary>
    /// The saves decide what a tap does. "xmas-prize-4" is tapped with 600 deer and prizes 0 to 3
    /// claimed for the claim, but with 120 deer and none claimed for the preview of its chests.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Shot.Home("xmas-new", Saves.Mid, game => Open(game), settle: 1),
            Shot.Home("xmas-part", Saves.Mid + Deer(120) + Claimed(0), game => Open(game), settle: 1),
            Shot.Home("xmas-lit", Saves.Mid + Deer(2500) + Claimed(0, 1, 2, 3, 4), game => Open(game), settle: 1),
            Shot.Home(
                "xmas-claim",
                Saves.Mid + Deer(600) + Claimed(0, 1, 2, 3),
                game => Open(game).RunFor(1).Tap("xmas-prize-4"),
                settle: 4
            ),
            Shot.Home(
                "xmas-preview",
                Saves.Mid + Deer(120),
                game => Open(game).RunFor(1).Tap("xmas-prize-6"),
                settle: 1
            ),
            Shot.Home(
                "xmas-preview-chests",
                Saves.Mid + Deer(120),
                game => Open(game).RunFor(1).Tap("xmas-prize-4"),
                settle: 1
            ),
            Shot.Home(
                "xmas-preview-hero",
                Saves.Mid + Deer(120),
                game => Open(game).RunFor(1).Tap("xmas-prize-3"),
                settle: 1
            ),
            Shot.Home("xmas-over", Saves.Mid + Deer(120) + Over, game => Open(game), settle: 1),
            Shot.Home(
                "xmas-chest",
                Saves.Mid + ChestKeys,
                game =>
                {
                    // The second of running gives the shop time to fill before the card is looked
                    // up. The scroll view around the card then brings it into sight, as it may lie
                    // outside the visible part of the list.
                    var card = game.OpenTab("shop").RunFor(1).Find("chest12")!;
                    card.GetAbove<ScrollView>()!.Reveal(card);
                },
                settle: 2
            ),
            Shot.Home(
                "xmas-chest-opened",
                Saves.Mid + ChestKeys,
                game => game.OpenTab("shop").RunFor(1).Tap("chest12/chest_use_key"),
                settle: 1.2f
            ),
        ];
}
