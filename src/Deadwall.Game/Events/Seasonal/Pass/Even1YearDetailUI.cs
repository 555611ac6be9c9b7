namespace Deadwall.Game.Events;

/// <summary>
/// The anniversary: its tiers with the free and the golden pass, the points and tiers reached, the countdown, the claim
/// of every reached tier, and the golden pass, pass levels and candles for sale.
/// </summary>
public sealed partial class Even1YearDetailUI : PassPopup<Event1YearBattlePassCell>
{
    private const int CandleDays = 5;
    private const float TicketSeconds = 3;

    private BattlePassAssetData _battlePassAssetData = null!;
    private BattlePassSeasonModel? battlePassSeasonModel;
    private Event1YearDBModel event1YearDBModel = null!;

    /// <summary>The popup last shown; other screens bring it up to date after changing the points.</summary>
    public static Even1YearDetailUI? instance => Globals.Get<Even1YearDetailUI>();

    public int battlePassSeasonID { get; set; } = EventDataManager.eventID;
    protected override IPassStore Store => EventDataManager.GetInstance();

    protected override bool SellsPass => event1YearDBModel.battlePass == 0;

    private static EventDates Dates => EventCalendar.Anniversary;

    public override void LoadBattlePass()
    {
        battlePassSeasonModel = SeasonOf(_battlePassAssetData, battlePassSeasonID);
        if (battlePassSeasonModel is not { } season)
            return;
        lblSeasonName.SetTerm(season.name);
        btnBuyBattlePass.SetActive(event1YearDBModel.battlePass == 0 && event1YearDBModel.eventStatus < 2);
        btnActiveBattlePass.SetActive(event1YearDBModel.battlePass > 0);
        btnUpgradePass.SetActive(event1YearDBModel.vipLevel < 3);
        btnShopCandle.SetActive((int)(Dates.End - EventCalendar.Now).TotalDays < CandleDays);
        var tiers = season.listBtPassAssetModels;
        var points = event1YearDBModel.eventPoint;
        lblPoint.SetNumber(points);
        imgProgress.Value = Math.Clamp(points / (float)Math.Max(tiers[^1].battlePoint, 1), 0, 1);
        BattlePassRow.FillRows(
            listBattlePassCell,
            tiers,
            () => Event1YearBattlePassCell.Build(ClaimListItem),
            contentPanel
        );
        foreach (var row in listBattlePassCell)
            row.Highlight(false);
        CheckItemPrize(season.ReachedIndex(points));
    }

    public void CheckItemPrize(int prize)
    {
        lblCurrentLevel.SetTerm("event_tier_n", prize + 1);
        OfferClaim(prize, keepsDone: false);
    }

    public override void ClaimListItem()
    {
        base.ClaimListItem();
        lblCurrentLevel.SetTerm("event_tier_n", curGiftID + 1);
    }

    public void ShowPopupBuyPass() => MainController.GetInstance().ShowPopupPassLevels();

    public void ShowCandleShop() => MainController.GetInstance().ShowPopupCandleShop();

    protected override void Shown()
    {
        Globals.Set(this);
        event1YearDBModel = EventDataManager.GetInstance().GetEventDataMode();
        btnBuyBattlePass.Price.Text = PassPrice();
        LoadBattlePass();
        countdown.Begin(Dates.End);
        Run(WatchPoints());
    }

    protected override void Wake() => countdown.ClosedAfterOpening += () => btnBuyBattlePass.SetActive(false);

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
