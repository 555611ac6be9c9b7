namespace Deadwall.Game.Items;

/// <summary>
/// One item at length: its picture on the ground of its rarity, its class and level, its stats, and for an owned copy
/// the buttons that put it on the hero on show, upgrade it and sell it.
/// </summary>
public sealed partial class ItemDetailUIController : Component
{
    private int sellCoins;
    private int sellGems;
    private bool compact;

    public ItemModel? curItem { get; private set; }

    /// <summary>The upgrade panel to keep in step with the item, if the panel has one.</summary>
    public ItemUpgradeController? _itemUpgrade { get; set; }

    private static CharacterModel? Hero => ShownHero.Get()?.ShownHero;

    public void SetItemDetail(ItemModel items, ItemModel? itemCompare)
    {
        curItem = items;
        items.level = Math.Max(items.level, 1);
        var material = items.itemType == ItemType.Material;
        imgItems.SetPicture(GamePrefabsManager.GetInstance().GetItemSprite(items));
        detailObj.SetActive(!material);
        mapCollectOBj.SetActive(material);

        var rarity = (int)items.gameItemType;
        GameItemTypeUI.Paint(imgCenter, imgBoder, items.gameItemType);
        lblRare.Label.SetTerm(GameConstant.RarityText[rarity]);
        lblRare.Plate.Color = Palette.Rarity(items.gameItemType);
        lblItemName.SetTerm(items.name);
        lblItemDes.SetTerm(items.description);

        lblHeroType.SetTerm(items.characterType.ToString().ToLowerInvariant());
        var classIcon = GameAssetDataManager
            .GetInstance()
            .heroTypeSprAssetData.GetSprite(items.characterType.ToString());
        imgClassInfo.SetActive(classIcon is not null);
        imgClassInfo.SetPicture(classIcon);
        ShowLevel(items);
        (sellCoins, sellGems) = SellPrice.OfOne(items);
        btnSell.Currency.SetIcon(sellCoins > 0 ? "coin" : "gem");
        btnSell.SetPrice(sellCoins > 0 ? sellCoins : sellGems);
        ShowActions(items);

        if (!material)
            gameItemDetail.SetItemDetail(items);
        _itemUpgrade?.SetItemDetail(items, this);
    }

    /// <summary>Leaves out the story and the buttons, for an item that is shown for comparison.</summary>
    public void Compact()
    {
        compact = true;
        lblItemDes.SetActive(false);
        btnObj.SetActive(false);
    }

    /// <summary>Shows the item again after an upgrade.</summary>
    public void ReloadItem()
    {
        if (curItem is not { } item)
            return;
        ShowLevel(item);
        if (item.itemType != ItemType.Material)
            gameItemDetail.SetItemDetail(item);
    }

    /// <summary>Puts the item on the hero on show, or takes it off if that hero wears it.</summary>
    public void EquipAction()
    {
        if (curItem is not { } item || Hero is not { } hero || ShownHero.Get() is not { } screen)
            return;
        if (Equipping.WornBy(hero, item.itemType) == item)
        {
            Equipping.UnEquip(hero, item);
            Follow(null, item);
            SoundManager.GetInstance().PlaySound(SoundManager.Failed_Equip_sfx);
        }
        else if (Equipping.CanEquip(item, hero))
        {
            Follow(item, Equipping.Equip(hero, item));
            SoundManager.GetInstance().PlaySound(SoundManager.Equip_sfx);
        }
        screen.ItemsChanged();
        SetItemDetail(item, null);
    }

    public void UpgradeAction()
    {
        if (curItem is { counterID: > 0, isTest: false } item)
            PopupItemsController.GetInstance()?.UpgradeItem(item, this);
    }

    /// <summary>Offers the item for sale, unless someone wears it.</summary>
    public void SellItemAction()
    {
        if (curItem is not { counterID: > 0 } item)
            return;
        if (item.equip != 0)
            Toast.Say("alert_item_equip_remove");
        else
            MainController.GetInstance().ShowPopupSellItems(item, sellGems, sellCoins);
    }

    private static void Follow(ItemModel? equipItem, ItemModel? curItem)
    {
        var tabs = ListItemTabController.instance;
        switch ((equipItem ?? curItem)?.itemType)
        {
            case ItemType.Weapon:
                tabs?.EquipItemWeapon(equipItem, curItem);
                break;
            case ItemType.Armor:
                tabs?.EquipItemArmor(equipItem, curItem);
                break;
            case ItemType.Artifact:
                tabs?.EquipItemArtifact(equipItem, curItem);
                break;
        }
    }

    private void ShowLevel(ItemModel item) =>
        lvlLevel.Text =
            item.evolutionList.ElementAtOrDefault(item.evolutionLevel - 1) is { } row && row.maxLevel < item.level
                ? Terms.Format("level_short", row.maxLevel)
                : Terms.Format("level_short", TkHelper.FormatGameMoney(item.level));

    // Only an owned copy can be equipped, upgraded or sold, and only a hero of its class can wear it.
    private void ShowActions(ItemModel item)
    {
        var owned = item is { counterID: > 0, isTest: false, numb: > 0 };
        btnObj.SetActive(owned && !compact);
        var wearable = item.itemType != ItemType.Material;
        btnUpgrade.SetActive(wearable);
        var hero = Hero;
        var onHeroes = HomeController.GetInstance() is not { } home || home.curHomeTab == HomeTab.Heroes;
        btnEquip.SetActive(wearable && hero is not null && onHeroes);
        lblEquip.SetActive(btnEquip.Node.IsActive);
        if (hero is null || !wearable)
            return;

        var worn = Equipping.WornBy(hero, item.itemType) == item;
        btnEquip.Label.SetTerm(worn ? "un_equip" : "equip");
        btnEquip.Tone = worn ? Tone.Stop : Tone.Go;
        var fits = Equipping.Fits(item, hero);
        btnEquip.Interactable = fits;
        lblEquip.SetTerm(fits ? (worn ? "" : "equip_fits") : "equip_misfits");
        lblEquip.Color = fits ? Palette.Good : Palette.Bad;
    }
}
