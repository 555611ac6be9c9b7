/*
 * Plays through the home screen as a player would, with taps, the back key and waits, and checks
 * tabs, popups, balances and stored preferences. Each test opens its own game on a prepared save,
 * sometimes with an extra action that writes a preference first. The waits of about half a second
 * after a press let popups finish opening or closing before the next step looks at them. `Tab`
 * reads the current tab from the live controller.
 */
namespace Deadwall.Game.Tests.Ui;

public sealed class HomeTests
{
    private static HomeTab Tab => HomeController.GetInstance()!.curHomeTab;

    [Fact]
    public void TheBackKeyClosesOnePopupAPressThenStepsBackOneTabThenAsksToQuit()
    {
        using var game = TestGame.AtHome(Saves.AtStage(1, 8));
        // Visiting weapon before fight gives the back key a tab to return to. The popup opened
        // last must be closed before that history is used.
        game.OpenTab("weapon").OpenTab("fight").Tap("fight").RunFor(0.5f);

        game.Back().RunFor(0.6f);
        Assert.False(game.Shows("level-start"));
        Assert.Equal(HomeTab.Fight, Tab);

        // Two popups are stacked here, language over settings, so the first press must leave the
        // settings usable.
        game.Tap("settings").Tap("language").RunFor(0.5f).Back().RunFor(0.6f);
        Assert.True(game.CanTap("settings_sound"));
        game.Back().RunFor(0.6f);
        Assert.False(game.Shows("settings_sound"));
        Assert.Equal(HomeTab.Fight, Tab);

        game.Tap("quests_button").RunFor(0.5f).Back().RunFor(0.6f);
        Assert.False(QuestPanel.Instance!.IsShown);
        Assert.False(game.Shows("quit_stay"));
        Assert.Equal(HomeTab.Fight, Tab);

        // With nothing left to close, one press returns to weapon and the next asks to quit
        // instead of going further back through the tabs.
        game.Back().RunFor(0.6f);
        Assert.Equal(HomeTab.Weapon, Tab);
        game.Back().RunFor(0.6f);
        Assert.True(game.CanTap("quit_stay"));
    }

    [Fact]
    public void DuringAGuideTheBackKeyClosesNothingAndCostsNoLaterPress()
    {
        using var game = TestGame.AtHome(Saves.AtStage(1, 2)).Tap("fight").RunFor(0.5f);
        GameDataManager.GetInstance().onTutorial = true;
        Assert.True(game.Back().RunFor(0.6f).CanTap("BtnPlay"));

        // If the press made during the guide had been kept for later, the single press below would
        // not lead straight to the quit question.
        GameDataManager.GetInstance().onTutorial = false;
        game.Tap("level-start/close").RunFor(0.6f).Back().RunFor(0.6f);
        Assert.True(game.CanTap("quit_stay"));
    }

    [Fact]
    public void ADimmedPopupCannotBeClosedWhileItOpensAndLeavesNoDimBehind()
    {
        using var game = TestGame.AtHome(Saves.Mid).OpenTab("weapon");
        GamePopupController.instance!.ShowPopupFusion();
        // No time is given to the popup before this press, so it arrives during the opening.
        game.Back().RunFor(0.6f);
        Assert.NotNull(GamePopupController.instance.curPopup);

        GamePopupController.instance.curPopup.ClosePopup();
        game.RunFor(0.6f);
        Assert.Equal(HomeTab.Weapon, Tab);
        // A dim left over the screen would catch this tap.
        Assert.True(game.CanTap("tab_fight"));
    }

    [Theory]
    [InlineData("weapon", 1, 1, 1, 2, "Unlocks at stage 1")]
    [InlineData("heroes", 1, 3, 1, 4, "8 stars")]
    [InlineData("shop", 1, 6, 1, 7, "15 stars")]
    [InlineData("upgrade", 3, 10, 4, 1, "Unlocks at stage 30")]
    public void ALockedTabSaysWhatOpensIt(string tab, int zone, int stage, int openZone, int openStage, string says)
    {
        // The block disposes of the locked game before the second one opens on the later stage,
        // where the same tap has to leave the fight tab.
        using (var game = TestGame.AtHome(Saves.AtStage(zone, stage)).OpenTab(tab))
        {
            Assert.Equal(HomeTab.Fight, Tab);
            Assert.True(game.Says(says));
        }
        using (TestGame.AtHome(Saves.AtStage(openZone, openStage)).OpenTab(tab))
            Assert.NotEqual(HomeTab.Fight, Tab);
    }

    [Fact]
    public void HomeReopensOnTheRememberedTabEvenTheFirstAndTheBarStillFits()
    {
        using var game = TestGame.AtHome(Saves.Mid).OpenTab("shop");
        Scene.Load(GameDataManager.HomeScene);
        game.RunFor(1);

        Assert.True(game.Shows("ShopTab"));
        // The widths must still add up to 1080, within 0.5, when the bar is built with a
        // remembered tab already selected.
        Assert.Equal(
            1080,
            Enum.GetValues<GameTabbar.Tabbar>().Sum(tab => GameTabbar.Instance!.ButtonOf(tab).Size.X),
            0.5
        );
    }

    [Fact]
    public void TheExtraBalanceFollowsTheTabAndAPushedGiftIsCountedInOnce()
    {
        // The added action writes the gift before home opens, so the claim popup is already
        // waiting. The gems are read before the tap and must then rise by exactly 5.
        using var game = TestGame.AtHome(Saves.Mid + (() => Prefs.SetInt("GemsBonusFromPushMsg", 5)));
        var gems = PlayerManager.GetInstance().playerdata.diamond;
        game.Tap("claim").RunFor(1);
        Assert.Equal($"{gems + 5}", game.Text("balances/gem"));

        Assert.True(game.OpenTab("weapon").OpenTab("fight").Shows("balances/scrap"));
        Assert.True(game.OpenTab("upgrade").Shows("balances/research"));
        Assert.False(game.Shows("balances/scrap"));
        Assert.False(game.Restart().Shows("claim"));
    }

    [Fact]
    public void ANewPlayerKeepsTheirSettingsAndIsShownTheWholeCampaign()
    {
        // Music is stored as 0 while the read below falls back to 1, so a setting that was lost or
        // reset to on fails the test.
        using var game = TestGame.AtHome(Saves.AtStage(1, 1) + (() => Prefs.SetInt(PlayerPreferDefined.MUSIC, 0)));
        Assert.True(game.Tap("avatar").Says("0/ 330"));
        Assert.Equal(0, Prefs.GetInt(PlayerPreferDefined.MUSIC, 1));
    }

    [Fact]
    public void TheWatchForPushedGiftsEndsWithTheFirst()
    {
        using var game = TestGame.AtHome(Saves.Mid).RunFor(2);
        // The watch is started by hand and the gift arrives while it runs. After the first claim
        // an identical gift is written, and the same 31 seconds must bring no second popup.
        HomeController.GetInstance()!.Run(HomeController.CheckPushData());
        Prefs.SetInt("CoinBonusFromPushMsg", 5);
        game.RunFor(31).Tap("claim");

        Prefs.SetInt("CoinBonusFromPushMsg", 5);
        Assert.False(game.RunFor(31).Shows("claim"));
    }

    [Theory]
    [InlineData(3, "So-so")]
    [InlineData(5, "Wonderful")]
    public void ARatingIsRemembered(int stars, string says)
    {
        using var game = TestGame.AtHome(Saves.Mid);
        MainController.Instance.ShowPopupRate();
        Assert.True(game.RunFor(0.5f).Tap($"star-{stars}").Says(says));

        game.Tap("rate_action").RunFor(1);
        Assert.False(game.Shows("rate_action"));
        // Both a low and a high rating have to store the same mark.
        Assert.Equal(1, Prefs.GetInt(PopupRateGame.RatedKey));
    }
}
