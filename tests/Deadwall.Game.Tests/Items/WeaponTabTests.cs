/*
 * Plays the weapon tab through upgrading, buying, recycling and fusing, and tests the stat bars
 * and item grids on objects built by hand. Copies are addressed by counter id, not item id: the
 * mid-game save uses 1 to 9, so the first weapon a test adds is 10, the next 11, and so on in the
 * order they are granted. Purchases and trades are followed by a restart, so the final counts come
 * from the save.
 */
namespace Deadwall.Game.Tests.Items;

/// <summary>The mid-game player owns weapons 1 to 9 with two stars, under the same counter ids, and wears 4 to 9.</summary>
public sealed class WeaponTabTests
{
    private static PlayerModel Player => GameDataManager.GetInstance().playerData;
    private static PlayerDataModel Wallet => Player._playerdata;
    private static List<ItemModel> Owned => Player.listItemWeapontModel.listItemModel;

    [Fact]
    public void An_upgrade_is_paid_for_and_kept_and_refused_without_scrap_or_at_the_cap()
    {
        using var game = Weapons(Saves.Mid + Saves.Weapons(1, 2) + (() => Wallet.scrap = 100));

        // The first two upgrades cost 40 and 42 of the 100 scrap. The 18 left do not cover the
        // third, which must be refused without a charge.
        game.Tap("item-10").Tap("weapon_upgrade").Tap("weapon_upgrade").Tap("weapon_upgrade");
        Assert.True(game.Says(Terms.Get("alert_no_scrap_upgrade")));
        game.Restart().OpenTab("weapon");
        Assert.Equal((3, 100 - 40 - 42), (Item(10).level, Wallet.scrap));

        // The last level below the cap is sold, and the cap itself is not.
        Wallet.scrap = 100_000;
        var cap = Item(11).GetEvolution().maxLevel;
        Item(11).level = cap - 1;
        game.Tap("item-11").Tap("weapon_upgrade");
        // The price is read from the wallet and not written out, so the test holds whatever the
        // last level costs. The second tap, at the cap, must leave this sum unchanged.
        var paid = 100_000 - Wallet.scrap;
        Assert.True(paid > 0);
        game.Tap("weapon_upgrade");
        Assert.Equal((cap, 100_000 - paid), (Item(11).level, Wallet.scrap));
    }

    [Fact]
    public void A_double_click_buys_one_plain_copy()
    {
        using var game = Weapons(Saves.Mid);
        // Worked out before the purchase from the weapon's own price; a second charge for the
        // double click would leave less.
        var left = Wallet.diamond - Item(9).gemUnlock;

        game.Tap("item-9").DoubleTap("weapon_buy").RunFor(1);
        Assert.True(game.Shows("item-10"));
        // The source weapon is worn and has two stars. The copy must take over neither.
        Assert.Equal((9, 1, 1, 0), (Item(10).itemID, Item(10).level, Item(10).evolutionLevel, Item(10).equip));

        game.Restart().OpenTab("weapon");
        Assert.Equal((10, left), (Owned.Count, Wallet.diamond));

        Wallet.diamond = 0;
        game.Tap("weapon_buy").RunFor(1);
        Assert.True(game.Says(Terms.Get("no_gems_title")));
        Assert.Equal(10, Owned.Count);
    }

    [Fact]
    public void Recycling_pays_once_even_when_cut_short_and_never_takes_a_worn_weapon()
    {
        using var game = Weapons(Saves.Mid + Saves.Weapons(1, 1, level: 3) + (() => Wallet.scrap = 0));

        game.Tap("item-9").Tap("weapon_recycle");
        // A worn weapon must not even open the recycling dialog.
        Assert.False(game.Shows("recycle"));
        // Leaving the dialog with Back must keep the weapon.
        game.Tap("item-10").Tap("weapon_recycle").RunFor(1).Back().RunFor(1);
        Assert.Equal(10, Owned.Count);

        game.Tap("weapon_recycle").RunFor(1);
        // The point is taken once and tapped twice, because the button may be gone by the second
        // tap. Back then cuts the closing short, and the payment must still happen exactly once.
        var confirm = game.AimAt(game.Find("recycle_confirm"))!.Value;
        game.Tap(confirm).Tap(confirm).Back().RunFor(1);
        Assert.False(game.Shows("item-10"));

        // Two levels at 45.8 scrap, of which 30% comes back, and five times the base price of 40.
        game.Restart();
        // 2 × 45.8 × 30% = 27.48, which counts as 27, plus 5 × 40 = 200 gives 227.
        Assert.Equal((9, 227), (Owned.Count, Wallet.scrap));
    }

    [Fact]
    public void Fusion_takes_only_spare_twins_and_adds_a_star()
    {
        // The order fixes the counter ids: the two spare two-star copies of weapon 9 become 10 and
        // 11, and the copy added last becomes 12.
        using var game = Weapons(
            Saves.Mid + (() => Rewards.GrantItems(9, 2, level: 1, stars: 2)) + Saves.Weapons(9, 1)
        );
        game.Tap("weapon_fuse");

        // Worn, with other stars, another weapon: none can feed a spare copy.
        Choose(game, 10, 9, 12, 8, 11);
        Assert.False(game.Shows("fusion_confirm"));

        game.RunFor(1).Back().RunFor(1).Tap("weapon_fuse");
        Choose(game, 10, 11);
        // Empties the main slot while 11 stays chosen. Worn weapon 9 may then take the main slot,
        // and 10 becomes the second copy fed to it.
        game.Tap("slot-main");
        Choose(game, 9, 10);
        var fuse = game.AimAt(game.Find("fusion_confirm"))!.Value;
        game.Tap(fuse).Tap(fuse).Tap("fusion_continue").Tap("fusion/close").RunFor(1);
        Assert.False(game.Shows("item-10") || game.Shows("fusion"));

        game.Restart();
        // The main weapon gains a star and keeps its level and its wearer.
        Assert.Equal((3, 27, 1), (Item(9).evolutionLevel, Item(9).level, Item(9).heroQuipID));
        Assert.Equal([9, 12], Owned.Where(item => item.itemID == 9).Select(item => item.counterID));
    }

    [Fact]
    public void Bars_compare_crit_on_one_scale_and_survive_a_stat_of_zero()
    {
        using var game = TestGame.Empty();
        var bars = new GameStatUI("damage", "damage");
        // The second, empty evolution row stands for the next step, which the fusion preview
        // reads.
        ItemModel WithCrit(float crit) =>
            new() { level = 1, evolutionList = [new() { maxLevel = 10, crit = crit }, new()] };

        bars.SetItemStat(WithCrit(20), GameStatType.Crit, WithCrit(50));
        // Crit is drawn on a scale of 100: the compared 50 fills half of one bar and the item's
        // own 20 fills a fifth of the other.
        Assert.Equal((0.5f, 0.2f), (bars.imgCurrent.FillAmount, bars.imgStart.FillAmount));
        // Damage is zero on both sides here, so a plain ratio would be 0 / 0. The bar must show 0
        // and the preview below +0%.
        bars.SetItemStat(WithCrit(20), GameStatType.Damage, null);
        Assert.Equal(0, bars.imgCurrent.FillAmount);
        bars.SetItemFusion(WithCrit(20), GameStatType.Damage);
        Assert.Equal("+0%", bars.lblCompare.Text);
    }

    [Fact]
    public void The_fusion_preview_writes_the_next_steps_damage_as_a_plain_figure()
    {
        using var game = TestGame.Empty();
        var bars = new GameStatUI("damage", "damage");
        var item = new ItemModel { level = 1, evolutionList = [new() { damage = 40 }, new() { damage = 80 }] };

        bars.SetItemFusion(item, GameStatType.Damage);

        // Damage goes from 40 to 80, so the label shows the new figure itself and the growth of
        // 100% beside it.
        Assert.Equal(("80", "+100%"), (bars.lblCurrent.Text, bars.lblCompare.Text));
    }

    [Fact]
    public void An_item_that_returns_to_the_grid_has_one_cell()
    {
        using var game = Weapons(Saves.Mid);
        var grid = ListItemUIController.instance!;

        grid.RemoveItem(Item(1));
        Assert.False(game.RunFor(0.1f).Shows("item-1"));
        grid.AddNewItem(Item(1));
        // Adding the same item again must reuse its cell.
        grid.AddNewItem(Item(1));
        Assert.Single(game.RunFor(0.1f).FindAll("item-1"));
    }

    /// <summary>
    /// Entries are separated by #, and what follows _ is not part of the id, so 3, 7_1 and 7 give
    /// 3, 7 and 7. Text, an empty entry and an id without an item are skipped.
    /// </summary>
    [Theory]
    [InlineData("3#7_1#7", new[] { 3, 7, 7 })]
    [InlineData("x##99999#5", new[] { 5 })]
    [InlineData("", new int[0])]
    public void The_market_grid_skips_what_names_no_item(string rotation, int[] shown)
    {
        using var game = TestGame.Empty();
        var grid = new ListItemUIController(null, columns: 4) { isShop = true };

        // Fills four cells first, so the second load has to switch off those it no longer needs.
        // For the empty rotation that is all four.
        grid.LoadListItemBlackMarket(new BlackMarketDBModel { listItemID = "1#2#3#4" }, reloadData: true);
        grid.LoadListItemBlackMarket(new BlackMarketDBModel { listItemID = rotation }, reloadData: true);

        var cells = grid.GetListItemCell().Values.Where(cell => cell.Node.IsActive);
        Assert.Equal(shown, cells.Select(cell => cell.GetCurrentItem()!.itemID));
    }

    private static TestGame Weapons(Action save) => TestGame.AtHome(save).OpenTab("weapon");

    private static ItemModel Item(int counterID) => Player.listAllItemsDB[counterID]._itemModel!;

    /// <summary>
    /// Taps in the order given, which matters: the first weapon goes to the main slot if that is
    /// empty, and the later ones are offered as its feed.
    /// </summary>
    private static void Choose(TestGame game, params int[] counterIDs)
    {
        foreach (var counterID in counterIDs)
            game.Tap($"fusion/item-{counterID}");
    }
}
