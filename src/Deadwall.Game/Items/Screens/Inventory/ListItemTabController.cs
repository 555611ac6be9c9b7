namespace Deadwall.Game.Items;

/// <summary>
/// The inventory: a grid for each kind of item and one of everything that can be worn, with their sorting, the way to
/// the sell screen, and the craft page. Grids follow what heroes put on and take off.
/// </summary>
public sealed partial class ListItemTabController : Component
{
    public static ListItemTabController? instance => LiveScreen.Get<ListItemTabController>();

    /// <summary>0 everything, 1 weapons, 2 armour, 3 artifacts; anything else means whichever grid is shown.</summary>
    public int curTab { get; private set; }

    private ListItemUIController[] Grids =>
        [listItemWeapon, listItemArmor, listItemArtifact, listItemMetarial, listItemAll, listItemMaterial];

    public void SetCurTab(int tab) => curTab = tab;

    public ListItemUIController? GetCurrentTab() =>
        curTab switch
        {
            0 => listItemAll,
            1 => listItemWeapon,
            2 => listItemArmor,
            3 => listItemArtifact,
            _ => Array.Find([listItemWeapon, listItemArmor, listItemArtifact, listItemAll, listItemMetarial], grid =>
                grid.Node.IsActive
            ),
        };

    // One item goes onto a hero and the one it replaces comes back; taking one off brings no item in.
    public void EquipItemWeapon(ItemModel? equipItem, ItemModel? curItem) => Swap(equipItem, curItem);

    public void EquipItemArmor(ItemModel? equipItem, ItemModel? curItem) => Swap(equipItem, curItem);

    public void EquipItemArtifact(ItemModel? equipItem, ItemModel? curItem) => Swap(equipItem, curItem);

    /// <summary>Redraws every grid that is shown, after a sale, a claim or a craft.</summary>
    public void ReloadItemList()
    {
        foreach (var grid in Grids)
            if (grid.IsRunning)
                grid.LoadListItem();
    }

    /// <summary>Sorts the grid on show.</summary>
    public void ReloadItem(ItemSortType sort) => GetCurrentTab()?.ReloadItem(sort);

    /// <summary>Leaves for the sell screen, a scene of its own.</summary>
    public void SellAllItem() => MainController.GetInstance().goToScecen(SellItemController.SceneName, true);

    /// <summary>The badge of the craft page: how many recipes can be crafted now.</summary>
    public void ShowCraftable(int count) => craftBadge.Set(count);

    protected override void Wake() => Globals.Set(this);

    protected override void Shown()
    {
        CraftManager.GetInstance().CheckCanCraftItem();
        HomeController.GetInstance()?.CheckNotifiCraftITem();
    }

    private void Swap(ItemModel? equipItem, ItemModel? curItem)
    {
        var grid = GetCurrentTab();
        grid?.AddNewItem(curItem);
        grid?.RemoveItem(equipItem);
    }
}
