/*
 * Dresses heroes and allies through the inventory and through Equipping, and checks upgrades and
 * their price. Most tests start at home with chosen gear, open the Heroes tab and tap cells named
 * after the item's counter. Worn gear is recorded on both sides: the item carries an equip flag,
 * and the hero's row carries the item's counterID, with 0 for an empty slot. Restarts between
 * acting and checking show that the change was saved.
 */
namespace Deadwall.Game.Tests.Items;

/// <summary>
/// The inventory beside Tess, the first hero of the Heroes tab, who is of the Assault class. Armour 201 and 205 are
/// hers, 202 is for spies and 204 for anyone.
/// </summary>
public sealed class InventoryTests
{
    /// <summary>
    /// Read anew at each use, so the helpers below follow the player data that is loaded after a
    /// restart.
    /// </summary>
    private static PlayerModel Player => GameDataManager.GetInstance().playerData;
    private static PlayerDataModel Record => Player._playerdata;
    private static CharacterModel Tess => Player.GetMainHeroWithId(1)!;

    [Fact]
    public void Armour_goes_onto_the_hero_on_show_and_off_again_and_each_survives_a_restart()
    {
        using var game = Inventory(Saves.Mid + Saves.Gear(3, 201, 205, 202, 204));

        game.Tap("items_armor").Tap(Cell(201)).Tap("item_equip").RunFor(1);
        // The slot holds the counterID of the owned piece, not its catalogue number 201.
        Assert.Equal(Counter(201), PlayerManager.GetInstance().GetMainHeroWithID(1)!.itemArmor);

        // Another armour is weighed against the worn one, and replaces it.
        game.Tap("item-popup/close").RunFor(1).Tap(Cell(205));
        Assert.True(game.Says(Terms.Get("item_worn")));
        game.Tap("item_equip").RunFor(1).Restart();
        // Putting on 205 must also clear the flag of 201, or two pieces would count as worn in one
        // slot.
        Assert.Equal((0, 1), (Item(201).equip, Item(205).equip));
        Assert.Equal(Counter(205), PlayerManager.GetInstance().GetMainHeroWithID(1)!.itemArmor);

        // On a piece already worn, the same button takes it off.
        Reopen(game).Tap("items_armor").Tap(Cell(205)).Tap("item_equip").RunFor(1).Restart();
        Assert.Equal((0, 0), (PlayerManager.GetInstance().GetMainHeroWithID(1)!.itemArmor, Item(205).equip));
    }

    [Theory]
    [InlineData(202, false)]
    [InlineData(204, true)]
    public void Only_armour_of_the_heros_class_or_for_all_can_be_put_on(int armour, bool fits)
    {
        using var game = Inventory(Saves.Mid + Saves.Gear(1, armour));

        game.Tap("items_armor").Tap(Cell(armour));
        Assert.Equal(fits, game.CanTap("item_equip"));
        // Equip returns null when it succeeds. Calling it directly shows that the class rule holds
        // without the button; for 202 it must refuse or leave the flag unset.
        Assert.Equal(fits, Equipping.Equip(Tess, Item(armour)) is null && Item(armour).equip == 1);
    }

    [Fact]
    public void Allies_count_their_armour_and_artifact_and_main_heroes_count_only_their_weapon()
    {
        using var game = TestGame.AtHome(Saves.Mid + Saves.Allies(5, 1, 7) + Saves.Gear(1, 212, 411));
        var ally = Player.listSupportCharacter.listCharacters[^1];
        // Measured before dressing, so the differences below come from the two pieces alone.
        var (blood, damage) = (HeroData.Of(ally).GetHeroBlood(), HeroData.Of(ally).GetHeroDamage());
        var heroBlood = HeroData.Of(Tess).GetHeroBlood();

        Equipping.Equip(ally, Item(212));
        Equipping.Equip(ally, Item(411));
        game.Restart();
        // The ally is fetched again, because the object from before the restart does not belong to
        // the newly loaded data.
        ally = Player.GetAlliesHeroWithID(ally.index)!;
        Assert.Equal(260, HeroData.Of(ally).GetHeroBlood() - blood, 1);
        Assert.True(HeroData.Of(ally).GetHeroDamage() > damage * 1.2);

        // The aegis leaves the ally for Tess, on whom it shows but does not fight.
        Equipping.Equip(Tess, Item(212));
        game.Restart();
        // Tess's blood must equal the value from before, although her armour slot is filled: the
        // 260 gained by the ally does not apply to a main hero.
        Assert.Equal(heroBlood, HeroData.Of(Tess).GetHeroBlood());
        Assert.Equal(Counter(212), PlayerManager.GetInstance().GetMainHeroWithID(1)!.itemArmor);
        // Moving the aegis empties the ally's armour slot and must leave the artifact slot alone.
        Assert.Equal(
            (0, Counter(411)),
            (Player.listAllyHeroesDB[ally.index].itemArmor, Player.listAllyHeroesDB[ally.index].itemArtifact)
        );
    }

    [Fact]
    public void The_ally_on_show_in_the_older_panel_is_dressed_from_the_inventory()
    {
        using var game = TestGame.AtHome(Saves.Mid + Saves.Allies(5, 1, 7) + Saves.Gear(1, 212));
        var ally = Player.listSupportCharacter.listCharacters[^1];
        game.OpenTab("heroes");
        var panel = HeroHomeTab.Build();
        Scene.Spawn(Canvas.Build().Add(panel));
        game.RunFor(1).Tap("lineup_allies").RunFor(1);
        // The inventory dresses whichever hero is on show, so the ally must be that hero before
        // the panels change places.
        Assert.Equal(ally, ShownHero.Get()?.ShownHero);

        // The inventory takes the panel's place, and the aegis goes onto the ally.
        panel.Node.SetActive(false);
        game.ShowInventory().Tap("items_armor").Tap(Cell(212)).Tap("item_equip").RunFor(1).Restart();
        Assert.Equal(Counter(212), Player.listAllyHeroesDB[ally.index].itemArmor);
        // For an ally, the link is kept in the ally's own row; the item is flagged as worn, but
        // its heroQuipID stays 0.
        Assert.Equal((1, 0), (Item(212).equip, Item(212).heroQuipID));
    }

    [Fact]
    public void An_upgrade_charges_coins_and_gems_by_the_level_and_the_run_charges_coins_alone()
    {
        // The legendary aegis costs 900 coins and 2 gems a level, times the level.
        using var game = Inventory(
            Saves.Mid + Saves.Gear(5, 212) + (() => (Record.money, Record.diamond) = (10_000, 10))
        );

        game.Tap("items_armor").Tap(Cell(212)).Tap("item_upgrade").Tap("upgrade_one").RunFor(1);
        // At level 5 the price is 5 × 900 = 4,500 coins and 5 × 2 = 10 gems, which leaves 5,500
        // coins and no gems.
        Assert.Equal((6, 10_000 - 4_500L, 0), (Item(212).level, (long)Record.money, Record.diamond));

        // 5,400 and 6,300 would reach the 5,500 left, so the run is a single level and is not offered.
        Assert.False(game.CanTap("upgrade_max"));
        // Coins are now plentiful, so only the missing gems, 6 × 2 = 12, can stop the next level.
        Record.money = 20_000;
        game.Tap("upgrade_one").RunFor(1);
        Assert.Equal(6, Item(212).level);
        Assert.True(game.Says(Terms.Get("no_gems_title")));

        Record.diamond = 0;
        game.Restart();
        Assert.Equal(6, Item(212).level);
    }

    [Fact]
    public void A_catalogue_item_offers_nothing_to_do()
    {
        using var game = Inventory(Saves.Mid);

        // This item comes from the catalogue and not from the player's gear, so there is no owned
        // piece to upgrade, wear or sell.
        MainController.GetInstance().ShowItemDetail(GameDataManager.GetInstance().GetItemWithId(212)!);
        game.RunFor(1);
        Assert.True(game.Says("Warden's Aegis"));
        Assert.False(game.Shows("item_upgrade") || game.Shows("item_equip") || game.Shows("item_sell"));
    }

    private static TestGame Inventory(Action save)
    {
        var game = TestGame.AtHome(save);
        return Reopen(game);
    }

    private static TestGame Reopen(TestGame game) => game.OpenTab("heroes").ShowInventory();

    private static ItemModel Item(int itemID) => Player.GetItemModelWithID(itemID)!._itemModel!;

    private static int Counter(int itemID) => Player.GetItemModelWithID(itemID)!.counterID;

    /// <summary>
    /// Names a cell by the owned piece's counter, so the save must hold the item; otherwise the
    /// lookup fails before any tap.
    /// </summary>
    private static string Cell(int itemID) => $"item-{Counter(itemID)}";
}
