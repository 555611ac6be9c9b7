namespace Deadwall.Game.Items;

public sealed partial class GameItemManager
{
    /// <summary>Takes sold items away. Paying for them is the caller's business.</summary>
    public void SellItem(ItemModel itemSell, int amount) => Take(itemSell, amount);

    /// <summary>Uses items up. An emptied copy leaves the list of its kind; the other lists skip it by its count.</summary>
    public void RemoveItem(ItemModel itemRemove, int amount)
    {
        if (!Take(itemRemove, amount) || itemRemove.numb > 0)
            return;
        var list = itemRemove.itemType switch
        {
            ItemType.Weapon => Player.listItemWeapontModel,
            ItemType.Armor => Player.listItemArmorModel,
            ItemType.Artifact => Player.listItemArtifactModel,
            ItemType.Material => Player.listItemMaterialModel,
            _ => Player.listItemAllModel,
        };
        list.listItemModel.Remove(itemRemove);
    }

    // An emptied record is deleted from the save, where the loader would read its count of 0 as 1, and from the
    // player's records, so that the next grant of the item starts a stack of its own.
    private static bool Take(ItemModel item, int amount)
    {
        if (Player.GetItemModelWithCounter(item.counterID) is not { } record)
            return false;
        Changes.changeItem |= record.numb != 0;
        item.numb = record.numb = Math.Max(record.numb - amount, 0);
        Saves.RemoveItems(record);
        if (record.numb == 0)
            Player.listAllItemsDB.Remove(record.counterID);
        ListItemTabController.instance?.ReloadItemList();
        return true;
    }
}
