namespace Deadwall.Game.Persistence;

/// <summary>The slot rules that heroes and allies share.</summary>
public static class EquipmentSlots
{
    /// <summary>The counter ids in the slots that are filled.</summary>
    public static IEnumerable<int> WornItems(this IEquipmentSlots slots) =>
        new[] { slots.itemWeapon, slots.itemArmor, slots.itemArtifact }.Where(counterID => counterID > 0);

    /// <summary>Puts the new item in its slot; without one, empties the slot of the current item.</summary>
    internal static void Swap(this IEquipmentSlots slots, ItemModel? newItem, ItemModel? currentItem)
    {
        int counterID = newItem?.counterID ?? 0;
        switch ((newItem ?? currentItem)?.itemType)
        {
            case ItemType.Weapon:
                slots.itemWeapon = counterID;
                break;
            case ItemType.Armor:
                slots.itemArmor = counterID;
                break;
            case ItemType.Artifact:
                slots.itemArtifact = counterID;
                break;
        }
    }
}
