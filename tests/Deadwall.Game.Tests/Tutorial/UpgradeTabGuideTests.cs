/*
 * Runs guides that teach equipping, upgrading, quests and crafting, most of them started directly
 * by the test and not by the game's own flow. What matters is how they change the two stored marks
 * of progress, Player.Tutorial and the flag under ReadyTutorialKey. A guide is placed under the
 * tutorial manager's node, followed by taps, and must then be gone with its step stored.
 */
namespace Deadwall.Game.Tests.Tutorial;

public sealed class UpgradeTabGuideTests
{
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    /// <summary>
    /// Saves the step as well, so the game that loads afterwards starts from it.
    /// </summary>
    private static Action AtStep(int step) =>
        () =>
        {
            Player.Tutorial = step;
            PlayerManager.GetInstance().SavePlayerData();
        };

    /// <summary>
    /// The caller owns the returned game and must dispose of it. The line-up panel is handed out
    /// too, because the tests call it directly.
    /// </summary>
    private static TestGame AtLineUp(Action save, out CastleSlotUI lineUp)
    {
        var game = TestGame.AtHome(save).OpenTab("upgrade").Tap("section_lineup").RunFor(1);
        lineUp = Scene.Find<CastleSlotUI>()!;
        return game;
    }

    [Fact]
    public void TheEquipHeroGuideAddsAStepOnlyWhileItIsShown()
    {
        using var game = AtLineUp(Saves.Mid + Saves.Squad(1, 2) + AtStep(TutorialStep.UpgradeWeapon), out var lineUp);
        // Equipping by hand with no guide on screen must leave the step alone; the same call is
        // made again below, after the guide has ended.
        lineUp.EquipMainHero(
            Assert.Single(GameDataManager.GetInstance().playerData.listMainCharacter.listCharacters, hero =>
                hero.charID == 2
            )
        );
        Assert.Equal(TutorialStep.UpgradeWeapon, Player.Tutorial);

        TutorialEquipHero.Start(lineUp).Under(TutorialManagerControl.instance!.Node);
        game.TapGuide().TapGuide().RunFor(2);
        // The guide adds one step, from UpgradeWeapon to BattleItems, once the hero has been
        // equipped through it.
        Assert.Equal((TutorialStep.BattleItems, 1), (Player.Tutorial, Player.mainHero));
        Assert.False(game.IsGuided);
        lineUp.EquipMainHero(GameDataManager.GetInstance().playerData.GetMainHeroWithId(2)!);
        Assert.Equal(TutorialStep.BattleItems, Player.Tutorial);
    }

    /// <summary>
    /// Only the first row meets both conditions, step BattleItems and a flag of 1. The second lacks
    /// the flag and the third is at another step, so both must keep their step.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.BattleItems, 1, TutorialStep.AwaitWeapon)]
    [InlineData(TutorialStep.BattleItems, 0, TutorialStep.BattleItems)]
    [InlineData(TutorialStep.UpgradeWeapon, 1, TutorialStep.UpgradeWeapon)]
    public void TheGuidesUpgradeCountsOnlyAtStepTwoWithTheOlderFlag(int step, int ready, int after)
    {
        using var game = AtLineUp(
            Saves.Mid + AtStep(step) + (() => Prefs.SetInt(SplashController.ReadyTutorialKey, ready)),
            out var lineUp
        );
        TutorialEquipHero.Start(lineUp).UpgradeHero();
        Assert.Equal(after, Player.Tutorial);
    }

    /// <summary>
    /// With a cap of 5 the skill rises from 1 to 2. With a cap of 1 it cannot rise, and the guide
    /// must still end instead of waiting for an upgrade.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(1, 1)]
    public void OnTheOlderPanelTheGuideLevelsTheHeroAndLeadsToItsSkillsUpgrade(int maxSkillLevel, int skillAfter)
    {
        using var game = TestGame.AtHome(
            Saves.Mid
                + AtStep(TutorialStep.BattleItems)
                + (() => Player.money = 10_000_000)
                + (() => Prefs.SetInt(SplashController.ReadyTutorialKey, 1))
        );
        GameDataManager.GetInstance().trialTestHero = 0;
        var tab = HeroHomeTab.Build();
        Scene.Spawn(Canvas.Build().Add(tab));
        game.RunFor(1);
        var hero = tab.heroesController.curHero!;
        // The row is the saved record, whereas hero is the panel's model; the level is checked on
        // the row to show that the upgrade reached the player's data.
        var row = GameDataManager.GetInstance().playerData.listMainHeroesDB[hero.charID];
        var level = row.level;
        // The skill gets a known level, cap and price of 500 gold, well within the money given
        // above, so the cap alone decides whether it can rise.
        var skill = hero.skillList[0];
        (skill.level, skill.maxLevel, skill.goldUpgrade, skill.gemUpgrade) = (1, maxSkillLevel, 500, 0);

        TutorialEquipHero.StartOnSkills(tab.heroesController).Under(TutorialManagerControl.instance!.Node);
        game.TapGuide().TapGuide();
        Assert.True(game.Shows("skill-detail"));
        game.FollowGuide().RunFor(2);

        Assert.Equal((level + 1, skillAfter), (row.level, skill.level));
        // Finishing moves the step on by one and clears the older flag, so the guide is not due
        // again.
        Assert.Equal((TutorialStep.AwaitWeapon, 0), (Player.Tutorial, Prefs.GetInt(SplashController.ReadyTutorialKey)));
        Assert.False(game.IsGuided);
    }

    /// <summary>
    /// Skipping at step 2 jumps straight to Finished, ending the chain. Completing the quest guide
    /// stores 4 whatever step it began at: from 7 the result is 4, not 8. Both clear the flag.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(7, true)]
    public void ALegacySkipEndsTheChainAndTheQuestGuideStoresItsOwnStep(int step, bool finishQuest)
    {
        using var game = TestGame.AtHome(Saves.Mid + AtStep(step));
        var guide = new TutorialUnlockQuest(game.Find("tabbar")).Under(TutorialManagerControl.instance!.Node);
        game.AwaitGuide();
        if (finishQuest)
            game.TapGuide();
        else
            game.Tap("skip");
        game.RunFor(2);
        Assert.Equal(
            (finishQuest ? 4 : TutorialStep.Finished, 0),
            (Player.Tutorial, Prefs.GetInt(SplashController.ReadyTutorialKey))
        );
        Assert.False(game.IsGuided);
    }

    [Fact]
    public void TheCraftGuideAddsAStepAndArmsTheNext()
    {
        using var game = TestGame.AtHome(Saves.Mid + AtStep(TutorialStep.EquipWeapon));
        var target = game.Find("tabbar");
        new TutorialCraft(target, target).Under(TutorialManagerControl.instance!.Node);
        game.TapGuide().TapGuide().RunFor(2);
        // Unlike the guides above, this one leaves the flag at 1, which makes the next guide due.
        Assert.Equal((TutorialStep.HeroInfo, 1), (Player.Tutorial, Prefs.GetInt(SplashController.ReadyTutorialKey)));
    }

    /// <summary>
    /// Step 3 has no panel and gives -1, so the index is the step less 1 before it and less 2 after
    /// it: step 2 gives 1, while step 4 gives 2 and step 7 gives 5. Step 9 gives -1 again.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, -1)]
    [InlineData(4, 2)]
    [InlineData(6, 4)]
    [InlineData(7, 5)]
    [InlineData(9, -1)]
    public void TheHomeCardFollowsTheStep(int step, int panel) => Assert.Equal(panel, TutorialHomeUI.PanelFor(step));
}
