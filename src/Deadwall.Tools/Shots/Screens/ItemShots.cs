/*
 * Shows the item screens by staging a save and tapping from the inventory onwards. Items is the
 * common path: it switches to the Heroes tab, opens the inventory and then hands over to the
 * script, and Tour repeats four basic views through it for each player. The selling shots start
 * from Shot.Home and open the inventory themselves, and the detail popups are called directly. The
 * scripts name items and recipes by id, so the saves must contain the ones that are tapped.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The inventory, item detail, upgrade, selling and crafting, for a new, a seasoned and a finished player.</summary>
internal sealed class ItemShots : IShotList
{
    /// <summary>
    /// Delegates joined with + run from left to right, so the items are added to a player that
    /// Saves.Mid has already set up. Scripts on this save tap 201, 205 and 601 and recipes 10 and
    /// 201; taking one of these out breaks its shot.
    /// </summary>
    private static Action Seasoned =>
        Saves.Mid
        + Saves.Weapons(3, 2, 12)
        + Saves.Gear(8, 201, 204, 205, 208, 402, 404, 407, 409)
        + Saves.Materials(6, 601, 602, 603, 604, 605, 607, 610)
        + Saves.Recipes(2, 10, 201, 205, 401, 404, 607);

    /// <summary>
    /// Holds what the selling and crafting scripts pick: gear 201 and 402, material 614 and recipe
    /// 212.
    /// </summary>
    private static Action Finished =>
        Saves.Finished
        + Saves.Gear(40, 201, 202, 203, 204, 205, 206, 207, 208, 209, 210, 211, 212)
        + Saves.Gear(50, 401, 402, 403, 404, 405, 406, 407, 408, 409, 410, 411, 412)
        + Saves.Materials(40, 601, 602, 603, 604, 605, 606, 607, 608, 609, 610, 611, 612, 613, 614, 615)
        + Saves.Recipes(3, 10, 12, 16, 20, 201, 209, 212, 401, 411, 412, 607, 611, 614);

    /// <summary>
    /// The same script can serve two shots that differ in settle time: craft-forge is taken 1.5
    /// after the craft tap and craft-reward 4.6 after it. The short 0.4 of item-upgraded catches
    /// the moment just after the upgrade.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. Tour("new", Saves.AtStage(1, 2)),
            .. Tour("mid", Seasoned),
            .. Tour("finished", Finished),
            Items("item-compare", Seasoned, game => Worn(game).Tap("items_armor").Tap(Cell(205))),
            Items("item-upgrade", Seasoned, game => game.Tap("items_armor").Tap(Cell(201)).Tap("item_upgrade")),
            Items(
                "item-upgraded",
                Seasoned,
                game => game.Tap("items_armor").Tap(Cell(201)).Tap("item_upgrade").Tap("upgrade_one"),
                0.4f
            ),
            Items("sell-popup", Seasoned, game => game.Tap("items_materials").Tap(Cell(601)).Tap("item_sell")),
            Items("material-detail", Finished, game => game.Tap("items_materials").Tap(Cell(614))),
            Items("craft-board", Seasoned, game => game.Tap("items_craft").Tap("recipe-201")),
            Items("craft-six", Finished, game => game.Tap("items_craft").Tap("recipe-212")),
            Items("craft-forge", Seasoned, game => Craft(game), 1.5f),
            Items("craft-reward", Seasoned, game => Craft(game), 4.6f),
            Items("craft-materials", Seasoned, game => game.Tap("items_craft").Tap("craft-tab/items_materials")),
            Shot.Home("sell-scene", Finished, game => game.ShowInventory().Tap("sell_items").RunFor(2)),
            Shot.Home("sell-ticked", Finished, game =>
                game.ShowInventory().Tap("sell_items").RunFor(2).Tap(Cell(201)).Tap(Cell(402))
            ),
            Shot.Home("sell-recipes", Finished, game =>
                game.ShowInventory().Tap("sell_items").RunFor(2).Tap("recipe").Tap("recipe-212")
            ),
            Shot.Home("reward-detail-armour", Seasoned, _ => ShowEntry(BonusItems.BonusItemType.ItemArmor, 209, 20)),
            Shot.Home("reward-detail-ally", Seasoned, _ => ShowEntry(BonusItems.BonusItemType.AllyHero, 3, 0)),
            Shot.Home("recipe-detail", Finished, game =>
                MainController.GetInstance().ShowPopupRecipe(CraftManager.GetInstance().GetCraftModelByID(412)!)
            ),
        ];

    /// <summary>
    /// The first entry has an empty script because Items has already opened the inventory by then.
    /// </summary>
    private static Shot[] Tour(string player, Action save) =>
        [
            Items($"inventory-{player}", save, _ => { }),
            Items($"inventory-armor-{player}", save, game => game.Tap("items_armor")),
            Items($"inventory-materials-{player}", save, game => game.Tap("items_materials")),
            Items($"craft-{player}", save, game => game.Tap("items_craft")),
        ];

    /// <summary>
    /// The entry is made up on the spot, so the item need not be in the player's save.
    /// </summary>
    private static void ShowEntry(BonusItems.BonusItemType kind, int id, int level) =>
        MainController
            .GetInstance()
            .ShowPopupItemDetail(
                new BonusItems
                {
                    bonusItemTypes = kind,
                    itemID = id,
                    levelBonus = level,
                }
            );

    /// <summary>
    /// Cells are named by the counterID of the owned copy, not by the item id, so the name has to
    /// be looked up in the player data. Call it from inside a script, once the save is loaded. An
    /// item the player does not own has no cell to name, and the lookup fails.
    /// </summary>
    private static string Cell(int itemID) =>
        $"item-{GameDataManager.GetInstance().playerData.GetItemModelWithID(itemID)!.counterID}";

    // Tess wears the patched vest, so that another armour is weighed against it.
    private static TestGame Worn(TestGame game)
    {
        // The hero is dressed in the data, without taps, before the armour tab is opened. The vest
        // is 201 and the script then taps 205, so two different armours are compared.
        var hero = GameDataManager.GetInstance().playerData.listMainCharacter.listCharacters[0];
        var vest = GameDataManager.GetInstance().playerData.GetItemModelWithID(201)!._itemModel!;
        Equipping.Equip(hero, vest);
        return game;
    }

    /// <summary>
    /// Needs a save that holds recipe 10 and the means to craft it. The tap starts the craft, and
    /// the caller's settle time picks the moment that is shown.
    /// </summary>
    private static TestGame Craft(TestGame game) => game.Tap("items_craft").Tap("recipe-10").Tap("craft_item");

    private static Shot Items(string name, Action save, Action<TestGame> script, float settle = 1) =>
        Shot.Home(
            name,
            save,
            game =>
            {
                // The inventory belongs to this tab's flow, so the tab is shown first and given a
                // second to come up before ShowInventory.
                HomeController.GetInstance()!.ShowTab(GameTabbar.Tabbar.Heroes, updateTabbar: true);
                script(game.RunFor(1).ShowInventory());
            },
            settle
        );
}
