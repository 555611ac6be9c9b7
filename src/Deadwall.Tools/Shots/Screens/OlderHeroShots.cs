/*
 * Builds the older hero screens and guides by hand and puts them on a canvas of their own over the
 * home screen. Spawn and the two Open methods do the placing: Open() returns the tab for direct
 * calls, and Open(game) also waits and returns the game for taps. The guides are started on a
 * screen that is already in the scene and are placed under the tutorial manager's node. State that
 * a guide or screen needs is written in the save or just before it is built.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The older hero screens, which nothing in the game opens, for a beginner, a mid-game and a finished player.</summary>
internal sealed class OlderHeroShots : IShotList
{
    /// <summary>
    /// The upgrade popup shots take the second row as Players[1], so the order matters as well as
    /// the names.
    /// </summary>
    private static readonly (string Name, Action Save)[] Players =
    [
        ("new", Saves.AtStage(1, 2)),
        ("mid", Saves.Mid + Saves.Allies(8, 2, 1, 3, 5, 7) + Saves.Allies(20, 1, 3)),
        ("finished", Saves.Finished + Saves.Allies(60, 7, 9, 8, 7, 6, 5, 4, 3, 2, 1)),
    ];

    /// <summary>
    /// The three skill-guide shots share one setup and differ in taps: 0, 1 and 2 stop at
    /// successive steps of the guide.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. Players.SelectMany(player =>
                new[]
                {
                    Shot.Home($"older-heroes-{player.Name}", player.Save, _ => Open(), settle: 1.5f),
                    Shot.Home(
                        $"older-allies-{player.Name}",
                        player.Save,
                        game => Open().ChangeHeroTab(1),
                        settle: 1.5f
                    ),
                }
            ),
            Shot.Home("upgrade-popup-heroes", Players[1].Save, _ => Spawn(UpgradePopupControl.Build()), settle: 1.5f),
            Shot.Home(
                "upgrade-popup-castle",
                Players[1].Save,
                _ => Spawn(UpgradePopupControl.Build()).ShowTabCastle(),
                settle: 1.5f
            ),
            Shot.Home("first-ally-notice", Saves.Mid, _ => Spawn(UnlockFirstAlliesUI.Build()), settle: 1.5f),
            Shot.Home(
                "home-guide-card",
                Saves.Mid + (() => PlayerManager.GetInstance().playerdata.Tutorial = TutorialStep.EquipWeapon),
                _ => HomeCard(),
                settle: 1.5f
            ),
            Shot.Home("guide-equip-hero", Saves.Mid, EquipHeroGuide, settle: 1.5f),
            Shot.Home("guide-equip-hero-level", Saves.Mid + Rich, game => SkillGuide(game, 0), settle: 1.5f),
            Shot.Home("guide-equip-hero-skill", Saves.Mid + Rich, game => SkillGuide(game, 1), settle: 1.5f),
            Shot.Home("guide-equip-hero-skill-upgrade", Saves.Mid + Rich, game => SkillGuide(game, 2), settle: 1.5f),
            Shot.Home(
                "older-heroes-inventory",
                Saves.Mid + Saves.Gear(3, 201, 204, 205),
                DressedFromInventory,
                settle: 1.5f
            ),
            Shot.Home("older-hero-locked", Saves.Mid, _ => Open().listHeroes.OnSelectHero(12), settle: 1.5f),
            Shot.Home("older-skill-detail", Saves.Mid, game => Open(game).Tap("hero-panel/skill-2"), settle: 1.5f),
            Shot.Home("older-hero-evolution", Saves.Mid + AtCap, game => Open(game).Tap("panel_evolve"), settle: 1.5f),
            Shot.Home(
                "older-allies-detail",
                Saves.Mid + Saves.Allies(8, 2, 8),
                _ =>
                    MainController
                        .GetInstance()
                        .ShowPopupAlliesDetail(
                            GameDataManager.GetInstance().playerData.listSupportCharacter.listCharacters[0]
                        ),
                settle: 1.5f
            ),
        ];

    /// <summary>The main hero at the top level of its star.</summary>
    private static Action AtCap =>
        () =>
        {
            var row = GameDataManager.GetInstance().playerData.listMainHeroesDB[1];
            var hero = GameDataManager.GetInstance().GetMainHeroWithId(1)!;
            // Stars count from 1 and the list from 0, so a hero at evolutionLevel 3 takes its cap
            // from evolutionList[2]. At this level the evolve button that the shot taps has
            // something to offer.
            row.level = hero.evolutionList[row.evolutionLevel - 1].maxLevel;
            PlayerManager.GetInstance().SaveMainHeroes(row);
        };

    /// <summary>
    /// Returns the component it was given, with its own type, so that a call can follow in the same
    /// expression, as ShowTabCastle does.
    /// </summary>
    private static T Spawn<T>(T screen)
        where T : Component
    {
        Scene.Spawn(Canvas.Build().Add(screen));
        return screen;
    }

    /// <summary>
    /// The card depends on the player's tutorial step, which the shot's save sets to EquipWeapon
    /// beforehand.
    /// </summary>
    private static void HomeCard() => Spawn(new TutorialHomeUI()).ShowPopupTutorial();

    private static void EquipHeroGuide(TestGame game)
    {
        // The lineup section must be open first, as the guide is started on the CastleSlotUI found
        // in the scene.
        game.OpenTab("upgrade").Tap("section_lineup").RunFor(1);
        TutorialEquipHero.Start(Scene.Find<CastleSlotUI>()!).Under(TutorialManagerControl.instance!.Node);
        game.AwaitGuide();
    }

    /// <summary>
    /// Far more than the 500 that SkillGuide sets as the upgrade price, so money does not stop the
    /// guide's upgrade step.
    /// </summary>
    private static Action Rich => () => PlayerManager.GetInstance().playerdata.money = 10_000_000;

    /// <summary>The skill steps of the equip-hero guide, after the given number of taps.</summary>
    private static void SkillGuide(TestGame game, int taps)
    {
        // Puts the hero tab in the scene; the lookup on the next line has nothing to find without
        // it.
        Open(game);
        var panel = Scene.Find<HeroHomeTab>()!.heroesController;
        // Level 1 of 5 at a price of 500 leaves room for an upgrade whatever the save holds. It is
        // set before the guide starts.
        var skill = panel.curHero!.skillList[0];
        (skill.level, skill.maxLevel, skill.goldUpgrade) = (1, 5, 500);
        TutorialEquipHero.StartOnSkills(panel).Under(TutorialManagerControl.instance!.Node);
        // With 0 taps the loop is skipped and the first step is shown.
        for (var tap = 0; tap < taps; tap++)
            game.TapGuide();
        // Waits for the step reached by the last tap, so that the picture is not taken between two
        // steps.
        game.AwaitGuide();
    }

    /// <summary>The inventory, after the older panel has dressed its hero: the armour put on has left it.</summary>
    private static void DressedFromInventory(TestGame game)
    {
        // The older tab has to be in the scene before the inventory opens, because its auto-equip
        // button is tapped while the inventory is showing.
        var tab = Open();
        game.RunFor(1).ShowInventory().Tap("older-heroes/panel_auto_equip").RunFor(1.5f);
        // Hidden after the 1.5 seconds in which the equipping takes effect, so that it does not
        // cover the inventory. The tab itself is kept.
        tab.Node.SetActive(false);
    }

    private static HeroHomeTab Open()
    {
        var tab = HeroHomeTab.Build();
        Scene.Spawn(Canvas.Build().Add(tab));
        return tab;
    }

    /// <summary>The tab with the player's main hero, as a trial hero would otherwise be chosen.</summary>
    private static TestGame Open(TestGame game)
    {
        // Cleared before the tab is built, so that its first choice of hero is already the
        // player's own.
        GameDataManager.GetInstance().trialTestHero = 0;
        Open();
        return game.RunFor(1);
    }
}
