namespace Deadwall.Game.App;

/// <summary>The weapon catalogue.</summary>
public sealed class ItemAssetData
{
    public List<ItemModel> listItemModel = [];
}
