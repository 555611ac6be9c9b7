namespace Deadwall.Game.Items;

/// <summary>A hero's weapon slot. A tap opens the popup that changes what is in it.</summary>
public sealed class ItemEquipController : Component
{
    private const float Size = 200;

    private readonly WeaponUICell cell = new(size: Size) { ShowsWearer = false };
    private readonly Image imgItem = Kit.Icon(null, 150).Faded(0.4f);
    private readonly Node emptyLook;
    private ItemModel? itemEquip;

    public ItemEquipController()
    {
        imgItem.Grey = true;
        emptyLook = Kit.Box(Size, Size, imgItem, Kit.Icon("plus", 80).Pulsing()).On(Surface.Inset);
        var swap = new Image(Kit.Art("round", Tone.Info))
            .Sized(68)
            .Pinned(Side.TopRight, -14, -14)
            .Add(Kit.Icon("swap", 42));
        this.Named("weapon-slot").Sized(Size).OnClick(ChangeITem).Add(emptyLook, cell, swap).ReloadItemData();
    }

    public ItemModel? GetItemEquip() => itemEquip;

    /// <summary>Shows what the hero already wears, or the empty slot. Nothing is saved.</summary>
    public void EquipItem2(ItemModel? items, CharacterModel characterModel)
    {
        itemEquip = items;
        items?.equip = 1;
        items?.heroQuipID = characterModel.charID;
        ResetItem(characterModel);
        ReloadItemData();
    }

    /// <summary>Draws, in an empty slot, the outline of what a hero of this class would wear.</summary>
    public void ResetItem(CharacterModel characterModel)
    {
        var heroSpriteData = GameAssetDataManager.GetInstance().heroSpriteData;
        if (itemEquip is null)
            imgItem.SetIcon(heroSpriteData.GetSpirte(characterModel.characterTypes, ItemType.Weapon));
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
}
