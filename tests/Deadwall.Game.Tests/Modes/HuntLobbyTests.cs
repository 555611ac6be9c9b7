/*
 * Covers the lobby where a boss and a star are chosen before a hunt. Tests open it through Lobby,
 * which starts from a save at zone 3, stage 1 plus optional changes, then tap the buttons and read
 * labels, balances and the current scene. AwaitHunt marks the point where a hunt really starts.
 * Two further tests leave the screens out and check the talk lines and the stored boss records
 * directly.
 */
namespace Deadwall.Game.Tests.Modes;

public sealed class HuntLobbyTests
{
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;
    private static BossHunterManager Hunts => BossHunterManager.GetInstance();

    private static TestGame Lobby(Action? save = null) => TestGame.AtHome(Saves.AtStage(3, 1) + save).OpenHuntLobby();

    private static void AwaitHunt(TestGame game) =>
        game.RunUntil(() => game.SceneName == BossHunterGameController.SceneName);

    [Fact]
    public void TheLobbyOpensOnlyOnceZoneTwoIsWon()
    {
        using var game = TestGame.AtHome(Saves.AtStage(2, 10));
        // Stage 10 of zone 2 is reached but not won, so the tap must leave the player on the home
        // screen.
        game.Tap("hunt_button").RunFor(2);
        Assert.Equal(GameDataManager.HomeScene, game.SceneName);
    }

    [Fact]
    public void OnlyOpenStarsOfReachedBossesCanBeHunted()
    {
        using var game = Lobby(Saves.Hunted(21, 2));
        // Winning star 2 opens star 3, and the lobby selects it. One step up to 4 is locked, and
        // two steps back lead to star 2, whose record shows the seeded win.
        Assert.Equal(3, Hunts.listBossModel.listBossModel[0].curLevel);
        Assert.True(game.CanTap("hunt_play"));
        Assert.False(game.Tap("plus").CanTap("hunt_play"));
        Assert.True(game.Tap("minus").Tap("minus").CanTap("hunt_play"));
        Assert.Equal("Win : 1  -  Lose: 0", game.Text("win-lose"));

        // A double tap must turn only one page, from boss 21 to 22. The wait lets the page settle
        // before its button is judged.
        game.DoubleTap("next").RunFor(1.2f);
        Assert.True(game.Shows("boss-page-22"));
        Assert.False(game.CanTap("hunt_play"));
        Assert.True(game.Says(Terms.Format("level_unlock", Hunts.listBossModel.listBossModel[1].levelRequest)));
    }

    [Fact]
    public void TheLastHuntedBossComesBackAtItsHighestStar()
    {
        using var game = TestGame.AtHome(Saves.Finished + Saves.Hunted(23, 9, page: 2)).OpenHuntLobby();
        AwaitHunt(game.DoubleTap("hunt_play"));
        // Star 9 was won already and stays selected. The double tap on play counts as one hunt.
        Assert.Equal((23, 9, 1), (Hunts.curBossHunter.bossID, Hunts.curBossHunter.curLevel, Player.bossHunterDaily));
    }

    /// <summary>
    /// With three hunts used, 100 gems reset the count, so this hunt becomes number 1. A video
    /// leaves the count running to 4 and is itself counted.
    /// </summary>
    [Theory]
    [InlineData("hunt_reset", 100, 1, 0)]
    [InlineData("hunt_ads_left", 0, 4, 1)]
    public void PastTheDailyLimitAHuntCostsGemsOrAVideo(string offer, int gems, int huntsToday, int videos)
    {
        using var game = Lobby(Saves.HuntsToday(3));
        var before = Player.diamond;
        AwaitHunt(game.Tap("hunt_play").Tap(offer));
        Assert.Equal(
            (before - gems, huntsToday, videos),
            (Player.diamond, Player.bossHunterDaily, Player.numbAdsBossHunter)
        );
    }

    [Fact]
    public void WithNoGemsAndNoVideosTheLimitHoldsAndBackUnwindsOnePopupAtATime()
    {
        // 99 gems are one short of the reset's price, and two videos use up the day's allowance.
        using var game = Lobby(Saves.HuntsToday(3) + (() => (Player.diamond, Player.numbAdsBossHunter) = (99, 2)));
        Assert.False(game.Tap("hunt_play").RunFor(1).CanTap("hunt_ads_left"));
        // The refused reset opens something above the limit popup. The first Back closes only
        // that, the second closes the limit popup, and the third leaves the lobby.
        Assert.True(game.Tap("hunt_reset").RunFor(1).Back().RunFor(1).Shows("hunt-limit"));
        Assert.False(game.Back().RunFor(1).Shows("hunt-limit"));
        Assert.Equal((99, 3, BossSceneControl.SceneName), (Player.diamond, Player.bossHunterDaily, game.SceneName));
        game.Back().RunUntil(() => game.SceneName == GameDataManager.HomeScene);
    }

    [Fact]
    public void ANewDayBringsTheHuntsAndTheVideosBack()
    {
        using var game = Lobby(Saves.HuntsToday(3) + (() => Player.numbAdsBossHunter = 2));

        // A day later both counters are back at zero, and a hunt starts without gems or a video.
        game.Restart(TimeSpan.FromDays(1)).OpenHuntLobby();

        Assert.Equal(("0/3", 0), (game.Text("hunts-today"), Player.numbAdsBossHunter));
        AwaitHunt(game.Tap("hunt_play"));
    }

    [Fact]
    public void ALockedBossCannotBeBoughtWhileItsPageTurns()
    {
        using var game = Lobby(Saves.HuntsToday(3));

        // The taps follow each other with no time between them, so play is pressed while the page
        // is still turning towards a boss that is not open. The limit popup would offer to sell
        // that hunt.
        Assert.False(game.Tap("next").Tap("hunt_play").RunFor(2).Shows("hunt-limit"));
    }

    [Fact]
    public void AVipHasNoLimit()
    {
        using var game = Lobby(Saves.HuntsToday(3) + (() => Player.vipLevel = 2));
        // The three hunts already made would stop another player, but at VIP level 2 they are
        // ignored.
        Assert.Equal("Unlimited", game.Text("hunts-today"));
        AwaitHunt(game.Tap("hunt_play"));
    }

    /// <summary>
    /// Star 4 is the open one. A star above it makes the boss sound strong, and one below makes the
    /// squad sound strong. At star 4 both are even until a second loss weakens the squad's tone. A
    /// boss not yet released sounds strong even at star 2.
    /// </summary>
    [Theory]
    [InlineData(true, 6, 0, "strong", "weak")]
    [InlineData(true, 4, 1, "normal", "normal")]
    [InlineData(true, 4, 2, "normal", "weak")]
    [InlineData(true, 2, 0, "weak", "strong")]
    [InlineData(false, 2, 0, "strong", "weak")]
    public void TheTalkFollowsWhoHasTheUpperHand(bool released, int star, int losses, string boss, string squad)
    {
        var model = new BossHunterModel { unlock = released, curLevel = star };
        Assert.Contains(boss, BossLines.OfBoss(model, openStar: 4)[0]);
        Assert.Contains(squad, BossLines.OfSquad(model, openStar: 4, losses)[0]);
    }

    [Fact]
    public void ABossThatTheSaveLacksIsSeededAndAResetForgetsAll()
    {
        using var game = TestGame.Empty(() =>
            PlayerManager.GetInstance().ds.Save(new BossHunterDetailModel { bossId = 21, star = 5 })
        );
        // The save holds boss 21 alone. Its star 5 is kept, while boss 29 is added at star 1.
        Assert.Equal((5, 1), (Hunts.GetBossDetailWithID(21)!.star, Hunts.GetBossDetailWithID(29)!.star));

        PlayerManager.GetInstance().ResetAllProgress(removeAds: 0);
        game.Step(2);
        // A win at star 1 opens star 2. Reading 2 after the reopen shows that the earlier 5 did
        // not survive the reset.
        Saves.Hunted(21, 1)();
        game.Step().Reopen();
        Assert.Equal(2, Hunts.GetBossDetailWithID(21)!.star);
    }
}
