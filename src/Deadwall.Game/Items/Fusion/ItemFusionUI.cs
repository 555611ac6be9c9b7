namespace Deadwall.Game.Items;

/// <summary>Marks a cell of the fusion grid as chosen, free to choose, or of no use to this fusion.</summary>
public sealed class ItemFusionUI : Component
{
    private readonly Node selectObj = new Image(Kit.Art("selection")).Fill(-10).Add(Kit.Icon("check", 110));
    private readonly Node lockObj = Kit.LockOverlay();

    public bool isSelect { get; private set; }
    public bool canSelect { get; private set; } = true;

    public static WeaponUICell BuildCell()
    {
        var marks = new ItemFusionUI();
        return new WeaponUICell().With(marks).Add(marks.lockObj, marks.selectObj);
    }

    /// <param name="hasMain">Whether the main weapon is chosen, so that the item could only be used up.</param>
    public void CheckItemFusion(List<ItemModel> selection, ItemModel item, bool hasMain)
    {
        isSelect = selection.Contains(item);
        canSelect = !isSelect && selection.TrueForAll(chosen => AreTwins(item, chosen) && !(hasMain && item.IsWorn));
        selectObj.SetActive(isSelect);
        lockObj.SetActive(!isSelect && !canSelect);
    }

    private static bool AreTwins(ItemModel item, ItemModel other) =>
        item.itemID == other.itemID && item.evolutionLevel == other.evolutionLevel && item.NextEvolution is not null;
}
