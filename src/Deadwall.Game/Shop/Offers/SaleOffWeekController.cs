namespace Deadwall.Game.Shop;

/// <summary>The time left in the week's sale, which ends at midnight before each Monday on the game's clock.</summary>
public sealed class SaleOffWeekController : Component
{
    private CountTimerUI countTimerUI = null!;

    public static SaleOffWeekController Build()
    {
        var timer = new SaleOffWeekController();
        var time = Kit.Heading().FontSize(38).Tinted(Palette.Gold);
        timer.countTimerUI = new CountTimerUI(time);
        Kit.Row(12, Kit.Icon("calendar", 52), Kit.Caption("sale_week_ends").FontSize(34), time)
            .With(timer.countTimerUI)
            .Named("sale-week")
            .With(timer);
        return timer;
    }

    /// <summary>Days from the start of a day to the next Monday: a whole week on a Monday.</summary>
    public static int DaysToMonday(DayOfWeek day) => day == DayOfWeek.Sunday ? 1 : 8 - (int)day;

    protected override void Wake()
    {
        var now = AntiCheatManager.GetInstance()._timeNow;
        countTimerUI.timeRemaining = (float)(now.Date.AddDays(DaysToMonday(now.DayOfWeek)) - now).TotalSeconds;
    }
}
