namespace Deadwall.Game.Ui;

// The popups that the home screens can ask for.
public sealed partial class GamePopupController
{
    public void ShowPopupChangeItem(ItemModel? worn) => ShowDimmed(ChangeItemUI.Build)?.ShowItemDetail(worn);

    public void ShowPopupEvolution(CharacterModel _hero, HeroDetailUI _homeHeroUI) =>
        ShowDimmed(VovadeEvolutionHeroUI.Build)?.EvolutionHero(_hero, _homeHeroUI);

    public void ShowPopupFusion() => ShowDimmed(PopupItemFusionUI.Build)?.Open();

    public void ShowPopupRecycle(ItemModel item) => ShowDimmed(PopupRecycleItemUI.Build)?.SetItemDetail(item);

    public void ShowPopupResearchSkill() => ShowDimmed(PopupReSearchSkill.Build);

    /// <summary>The endless run has no level and no row.</summary>
    public void ShowPopupRaidLevel(LevelModel? _level, LevelSaveModel? levelModel) =>
        Show(RaidLevelController.Build).SetLevelData(_level, levelModel);

    public void ShowPopupSetting() => MainController.GetInstance().ShowPopupSettings();

    public void ShowPopupDailyGift() => MainController.GetInstance().ShowPopup7DayGift();
}
