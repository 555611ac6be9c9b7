namespace Deadwall.Game.DevTools;

/// <summary>The item editor's view of one definition, kept in step with the recipe line being edited.</summary>
public sealed class ItemShortModel
{
    public string name = "";
    public string description = "";
    public int itemID;
    public Picture? sprite;
    public string? spritePath;
    public string itemsType = "";
    public CraftItem CraftItem = new();

    public void CopyDataFromItemModel(ItemModel item) =>
        (name, description, itemID) = (item.name, item.description, item.itemID);
}
