/*
 * Holds three item views in one popup and switches them to suit the call. The public show methods
 * go through Show, which works from two items that may each be null: the chosen one and the worn
 * one. UpgradeItem opens the upgrade panel on an item and hands it the detail view, so that this
 * view is reloaded once a level is bought.
 */
namespace Deadwall.Game.Items;

/// <summary>
/// The item popup of the home screen: one item alone, or the one chosen under the one that the hero wears, and the
/// upgrade panel that opens over them.
/// </summary>
public sealed class PopupItemsController : Component
{
    private readonly ItemDetailUIController itemDetail = new();
    private readonly ItemDetailUIController itemDetailSelect = new();
    private readonly ItemDetailUIController itemDetailEquip = new();
    private readonly Node equipObj;
    private readonly PopupController upgradePopup;

    private PopupItemsController()
    {
        itemUpgradeController = ItemUpgradeController.Build();
        upgradePopup = PopupController.Around(itemUpgradeController);
        itemDetailEquip.Compact();
        equipObj = Kit.Column(10, Kit.Caption("item_worn").Aligned(Side.Left), itemDetailEquip)
            .Padded(20, 14)
            .On(Surface.Card)
            .Wide()
            .Node;
        var frame = Kit.Popup("item_title", this.ClosePopup, equipObj, itemDetailSelect, itemDetail);
        this.Named("item-popup").Fill().Add(frame, upgradePopup);
    }

    public ItemUpgradeController itemUpgradeController { get; }

    public static PopupItemsController? GetInstance() => LiveScreen.Get<PopupItemsController>();

    public static PopupItemsController Build() => new();

    public void showItemDetail(ItemModel item) => Show(item, null);

    public void showItemEquipDetail(ItemModel item)
    {
        // Two nulls hide all three views, so the worn card has to be switched on after this call.
        Show(null, null);
        equipObj.SetActive(true);
        itemDetailEquip.SetItemDetail(item, null);
    }

    /// <summary>The chosen item under the one that the hero wears of its kind.</summary>
    public void showItemDetailWithCurEquip(ItemModel curItem, ItemModel equipItem) => Show(curItem, equipItem);

    public void UpgradeItem(ItemModel itemUpgrade, ItemDetailUIController detail)
    {
        upgradePopup.ShowPopup();
        itemUpgradeController.SetItemDetail(itemUpgrade, detail);
    }

    protected override void Wake() => Globals.Set(this);

    private void Show(ItemModel? item, ItemModel? worn)
    {
        // A chosen item uses itemDetail when alone and itemDetailSelect when there is a worn one
        // to set it against. These two lines and the choice of view below rest on the same test,
        // and must change together or the data would go to a hidden view.
        itemDetail.SetActive(item is not null && worn is null);
        itemDetailSelect.SetActive(item is not null && worn is not null);
        equipObj.SetActive(worn is not null);
        if (item is not null)
            (worn is null ? itemDetail : itemDetailSelect).SetItemDetail(item, worn);
        if (worn is not null)
            itemDetailEquip.SetItemDetail(worn, null);
    }
}
