namespace Deadwall.Game.Items;

/// <summary>One item in a grid: the weapon cell of the weapon screens, or the plainer cell of the inventory.</summary>
public abstract class ItemCell : Component
{
    public abstract ItemModel? GetCurrentItem();

    public abstract void SetItemData(ItemModel? item);

    /// <summary>What a tap on the cell does.</summary>
    public abstract void SelectItem();
}
