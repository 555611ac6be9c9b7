namespace Deadwall.Game.Events;

public sealed partial class EventTabUI
{
    private readonly Badge lblNotifi = Kit.Badge();
    private Node headerTab = null!;
    private Node cellsObj = null!;

    /// <param name="cells">As many as the most goals of this kind that a day can draw.</param>
    public static EventTabUI Build(DailyEventType kind, int cells)
    {
        var tab = new EventTabUI(kind);
        var title = Kit.Heading($"daily_kind_{kind.ToString().ToLowerInvariant()}")
            .FontSize(40)
            .Aligned(Side.Left)
            .Wide();
        tab.headerTab = Kit.Row(16, Kit.Icon(IconOf(kind), 64), title, Kit.Icon("arrow-down", 48))
            .Wide()
            .Height(100)
            .On(Surface.Header)
            .Named($"daily-tab-{kind}")
            .OnClick(tab.ShowOrHideTab)
            .Add(tab.lblNotifi)
            .Node;
        var column = Kit.Column(12);
        for (var index = 0; index < cells; index++)
            tab.listEventCell.Add(EventCell.Build().Under(column));
        tab.cellsObj = column.Wide().Node;
        Kit.Column(12, tab.headerTab, tab.cellsObj).Wide().With(tab);
        return tab;
    }

    private static string IconOf(DailyEventType kind) =>
        kind switch
        {
            DailyEventType.Time => "clock",
            DailyEventType.LevelPass => "trophy",
            DailyEventType.HardLevelPass => "medal",
            DailyEventType.KillEnemy => "skull",
            _ => "crown",
        };
}
