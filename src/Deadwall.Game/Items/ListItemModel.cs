namespace Deadwall.Game.Items;

/// <summary>An item catalogue, or one of the player's inventory lists.</summary>
public sealed class ListItemModel
{
    public List<ItemModel> listItemModel = [];
}
