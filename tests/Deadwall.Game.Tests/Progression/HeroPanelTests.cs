/*
 * Covers the hero panel and the older hero and ally screens: level prices, the offer of several
 * levels, buying skills and hero packs, trials, evolution and equipment. Most tests build the tab
 * through AtPanel, act by tapping or by calling it, and compare the live models with the saved
 * rows. Reopening or restarting then shows which changes were really stored, so rows and models
 * are looked up again afterwards.
 */
namespace Deadwall.Game.Tests.Progression;

public sealed class HeroPanelTests
{
    private static PlayerModel Player => GameDataManager.GetInstance().playerData;
    private static PlayerDataModel Wallet => Player._playerdata;

    /// <summary>
    /// The expected prices fit level times rate, plus 1,000 coins or 5 gems for each full ten
    /// levels: 25 × 100 + 2 × 1,000 = 4,500 coins, and 12 × 3 + 5 = 41 gems. A rate of zero costs
    /// nothing at any of these levels.
    /// </summary>
    [Theory]
    [InlineData(9, 100, 0, 900, 0)]
    [InlineData(10, 100, 0, 2000, 0)]
    [InlineData(25, 100, 0, 4500, 0)]
    [InlineData(12, 100, 3, 2200, 41)]
    [InlineData(12, 0, 5, 0, 65)]
    public void ALevelCostsInALine(int level, int gold, int gems, long coins, long gemPrice) =>
        Assert.Equal(
            (coins, gemPrice),
            UpgradeHeroController.Price(new EvolutionLevel { goldLvUp = gold, gemLvUp = gems }, level)
        );

    /// <summary>
    /// From level 8 the steps cost 800, 900 and 2,000. With 5,000 coins all three fit at 3,700, but
    /// with exactly 3,700 only two do, since the total must stay below the purse. With 1,700 just
    /// one level fits, and an offer of a single level comes back as zero, as it also does one level
    /// below the cap.
    /// </summary>
    [Theory]
    [InlineData(8, 5000, 3, 3700)]
    [InlineData(8, 3700, 2, 1700)]
    [InlineData(11, 1_000_000, 0, 0)]
    [InlineData(8, 1700, 0, 0)]
    public void TheOfferBuysWhatStaysBelowTheCoins(int level, long money, int levels, long total) =>
        Assert.Equal(
            (levels, total),
            UpgradeHeroController.MaxOffer(new EvolutionLevel { goldLvUp = 100, maxLevel = 12 }, level, money)
        );

    /// <summary>
    /// Clears any trial hero before the tab is built, so a test that finds one knows its own tap
    /// set it. The caller owns the returned game and must dispose it.
    /// </summary>
    private static TestGame AtPanel(Action save, out HeroHomeTab tab)
    {
        var game = TestGame.AtHome(save);
        GameDataManager.GetInstance().trialTestHero = 0;
        tab = HeroHomeTab.Build();
        Scene.Spawn(Canvas.Build().Add(tab));
        return game.RunFor(1);
    }

    [Fact]
    public void ThePanelShowsTheSavedLevelAndBuysLevelsAndSkillLevelsThatAreKept()
    {
        using var game = AtPanel(Saves.Mid + (() => Wallet.money = 10_000_000), out var tab);
        var hero = Player.GetMainHeroWithId(Wallet.mainHero)!;
        var row = Player.listMainHeroesDB[hero.charID];
        // Only the model is spoiled, so the reload has to take the level from the row again.
        hero.level = 999;
        tab.heroesController.ReloadData();
        Assert.Equal(row.level, hero.level);

        var level = hero.level;
        var (coins, _) = UpgradeHeroController.Price(hero.GetEvolution(), level);
        var money = Wallet.money;
        game.Tap("panel_level_up");
        Assert.Equal((level + 1, money - coins), (row.level, Wallet.money));

        // No hero of the catalogue has a skill with levels to buy; the older screens would sell them.
        var skill = hero.skillList[0];
        (skill.level, skill.maxLevel, skill.goldUpgrade, skill.gemUpgrade) = (3, 5, 500, 0);
        // The skill costs its level times 500, here 1,500. One coin less is refused, and the exact
        // amount is accepted and leaves zero.
        Wallet.money = 1499;
        game.Tap("hero-panel/skill-1").Tap("skill_upgrade");
        Assert.True(game.Shows(nameof(PopupSystemsNoCoins)));
        game.Back();
        Wallet.money = 1500;
        game.Tap("skill_upgrade");
        Assert.Equal((4, 0), (skill.level, Wallet.money));
        game.Reopen();
        // The hero is fetched again because the one held from before the reopen would show the
        // level without proving it was saved.
        var kept = Player.GetMainHeroWithId(hero.charID)!;
        Assert.Equal((level + 1, 4), (kept.level, kept.skillList[0].level));
    }

    [Fact]
    public void AHeroThePlayerLacksIsSoldByItsPackOnceAndCanBeTriedFirst()
    {
        using var game = AtPanel(Saves.AtStage(1, 2), out var tab);
        tab.listHeroes.OnSelectHero(3);
        game.RunFor(0.5f);
        Assert.Null(Player.GetMainHeroWithId(3));

        game.Tap("hero_pack_buy").Tap("store_confirm").RunFor(0.5f).Back().RunFor(0.5f);
        Assert.NotNull(Player.GetMainHeroWithId(3));
        // Once the hero is owned the buy button is gone, so the pack cannot be bought from this
        // panel twice.
        Assert.False(game.Shows("hero_pack_buy"));
        Assert.True(IAPStoreManager.GetInstance().CheckIAPPackage(34));

        game.Reopen();
        Assert.NotNull(Player.GetMainHeroWithId(3));
    }

    [Fact]
    public void TheTrialTakesTheLackedHeroIntoBattle()
    {
        using var game = AtPanel(Saves.AtStage(1, 2), out var tab);
        tab.listHeroes.OnSelectHero(4);
        game.RunFor(0.5f).Tap("hero_pack_trial").RunUntil(() => game.SceneName == BattleScene.Trial);

        Assert.Equal(4, GameDataManager.GetInstance().trialTestHero);
    }

    [Fact]
    public void AnAllyEvolvesInItsOwnRowAndTheLastStarHasNoNext()
    {
        // The first ally and the first hero both have number 1, so a write to the wrong table
        // would show up in the hero's row.
        using var game = AtPanel(Saves.Mid + Saves.Allies(20, 1, 1) + Saves.Allies(20, 5, 2), out var tab);
        var heroRow = Player.listMainHeroesDB[1];
        var before = (heroRow.level, heroRow.evolutionLevel);
        var ally = Player.GetAlliesHeroWithID(1)!;
        var evolution = EvolutionHeroUI.Build();
        evolution.SetHeroData(ally, null);
        evolution.EvolutionHero();

        // Evolving raises the star and puts the level back from 20 to 1.
        Assert.Equal((1, 2), (Player.listAllyHeroesDB[1].level, Player.listAllyHeroesDB[1].evolutionLevel));
        Assert.Equal(before, (heroRow.level, heroRow.evolutionLevel));

        var full = Player.GetAlliesHeroWithID(2)!;
        evolution.SetHeroData(full, null);
        evolution.EvolutionHero();
        // At five stars the call changes nothing; the level in particular is not reset.
        Assert.Equal((20, 5), (Player.listAllyHeroesDB[2].level, Player.listAllyHeroesDB[2].evolutionLevel));
    }

    [Fact]
    public void TheAllySubTabOpensOnlyWithAnAlly()
    {
        using var game = AtPanel(Saves.Mid, out var tab);
        Assert.False(game.CanTap("older-heroes/lineup_allies"));
        // Calling the switch directly, past the button that cannot be tapped, must also leave the
        // hero tab in place.
        tab.ChangeHeroTab(2);
        Assert.Equal(HeroTabType.MainHero, tab.curTab);
    }

    [Fact]
    public void TheOlderPanelsDressHeroAndAllyOutOfTheOpenInventory()
    {
        using var game = AtPanel(Saves.Mid + Saves.Allies(5, 1, 7) + Saves.Gear(3, 201), out var tab);
        game.ShowInventory();
        var armour = Counter(201);
        Assert.True(game.Shows($"item-{armour}"));

        // What the hero puts on leaves the inventory at once.
        game.Tap("older-heroes/panel_auto_equip").RunFor(1.5f);
        Assert.Equal(armour, Player.listMainHeroesDB[Wallet.mainHero].itemArmor);
        Assert.False(game.Shows($"item-{armour}"));

        // So does what the ally takes, in the ally's own row.
        Saves.Gear(3, 204)();
        // The new item is added while the inventory is already open, so its list is reloaded
        // before the ally dresses.
        ListItemTabController.instance!.ReloadItemList();
        game.Tap("older-heroes/lineup_allies").RunFor(1).Tap("older-heroes/panel_auto_equip").RunFor(1.5f);
        var ally = Player.listSupportCharacter.listCharacters[^1];
        Assert.Equal(Counter(204), Player.listAllyHeroesDB[ally.index].itemArmor);
        Assert.False(game.Shows($"item-{Counter(204)}"));

        // Taken off the hero, the armour comes back, and the hero's row keeps it off.
        tab.ChangeHeroTab((int)HeroTabType.MainHero);
        // The switch back to the hero tab comes first, because the ally was on show and the armour
        // is the hero's.
        tab.UnEquipItem(Player.listAllItemsDB[armour]._itemModel!);
        game.RunFor(0.5f);
        Assert.True(game.Shows($"item-{armour}"));
        game.Restart();
        // Both sides of the link are checked: the hero's row names no armour and the item's record
        // is not marked as worn.
        Assert.Equal((0, 0), (Player.listMainHeroesDB[Wallet.mainHero].itemArmor, Player.listAllItemsDB[armour].equip));
    }

    /// <summary>
    /// Turns a catalogue number into the counter of the owned item, which is what rows and
    /// inventory names use. The player must own the item, or this throws.
    /// </summary>
    private static int Counter(int itemID) => Player.GetItemModelWithID(itemID)!.counterID;
}
