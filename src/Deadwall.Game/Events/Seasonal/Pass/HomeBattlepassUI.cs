/*
 * Shows the anniversary on the Fight tab as a button with a tier label, progress bar, countdown
 * and claim badge. Shown hides the button when the event is off, otherwise draws it and starts the
 * countdown. After that Update compares the shared event record with the values last drawn, and
 * calls Redraw when points or claims differ.
 */
namespace Deadwall.Game.Events;

/// <summary>The Fight tab's button of the anniversary: its points, the tiers reached and the time left.</summary>
public sealed class HomeBattlepassUI : Component
{
    private readonly Label lblCurrentLevel = Kit.Number().FontSize(26);
    private readonly Label lblSeasonTime = Kit.Number().FontSize(26).LimitWidth(150);
    private readonly Bar imgProgress = Kit.Bar(Tone.Buy, 20).Width(132);
    private readonly Badge notifi = Kit.Badge();
    private EventCountdown countdown = null!;
    /// <summary>
    /// No claim count is negative, so -1 in shownClaims makes Update redraw if nothing has been
    /// drawn yet.
    /// </summary>
    private int shownPoints = -1;
    private int shownClaims = -1;

    /// <summary>Whether the anniversary is on: begun, and not yet past the days it stays on show.</summary>
    public static bool IsOn =>
        EventCalendar.Anniversary.HasBegun(EventCalendar.Now)
        && EventDataManager.GetInstance().GetEventDataMode().eventStatus < 2;

    public static Node Build()
    {
        var widget = new HomeBattlepassUI();
        var endObj = Kit.Tag("event_ended", Palette.Bad).Pinned(Side.Top, 0, 10).Node;
        widget.countdown = new EventCountdown(widget.lblSeasonTime, null, endObj, compact: true);
        var button = Kit.IconButton("events/pass/anniversary", Tone.Dark, Open, 132).Named("anniversary_button");
        var readout = Kit.Column(0, widget.lblCurrentLevel, widget.imgProgress, widget.lblSeasonTime)
            .Pinned(Side.Bottom, 0, 4);
        return button.With(widget).With(widget.countdown).Add(readout, endObj, widget.notifi.Node);
    }

    private static void Open() => MainController.GetInstance().XmasEventAction();

    protected override void Shown()
    {
        if (!IsOn)
        {
            SetActive(false);
            return;
        }
        Redraw();
        countdown.Begin(EventCalendar.Anniversary.End);
    }

    // A claim or a purchase in the event's popup shows here as soon as it is made.
    protected override void Update()
    {
        var store = EventDataManager.GetInstance();
        // A countdown sets this status when the days on show run out, be it this button's own or
        // the popup's.
        if (store.GetEventDataMode().eventStatus >= 2)
        {
            SetActive(false);
            return;
        }
        // Each claim adds one id to one of the two lists, so the sum is enough to notice it.
        var claims = store.listFreePassOpen.Count + store.listGoldePassOpen.Count;
        if (store.GetEventDataMode().eventPoint != shownPoints || claims != shownClaims)
            Redraw();
    }

    private void Redraw()
    {
        var store = EventDataManager.GetInstance();
        var record = store.GetEventDataMode();
        // Noted before the season is looked up, so that a missing season does not cause a redraw
        // at every Update.
        shownPoints = record.eventPoint;
        shownClaims = store.listFreePassOpen.Count + store.listGoldePassOpen.Count;
        if (
            GameAssetDataManager.GetInstance().battlePassAssetData.GetBattlePassSeasonWithID(record.id)
            is not { listBtPassAssetModels.Count: > 0 } season
        )
            return;
        var reached = season.ReachedIndex(record.eventPoint);
        // The index counts from 0, so index 2 reads as tier 3, and -1, with no tier reached, reads
        // as 0.
        lblCurrentLevel.SetTerm("event_tier_n", reached + 1);
        // With 250 points and a last tier at 1000 the bar stands at 0.25. Points beyond the last
        // tier leave it full, and the floor of 1 avoids dividing by zero.
        imgProgress.Value = Math.Clamp(
            record.eventPoint / (float)Math.Max(season.listBtPassAssetModels[^1].battlePoint, 1),
            0,
            1
        );
        // The badge is lit while a reached tier is unclaimed: at index 2 with free tiers 1 and 2
        // claimed, tier 3 still lights it. Golden tiers count once that pass is owned.
        notifi.Set(reached >= 0 && store.CheckCanOpenGift(reached) ? 1 : 0);
    }
}
