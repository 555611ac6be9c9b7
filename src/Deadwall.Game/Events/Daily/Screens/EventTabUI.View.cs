namespace Deadwall.Game.Events;

public sealed partial class EventTabUI
{
    private readonly Badge lblNotifi = Kit.Badge();
    private Node headerTab = null!;
    private Node cellsObj = null!;

    /// <summary>Holds the cells and is as tall as the part of them that shows, so that they fold away smoothly.</summary>
    private Node fold = null!;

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
        tab.cellsObj = column.Fill(axes: Axes.X).At(Side.Top).Node;
        tab.fold = new Node("fold") { Clips = true }
            .Wide()
            .Add(tab.cellsObj);
        Kit.Column(12, tab.headerTab, tab.fold).Wide().With(tab);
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
