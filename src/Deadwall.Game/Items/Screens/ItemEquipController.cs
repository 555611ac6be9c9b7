namespace Deadwall.Game.Items;

/// <summary>
/// A hero's weapon, armour or artifact slot. A tap on the weapon slot opens the popup that changes the weapon; on the
/// others it opens the item that is in the slot.
/// </summary>
public sealed class ItemEquipController : Component
{
    private const float Size = 200;

    private readonly WeaponUICell cell = new(size: Size) { ShowsWearer = false };
    private readonly Image imgItem = Kit.Icon(null, 150).Faded(0.4f);
    private readonly Node emptyLook;
    private ItemModel? itemEquip;
    private CharacterModel? wearer;

    public ItemEquipController(ItemType gameItemsType = ItemType.Weapon)
    {
        this.gameItemsType = gameItemsType;
        imgItem.Grey = true;
        var weapon = gameItemsType == ItemType.Weapon;
        var plus = weapon ? Kit.Icon("plus", 80).Pulsing() : null;
        emptyLook = Kit.Box(Size, Size, imgItem, plus).On(Surface.Inset);
        var swap = new Image(Kit.Art("round", Tone.Info))
            .Sized(68)
            .Pinned(Side.TopRight, -14, -14)
            .Add(Kit.Icon("swap", 42));
        swap.SetActive(weapon);
        this.Named($"{gameItemsType.ToString().ToLowerInvariant()}-slot")
            .Sized(Size)
            .OnClick(weapon ? ChangeITem : SelectItem)
            .Add(emptyLook, cell, swap)
            .ReloadItemData();
    }

    /// <summary>The kind of item that the slot holds.</summary>
    public ItemType gameItemsType { get; }

    public ItemModel? GetItemEquip() => itemEquip;

    /// <summary>Shows what the hero already wears, or the empty slot. Nothing is saved.</summary>
    public void EquipItem2(ItemModel? items, CharacterModel characterModel)
    {
        (itemEquip, wearer) = (items, characterModel);
        items?.equip = 1;
        items?.heroQuipID = characterModel.isSupport ? 0 : characterModel.charID;
        ResetItem(characterModel);
        ReloadItemData();
    }

    /// <summary>Draws, in an empty slot, the outline of what a hero of this class would wear.</summary>
    public void ResetItem(CharacterModel characterModel)
    {
        var heroSpriteData = GameAssetDataManager.GetInstance().heroSpriteData;
        if (itemEquip is null)
            imgItem.SetIcon(heroSpriteData.GetSpirte(characterModel.characterTypes, gameItemsType));
    }

    /// <summary>Follows a change in the hero's record, and saves both the item that leaves and the one that comes.</summary>
    public void EquipItem(ItemModel? items, CharacterModel characterModel)
    {
        itemEquip?.SettleWearer();
        EquipItem2(items, characterModel);
        items?.Save();
        cell.Punch();
    }

    public void ReloadItemData()
    {
        emptyLook.SetActive(itemEquip is null);
        cell.SetActive(itemEquip is not null);
        cell.SetItemData(itemEquip);
    }

    public void ChangeITem() => GamePopupController.instance?.ShowPopupChangeItem(itemEquip);

    /// <summary>Opens the item in the slot, where it can be taken off or upgraded.</summary>
    public void SelectItem()
    {
        if (itemEquip is not null)
            GamePopupController.instance?.SelectItem(itemEquip, wearer);
    }
}
