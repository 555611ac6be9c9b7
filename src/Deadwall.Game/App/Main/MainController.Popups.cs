namespace Deadwall.Game.App;

public sealed partial class MainController
{
    // Places among the kept popups; the last is drawn on top.
    private const int First = 0;
    private const int LevelStartPlace = 3;
    private const int Last = int.MaxValue;

    private const string GoldWheel = "LuckySpinGold";

    private readonly Dictionary<string, PopupController> keptPopups = [];

    /// <summary>The latest confirmation, for a screen that has to take it back.</summary>
    public PopupController? popupConfirm { get; private set; }

    /// <summary>Opens a new framework popup over those that are open.</summary>
    public static T Open<T>()
        where T : SingletonPopup<T>, new()
    {
        var popup = PopupManager.Instance.CreateNewInstance<T>();
        popup.Show("");
        Log.Info($"Opened {typeof(T).Name}");
        return popup;
    }

    public void ShowPopupMoney() => Open<PopupSystemsMoneyNew>();

    /// <summary>Shows amounts that the caller has already credited.</summary>
    public void ShowPopupAddMoney(
        long coins,
        long gem,
        long scrap,
        long token,
        string vipText,
        long researchPoints = 0
    ) =>
        Open<PopupSystemsAddMoney>()
            .Body<PopupAddMoneyUI>()
            .SetAddMoney(coins, gem, scrap, token, vipText, researchPoints);

    /// <summary>Presents allies that have just been granted.</summary>
    public void ShowPopupAlliesReward(CharacterModel ally, int count) =>
        ShowKept(AlliesRewardPopup.Build, Last).SetAllies(ally, count);

    /// <summary>An ally at each of its stars.</summary>
    public void ShowPopupAlliesDetail(CharacterModel ally) =>
        ShowKept(PopupAlliesDetailControl.Build).SetAlliesData(ally);

    public AlliesEvolutionControl ShowPopupAlliesEvolution() => ShowKept(AlliesEvolutionControl.Build);

    /// <summary>Presents an item just crafted.</summary>
    public void ShowPopupCraftReward(ItemModel item) => ShowKept(PopupCraftReward.Build, Last).UpdateData(item);

    /// <summary>Whether a kept popup is open now.</summary>
    public bool IsPopupOpen<T>()
        where T : Component => keptPopups.GetValueOrDefault(typeof(T).Name) is { IsOpen: true };

    public void ShowPopupEndless() => ShowKept(EndlessGuide.Build);

    public void ShowPopupEvent() => ShowKept(PopupEventUI.Build);

    /// <summary>The anniversary with its pass, opened from the Fight tab's event button.</summary>
    public void XmasEventAction() => ShowKept(Even1YearDetailUI.Build, Last);

    /// <summary>What a prize holds, shown as a pack that is not for sale.</summary>
    public void ShowPopupPrizeDetail(InAppModel prize) =>
        ShowKept("prize-detail", IAPPackDetailUI.Build, Last).ShowPrize(prize);

    public void ShowPopupPassLevels() => ShowKept("pass-levels", PopupEventShop.BuildPassLevels, Last);

    public void ShowPopupCandleShop() => ShowKept("candles", PopupEventShop.BuildCandles, Last);

    /// <param name="widget">The home widget to bring up to date after a claim.</param>
    public void ShowPopupStarReward(StarRewardUI? widget) =>
        ShowKept(PopupStarRewardNew.Build, Last).SetHomeWidget(widget);

    /// <summary>The first week's gifts; a second call while they are open does nothing.</summary>
    public void ShowPopup7DayGift()
    {
        if (Scene.Find<Popup7DayBonusUI>() is null)
            Open<PopupSystems7DayGift>();
    }

    /// <summary>What a reward entry names: a chest in its own popup, anything else in the reward detail.</summary>
    public void ShowPopupItemDetail(BonusItems item)
    {
        var named = DetailGameItemController.Resolve(item);
        if (named.Box is { } box)
            GamePopupController.instance?.ShowPopupLootBoxInfo(box, 0, false);
        else if (named.ShowsHere)
            ShowKept(DetailGameItemController.Build, Last).ShowGameItemDetail(named);
    }

    public void ShowItemDetail(ItemModel item) => ShowKept(DetailGameItemController.Build, Last).ShowItemDetail(item);

    public void ShowPopupRecipe(CraftModel recipe) =>
        ShowKept(DetailGameItemController.Build, Last).ShowCraftDetail(recipe);

    /// <summary>Sells some of a stack, for coins, or for gems where no coin price is given.</summary>
    public void ShowPopupSellItems(ItemModel item, int sellGems, int sellCoins) =>
        ShowKept(PopupSellItem.Build, Last).SetItemDetail(item, sellGems, sellCoins);

    public void ShowPopupExchangeGem() => Open<PopupSystemsChangeGem>();

    public void ShowPopupFinishTutorial() => ShowKept(FinishTutorialPopup.Build);

    /// <summary>Several gifts share one popup, which does not open a second time.</summary>
    public void ShowPopupNotificationMoneyPush()
    {
        if (keptPopups.GetValueOrDefault(nameof(NotificationMoneyControl)) is { IsOpen: true } open)
            open.Node.Index = First;
        else
            ShowKept(NotificationMoneyControl.Build);
    }

    public void ShowPopupLuckySpin() => ShowKept(() => LuckySpinWheel.Build());

    /// <summary>The gold wheel, in place of the usual one.</summary>
    public void ShowPopupLuckySpinGold()
    {
        if (keptPopups.GetValueOrDefault(nameof(LuckySpinWheel)) is { IsOpen: true } wheel)
            wheel.ClosePopup();
        ShowKept(GoldWheel, () => LuckySpinWheel.Build(gold: true));
    }

    public void ClosePopupLuckySpin()
    {
        if (keptPopups.GetValueOrDefault(nameof(LuckySpinWheel)) is { IsOpen: true } wheel)
            wheel.Body<LuckySpinWheel>().CloseLuckySpin();
    }

    public void ShowPopupQuitGame() => Open<PopupSystemsQuitGame>();

    public void ShowPopupProfile() => Open<PopupSystemProfile>();

    /// <summary>The level-start popup, for a screen that has none of its own.</summary>
    public void ShowPopupRaidLevel(LevelModel? level, LevelSaveModel? levelModel, LevelCell? levelCell = null) =>
        ShowKept(RaidLevelController.Build, LevelStartPlace).SetLevelData(level, levelModel);

    public void ShowPopupRate() => ShowKept(PopupRateGame.Build, Last);

    public void ShowPopupSettings() => Open<PopupSystemsSettings>();

    public void ShowPopupTopUser() => ShowKept(PopupTopUserUI.Build);

    /// <summary>Asks a question. An empty caption leaves "Yes" or "No".</summary>
    public PopupConfirmController ShowPopupConfirm(
        string title,
        string content,
        string btnYes,
        Action? yesAction,
        Action? noAction = null,
        string? btnNo = null
    )
    {
        popupConfirm = Open<PopupSystemsConfirm>().Node.Get<PopupController>()!;
        var body = popupConfirm.Body<PopupConfirmController>();
        body.ShowPopupConfirm(title, content, btnYes, btnNo);
        body.SetYesAction(yesAction);
        body.SetNoAction(noAction);
        return body;
    }

    /// <summary>Opens a popup that is built on first use and then kept for good, and returns its body.</summary>
    /// <param name="order">Its place among the kept popups.</param>
    public T ShowKept<T>(Func<T> build, int order = First)
        where T : Component => ShowKept(typeof(T).Name, build, order);

    /// <inheritdoc cref="ShowKept{T}(Func{T}, int)"/>
    /// <param name="name">Tells apart two kept popups that have the same kind of body.</param>
    public T ShowKept<T>(string name, Func<T> build, int order = First)
        where T : Component
    {
        if (!keptPopups.TryGetValue(name, out var popup) || !popup.Exists())
            popup = keptPopups[name] = PopupController.Around(build()).Under(this);
        popup.Node.Index = order;
        popup.ShowPopup();
        return popup.Body<T>();
    }
}
