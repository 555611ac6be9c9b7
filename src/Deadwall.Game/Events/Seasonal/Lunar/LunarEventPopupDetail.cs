namespace Deadwall.Game.Events;

/// <summary>
/// The lunar new year: its tiers with the free and the golden pass, the lanterns gathered, the countdown, the claim of
/// every reached tier and the golden pass for sale while the event runs.
/// </summary>
public sealed partial class LunarEventPopupDetail : PassPopup<LunarEventBattlePassCell>
{
    private const int Day = 86400;
    private const int SlowTick = 60;
    private const string Over = "<color=red> OO:OO";

    private BattlePassAssetData _battlePassAssetData = null!;
    private BattlePassSeasonModel? battlePassSeasonModel;
    private LunarEventDBModel lunarEventDBModel = null!;

    public int battlePassSeasonID { get; set; } = LunarNewYearEventManager.eventID;
    private static EventDates Dates => EventCalendar.Lunar;

    protected override IPassStore Store => LunarNewYearEventManager.GetInstance();

    /// <summary>The golden pass is on sale only while the event runs.</summary>
    protected override bool SellsPass => lunarEventDBModel.battlePass == 0 && Dates.Runs(EventCalendar.Now);

    public override void LoadBattlePass()
    {
        battlePassSeasonModel = SeasonOf(_battlePassAssetData, battlePassSeasonID);
        if (battlePassSeasonModel is not { } season)
            return;
        lblSeasonName.SetTerm(season.name);
        btnBuyBattlePass.SetActive(SellsPass);
        btnActiveBattlePass.SetActive(lunarEventDBModel.battlePass > 0);
        var tiers = season.listBtPassAssetModels;
        var points = lunarEventDBModel.eventPoint;
        lblPoint.SetNumber(points);
        imgProgress.Value = Math.Clamp(points / (float)Math.Max(tiers[^1].battlePoint, 1), 0, 1);
        BattlePassRow.FillRows(listBattlePassCell, tiers, () => LunarEventBattlePassCell.Build(this), contentPanel);
        CheckItemPrize(season.ReachedIndex(points));
    }

    /// <summary>A row with nothing left to claim keeps its highlight as it was.</summary>
    public void CheckItemPrize(int prize) => OfferClaim(prize, keepsDone: true);

    protected override void Shown()
    {
        lunarEventDBModel = LunarNewYearEventManager.GetInstance().GetEventDataMode();
        btnBuyBattlePass.Price.Text = PassPrice();
        StopRoutines();
        lblEndsIn.SetActive(true);
        LoadBattlePass();
        Run(Countdown((int)(Dates.End - EventCalendar.Now).TotalSeconds));
    }

    // The lunar new year has no days on show after its end: once over, it stays over, and its prizes stay claimable.
    private Steps Countdown(int r)
    {
        if (r <= 0)
        {
            lblEndsIn.SetActive(false);
            lblSeasonTime.Text = Over;
            if (lunarEventDBModel.eventStatus == 0)
            {
                lunarEventDBModel.eventStatus = 1;
                LunarNewYearEventManager.GetInstance().UpdateEventData();
            }
            yield return Wait.FixedStep;
            btnBuyBattlePass.SetActive(false);
            yield break;
        }
        lblSeasonTime.Text = TkHelper.ForMatTimeCounterPVPSeason(r);
        while (r > 0)
        {
            var wait = r > Day ? SlowTick : 1;
            yield return Wait.RealSeconds(wait);
            r -= wait;
            lblSeasonTime.Text = TkHelper.ForMatTimeCounterPVPSeason(Math.Max(r, 0));
        }
        lblEndsIn.SetActive(false);
        lblSeasonTime.SetTerm("event_end");
        btnBuyBattlePass.SetActive(false);
    }
}
