namespace Deadwall.Game.Events;

/// <summary>
/// The anniversary: its tiers with the free and the golden pass, the points and tiers reached, the countdown, the claim
/// of every reached tier, and the golden pass, pass levels and candles for sale.
/// </summary>
public sealed partial class Even1YearDetailUI : PackSeller
{
    private const float ScrollDelay = 0.2f;
    private const int ScrollFrom = 3;
    private const int CandleDays = 5;
    private const float TicketSeconds = 3;

    private readonly List<Event1YearBattlePassCell> listBattlePassCell = [];
    private BattlePassAssetData _battlePassAssetData = null!;
    private BattlePassSeasonModel? battlePassSeasonModel;
    private Event1YearDBModel event1YearDBModel = null!;
    private int curGiftID = -1;

    /// <summary>The popup last shown; other screens bring it up to date after changing the points.</summary>
    public static Even1YearDetailUI? instance { get; private set; }

    public int battlePassSeasonID { get; set; } = EventDataManager.eventID;
    public int packID { get; set; } = PackIds.GoldenPass;

    public IReadOnlyList<Event1YearBattlePassCell> Rows => listBattlePassCell;

    private static EventDates Dates => EventCalendar.Anniversary;

    public void LoadBattlePass()
    {
        battlePassSeasonModel = _battlePassAssetData.GetBattlePassSeasonWithID(battlePassSeasonID);
        if (battlePassSeasonModel is not { listBtPassAssetModels.Count: > 0 } season)
        {
            Log.Error($"There is no pass season {battlePassSeasonID}.");
            return;
        }
        lblSeasonName.SetTerm(season.name);
        btnBuyBattlePass.SetActive(event1YearDBModel.battlePass == 0 && event1YearDBModel.eventStatus < 2);
        btnActiveBattlePass.SetActive(event1YearDBModel.battlePass > 0);
        btnUpgradePass.SetActive(event1YearDBModel.vipLevel < 3);
        btnShopCandle.SetActive((int)(Dates.End - EventCalendar.Now).TotalDays < CandleDays);
        var tiers = season.listBtPassAssetModels;
        var points = event1YearDBModel.eventPoint;
        lblPoint.SetNumber(points);
        imgProgress.Value = Math.Clamp(points / (float)Math.Max(tiers[^1].battlePoint, 1), 0, 1);
        for (var index = 0; index < tiers.Count; index++)
        {
            if (listBattlePassCell.Count <= index)
                listBattlePassCell.Add(
                    Event1YearBattlePassCell
                        .Build(ClaimListItem)
                        .Named($"pass-tier-{tiers[index].id}")
                        .Under(contentPanel)
                );
            var row = listBattlePassCell[index];
            row.SetActive(true);
            row.SetData(tiers[index], index + 1 < tiers.Count ? tiers[index + 1] : null);
            row.Highlight(false);
        }
        for (var index = tiers.Count; index < listBattlePassCell.Count; index++)
            listBattlePassCell[index].SetActive(false);
        CheckItemPrize(season.ReachedIndex(points));
    }

    /// <summary>Offers the claim on the highest reached tier while any pass up to it is still to be claimed.</summary>
    public void CheckItemPrize(int prize)
    {
        curGiftID = prize;
        lblCurrentLevel.SetTerm("event_tier_n", prize + 1);
        if (prize < 0)
            return;
        listBattlePassCell[prize].Highlight(EventDataManager.GetInstance().CheckCanOpenGift(prize));
        // The row before the claim comes into view, and the claim with it.
        if (prize > ScrollFrom)
            Run(ScrollToDayGift(listBattlePassCell[Math.Min(prize + 1, listBattlePassCell.Count - 1)]));
    }

    /// <summary>Claims every open pass of every reached tier, free before golden within a tier, in one reveal.</summary>
    public void ClaimListItem()
    {
        if (curGiftID < 0)
            return;
        var store = EventDataManager.GetInstance();
        event1YearDBModel.giftID = curGiftID;
        List<LevelBonusItemModel> list = [];
        for (var index = 0; index <= curGiftID; index++)
            listBattlePassCell[index].CheckClaimItem(list);
        listBattlePassCell[curGiftID].Highlight(false);
        store.UpdateEventData();
        if (list.Count > 0)
        {
            SoundManager.GetInstance().PlaySound(SoundManager.CollectReward);
            MainController.GetInstance().ShowPopupClaimItemNEW(list);
        }
        lblCurrentLevel.SetTerm("event_tier_n", curGiftID + 1);
    }

    public void BuyIAPPack()
    {
        if (
            event1YearDBModel.battlePass == 0
            && ListIAPManager.GetInstance().GetInAppModelWithPackID(packID) is { } pack
        )
            Buy(pack.storePackName);
    }

    public void ShowPopupBuyPass() => MainController.GetInstance().ShowPopupPassLevels();

    public void ShowCandleShop() => MainController.GetInstance().ShowPopupCandleShop();

    protected override void OnIapSuccess(Tariff tariff)
    {
        if (tariff.getId() != packID)
            return;
        event1YearDBModel.battlePass = 1;
        EventPassGrant.SwitchOffAds();
        EventDataManager.GetInstance().UpdateEventData();
        LoadBattlePass();
    }

    protected override void Shown()
    {
        instance = this;
        event1YearDBModel = EventDataManager.GetInstance().GetEventDataMode();
        if (ListIAPManager.GetInstance().GetInAppModelWithPackID(packID) is { } pack)
            btnBuyBattlePass.Price.Text = PriceOf(pack.storePackName);
        LoadBattlePass();
        countdown.Begin(Dates.End);
        Run(WatchPoints());
    }

    protected override void Wake() => countdown.ClosedAfterOpening += () => btnBuyBattlePass.SetActive(false);

    private Steps ScrollToDayGift(Event1YearBattlePassCell target)
    {
        yield return Wait.RealSeconds(ScrollDelay);
        scrollRect.Reveal(target);
    }

    // Points caught, bought or earned while the popup is open show within a few seconds.
    private Steps WatchPoints()
    {
        var points = event1YearDBModel.eventPoint;
        while (true)
        {
            yield return Wait.RealSeconds(TicketSeconds);
            if (event1YearDBModel.eventPoint == points)
                continue;
            points = event1YearDBModel.eventPoint;
            LoadBattlePass();
        }
    }
}
