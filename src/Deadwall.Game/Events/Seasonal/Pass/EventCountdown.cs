namespace Deadwall.Game.Events;

/// <summary>
/// Counts an event down to its end, then through the days it stays on show, and closes it when those run out. It
/// counts the seconds it has waited and does not look at the clock again while it runs.
/// </summary>
/// <param name="compact">Writes days and hours only, for a small button.</param>
public sealed class EventCountdown(Label lblSeasonTime, Label? lblTitle, Node endObj, bool compact = false) : Component
{
    public const int ShownAfterOpening = 432000;
    public const int ShownAfterEnding = 7200;
    private const int Day = 86400;
    private const int SlowTick = 60;
    private const string Over = "<color=red> OO:OO";

    /// <summary>Runs once the days on show have run out on a screen opened after the end.</summary>
    public event Action? ClosedAfterOpening;

    public void Begin(DateTime endSeasonDate)
    {
        StopRoutines();
        endObj.SetActive(false);
        Run(Count((int)(endSeasonDate - EventCalendar.Now).TotalSeconds));
    }

    private static EventDataManager Store => EventDataManager.GetInstance();

    private Steps Count(int r)
    {
        if (r > 0)
        {
            yield return Wait.For(Down(r));
            lblSeasonTime.SetTerm("event_end");
            ShowEnded();
            yield return Wait.For(Down(ShownAfterEnding));
            Close();
            yield break;
        }

        lblSeasonTime.Text = Over;
        var record = Store.GetEventDataMode();
        if (record.eventStatus == 0)
        {
            record.eventStatus = 1;
            Store.UpdateEventData();
        }
        ShowEnded();
        var w = r + ShownAfterOpening;
        if (w > 0)
            yield return Wait.For(Down(w));
        Close();
        yield return Wait.FixedStep;
        ClosedAfterOpening?.Invoke();
    }

    private Steps Down(int seconds)
    {
        lblSeasonTime.Text = Format(seconds);
        while (seconds > 0)
        {
            var wait = seconds > Day ? SlowTick : 1;
            yield return Wait.RealSeconds(wait);
            seconds -= wait;
            lblSeasonTime.Text = Format(Math.Max(seconds, 0));
        }
    }

    private string Format(int seconds) =>
        compact ? TkHelper.FormatTimeShort(seconds) : TkHelper.ForMatTimeCounterPVPSeason(seconds);

    private void ShowEnded()
    {
        endObj.SetActive(true);
        lblTitle?.SetTerm("event_remove_in");
    }

    private static void Close()
    {
        var record = Store.GetEventDataMode();
        record.eventStatus = 2;
        Store.UpdateEventData();
    }
}
