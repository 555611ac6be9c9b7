/*
 * Plays the anniversary event from the home screen: claiming pass tiers, buying the golden pass
 * and pass levels, and the days after the event has ended. With and Begun return actions that are
 * added to a save, so points, passes and the starting day are in place when the game opens. Store
 * and Record read the current event through its manager and can be used again after a restart,
 * which is how the tests show that a claim or purchase was saved.
 */
namespace Deadwall.Game.Tests.Events;

public sealed class AnniversaryTests
{
    private static EventDataManager Store => EventDataManager.GetInstance();
    private static Event1YearDBModel Record => Store.GetEventDataMode();
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;
    private static List<BattlePassAssetModel> Tiers =>
        GameAssetDataManager
            .GetInstance()
            .battlePassAssetData.GetBattlePassSeasonWithID(EventDataManager.eventID)!
            .listBtPassAssetModels;

    /// <summary>
    /// Changing the record's fields is not enough by itself; UpdateEventData has to follow for the
    /// change to be stored.
    /// </summary>
    private static Action With(int points, int pass = 0) =>
        () =>
        {
            Record.eventPoint = points;
            Record.battlePass = pass;
            Store.UpdateEventData();
        };

    // The default event began this many days ago.
    private static Action Begun(int days) =>
        () => Prefs.SetString(EventCalendar.FirstDayKey, AntiCheatManager.Stamp(Time.DeviceNow.Date.AddDays(-days)));

    private static long GemsOf(IEnumerable<LevelBonusItemModel> rows) =>
        rows.Where(row => row.bonusItemTypes == BonusItems.BonusItemType.Gem).Sum(row => row.bonusValue);

    private static void Buy(TestGame game, string button) => game.Tap(button).Tap("store_confirm").RunFor(0.5f);

    [Fact]
    public void ReachedTiersAreClaimedOnBothPassesOnceEvenByADoubleTapAndAQuitDuringTheReveal()
    {
        using var game = TestGame.AtHome(Saves.Mid + With(points: 12, pass: 1));
        var reached = Tiers.Take(2).ToList();
        var gems = Player.diamond;
        Assert.Contains("Tier 2", game.Text("anniversary_button"));

        // The restart comes 0.3 seconds into the reveal, so the prizes must already be saved by
        // then. The double tap must not pay them twice.
        game.Tap("anniversary_button").RunFor(1).DoubleTap("pass-claim").RunFor(0.3f);
        game.Restart();

        var paid = reached.SelectMany(tier => tier.listFreePassItem.Concat(tier.listGoldenPassItem));
        Assert.Equal(gems + GemsOf(paid), Player.diamond);
        Assert.Equal([1, 2], Store.listFreePassOpen);
        Assert.Equal([1, 2], Store.listGoldePassOpen);
        // The record keeps the claimed tiers as text, their ids joined by underscores.
        Assert.Equal(("1_2", "1_2"), (Record.freeGift, Record.goldenPassGift));
        game.Tap("anniversary_button").RunFor(1);
        Assert.False(game.Shows("pass-claim"));
    }

    [Fact]
    public void AFreePlayerClaimsTheFreePassAloneAndTheGoldenOneWaitsForThePass()
    {
        // Five points reach the first tier and not the second, which the 12 points of the test
        // above do reach.
        using var game = TestGame.AtHome(Saves.Mid + With(points: 5));
        game.Tap("anniversary_button").RunFor(1).Tap("pass-claim").RunFor(3).Tap("claim_done").RunFor(1);
        Assert.Equal([1], Store.listFreePassOpen);
        Assert.Empty(Store.listGoldePassOpen);
        // The argument is a position, so 0 is the first tier. Its free prize is taken and the
        // golden one locked, which leaves nothing to open until the pass is bought and the same
        // call turns true.
        Assert.False(Store.CheckCanOpenGift(0));

        Buy(game, "buy-golden-pass");
        Assert.Equal(1, Record.battlePass);
        Assert.True(Store.CheckCanOpenGift(0));
        Assert.True(game.Shows("pass-claim"));
    }

    [Fact]
    public void TheGoldenPassAndPassLevelsAreGrantedOnceAndTheSecondLevelBringsTierTen()
    {
        using var game = TestGame.AtHome(Saves.Mid + With(points: 3));
        game.Tap("anniversary_button").RunFor(1);
        // Two taps on the button are followed by one confirmation, and the purchase log below must
        // show the pass once.
        game.DoubleTap("buy-golden-pass").Tap("store_confirm").RunFor(0.5f);
        Assert.Equal(1, Record.battlePass);
        Assert.False(game.Shows("buy-golden-pass"));

        game.Tap("event_pass_levels").RunFor(1);
        // The higher level is bought first on purpose: buying level 1 afterwards must neither
        // lower the pass level from 2 nor add points. The total is the starting 3 plus the points
        // of tier 10.
        Buy(game, "buy-pass-2");
        Buy(game, "buy-pass-1");
        Assert.False(game.Shows("buy-pass-2"));

        game.Restart();
        var log = IAPStoreManager.GetInstance().GetListIAPStoreDBModel().Select(row => row.packID);
        Assert.Equal([PackIds.GoldenPass, PackIds.PassLevel2, PackIds.PassLevel1], log);
        Assert.Equal(
            (1, 2, 3 + Tiers.Single(tier => tier.id == 10).battlePoint),
            (Record.battlePass, Record.vipLevel, Record.eventPoint)
        );
        Assert.Equal(1, Player.removeAds);
    }

    [Fact]
    public void AnEventThatEndsWhileOpenCountsDownItsHoursOnShow()
    {
        // The end is written to the minute, so it falls between one and two minutes ahead. The
        // event is therefore still running when its page opens, and the 125 seconds below outlast
        // it.
        using var game = TestGame.AtHome(
            Saves.Mid
                + (
                    () =>
                        File.WriteAllText(
                            Path.Combine(GameHost.Instance.DataFolder, FileRemoteConfig.FileName),
                            $$"""{ "anniversaryEnd": "{{Time.DeviceNow.AddMinutes(2):yyyy-MM-dd HH:mm}}" }"""
                        )
                )
        );
        game.Tap("anniversary_button").RunFor(1);
        Assert.False(game.Shows("event_ended"));

        game.RunFor(125);
        Assert.True(game.Shows("event_ended"));
        Assert.Contains("Prizes leave in", game.Text("Even1YearDetailUI"));
        // An event that ends under the player's eyes gets a two-hour countdown, which soon reads
        // 01:59. Its status stays 0 meanwhile.
        Assert.Contains("01:59:", game.Text("Even1YearDetailUI"));
        Assert.Equal(0, Record.eventStatus);
    }

    /// <summary>
    /// The event lasts 28 days, so one begun 30 days ago ended two days ago and one begun 34 days
    /// ago ended six days ago, past the five days of grace. Status 1 stands for over but on show, 2
    /// for gone.
    /// </summary>
    [Theory]
    [InlineData(30, 1, true)] // ended two days ago: on show, with the prizes still to claim
    [InlineData(34, 2, false)] // ended six days ago: gone
    public void AnEventOpenedAfterItsEndStaysOnShowForFiveDays(int begunDaysAgo, int status, bool shown)
    {
        using var game = TestGame.AtHome(Saves.Mid + With(points: 12) + Begun(begunDaysAgo));
        game.RunFor(0.5f);
        Assert.Equal((shown, status), (game.Shows("anniversary_button"), Record.eventStatus));
        if (!shown)
            return;

        game.Tap("anniversary_button").RunFor(1);
        Assert.True(game.Shows("event_ended") && game.Shows("event_candles"));
        game.Tap("pass-claim").RunFor(3);
        Assert.Equal([1, 2], Store.listFreePassOpen);
        // Claiming the last prizes does not take the event away early; it is still there after a
        // restart.
        game.Restart().RunFor(0.5f);
        Assert.True(game.Shows("anniversary_button"));
    }

    [Fact]
    public void AnEarlierEventsRecordMakesWayForANewSeasonThatSellsThePassLevelsAgain()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        var ds = PlayerManager.GetInstance().ds;
        // The current record goes first, so that the one with id 3 is the sole record the game can
        // find.
        ds.DeleteAll<Event1YearDBModel>();
        ds.Insert(
            new Event1YearDBModel
            {
                id = 3,
                eventPoint = 90,
                freeGift = "1_2_5",
                vipLevel = 2,
            }
        );
        game.Tap("anniversary_button").RunFor(1).Tap("event_pass_levels").RunFor(1);
        // The level is bought while the old record is still in use. The restart then brings record
        // 4, empty of points, gifts and pass levels, and the purchase no longer counts as made,
        // which puts that level on sale again.
        Buy(game, "buy-pass-3");

        game.Restart();
        Assert.Equal((4, 0, "", 0), (Record.id, Record.eventPoint, Record.freeGift, Record.vipLevel));
        Assert.False(IAPStoreManager.GetInstance().CheckIAPPackage(PackIds.PassLevel3));
    }
}
