/*
 * Binds one DailyEventModel to a row and redraws it as the goal goes from in progress to claimable
 * to claimed. SetEventData must come first, since the drawing methods read dailyEventModel without
 * a null check. It takes the time path or the counter path and then draws the prize. A counter
 * goal is drawn once for each call, while a time goal starts a routine that rereads the online
 * time and can complete the goal from here.
 */
namespace Deadwall.Game.Events;

/// <summary>One of today's goals: how far it has come, what it pays, and its claim once it is met.</summary>
public sealed partial class EventCell : Component
{
    /// <summary>
    /// The time shown, and the moment a goal is found to be met, can lag by up to this long.
    /// </summary>
    private const float TimerSeconds = 20;

    private EventTabUI? tab;
    private Routine? timer;

    public DailyEventModel? dailyEventModel { get; private set; }

    /// <summary>
    /// Read from the button itself, so it is only as fresh as the last DrawStatus.
    /// </summary>
    public bool CanClaim => btnClaim.Node.IsActive;

    public void SetEventData(DailyEventModel goal, EventTabUI? owner)
    {
        (dailyEventModel, tab) = (goal, owner);
        lblName.SetTerm(goal.eventTypeModel.name);
        DrawStatus();
        var isTime = goal.eventTypeModel.eventType == DailyEventType.Time;
        progressTime.SetActive(isTime);
        progressCounter.SetActive(!isTime);
        if (isTime)
            UpdateProgressTime();
        else
            UpdateProgressCounter();
        DrawPrize(goal.eventPrizeModel);
    }

    /// <summary>Pays the goal; a goal that is not finished, or already paid, does nothing.</summary>
    public void ClaimEventAction()
    {
        // A null model fails this pattern too, so a call before SetEventData also returns here.
        if (dailyEventModel is not { eventDBModel.eventStatus: DailyEventModel.Claimable } goal)
            return;
        goal.ClaimEventAction();
        DrawStatus();
        tab?.UpgradeNotifi(-1);
    }

    public void UpdateProgressCounter()
    {
        var row = dailyEventModel!.eventDBModel;
        var prefix = dailyEventModel.eventTypeModel.eventType
            is DailyEventType.LevelPass
                or DailyEventType.HardLevelPass
            ? "daily_event_levels"
            : "daily_event_kills";
        lblProgressOther.SetTerm(prefix, row.currentValue, row.eventValue);
        // A target of 0 counts as full, which avoids a division by zero. The cast keeps the
        // fraction: 3 of 10 gives 0.3, and 12 of 10 is capped at 1.
        imgProgress.Value = row.eventValue == 0 ? 1 : Math.Min((float)row.currentValue / row.eventValue, 1);
    }

    public void UpdateProgressTime()
    {
        // The cell can be filled again while its old routine still waits; without this stop, two
        // timers would run at once.
        timer?.Stop();
        ShowTime();
        timer = Run(TickTime());
    }

    private void ShowTime()
    {
        var played = MainController.GetInstance().timeOnline;
        var row = dailyEventModel!.eventDBModel;
        // Integer division gives whole minutes: 150 seconds of 600 reads as 2 of 10.
        lblProgressTime.SetTerm("daily_event_minutes", played / 60, row.eventValue / 60);
        row.currentValue = played;
        timeBar.Value = row.eventValue == 0 ? 1 : Math.Min((float)played / row.eventValue, 1);
        // The steps below rely on CheckEventTime moving the status on from InProgress. That is
        // what makes later calls stop here and ends TickTime; otherwise the tab would be told +1
        // again on each tick.
        if (row.eventStatus != DailyEventModel.InProgress || played < row.eventValue)
            return;
        dailyEventModel.CheckEventTime();
        // Replaces the raw time stored above with the target, so 610 of 600 is kept as 600.
        row.currentValue = row.eventValue;
        DrawStatus();
        tab?.UpgradeNotifi(1);
    }

    private Steps TickTime()
    {
        // The status is tested again after each ShowTime, so the tick that completes the goal is
        // the last one, and a goal already met never waits.
        while (dailyEventModel?.eventDBModel.eventStatus == DailyEventModel.InProgress)
        {
            yield return Wait.Seconds(TimerSeconds);
            ShowTime();
        }
    }

    private void DrawStatus()
    {
        var status = dailyEventModel!.eventDBModel.eventStatus;
        btnClaim.SetActive(status == DailyEventModel.Claimable);
        lblStatus.SetTerm(
            status switch
            {
                DailyEventModel.Claimed => "daily_event_done",
                DailyEventModel.Claimable => "daily_event_finished",
                _ => "daily_event_going",
            }
        );
        lblStatus.Color = status switch
        {
            DailyEventModel.Claimed => Palette.Bad,
            DailyEventModel.Claimable => Palette.Good,
            _ => Palette.Gold,
        };
        this.On(status == DailyEventModel.Claimable ? Surface.BrightCard : Surface.Card);
    }

    private void DrawPrize(EventPrizeModel prize)
    {
        var kind = prize.prizeType switch
        {
            EventPrizeType.coins => "daily_prize_coins",
            EventPrizeType.gem => "daily_prize_gems",
            EventPrizeType.raidTicket => "daily_prize_tickets",
            _ => prize.name,
        };
        var picture = prize.prizeType switch
        {
            EventPrizeType.coins => "coin",
            EventPrizeType.gem => "gem",
            EventPrizeType.raidTicket => "ticket",
            _ => $"shop/chests/closed-{(int)prize.PrizeRare + 1}",
        };
        imgCenterBox.Set(picture, (int)prize.PrizeRare + 1);
        // A fixed amount, when there is one, wins over the minimum and maximum.
        if (prize.fixValue != 0)
        {
            lblPrizeName.SetTerm(prize.name);
            lblPrizeValue.Text = "X" + TkHelper.FormatGameMoney(prize.fixValue);
            lblPrizeDes.SetTerm("daily_prize_one", Lang.getInstance().getString(kind));
            return;
        }
        // Only a coin range is scaled by the player's multiplier: at 2, a range of 100 to 300 is
        // shown as 200 to 600.
        var factor =
            prize.prizeType == EventPrizeType.coins ? PlayerManager.GetInstance().playerdata.GetCoinsMultiply() : 1;
        var (min, max) = (
            TkHelper.FormatRandomNumber(prize.minValue * factor),
            TkHelper.FormatRandomNumber(prize.maxValue * factor)
        );
        lblPrizeName.SetTerm("daily_prize_random");
        lblPrizeValue.Text = min + " - " + max;
        lblPrizeDes.SetTerm("daily_prize_range", Lang.getInstance().getString(kind), min, max);
    }
}
