/*
 * Drives the selling and crafting screens by taps and then reads the player's record to see what
 * was taken and given. Inventory builds the save from actions joined with +, which run from left
 * to right, and opens the inventory in the heroes tab. A restart leaves that screen, so Reopen
 * must come before any further taps there. Cells are named after counter ids, which Cell looks up
 * from the item id at the moment of the call, so the item must still be owned then.
 */
namespace Deadwall.Game.Tests.Items;

/// <summary>Selling from the inventory and the sell screen, and crafting on the craft page.</summary>
public sealed class SellAndCraftTests
{
    private static PlayerModel Player => GameDataManager.GetInstance().playerData;
    private static PlayerDataModel Record => Player._playerdata;

    [Fact]
    public void Part_of_a_stack_is_sold_for_what_is_taken_and_the_rest_is_kept()
    {
        // Scrap iron is common: 500 coins each.
        using var game = Inventory(Saves.Mid + Saves.Materials(6, 601) + (() => Record.money = 0));

        // The amount starts at 1; two single steps and a ten would make 13, which is held at the 6
        // owned.
        game.Tap("items_materials").Tap(Cell(601)).Tap("item_sell").Tap("plus").Tap("plus").Tap("plus_ten");
        Assert.Equal("6", game.Text("sell-amount"));
        // Taking ten from 6 stops at 1, and two steps up give 3, so 3 × 500 = 1,500 coins are paid
        // and 3 pieces stay.
        game.Tap("minus_ten").Tap("plus").Tap("plus");
        game.Tap("sell_confirm").RunFor(1).Restart();
        Assert.Equal((3, 1_500L), (Player.GetItemModelWithID(601)!.numb, (long)Record.money));

        Reopen(game).Tap("items_materials").Tap(Cell(601)).Tap("item_sell").Tap("sell_max").Tap("sell_confirm");
        game.RunFor(1).Restart();
        // Selling the last 3 removes the entry itself; it does not stay behind with a count of
        // zero.
        Assert.Null(Player.GetItemModelWithID(601));
        Assert.Equal(3_000L, (long)Record.money);
    }

    [Fact]
    public void The_sell_screen_sells_ticked_stacks_and_recipes_and_never_what_is_worn()
    {
        using var game = Inventory(
            Saves.Mid
                + Saves.Gear(1, 201, 204)
                + Saves.Materials(4, 607)
                + Saves.Recipes(2, 201)
                + (() => Record.money = 0)
        );
        // Worn gear must get no cell on the sell screen, so it cannot be ticked at all.
        Equipping.Equip(Player.GetMainHeroWithId(1)!, Item(204));

        game.Tap("sell_items").RunFor(2);
        Assert.False(game.Shows(Cell(204)));
        // Each tap toggles the tick, so three taps leave the vest ticked and also cover unticking
        // it.
        game.Tap(Cell(201)).Tap(Cell(201)).Tap(Cell(201));
        game.Tap("items_materials").Tap(Cell(607));
        game.Tap("recipe").Tap("recipe-201");

        // 500 for the vest, 4 × 1,000 for the steel plates and 2 × 500 for the vest's crafts.
        Assert.Equal(TkHelper.FormatGameMoney(5_500), game.Text("sell-total"));
        // A double tap must pay once. Paying twice would show as more than 5,500 coins.
        game.DoubleTap("sell_ticked").RunFor(1).Restart();
        Assert.Equal(5_500L, (long)Record.money);
        Assert.Null(Player.GetItemModelWithID(201));
        Assert.Null(Player.GetItemModelWithID(607));
        // Unlike a sold stack, the recipe keeps its record, with no crafts left.
        Assert.Equal(0, Player.GetCraftDBModel(201)!.craftNumb);
        Assert.Equal(1, Item(204).equip);
    }

    [Fact]
    public void Back_from_the_sell_screen_the_new_inventory_sells_as_before()
    {
        using var game = Inventory(Saves.Mid + Saves.Materials(2, 604) + Saves.Recipes(1, 10));
        // Visits a recipe, the sell screen and the way back first, so that the sale below runs on
        // an inventory opened after all of them.
        game.Tap("items_craft").Tap("recipe-10").Tap("items_all").Tap("sell_items").RunFor(2).Tap("back").RunFor(2);

        Reopen(game).Tap("items_materials").Tap(Cell(604)).Tap("item_sell").Tap("sell_confirm").RunFor(1);
        // The amount was left untouched, so one of the two is sold.
        Assert.Equal(1, Player.GetItemModelWithID(604)!.numb);
    }

    [Fact]
    public void A_craft_takes_coins_materials_and_a_craft_and_gives_its_product_in_one_step()
    {
        // Recipe 10 makes the M249 from two gunpowder kegs and two coils of copper wire, for 300 coins.
        using var game = Inventory(
            Saves.Mid
                + Saves.Materials(3, 604)
                + Saves.Materials(2, 605)
                + Saves.Recipes(1, 10)
                + (() => Record.money = 1_000)
        );
        // Counted beforehand, so the check is for one more gun, whatever the save already holds.
        var guns = Player.listItemWeapontModel.listItemModel.Count(gun => gun.itemID == 10);

        // The game is quit in the frame of the craft, before the forge has shown anything.
        game.Tap("items_craft").Tap("recipe-10").Tap("craft_item").Restart();
        // 1,000 − 300 coins, 3 − 2 kegs and 1 − 1 crafts. All of it must already be saved when the
        // game quits, or a restart would bring back only a part of the trade.
        Assert.Equal(
            (700L, 1, 0),
            ((long)Record.money, Player.GetItemModelWithID(604)!.numb, Player.GetCraftDBModel(10)!.craftNumb)
        );
        Assert.Null(Player.GetItemModelWithID(605));
        Assert.Equal(guns + 1, Player.listItemWeapontModel.listItemModel.Count(gun => gun.itemID == 10));
    }

    [Fact]
    public void A_shortage_stops_the_craft_and_the_fill_buys_exactly_what_is_missing()
    {
        using var game = Inventory(
            Saves.Mid
                + Saves.Materials(1, 604)
                + Saves.Recipes(1, 10)
                + (() => (Record.money, Record.diamond) = (1_000, 100))
        );

        game.Tap("items_craft").Tap("recipe-10").Tap("craft_item");
        // The recipe needs two kegs and the save holds one, so the message asks for 1. Coins are
        // plentiful, which leaves materials as the only obstacle.
        Assert.True(game.Says(Terms.Format("craft_short", 1, "Gunpowder")));
        Assert.Equal(1, Player.GetCraftDBModel(10)!.craftNumb);

        // One keg and two coils at 5 gems each; then the recipe can be crafted, and the craft page says so.
        Assert.False(game.Shows("craftable"));
        game.Tap("craft_fill").RunFor(1);
        Assert.Equal("1", game.Text("craftable"));
        game.Restart();
        // Three missing pieces at 5 gems take 100 down to 85, and both materials end at exactly
        // the two that the recipe needs.
        Assert.Equal(
            (85, 2, 2),
            (Record.diamond, Player.GetItemModelWithID(604)!.numb, Player.GetItemModelWithID(605)!.numb)
        );
    }

    /// <summary>
    /// At step 4 the guide gives one craft and brings both materials up to 2. At step 5 it gives
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 2)]
    [InlineData(5, 0, 0)]
    public void The_craft_guide_tops_up_its_recipe_and_materials_only_at_its_step(int step, int crafts, int kegs)
    {
        using var game = Inventory(
            Saves.Mid
                + Saves.Materials(1, 604)
                + (
                    () =>
                    {
                        Record.Tutorial = step;
                        PlayerManager.GetInstance().SavePlayerData();
                        Prefs.SetInt(SplashController.ReadyTutorialKey, 1);
                    }
                )
        );

        game.Tap("items_craft").RunFor(1);
        Assert.Equal(crafts, Player.GetCraftDBModel(10)?.craftNumb ?? 0);
        // The save already holds one keg, so with no top-up the count is 1 and not 0. The wire
        // starts at none, so the next line uses kegs as it is.
        Assert.Equal(Math.Max(kegs, 1), Player.GetItemModelWithID(604)!.numb);
        Assert.Equal(kegs, Player.GetItemModelWithID(605)?.numb ?? 0);
    }

    private static TestGame Inventory(Action save) => Reopen(TestGame.AtHome(save));

    private static TestGame Reopen(TestGame game) => game.OpenTab("heroes").ShowInventory();

    /// <summary>
    /// Works only for an owned item; the lookup gives null for one that is gone.
    /// </summary>
    private static ItemModel Item(int itemID) => Player.GetItemModelWithID(itemID)!._itemModel!;

    private static string Cell(int itemID) => $"item-{Player.GetItemModelWithID(itemID)!.counterID}";
}
