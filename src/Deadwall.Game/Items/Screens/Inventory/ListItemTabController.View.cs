/*
 * Builds the inventory screen: a row of tabs, a row of sort buttons and a stack of pages, one for
 * each tab. A tab's Changed event shows or hides its page, while its action records the tab number
 * that GetCurrentTab later turns into a grid. Numbers 0 to 3 must therefore match the cases there;
 * 4 and 5 fall through to its search for an active grid.
 */
namespace Deadwall.Game.Items;

public sealed partial class ListItemTabController
{
    private const int Columns = 5;
    /// <summary>
    /// Must equal the number of the craft entry in sections, since the badge and the hiding of the
    /// sort row both test for it.
    /// </summary>
    private const int CraftPage = 5;

    private readonly ListItemUIController listItemAll = ListItemUIController.OfItems(ItemType.All, Columns);
    private readonly ListItemUIController listItemWeapon = ListItemUIController.OfItems(ItemType.Weapon, Columns);
    private readonly ListItemUIController listItemArmor = ListItemUIController.OfItems(ItemType.Armor, Columns);
    private readonly ListItemUIController listItemArtifact = ListItemUIController.OfItems(ItemType.Artifact, Columns);
    /// <summary>
    /// Differs from listItemMaterial by two swapped letters only: this grid is the materials tab,
    /// the other belongs to the craft page, and GetCurrentTab searches only this one.
    /// </summary>
    private readonly ListItemUIController listItemMetarial = ListItemUIController.OfItems(ItemType.Material, Columns);

    // The craft page's own grid of materials, beside its board.
    private readonly ListItemUIController listItemMaterial = ListItemUIController.OfItems(ItemType.Material, Columns);
    private readonly Badge craftBadge = Kit.Badge().Named("craftable");

    private ListItemTabController()
    {
        var group = new ToggleGroup();
        var tabs = Kit.Row(10).Wide();
        var pages = new Node("pages").Wide().Tall();
        var sorts = Kit.Row(
            10,
            SortButton("sort_power", ItemSortType.DPS),
            SortButton("sort_level", ItemSortType.LEVEL),
            SortButton("sort_rank", ItemSortType.RANK),
            SortButton("sort_type", ItemSortType.TYPE),
            Kit.Spacer(),
            Kit.Button("sell_items", Tone.Buy, SellAllItem, "coin").Sized(200, 88)
        );
        (string Term, int Tab, IHasNode Page)[] sections =
        [
            ("items_all", 0, listItemAll),
            ("items_weapons", 1, listItemWeapon),
            ("items_armor", 2, listItemArmor),
            ("items_artifacts", 3, listItemArtifact),
            ("items_materials", 4, listItemMetarial),
            ("items_craft", 5, CraftTabController.Build(listItemMaterial)),
        ];
        foreach (var (term, tab, page) in sections)
        {
            page.Node.Fill().Inactive().Under(pages);
            var button = Kit.Tab(term, group, () => SetCurTab(tab)).Under(tabs);
            if (tab == CraftPage)
                button.Add(craftBadge);
            button.Changed += page.Node.SetActive;
            // A tab going off always shows the sort row, so it ends up hidden only if the craft
            // tab's on comes after the other tab's off.
            button.Changed += on => sorts.Node.SetActive(!on || tab != CraftPage);
        }
        // Every page starts inactive, so the first tab is switched on after the handlers are
        // attached, which brings up its page. curTab already starts at 0, the same page.
        tabs.Node.GetBelow<Tab>(includeInactive: true)!.IsOn = true;
        this.Named("items").Fill().Add(Kit.Column(12, tabs, sorts, pages).Fill(new Insets(14, 20, 14, 10)));
    }

    public static ListItemTabController Build() => new();

    /// <summary>
    /// The grid is looked up at the press, so one row of buttons serves them all.
    /// </summary>
    private ToneButton SortButton(string term, ItemSortType sort) =>
        Kit.Button(term, Tone.Dark, () => ReloadItem(sort)).Sized(190, 88);
}
