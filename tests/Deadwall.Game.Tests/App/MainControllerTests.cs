/*
 * Drives MainController through a running game and checks its scene changes, popups, back key and
 * stamina, and also the switches of SoundManager. Each test has a game of its own, which Dispose
 * closes, and Main fetches the controller at each use. Popups and scene changes take many frames,
 * so the tests run the game for a while between an action and its check.
 */
namespace Deadwall.Game.Tests.App;

public sealed class MainControllerTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty(Saves.AtStage(1, 1));

    private static MainController Main => MainController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChangeDuringAnotherIsDroppedButOneWhileTheCoverLiftsIsNot()
    {
        List<string> entered = [];
        foreach (var name in new[] { "a", "b", "c", "d" })
            game.World.Scenes.Register(name, static () => new Node());
        game.World.Scenes.Loaded += entered.Add;

        Main.goToScecen("a");
        // Asked for while the change to "a" is under way, so it is dropped.
        Main.goToScecen("b");
        foreach (var next in new[] { "c", "d" })
        {
            // Stops in the span when the change is over but the cover still hides the screen. A
            // change asked for here must be accepted, which is why "c" and "d" are entered.
            game.RunUntil(() => !Main.IsChangingScene, seconds: 2.6f);
            Assert.True(Main.IsCovered);
            Main.goToScecen(next);
        }
        game.RunFor(4.5f);

        Assert.Equal(["a", "c", "d"], entered);
        Assert.False(game.Shows("cover"));
    }

    [Fact]
    public void StaminaComesBackInRealTimeUpToItsCap()
    {
        PlayerManager.GetInstance().playerdata.stamina = 99;
        _ = Main;
        // Game time stands still, so the stamina can only come from real time. It starts at 99,
        // one below the cap of 100, and must not go past it.
        Time.Scale = 0;
        game.RunFor(181).Reopen();

        Assert.Equal((100, 180), (PlayerManager.GetInstance().playerdata.stamina, Main.timeOnline));
    }

    [Fact]
    public void OnlyTheTopPopupTakesClicksAndAnAnswerCountsOnce()
    {
        var answers = 0;
        Time.Scale = 0;
        Main.ShowPopupQuitGame();
        Main.ShowPopupConfirm("", "?", "", () => answers++);
        game.RunFor(0.5f);
        Assert.False(game.CanTap("quit_stay"));

        // The position is kept so that the second tap lands on the same spot while the popup
        // closes, without finding the button by name again.
        var yes = game.Find("yes").Position;
        game.Tap(yes).Tap(yes).Tap("quit_stay").RunFor(0.5f);

        Assert.Equal(1, answers);
        Assert.Empty(game.Tappable());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachBackPressClosesOneAlertWhoeverReadsTheKeyFirst(bool screenReadsFirst)
    {
        GameDataManager.GetInstance();
        // Spawning the reader before or after the alerts changes who sees the key first.
        if (screenReadsFirst)
            Scene.Spawn(new BackKeyReader());
        game.Step();
        Main.ShowAlertNoCoins();
        Main.ShowAlertNoGem();
        game.Step();
        if (!screenReadsFirst)
            Scene.Spawn(new BackKeyReader());

        game.RunFor(0.5f).Back().RunFor(0.5f);
        // The gem alert lay on top. Had two readers each acted on the one press, the coin alert
        // would be gone as well.
        Assert.Equal((true, false), (game.Shows("no_coins_text"), game.Shows("no_gems_text")));
        game.Back().RunFor(0.5f);
        Assert.False(Main.CloseCurrentPopup());
    }

    [Fact]
    public void TheBackKeyClosesWhatLiesOnTopFirst()
    {
        Scene.Spawn(new BackKeyReader());
        var below = Main.ShowKept(EndlessGuide.Build);
        var above = Main.ShowKept(PopupConfirmController.Build, order: int.MaxValue);
        Main.ShowAlertAutoHide("", "Words that fade");
        Main.ShowPopupConfirm("", "?", "", null);

        game.RunFor(0.5f).Back().RunFor(0.6f);
        // Three presses close the question, then the kept popup of the highest order, then the
        // guide. The fading words use up no press.
        Assert.Equal((false, true, true), (PopupManager.Instance.HasOpenPopup, above.Node.IsShown, below.Node.IsShown));
        game.Back().RunFor(0.6f);
        Assert.Equal((false, true), (above.Node.IsShown, below.Node.IsShown));
        game.Back().RunFor(0.6f);
        Assert.False(below.Node.IsShown);
    }

    [Fact]
    public void APopupThatIsNoOverlayReplacesTheOpenOnes()
    {
        Main.ShowAlertNoCoins();
        List<string> calls = [];
        var popup = PopupManager.Instance.CreateNewInstance<InfoPopup>();
        // With overlay false the open coin alert has to go, and "hidden" is called only when this
        // popup itself closes.
        popup.Show(() => calls.Add("shown"), overlay: false, () => calls.Add("hidden"));
        game.RunFor(1);
        Assert.False(game.Shows("no_coins_text"));

        game.Tap("alert_ok").RunFor(0.5f);
        Assert.Equal(["shown", "hidden"], calls);
    }

    [Fact]
    public void AKeptPopupIsReusedAndSurvivesBeingShownWhileItCloses()
    {
        var body = Main.ShowKept(PopupConfirmController.Build);
        game.Tap("no").RunFor(0.3f);

        // The body is still closing 0.3 s after "no" was tapped. Showing it again must return the
        // same object and call off the closing, or "no" could not be tapped a second later.
        Assert.Same(body, Main.ShowKept(PopupConfirmController.Build));
        Assert.True(game.RunFor(1).CanTap("no"));
    }

    [Fact]
    public void APopupThatWasSwitchedOnWithoutBeingShownCanStillBeClosed()
    {
        var popup = PopupManager.Instance.CreateNewInstance<PopupSystemsNoGem>();
        popup.SetActive(true);
        game.Tap("alert_later").RunFor(0.5f);
        Assert.False(popup.Exists());
    }

    [Fact]
    public void AChangeToAnUnknownSceneLeavesTheBackKeyWorking()
    {
        Assert.NotEmpty(game.ErrorsOf(() => Main.goToScecen("nowhere")));
        // No BackKeyReader is spawned here, so the game's own handling of the key must survive the
        // failed change.
        Main.ShowAlertNoGem();
        Assert.False(game.RunFor(0.5f).Back().RunFor(0.5f).Shows("no_gems_text"));
    }

    [Fact]
    public void ItsOwnLevelStartPopupLeadsIntoTheBattle()
    {
        game.Restart();
        var row = GameDataManager.GetInstance()._listLevelSave.GetLevel(1, 1)!;
        Main.ShowPopupRaidLevel(MapManager.GetInstance().GetLevel(row), row);
        game.Tap("BtnPlay").RunUntil(() => game.SceneName == BattleScene.Campaign, seconds: 3);
        Assert.False(Main.HasPopupOverScene);
    }

    [Fact]
    public void TheSwitchesSilenceSoundsAndMusicButThePlaceIsRemembered()
    {
        List<string> heard = [];
        game.World.Audio.Played += heard.Add;
        Prefs.SetInt(PlayerPreferDefined.SOUND, 0);
        Prefs.SetInt(PlayerPreferDefined.MUSIC, 0);
        var sound = SoundManager.GetInstance();

        sound.PlaySoundCastleAttack();
        sound.PlayBackgroundMusicOutGame();
        Assert.Null(game.World.Audio.Music.Current);

        sound.isPlaySound = true;
        sound.PlaySoundCastleAttack();
        sound.PlayBgMusic();
        // There is one entry because the first hit came while sounds were off. PlayBgMusic names
        // no track, so HomeMusic shows that the silent request before it was remembered.
        Assert.Equal([SoundManager.CastleHit2], heard);
        Assert.Equal(SoundManager.HomeMusic, game.World.Audio.Music.Current);
    }

    /// <summary>
    /// Plays a screen that reads the back key in its own update and closes the current popup.
    /// </summary>
    private sealed class BackKeyReader : Component
    {
        protected override void Update()
        {
            if (BackKey.WentDown)
                Main.CloseCurrentPopup();
        }
    }
}
