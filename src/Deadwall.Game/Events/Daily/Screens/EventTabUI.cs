/*
 * Shows the goals of one kind as a header with a badge above a column of cells. Shown picks the
 * manager's list for the kind and fills cells that were made beforehand; a kind with no goals
 * hides both header and fold. Cells report back through UpgradeNotifi. The fold takes its height
 * from the column, so cells must be shown or hidden before it is measured.
 */
namespace Deadwall.Game.Events;

/// <summary>Today's goals of one kind, under a header that folds them away.</summary>
public sealed partial class EventTabUI : Component
{
    private readonly DailyEventType eventType;
    private readonly List<EventCell> listEventCell = [];
    private List<DailyEventModel> listDailyEventModel = [];
    private int numbNotifi;

    private EventTabUI(DailyEventType kind) => eventType = kind;

    public DailyEventType Kind => eventType;

    /// <summary>
    /// The height of one row, not of the whole tab.
    /// </summary>
    public int height => (int)EventCell.RowHeight;

    public bool isShow { get; private set; } = true;

    public int Notifications => numbNotifi;

    public IReadOnlyList<EventCell> Cells => listEventCell;

    private const float FoldSeconds = 0.25f;

    /// <summary>Folds the goals away, or unfolds them to a row for each goal, over a quarter of a second.</summary>
    public void ShowOrHideTab()
    {
        isShow = !isShow;
        // Dropping a running tween first lets a tap halfway turn the fold round from its present
        // height.
        fold.KillTweens();
        fold.SizeTo(new Vector2(fold.Size.X, isShow ? UnfoldedHeight : 0), FoldSeconds)
            .OnComplete(static () => Layout.Flush());
    }

    private float UnfoldedHeight
    {
        get
        {
            // Without this flush, the size could still be that of the layout before cells were
            // shown or hidden.
            Layout.Flush();
            return cellsObj.Size.Y;
        }
    }

    public void UpgradeNotifi(int delta)
    {
        numbNotifi += delta;
        lblNotifi.Set(numbNotifi);
    }

    protected override void Shown()
    {
        numbNotifi = 0;
        var events = DailyEventManager.GetInstance();
        listDailyEventModel = eventType switch
        {
            DailyEventType.Time => events.listDailyEventTime,
            DailyEventType.LevelPass => events.listDailyEventLevelPass,
            DailyEventType.HardLevelPass => events.listDailyLevelHardPass,
            DailyEventType.KillEnemy => events.listDailyEventKillEnemy,
            _ => events.listDailyEventKillBoss,
        };
        var hasGoals = listDailyEventModel.Count > 0;
        headerTab.SetActive(hasGoals);
        fold.SetActive(hasGoals);
        // Walks the cells, not the goals: with 5 cells and 2 goals, cells 0 and 1 are filled and 2
        // to 4 are hidden.
        for (var index = 0; index < listEventCell.Count; index++)
        {
            var cell = listEventCell[index];
            cell.SetActive(index < listDailyEventModel.Count);
            if (index >= listDailyEventModel.Count)
                continue;
            cell.SetEventData(listDailyEventModel[index], this);
            if (listDailyEventModel[index].eventDBModel.eventStatus == DailyEventModel.Claimable)
                numbNotifi++;
        }
        lblNotifi.Set(numbNotifi);
        fold.Height(isShow ? UnfoldedHeight : 0);
    }
}
