namespace Deadwall.Game.Items;

/// <summary>
/// Puts armour, artifacts and weapons on a main hero or an ally, and takes them off. The wearer's record and the rows of
/// the items that come and go are saved together. An item fits a hero of its own class, and any hero if it is for All.
/// </summary>
public static class Equipping
{
    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    public static bool Fits(ItemModel item, CharacterModel hero) =>
        item.itemType is ItemType.Weapon or ItemType.Armor or ItemType.Artifact
        && (item.characterType == CharacterType.All || item.characterType == hero.characterTypes);

    /// <summary>The record whose slots hold what the hero wears: a main hero's by id, an ally's by its index.</summary>
    public static IEquipmentSlots? SlotsOf(CharacterModel hero) =>
        hero.isSupport
            ? Player.listAllyHeroesDB.GetValueOrDefault(hero.index)
            : Player.listMainHeroesDB.GetValueOrDefault(hero.charID);

    /// <summary>What the hero wears of that kind, or none.</summary>
    public static ItemModel? WornBy(CharacterModel hero, ItemType kind) =>
        SlotsOf(hero) is { } slots ? ItemIn(Slot(slots, kind)) : null;

    /// <summary>Whether the item could be put on now: owned, unworn by this hero, and of the hero's class.</summary>
    public static bool CanEquip(ItemModel item, CharacterModel hero) =>
        item is { counterID: > 0, numb: > 0, isTest: false } && Fits(item, hero) && SlotsOf(hero) is not null;

    /// <summary>Puts the item on the hero. Whoever wore it loses it, and the hero's old item goes back to the rack.</summary>
    /// <returns>The item that the hero took off, or none.</returns>
    public static ItemModel? Equip(CharacterModel hero, ItemModel item)
    {
        if (!CanEquip(item, hero) || SlotsOf(hero) is not { } slots)
            return null;
        var old = ItemIn(Slot(slots, item.itemType));
        if (old == item)
            return null;
        TakeOffEverywhere(item);
        Save(slots, item, old);
        if (old is not null)
            Mark(old, null);
        Mark(item, hero);
        return old;
    }

    /// <summary>Empties the slot that holds the item, if this hero wears it.</summary>
    public static bool UnEquip(CharacterModel hero, ItemModel item)
    {
        if (SlotsOf(hero) is not { } slots || !slots.WornItems().Contains(item.counterID))
            return false;
        Save(slots, null, item);
        Mark(item, null);
        return true;
    }

    private static void TakeOffEverywhere(ItemModel item)
    {
        foreach (var hero in Player.listMainHeroesDB.Values)
            if (hero.WornItems().Contains(item.counterID))
                hero.UnEquipItem(item);
        foreach (var ally in Player.listAllyHeroesDB.Values)
            if (ally.WornItems().Contains(item.counterID))
                ally.UnEquipItem(item);
    }

    private static void Save(IEquipmentSlots slots, ItemModel? newItem, ItemModel? currentItem)
    {
        switch (slots)
        {
            case MainHeroesDBModel hero:
                hero.EquipItem(newItem, currentItem);
                break;
            case AllyHeroesDBModel ally:
                ally.EquipItem(newItem, currentItem);
                break;
        }
    }

    // A main hero's id marks the wearer; an ally is no main hero, so its items only count as worn.
    private static void Mark(ItemModel item, CharacterModel? wearer)
    {
        item.equip = wearer is null ? 0 : 1;
        item.heroQuipID = wearer is { isSupport: false } ? wearer.charID : 0;
        item.Save();
    }

    private static int Slot(IEquipmentSlots slots, ItemType kind) =>
        kind switch
        {
            ItemType.Weapon => slots.itemWeapon,
            ItemType.Armor => slots.itemArmor,
            ItemType.Artifact => slots.itemArtifact,
            _ => 0,
        };

    private static ItemModel? ItemIn(int counterID) =>
        counterID > 0 ? Player.listAllItemsDB.GetValueOrDefault(counterID)?._itemModel : null;
}

/// <summary>A screen that shows one hero or ally, onto whom the item screens put what the player chooses.</summary>
public interface IShowsHero
{
    CharacterModel? ShownHero { get; }

    /// <summary>Follows a change of what the hero wears, which the records already hold.</summary>
    void ItemsChanged();
}

/// <summary>The hero screen that was shown last.</summary>
public static class ShownHero
{
    public static IShowsHero? Get() =>
        Globals.Get<IShowsHero>() is Component { IsAlive: true } and IShowsHero screen ? screen : null;

    public static void Set(IShowsHero screen) => Globals.Set(screen);
}

/// <summary>The screen of a kind that registered itself last, while it still exists: a change of scene destroys it.</summary>
public static class LiveScreen
{
    public static T? Get<T>()
        where T : Component => Globals.Get<T>() is { IsAlive: true } screen ? screen : null;
}
