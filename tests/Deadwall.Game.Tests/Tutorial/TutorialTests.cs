/*
 * Plays the tutorial chain as a new player would, by tapping what the guides point at, and checks
 * the stored step, the gifts and what remains tappable. Player.Tutorial holds the progress: guides
 * move it on, and a guide left early must begin again from the same step after a restart. Battle
 * helpers such as Hit, Win and WinAndCollect come from BattleTest, while StartNextStage and
 * ComeHome carry a test from the home screen into a fight and back.
 */
using Deadwall.Game.Tests.Battle;

namespace Deadwall.Game.Tests.Tutorial;

public sealed class TutorialTests : BattleTest
{
    private const int LoanedHero = 3;

    private static PlayerModel Owned => GameDataManager.GetInstance().playerData;

    /// <summary>
    /// The two rows return home by the button or by restarting the game; both must give the same
    /// progress.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerIsLedThroughTheFirstCityByTapsAlone(bool restarts)
    {
        using var game = TestGame.Start(Saves.New).FollowGuide().TapGuide().TapGuide();
        game.RunUntil(() => Controller._skillGroup.listSkillIngameControl[0].isUsedSkill, seconds: 3);
        game.RunUntil(() => game.Shows("victory"));
        ComeHome(game, restarts);
        Assert.Equal((1, 1, 1), (Player.Tutorial, Player.mainHero, Squad.IdIn(0)));

        var steps = new List<int>();
        for (var stage = 1; stage <= 10; stage++)
        {
            StartNextStage(game);
            // In stage 3 the two hits bring up the item guide. Following it must spend the Heal
            // and Nuke charges, move the step to 3 and bring the slowed battle back to full speed.
            if (stage == 3)
            {
                Hit(0.4);
                Hit(0.1);
                game.FollowGuide();
                Assert.Equal(
                    (3, 1f, 0, 0),
                    (Player.Tutorial, Time.Scale, Charges(SkillIds.Heal), Charges(SkillIds.Nuke))
                );
            }
            WinAndCollect(game).FollowGuide();
            ComeHome(game, restarts);
            steps.Add(Player.Tutorial);
        }
        // Distinct keeps the order of first appearance, so this also checks that progress never
        // goes back. Steps 3 and 4 do not appear because they are passed before the step is noted;
        // 3, for one, is already reached in the middle of stage 3.
        Assert.Equal([2, 5, 6], steps.Distinct());
        Assert.Equal(1, Prefs.GetInt(TutorialUnlockShop.SeenKey));
        Assert.Equal(2, Owned.listItemWeapontModel.listItemModel[0].level);
        Assert.Equal(PopupWinController.GiftWeapon, HeroData.Of(Squad.HeroIn(0)!).GetWeaponModel()!.itemID);

        // The eleventh stage is where hero 2 joins the second slot, which ends step 6 and stores
        // 7.
        StartNextStage(game);
        Assert.Equal((7, 2), (Player.Tutorial, Squad.IdIn(1)));
    }

    /// <summary>However far the starter's pistol was raised, the gift of the equip guide outdoes it in her hands.</summary>
    [Fact]
    public void TheGuidesGiftIsAPlainUpgradeForTheStarterHero()
    {
        using var game = TestGame.Start(Saves.AtGuide(TutorialStep.EquipWeapon));
        var starter = Tess().GetWeaponModel()!;
        // The hardest case for the gift: the starter weapon stands at the top level of its
        // evolution, while the gift comes at level 1.
        starter.level = starter.GetEvolution().maxLevel;
        var before = Figures(Tess());

        game.AwaitGuide().FollowGuide();
        var gift = Tess().GetWeaponModel()!;
        Assert.Equal((PopupWinController.GiftWeapon, 1), (gift.itemID, gift.level));
        var after = Figures(Tess());
        // Damage and fire rate must rise, while the two critical figures need only not fall. The
        // indexes rely on the order in which Figures lists them.
        Assert.True(
            after[0] > before[0] && after[1] > before[1] && before.Zip(after).All(pair => pair.Second >= pair.First),
            $"damage, fire rate and headshots went from {string.Join(", ", before)} to {string.Join(", ", after)}"
        );

        static HeroData Tess() => HeroData.Of(Squad.HeroIn(0)!);

        static List<double> Figures(HeroData hero) =>
            [hero.GetHeroDamage(), hero.GetHeroAtkRate(), hero.GetHeroCritRate(), hero.GetHeroCrit()];
    }

    [Fact]
    public void TheOpeningBeginsAgainUntilItIsOverAndSkippingItCounts()
    {
        // Leaving the opening part way stores nothing as done, so the next start must land in the
        // tutorial scene again.
        using var game = TestGame.Start(Saves.New).FollowGuide().AwaitGuide().Restart();
        Assert.Equal(GameDataManager.TutorialScene, game.SceneName);

        // After the skip, half a minute passes to show that no guide, skip button or battle result
        // turns up late.
        game.FollowGuide().RunUntil(() => game.CanTap("skip")).Tap("skip").RunFor(30);
        Assert.False(game.IsGuided || game.Shows("skip") || game.CanTap("battle_replay") || game.CanTap("battle_next"));
        game.Restart();
        // The opening earns no stars, and the player keeps one hero and one item, so what was lent
        // for it is not kept.
        Assert.Equal((GameDataManager.HomeScene, 0), (game.SceneName, GameStageManager.GetInstance().GetTotalStar()));
        Assert.Single(Owned.listMainHeroesDB);
        Assert.Single(Owned.listAllItemsDB);
        // Reads the loaned hero from the catalogue. Raising it for the opening must work on a
        // copy, or these levels would show the loan's strength.
        var lent = GameDataManager.GetInstance().GetMainHeroWithId(LoanedHero)!;
        Assert.True(
            lent.level < 35 && lent.skillList.TrueForAll(skill => skill.level < 30),
            "the loan changed the catalogue"
        );
    }

    /// <summary>
    /// The second number is how many taps the guide takes from start to end.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.UpgradeWeapon, 2)]
    [InlineData(TutorialStep.EquipWeapon, 3)]
    [InlineData(TutorialStep.HeroInfo, 3)]
    [InlineData(TutorialStep.Research, 2)]
    public void AHomeGuideBlocksAllElseUntilItFadesAndBeginsAgainIfLeftBeforeItsLastTap(int step, int taps)
    {
        using var game = TestGame.Start(Saves.AtGuide(step));
        for (var done = 0; done < taps; done++)
        {
            // Quits after 0, 1 and so on up to taps - 1 taps. Each restart sends the guide back to
            // its beginning, so the earlier taps are made again. With 3 taps the game is left
            // after 0, 1 and 2.
            for (var tap = 0; tap < done; tap++)
                game.TapGuide();
            game.AwaitGuide().Back().RunFor(0.5f);
            // Back must not close the guide, and its target must be the only button that can be
            // tapped.
            Assert.Equal([Spotlight.TargetName], game.Tappable().Where(IsButton).Select(node => node.Name));
            game.Restart();
            Assert.Equal(step, Player.Tutorial);
        }
        game.FollowGuide();
        Assert.False(GameDataManager.GetInstance().onTutorial);
        game.Restart();
        Assert.Equal((step + 1, 0, false), (Player.Tutorial, Player.readyTutorial, game.IsGuided));

        static bool IsButton(Node node) => node.Get<Button>() is not null;
    }

    /// <summary>
    /// The last number is the step stored once the guide that was due has been followed.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.UpgradeWeapon, 1, 1, 2)]
    [InlineData(TutorialStep.HeroInfo, 1, 10, 6)]
    [InlineData(TutorialStep.AwaitResearch, 3, 10, 9)]
    public void QuittingAsTheWinScreenOpensLosesNoGuide(int step, int zone, int stage, int next)
    {
        using var game = TestGame
            .Empty(Saves.AtStage(zone, stage) + (() => TutorialStep.Store(step)))
            .Fight(zone, stage);

        // Restarts straight after the win without collecting, so the guide must have been made due
        // by the win itself and not by leaving the win screen.
        Win(game).Restart().AwaitGuide().FollowGuide();
        Assert.Equal(next, Player.Tutorial);
    }

    [Fact]
    public void TheEquipGuideEndsByItselfWithNothingToEquip()
    {
        using var game = TestGame.AtHome(
            Saves.AtStage(1, 5) + (() => (Player.Tutorial, Player.readyTutorial) = (4, 1))
        );

        // The quick-play button being tappable shows that the guide let go of the screen, besides
        // moving the step on.
        game.FollowGuide().Tap(FightTabController.instance!.btnQuickPlay);
        Assert.Equal(TutorialStep.HeroInfo, Player.Tutorial);
    }

    [Fact]
    public void TheUpgradeGuideEndsByItselfWithNoWeaponToUpgrade()
    {
        using var game = TestGame.AtHome(Saves.AtGuide(TutorialStep.UpgradeWeapon));
        // The guide must be on screen before the weapons are cleared, so that it loses its target
        // half way and not before it starts.
        game.AwaitGuide();
        Owned.listItemWeapontModel.listItemModel.Clear();

        game.TapGuide().RunFor(3);
        Assert.Equal((TutorialStep.BattleItems, false), (Player.Tutorial, game.IsGuided));
        Assert.Equal(HomeTab.Fight, HomeController.GetInstance()!.curHomeTab);
    }

    [Fact]
    public void TheShopGuideComesBeforeTheResearchGuideAndOnlyOneComesAtATime()
    {
        // Deleting the seen key makes the shop guide due along with the research guide.
        using var game = TestGame.AtHome(
            Saves.AtGuide(TutorialStep.Research) + (() => Prefs.DeleteKey(TutorialUnlockShop.SeenKey))
        );

        game.FollowGuide().RunFor(3);
        // The step is still 8: the shop guide records itself under its own key, so the research
        // guide remains due for the next start.
        Assert.Equal((HomeTab.Shop, 8), (HomeController.GetInstance()!.curHomeTab, Player.Tutorial));
        game.Restart().FollowGuide();
        Assert.Single(ReSearchSkillManager.GetInstance().listReSearchSkillModel);
    }

    /// <summary>
    /// With ten stages to a zone, standing at stage 1 of zone 2 means ten won, and at stage 2
    /// eleven. Either earlier answer, rated or later, stops the question.
    /// </summary>
    [Theory]
    [InlineData(1, null, false)]
    [InlineData(2, null, true)]
    [InlineData(2, PopupRateGame.RatedKey, false)]
    [InlineData(2, PopupRateGame.LaterKey, false)]
    public void AHappyPlayerIsAskedForARatingAfterElevenStages(int nextStage, string? answer, bool isAsked)
    {
        using var game = TestGame.AtHome(Saves.AtStage(2, nextStage));
        Prefs.SetInt("player_happy", 1);
        if (answer is not null)
            Prefs.SetInt(answer, 1);

        TutorialManagerControl.instance!.CheckTutorial();
        game.RunFor(1);
        Assert.Equal(isAsked, Scene.Find<PopupRateGame>() is { IsRunning: true });
    }

    [Fact]
    public void TheItemGuideGivesWayToThePauseMenuAndToAWin()
    {
        using var game = TestGame.Empty(Saves.AtGuide(TutorialStep.BattleItems)).Fight(1, 3);
        Hit(0.4);
        Hit(0.1);

        // The first Back opens the pause menu and hides the guide; the second closes the menu and
        // brings the guide back.
        Assert.False(game.AwaitGuide().Back().Step().IsGuided);
        Assert.True(game.Back().Step().IsGuided);
        Assert.False(WinAndCollect(game).IsGuided);
        // A win during the guide must count it as passed, or it would start again in the next
        // battle.
        Assert.True(Player.Tutorial > TutorialStep.BattleItems);
    }

    [Fact]
    public void TheItemGuideTakesItsTimeWithTheSlowedBattle()
    {
        using var game = TestGame.Empty(Saves.AtGuide(TutorialStep.BattleItems)).Fight(1, 3);
        Hit(0.4);
        Hit(0.1);
        game.Step();
        Assert.Equal(0.5f, Time.Scale);

        // Entry, typing three characters every 0.03 s, then the hand: all in the battle's time, at half speed.
        var line = Terms.Get("tutorial_item_ingame1").Length;
        // A line of 60 characters takes 20 ticks, or 0.6 s, so the guide needs 0.2 + 0.4 + 0.6 +
        // 0.5 = 1.7 s of battle time, which is 3.4 s at half speed. The checks then fall at 3.0 s,
        // still blocked, and 3.8 s, tappable.
        var seconds = (0.2f + 0.4f + MathF.Ceiling(line / 3f) * 0.03f + 0.5f) / Time.Scale;
        game.RunFor(seconds - 0.4f);
        Assert.False(game.CanTap(Spotlight.TargetName));
        game.RunFor(0.8f);
        Assert.True(game.CanTap(Spotlight.TargetName));
    }

    [Fact]
    public void TheHeroInfoGuideGivesTheTabBackOnlyOnceItHasFaded()
    {
        using var game = TestGame.Start(Saves.AtGuide(TutorialStep.HeroInfo));
        // Half a second after the last tap the guide is still fading and keeps its text; 0.7 s
        // later both must be gone.
        game.TapGuide().TapGuide().AwaitGuide().Tap(Spotlight.TargetName).RunFor(0.5f);
        Assert.True(game.Shows("fading"));
        Assert.True(game.Says(Terms.Get("tutorial_passive_slot")));
        game.RunFor(0.7f);
        Assert.False(game.Shows("fading") || game.Says(Terms.Get("tutorial_passive_slot")));
    }

    private static int Charges(int skillID) => SkillManager.GetInstance().GetSkillItemDBModel(skillID).numb;

    /// <summary>
    /// Leaves the battle by either route, then clears any guide and the login gift, since they
    /// could cover the home screen. The button route waits until the cover has lifted, because taps
    /// before that could miss.
    /// </summary>
    private static void ComeHome(TestGame game, bool byRestart)
    {
        if (byRestart)
            game.Restart();
        else
            game.Tap("battle_home")
                .RunUntil(() => game.SceneName == BattleScene.Home && !MainController.Instance.IsCovered);
        game.FollowGuide().TakeLoginGift();
    }

    /// <summary>
    /// Goes through any guide shown between quick play and BtnPlay. It returns only when the castle
    /// has loaded, so callers can hit it or win at once.
    /// </summary>
    private static void StartNextStage(TestGame game)
    {
        game.OpenTab("fight").Tap(FightTabController.instance!.btnQuickPlay).FollowGuide().Tap("BtnPlay");
        game.RunUntil(() => CastleIngameController._instance is { isFinishLoad: true });
    }
}
