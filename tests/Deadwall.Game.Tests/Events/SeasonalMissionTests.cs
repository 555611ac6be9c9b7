/*
 * Covers the seasonal event: bats caught in battle, the catcher sold in its popup, and the daily
 * missions with their prize. Saves are composed from actions, and InBattle starts one at home and
 * moves it into a battle without enemies, where the bats fly and the widget opens the missions.
 * After a restart the game has left the battle, so tests call Quiet again before OpenMissions.
 * Timed checks pair a stretch in which nothing may appear with a limit by which it must.
 */
namespace Deadwall.Game.Tests.Events;

public sealed class SeasonalMissionTests
{
    private const int Event = VovadeDailyEventManager.CollectEventID;

    private static GameStatsDBModel Stats => PlayerManager.GetInstance().gameStatsDBModel;
    private static int Keys => VovadeSaveGameManager.instance._treasureSaveData.GetTreasureKey(4);
    private static int Points => EventDataManager.GetInstance().GetEventDataMode().eventPoint;
    private static int Caught => EventCollectDBAsset.GetEventtodayValue(Event);

    /// <summary>
    /// Builds a save step instead of acting at once, so it can be added to others. The four
    /// statistics are stored by SaveGameStats, while the day's bats are kept by the event's own
    /// data and need their separate call.
    /// </summary>
    private static Action Day(int kills, int bosses, int wins, int km, int bats) =>
        () =>
        {
            (Stats.todayenemyKill, Stats.todayBossKill, Stats.todayLevelPass, Stats.todayIdleKm) = (
                kills,
                bosses,
                wins,
                km
            );
            PlayerManager.GetInstance().SaveGameStats();
            EventCollectDBAsset.SetEventTodayValue(bats, Event);
        };

    /// <summary>
    /// Meets the five goals exactly: 1000 kills, 50 bosses, 10 wins, 20 km and 20 bats. Lowering
    /// any one of them would close the prize.
    /// </summary>
    private static Action AllDone => Saves.AtStage(3, 4) + Day(1000, 50, 10, 20, 20);

    // The carrier bird has just come by, so that the bats are the only birds in the next battle.
    private static Action NoCarrier => () => new TimeStamp("TimeBirdSupply").SetToNow();

    private static TestGame InBattle(Action save) => Quiet(TestGame.AtHome(save));

    /// <summary>A battle with no vovades, which lasts for as long as the bats need.</summary>
    private static TestGame Quiet(TestGame game)
    {
        game.Fight(3, 4);
        EnemyWaveManager.Instance!.SetActive(false);
        return game;
    }

    /// <summary>
    /// Expects a battle already running, because the widget is tapped there.
    /// </summary>
    private static TestGame OpenMissions(TestGame game) => game.RunFor(8).Tap("seasonal_widget").RunFor(1);

    [Fact]
    public void BatsTappedInBattleRaiseTheDaysCatchAndTheAnniversarysPointsAndEveryFifthIsBig()
    {
        // With 8 already counted, the first catch is the ninth and the second the tenth, which
        // makes the second one big.
        using var game = InBattle(Saves.AtStage(3, 4) + NoCarrier + (() => Prefs.SetInt(EventCollectUI.CountKey, 8)));
        var (gems, points) = (PlayerManager.GetInstance().playerdata.diamond, Points);

        // The first comes 45 to 84 s after the widget starts, and nothing catches it by itself.
        Assert.False(game.TryRunUntil(() => Scene.Find<BirdSupplyUI>() is not null, 40));
        // The 40 s above and these 45 s reach 85 s, just past the latest arrival at 84 s.
        game.RunUntil(() => Scene.Find<BirdSupplyUI>() is not null, 45);
        var bat = Scene.Find<BirdSupplyUI>()!;
        game.RunFor(9);
        Assert.False(bat.isClaim);
        // The bat moves, so the tap waits until it is within 4 units of the middle and then uses
        // its position at that moment.
        game.RunUntil(() => MathF.Abs(bat.Position.X) < 4).Tap(bat.Position).RunFor(3);

        // The first bat may still be in the scene, so only an unclaimed one counts as the next.
        game.RunUntil(() => Scene.Find<BirdSupplyUI>() is { isClaim: false }, 120);
        var big = Scene.Find<BirdSupplyUI>()!;
        game.RunUntil(() => MathF.Abs(big.Position.X) < 4).Tap(big.Position).RunFor(3);

        // An ordinary bat gives 1 and the big one 2, so the day's catch, the event's total and the
        // points each rise by 3, though the tap counter moves only from 8 to 10.
        Assert.Equal((3, 3, points + 3), (Caught, EventCollectDBAsset.GetEventValue(Event), Points));
        Assert.Equal(10, Prefs.GetInt(EventCollectUI.CountKey));
        Assert.InRange(PlayerManager.GetInstance().playerdata.diamond - gems, 3, 6);
    }

    [Fact]
    public void ABatSentAgainIsTheSameOneAndFliesItsWholeRoadAsItDidTheFirstTime()
    {
        using var game = InBattle(Saves.AtStage(3, 4) + NoCarrier);
        var (first, road) = Flight(game);
        var (again, roadAgain) = Flight(game);

        // The same object flies again, so anything its first flight left behind, such as a part's
        // scale, would show up as a difference between the roads.
        Assert.Same(first, again);
        // Two empty roads would also be equal, so the comparison below means something only after
        // a flight of real length.
        Assert.True(road.Count > 600, $"The flight took {road.Count} frames.");
        Assert.Equal(road, roadAgain);
    }

    /// <summary>The next bat, and where each of its parts is in each frame of its flight.</summary>
    private static (BirdSupplyUI Bat, List<string> Road) Flight(TestGame game)
    {
        game.RunUntil(() => Scene.Find<BirdSupplyUI>() is not null, 90);
        var bat = Scene.Find<BirdSupplyUI>()!;
        List<string> road = [];
        // The frame is recorded before the step, so the road starts where the bat is first seen.
        // The loop ends with the bat hidden, which lets the next call wait for a new flight.
        while (bat.Node.IsShown)
        {
            road.Add(string.Join(' ', bat.Node.Subtree().Select(part => $"{part.Position} {part.Scale}")));
            game.Step();
        }
        return (bat, road);
    }

    [Fact]
    public void TheCatcherIsSoldOnceAndItsDartsCatchTheBatsThatComeSooner()
    {
        using var game = OpenMissions(InBattle(Saves.AtStage(3, 4)));
        Assert.False(game.Shows("seasonal_catcher_on"));
        // The double tap tries to buy twice; the single store row checked at the end shows that
        // one sale came of it.
        game.DoubleTap("buy-bat-catcher").Tap("store_confirm").RunFor(0.5f);
        Assert.True(game.Shows("seasonal_catcher_on") && !game.Shows("buy-bat-catcher"));
        Assert.Equal(1, EventCollectDBAsset.GetEventStatusData(Event));
        Assert.Equal(1, PlayerManager.GetInstance().playerdata.removeAds);

        // Caught by itself, the bat still pays once; in the next battle the first comes within 15 to 24 s.
        game.Tap("PopupFrame/close").RunFor(1).Restart();
        // The save for this test was made without NoCarrier, so the stamp is set here, after the
        // restart and before the next battle begins.
        NoCarrier();
        Quiet(game);
        Assert.True(game.Shows("seasonal_widget"));
        Assert.False(game.TryRunUntil(() => Scene.Find<BirdSupplyUI>() is not null, 10));
        game.RunUntil(() => Scene.Find<BirdSupplyUI>() is not null, 15);
        // No tap is made: a dart must appear within 9 s, and 3 s more let the catch finish.
        game.RunUntil(() => Scene.Find<CatchShot>() is { Node.IsShown: true }, 9).RunFor(3);
        Assert.Equal(1, Caught);
        Assert.Single(IAPStoreManager.GetInstance().GetListIAPStoreDBModel(), row => row.packID == PackIds.BatCatcher);
    }

    /// <summary>
    /// The last two numbers are inclusive bounds in seconds. In the last row 200 caught would add
    /// more than the limit, so 120 s is added to the 35 to 74 of the first row, giving 155 to 194.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 35, 74)]
    [InlineData(true, 0, 40, 5, 14)] // with the catcher the first comes soonest
    [InlineData(true, 3, 100, 80, 109)] // a hundred caught today add a minute
    [InlineData(false, 1, 200, 155, 194)] // and the extra stops at two minutes
    public void BatsComeLessOftenOnceManyHaveBeenCaughtToday(bool catcher, int sent, int caught, int least, int most)
    {
        using var game = TestGame.Empty();
        // The wait is drawn at random, so one call could miss a bound that is wrong; 200 draws
        // make that unlikely.
        for (var roll = 0; roll < 200; roll++)
            Assert.InRange(EventCollectUI.NextWait(catcher, sent, caught), least, most);
    }

    /// <summary>
    /// The share is the mean of the five missions, each held at 100%. The first row gives (50 + 100
    /// + 100 + 100 + 0) / 5 = 70%. In the second, 1500 kills count as 100% and 19 of 20 bats as
    /// 95%, so the mean is 99%, although the kill line still reads 1500.
    /// </summary>
    [Theory]
    [InlineData(500, 50, 10, 30, 0, "70%", "500/1000")]
    [InlineData(1500, 50, 10, 20, 19, "99%", "1500/1000")]
    public void UnfinishedMissionsShowTheirShareAndPayNothing(
        int kills,
        int bosses,
        int wins,
        int km,
        int bats,
        string share,
        string killsRead
    )
    {
        using var game = OpenMissions(InBattle(Saves.AtStage(3, 4) + Day(kills, bosses, wins, km, bats)));
        var popup = Scene.Find<HalloweenEventPopupDetail>()!;

        Assert.Contains(share, game.Text("HalloweenEventPopupDetail"));
        Assert.Contains(killsRead, game.Text("mission-kill"));
        Assert.False(game.CanTap("seasonal-claim") || game.Shows("seasonal-claim-video"));
        // Calling the popup directly goes past its buttons, so the refusal must come from
        // ClaimPrize itself, for the single and the double prize alike.
        Assert.False(popup.ClaimPrize(1) || popup.ClaimPrize(2));
        Assert.Equal((0, 0), (Keys, HalloweenDBDataAsset.GetHalloweenEventStatus()));
    }

    [Fact]
    public void TheDaysPrizeIsPaidOnceEvenByADoubleTapAndAQuitDuringTheRevealAndAgainTheNextDay()
    {
        using var game = OpenMissions(InBattle(AllDone));
        game.DoubleTap("seasonal-claim").RunFor(0.3f);
        game.Restart();
        // The restart cuts the reveal short after 0.3 s, so the key and the claimed status must
        // have been stored by then, not when the reveal ends.
        Assert.Equal((1, 1), (Keys, HalloweenDBDataAsset.GetHalloweenEventStatus()));

        OpenMissions(Quiet(game));
        Assert.True(game.Shows("seasonal-claimed") && !game.Shows("seasonal-claim"));
        game.Tap("PopupFrame/close").RunFor(1);

        game.Restart(after: TimeSpan.FromDays(1));
        Assert.Equal(0, HalloweenDBDataAsset.GetHalloweenEventStatus());
        OpenMissions(Quiet(game));
        // The button is back, since the prize is open again, but it cannot be tapped while the new
        // day's counts stand at zero.
        Assert.True(game.Shows("seasonal-claim") && !game.CanTap("seasonal-claim"));
        Assert.Contains("0/1000", game.Text("mission-kill"));
    }

    [Fact]
    public void AVideoDoublesThePrizeOnlyWhenThisPopupAskedForIt()
    {
        using var game = OpenMissions(InBattle(AllDone));
        var ads = Stats.totalAdsReward;
        // This video is started outside the popup, so its end must not be taken for the popup's
        // own and pay out.
        AdsManager.Instance().Videos.Show(VideoKind.Rewarded, null);
        game.RunFor(VideoInterlude.Seconds + 1);
        Assert.Equal((0, 0), (Keys, HalloweenDBDataAsset.GetHalloweenEventStatus()));

        // Quitting as the video ends loses nothing.
        game.Tap("seasonal-claim-video").RunFor(VideoInterlude.Seconds + 0.2f).Restart();
        // The doubled prize is two keys but still one claim. The count of rewarded videos was read
        // before both and rises by one, so the video the popup did not ask for is not counted.
        Assert.Equal((2, 1, ads + 1), (Keys, HalloweenDBDataAsset.GetHalloweenEventStatus(), Stats.totalAdsReward));
    }
}
