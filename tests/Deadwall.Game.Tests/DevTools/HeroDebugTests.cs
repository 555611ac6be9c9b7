/*
 * Checks the developers' panels for heroes and allies, the costs they work out, and the debug
 * scene that lists characters. The panel tests type into boxes through the Type helper, press
 * save, and then compare the live hero with the stored rows. Restarting the game before the last
 * comparison shows that the values reached the save and not just memory.
 */
namespace Deadwall.Game.Tests.DevTools;

public sealed class HeroDebugTests
{
    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    /// <summary>
    /// Each star counts its levels afresh from 2. At one star, levels 2 to 10 cost 100 * 54 = 5400,
    /// and level 10 adds 1000, giving 6400. Two stars pay that in full, then 200 * 77 = 15400 for
    /// levels 2 to 12 plus 1000 each for levels 10, 11 and 12, which makes 18400 more.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(1, 2, 200)]
    [InlineData(1, 10, 6400)]
    [InlineData(2, 12, 6400 + 18400)]
    public void ALevelCostsItsNumberTimesItsStagesPriceAndAThousandMoreEachTenLevels(int stars, int level, long coins)
    {
        var hero = new CharacterModel
        {
            level = level,
            evolutionLevel = stars,
            evolutionList =
            [
                new EvolutionLevel { maxLevel = 10, goldLvUp = 100 },
                new EvolutionLevel { maxLevel = 20, goldLvUp = 200 },
            ],
            skillList = [new SkillModel { level = 3, goldUpgrade = 50 }],
        };

        Assert.Equal(coins, HeroDebugInfo.LevelCoins(hero));
        // A skill at level 3 has paid for levels 2 and 3. Index 1 lies beyond the hero's single
        // skill and costs 0 instead of failing.
        Assert.Equal(2 * 50 + 3 * 50, HeroDebugInfo.SkillCoins(hero, 0));
        Assert.Equal(0, HeroDebugInfo.SkillCoins(hero, 1));
    }

    [Fact]
    public void TheHeroPanelSavesWhatIsTypedCutsTheStarsAndRefusesTheRest()
    {
        using var game = TestGame.AtHome(Saves.Mid, developer: true).OpenTab("heroes");
        var hero = Player.GetMainHeroWithId(1)!;
        var stages = hero.evolutionList.Count;
        var (level, stars) = (hero.level, hero.evolutionLevel);

        // An empty box means "leave as it is", so saving keeps both values.
        Type(game, "txtLevel", "");
        game.Tap("debug_save");
        Assert.Equal((level, stars), (hero.level, hero.evolutionLevel));

        // Zero and a word are both refused, and the stored row is read to show that neither
        // reached it.
        Type(game, "txtLevel", "0");
        game.Tap("debug_save");
        Type(game, "txtLevel", "twelve");
        game.Tap("debug_save");
        Assert.Equal((level, stars), (Player.listMainHeroesDB[1].level, Player.listMainHeroesDB[1].evolutionLevel));

        Type(game, "txtLevel", "7");
        Type(game, "txtEvo", "99");
        // One level too many for the skill refuses the whole save: the level typed as 7 is not
        // stored either. The stars are still cut in their box, from 99 to the number of stages the
        // hero has.
        Type(game, "txtSkill2", (hero.skillList[1].maxLevel + 1).ToString());
        game.Tap("debug_save");
        Assert.Equal(stages.ToString(), game.Find("txtEvo").Get<TextInput>()!.Text);
        var mostSkill = hero.skillList[1].maxLevel;
        Assert.True(game.Says($"A skill's level runs from 1 to {mostSkill}."));
        Assert.Equal(level, Player.listMainHeroesDB[1].level);

        // The other boxes still hold 7 and the cut stars, so correcting the skill alone is enough
        // for the save to take all three.
        Type(game, "txtSkill2", mostSkill.ToString());
        game.Tap("debug_save");

        game.Restart();
        var row = Player.listMainHeroesDB[1];
        Assert.Equal((7, stages, mostSkill), (row.level, row.evolutionLevel, row.skill2Level));
    }

    [Fact]
    public void TheAllyPanelSetsAnAllysLevelAndAnAllyNobodyOwnsJoinsAtIt()
    {
        using var game = TestGame
            .AtHome(Saves.Mid + Saves.CastleAt(4) + Saves.Allies(8, 2, 1, 3), developer: true)
            .OpenTab("upgrade")
            .Tap("section_lineup")
            .RunFor(1)
            .Tap("lineup_allies")
            .Tap("ally-2");
        var ally = Player.GetAlliesHeroWithID(2)!;

        Type(game, "txtLevel", "12");
        game.Tap("debug_save");
        Assert.Equal(12, ally.level);

        var detail = Scene.Find<HeroSupportDetailUI>()!;
        // A copy keeps the catalogue's own ally unchanged, and index 99 belongs to none of the
        // player's rows, so saving has to add a new one.
        var stranger = GameDataManager.GetInstance().GetAlliesHeroWithID(9)!.Copy();
        stranger.index = 99;
        detail.SetHeroData(stranger, 0);
        Type(game, "txtLevel", "3");
        game.Tap("debug_save");

        game.Restart();
        Assert.Equal(12, Player.listAllyHeroesDB[2].level);
        var joined = Player.listAllyHeroesDB[3];
        // The new ally joins at the typed level 3, with its skill level stored as text.
        Assert.Equal((9, 3, "1"), (joined.charID, joined.level, joined.skillLevel));
    }

    [Fact]
    public void TheDebugSceneListsTheCatalogueOrWhatThePlayerOwns()
    {
        using var game = TestGame.AtHome(Saves.Mid + Saves.CastleAt(4) + Saves.Allies(8, 2, 1, 3), developer: true);
        Scene.Load(DebugSceneControl.SceneName);
        game.RunUntil(() => Scene.Find<DebugSceneControl>() is not null).RunFor(0.5f);
        var scene = Scene.Find<DebugSceneControl>()!;
        var catalogue = GameDataManager.GetInstance();
        // The scene keeps its panels and switches off the spare ones, so the active ones are
        // counted rather than the array's length.
        static int Shown<T>(T[] panels)
            where T : Component => panels.Count(panel => panel.Node.IsActive);

        Assert.Equal(catalogue.GetListMainCharacter().listCharacters.Count, Shown(scene.listHeroUI));
        Assert.Equal(catalogue.GetlistSupportCharacter().listCharacters.Count, Shown(scene.listAlliesUI));
        // From the catalogue, allies are listed at level 1; in the player's own list below, the
        // first shows its real level, 8.
        Assert.All(scene.listAlliesUI, panel => Assert.Equal(1, panel.curHero!.level));

        scene.ShowAll(false);
        Assert.Equal(Player.listMainCharacter.listCharacters.Count, Shown(scene.listHeroUI));
        Assert.Equal(2, Shown(scene.listAlliesUI));
        Assert.Equal(8, scene.listAlliesUI[0].curHero!.level);

        game.Tap("close").RunUntil(() => game.SceneName == GameDataManager.HomeScene);
    }

    [Fact]
    public void APlayersHeroPanelHasNoDebugPanel()
    {
        using var game = TestGame.AtHome(Saves.Mid).OpenTab("heroes");

        Assert.False(game.Shows("HeroDebug"));
    }

    /// <summary>
    /// Eight backspaces clear the old value before the new one goes in, and the line break ends the
    /// entry. An empty text therefore leaves the box blank.
    /// </summary>
    private static void Type(TestGame game, string box, string text) =>
        game.Tap(box).Type(new string('\b', 8) + text + "\n");
}
