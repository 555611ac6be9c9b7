/*
 * Builds the home tile that opens the daily events and keeps its badge in step with the manager's
 * totalNotifi. Start checks the day's events and sets the padlock once, while Update polls the
 * count and redraws the badge only when it has changed.
 */
namespace Deadwall.Game.Events;

/// <summary>The home button of the daily events: locked below stage 10, with a badge of the goals to claim.</summary>
public sealed class EventButtonUI : Component
{
    public const int UnlockLevel = 10;

    private readonly Badge lblNotifi = Kit.Badge();
    private Node iconLock = null!;
    /// <summary>
    /// Starts at -1, so that a first count of 0 still differs and is drawn.
    /// </summary>
    private int shownCount = -1;

    public static Node Build()
    {
        var button = new EventButtonUI();
        button.iconLock = Kit.Icon("lock", 60).Pinned(Side.TopRight, -14, -14).Node;
        return Kit.TileButton("events/marks/daily", "daily_events_button", static () =>
                HomeController.GetInstance()?.EventAction()
            )
            .With(button)
            .Add(button.lblNotifi, button.iconLock);
    }

    protected override void Start()
    {
        DailyEventManager.GetInstance().CheckDailyEvent();
        iconLock.SetActive(PlayerManager.GetInstance().playerdata.GetCurrentStage() < UnlockLevel);
    }

    protected override void Update()
    {
        var count = DailyEventManager.GetInstance().totalNotifi;
        if (count == shownCount)
            return;
        shownCount = count;
        lblNotifi.Set(count);
    }
}
