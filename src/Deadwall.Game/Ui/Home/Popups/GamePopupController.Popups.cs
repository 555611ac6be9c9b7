namespace Deadwall.Game.Ui;

// The popups that the home screens can ask for.
public sealed partial class GamePopupController
{
    public void ShowPopupChangeItem(ItemModel? worn) => ShowDimmed(ChangeItemUI.Build)?.ShowItemDetail(worn);

    public void ShowPopupEvolution(CharacterModel _hero, HeroDetailUI _homeHeroUI) =>
        ShowDimmed(VovadeEvolutionHeroUI.Build)?.EvolutionHero(_hero, _homeHeroUI);

    public void ShowPopupFusion() => ShowDimmed(PopupItemFusionUI.Build)?.Open();

    /// <summary>Shows a box; a count above 0 opens that many at its price, and the tutorial's box opens for nothing.</summary>
    public void ShowPopupLootBoxInfo(TreaSureModel box, int numbOpen, bool isTutorial)
    {
        if (ShowDimmed(PopupLootBoxInfo.Build) is not { } popup)
            return;
        popup.SetLootBoxData(box, isTutorial ? 0 : numbOpen, false);
        if (isTutorial)
            popup.OpenLootboxTutorial();
    }

    public void ShowPopupLootBoxFreeInfo(TreaSureModel box, LootBoxItemUI card) =>
        ShowDimmed(PopupLootBoxInfo.Build)?.SetLootBoxFreeData(box, card);

    public void ShowPopupBlackMarketDetail(BlackMarketItemModel offer, ItemBlackMarketUI? cell) =>
        ShowDimmed(DetailBlackMarketItem.Build)?.ShowGameItemDetail(offer, cell);

    public void ShowPopupCityTax() => ShowDimmed(CityTaxUIControl.Build);

    public void ShowPopupFreeStuff() => ShowDimmed(FreeStuffListControl.Build);

    public void ShowPopupOfflineCoins(int coinsPerMinute, int minutes) =>
        ShowDimmed(OfflineCoinsClaim.Build)?.SetOfflineCoinData(coinsPerMinute, minutes);

    public void ShowPopupRecycle(ItemModel item) => ShowDimmed(PopupRecycleItemUI.Build)?.SetItemDetail(item);

    public void ShowPopupResearchSkill() => ShowDimmed(PopupReSearchSkill.Build);

    /// <summary>The endless run has no level and no row.</summary>
    public void ShowPopupRaidLevel(LevelModel? _level, LevelSaveModel? levelModel) =>
        Show(RaidLevelController.Build).SetLevelData(_level, levelModel);

    public void ShowPopupSale() => Show(SaleOffPopup.Build);

    public void ShowPopupSetting() => MainController.GetInstance().ShowPopupSettings();

    public void ShowPopupDailyGift() => MainController.GetInstance().ShowPopup7DayGift();

    /// <summary>An item of the inventory, under the one of its kind that the hero on show wears, if another.</summary>
    public void SelectItem(ItemModel item, CharacterModel? hero)
    {
        if (ShowDimmed(PopupItemsController.Build) is not { } popup)
            return;
        if (hero is not null && Equipping.WornBy(hero, item.itemType) is { } worn && worn != item)
            popup.showItemDetailWithCurEquip(item, worn);
        else
            popup.showItemDetail(item);
    }
}
