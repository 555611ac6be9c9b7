/*
 * Launches games from various saves and checks what start-up leaves behind: the scene, the
 * balances, the tutorial step and the daily allowances. Launch applies a save, moves the clock on
 * and puts empty nodes in place of the home and tutorial scenes, so the values read afterwards
 * come from start-up. The tests of a failed and a slow start launch the game themselves, as they
 * look at the title.
 */
namespace Deadwall.Game.Tests.App;

public sealed class StartupTests
{
    /// <summary>
    /// Fetched at each use, as each test starts a game with a save of its own.
    /// </summary>
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    [Fact]
    public void ANewPlayerGetsAFirstDayAndTheTutorial()
    {
        using var game = Launch(() => Prefs.SetInt("left_over", 1));

        Assert.Equal(GameDataManager.TutorialScene, game.SceneName);
        Assert.False(Prefs.HasKey("left_over"));
        Assert.Equal((5, 20, 1), (Prefs.GetInt("x2Remain"), Prefs.GetInt("dailyVideoReward"), Player.loginDay));
        Assert.True(LoginDBAccess.GetLoginClaim());
        Assert.Equal(SoundManager.HomeMusic, game.World.Audio.Music.Current);
    }

    [Fact]
    public void AReturningPlayerGoesHomeWithImpossibleBalancesMended()
    {
        using var game = Launch(Saves.Mid + (() => (Player.stamina, Player.diamond) = (130, -5)));

        Assert.Equal(GameDataManager.HomeScene, game.SceneName);
        // A stamina of 130 is cut to 100, while the negative -5 diamonds become 100 and not 0.
        Assert.Equal((100, 100, 0), (Player.stamina, Player.diamond, GameDataManager.GetInstance().trialTestHero));
    }

    /// <summary>
    /// Only step 4 on day 5 is moved, to 9. On day 2 the same step stays, and on day 5 steps 2 and
    /// 10 stay, as they lie outside the guides that are skipped.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 9)]
    [InlineData(2, 4, 4)]
    [InlineData(5, 2, 2)]
    [InlineData(5, 10, 10)]
    [InlineData(1, 0, 0)]
    public void AfterThreeDaysTheLaterGuidesAreSkipped(int day, int step, int expected)
    {
        using var game = Launch(Saves.AtStage(1, 2) + (() => (Player.loginDay, Player.Tutorial) = (day, step)));

        Assert.Equal((GameDataManager.HomeScene, expected), (game.SceneName, Player.Tutorial));
    }

    // The fake clock starts at noon on 10 March.
    [Theory]
    [InlineData(10, false, 30)]
    [InlineData(11 * 60, false, 11 * 60)]
    [InlineData(12 * 60 + 1, true, 12 * 60 + 1)]
    [InlineData(31 * 24 * 60, true, 31 * 24 * 60)]
    public void AnotherDateRenewsTheAllowancesAndTheLongestAbsenceIsKept(int minutesAway, bool renewed, int absence)
    {
        var spent =
            Saves.AtStage(1, 2)
            + (
                () =>
                {
                    Prefs.SetInt(DailyLogin.OfflineMinutesKey, 30);
                    Prefs.SetInt("FreeSpin", 0);
                    Prefs.SetInt("numbAdsSkillDaily_8", 20);
                    Player.coinLootBox = 0;
                }
            );
        using var game = Launch(spent, TimeSpan.FromMinutes(minutesAway));

        // From noon, 11 hours end at 23:00 on the same date and renew nothing, while 12 hours and
        // 1 minute end at 00:01 on the next date and do. The 31 days lead to 10 April, where
        // comparing the day of the month alone would see no change.
        Assert.Equal(
            renewed ? (1, 0, 5) : (0, 20, 0),
            (Prefs.GetInt("FreeSpin"), Prefs.GetInt("numbAdsSkillDaily_8"), Player.coinLootBox)
        );
        // The save holds 30 minutes: 10 away leave it as it is, and 660 replace it.
        Assert.Equal(absence, Prefs.GetInt(DailyLogin.OfflineMinutesKey));
        // Opening the game again on the same date must not grant a second time, so 5 stays 5.
        game.Reopen();
        Assert.Equal(renewed ? 5 : 0, Player.coinLootBox);
    }

    [Fact]
    public void AFailedLoadIsShownAndTheGameCanBeLeft()
    {
        var folder = Directory.CreateTempSubdirectory("deadwall-content-");
        // Copies everything but the data folder, so that the load fails on a missing file while
        // the shipped content stays untouched.
        foreach (var file in TestGame.ShippedContent.Files("", "*").Where(file => !file.StartsWith("data/")))
        {
            var copy = Path.Combine(folder.FullName, file);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(Path.Combine(TestGame.ShippedContent.Root, file), copy);
        }
        using var game = TestGame.Empty(content: new ContentLibrary(folder.FullName));

        Assert.NotEmpty(game.ErrorsOf(() => game.Launch().RunFor(6)));
        Assert.Contains("no such file", game.Text("start_failed"));
        Assert.True(game.Tap("quit_action").World.QuitRequested);
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void SlowLoadingComesOutOfTheTitlesPauses(float hitch)
    {
        using var game = TestGame.Empty(Saves.Mid).Launch().RunFor(0.6f).Step(seconds: hitch);
        game.RunUntil(() => MainController.Instance.IsChangingScene);
        // Both cases leave the title after about 4.65 s. The hitch of 2 s is taken off the pauses,
        // where adding it would give about 6.65 s.
        Assert.Equal(4.65, game.Played.TotalSeconds, 0.1);
    }

    [Fact]
    public void TheFinishedSaveOwnsEverything()
    {
        using var game = Launch(Saves.Finished);

        var data = GameDataManager.GetInstance();
        Assert.Equal(data.listMainCharacter.listCharacters.Count, data.playerData.listMainHeroesDB.Count);
        Assert.True(GameStageManager.GetInstance().CheckLevelPass(GameConstant.maxZone, GameConstant.StagesPerZone));
    }

    /// <summary>Goes through start-up into an empty scene, so that only start-up has touched the save.</summary>
    private static TestGame Launch(Action save, TimeSpan away = default)
    {
        var game = TestGame.Empty(save);
        // Has to come before the launch, since start-up measures the absence by this clock.
        game.Clock.Now += away;
        game.World.Scenes.Register(GameDataManager.HomeScene, static () => new Node());
        game.World.Scenes.Register(GameDataManager.TutorialScene, static () => new Node());
        return game.Launch().RunUntil(() => game.SceneName != GameHost.FirstScene, seconds: 6.5f);
    }
}
