/*
 * Checks the endless tab on the home screen: offline tokens, prestige, the end of a season and the
 * spin shortcut. Time away is simulated by handing Restart or GoAway a time span, after which the
 * tab is opened and its buttons are tapped. Sums due are worked out before the step that pays
 * them, and most tests restart or reopen the game before comparing, so a payment that is lost or
 * repeated shows up.
 */
namespace Deadwall.Game.Tests.Modes;

public sealed class EndlessTabTests : EndlessTest
{
    [Fact]
    public void OfflineTokensArePaidOnceAndOnlyTheTabsOwnVideoDoublesThem()
    {
        // Four minutes away are too short for an offer.
        using var game = AtHome(km: 10).Restart(TimeSpan.FromMinutes(4)).OpenTab("endless");
        Assert.False(game.Shows("offline_claim"));
        var before = Player.token;

        // The unclaimed four minutes still count, so with these 56 the offer covers 60 minutes,
        // the 60 in the sum below.
        game.Restart(TimeSpan.FromMinutes(56)).OpenTab("endless");
        WatchAnotherVideo(game);
        Assert.Equal(before, Player.token);

        game.Tap("offline_x2").RunFor(VideoInterlude.Seconds + 2);
        WatchAnotherVideo(game);
        Assert.False(game.OpenTab("fight").OpenTab("endless").Shows("offline_claim"));
        // The doubled pay is 2 * 6756 * 60 / 25, or 32,428 in whole numbers. Up to 2% more is
        // accepted for time that passes during the test.
        Assert.InRange((Player.token - before) / (2 * 6756 * 60 / 25), 1, 1.02);

        static void WatchAnotherVideo(TestGame game)
        {
            // Stands for a video started elsewhere in the game. Watching it must not trigger the
            // tab's doubling, either before or after the tab's own video.
            var other = new KeshRewardedAds(null, null);
            other.UserChoseToWatchAd();
            game.RunFor(VideoInterlude.Seconds + 2);
            other.DestroyAds();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TokensMultipliedForMoneyAreNeverLost(bool quits)
    {
        using var game = AtHome(km: 10).Restart(TimeSpan.FromHours(1)).OpenTab("endless");
        var before = Player.token;
        game.Tap("offline_x20").Tap("store_confirm").GoAway(TimeSpan.FromMinutes(10)).RunFor(6);
        // The purchase and ten minutes away pay nothing yet. The multiplied tokens arrive by
        // claiming, or by themselves when the game is quit and opened again.
        Assert.Equal(before, Player.token);

        (quits ? game : game.Tap("offline_claim")).Reopen();

        Assert.InRange((Player.token - before) / (20 * 6756 * 60 / 25), 1, 1.02);
    }

    [Fact]
    public void APrestigeAtHomePaysOnceAndKeepsTheSeasonsBest()
    {
        using var game = AtHome(km: 104, heroLevel: 30, points: 50).OpenTab("endless");
        var due = Player.reSearchPoint + 2000 + Owned.GetTotalEndlessLevel();
        // Backing out of the first popup must leave the run as it is, so that the second attempt
        // is the one that pays.
        game.Tap("prestige").RunFor(0.5f).Back().RunFor(1);

        game.Tap("prestige").Tap("prestige_confirm").Tap("claim_done").RunFor(1);
        Assert.False(game.CanTap("prestige"));

        game.Reopen();
        AssertStartedOver();
        // The best distance of 104 outlives the prestige. The end of a season, by contrast, sets
        // lastKmGo to 0.
        Assert.Equal((due, 104), (Player.reSearchPoint, Row.lastKmGo));
    }

    [Fact]
    public void ASeasonsEndPaysThePrizesReachedAndBeginsTheNext()
    {
        // One minute short of three days keeps the season open. The 60 seconds played further down
        // then carry the game past its end.
        using var game = AtHome(km: 19, heroLevel: 20).Restart(TimeSpan.FromDays(3) - TimeSpan.FromMinutes(1));
        game.OpenTab("endless").Tap("offline_claim").RunFor(1);
        Assert.True(game.CanTap("endless_go"));
        // Adds up the gems of all prizes at or below 19, the distance reached. It is read before
        // the claim changes the balance.
        var gems =
            Player.diamond
            + Asset
                .listEndlessPrizeModel.Where(prize => prize.star <= 19)
                .SelectMany(prize => prize.listbonusItem)
                .Where(row => row.bonusItemTypes == BonusItems.BonusItemType.Gem)
                .Sum(row => row.bonusValue);

        game.RunFor(60).Restart().OpenTab("endless");
        Assert.False(game.Shows("endless_go"));
        game.Tap("season_claim").Restart().OpenTab("endless");

        AssertStartedOver();
        Assert.Equal((gems, 2, 0), (Player.diamond, Row.endlessCounter, Row.lastKmGo));
        Assert.True(game.CanTap("endless_go"));
    }

    [Fact]
    public void TheSpinShortcutShowsOnlyWhileThereAreSpins()
    {
        using var game = TestGame.Empty();
        Scene.Spawn(Canvas.Build().Add(Kit.Screen(LuckySpinShortUI.Build(null))));
        Assert.False(game.Step(2).Shows("spin_shortcut"));

        LuckySpinDBAsset.SetLuckySpin(3);
        // The count was written straight to the stored spins, so the shortcut is told to look
        // again.
        LuckySpinShortUI.instance!.CheckLuckySpin();

        Assert.True(game.Step().Shows("spin_shortcut") && game.Says("3"));
    }

    [Fact]
    public void ASeasonThatReachedNoPrizeBeginsAgainByItself()
    {
        using var game = AtHome(km: 2).Restart(TimeSpan.FromDays(3)).OpenTab("endless");

        // With no prize to collect, opening the tab is enough to start season 2, and no claim is
        // shown.
        Assert.Equal((0, 2, "0 km"), (Row.numbKm, Row.endlessCounter, game.Text("Distance")));
        Assert.False(game.Shows("season_claim"));
    }
}
