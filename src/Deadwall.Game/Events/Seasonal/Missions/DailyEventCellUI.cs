/*
 * Draws one seasonal mission as a card with an icon, its text and a bar with the count written on
 * it. Build makes an empty card, and SetEventData fills it from the mission and the player's day
 * counters. The popup calls SetEventData again on each redraw, so nothing here counts by itself.
 */
using System.Globalization;

namespace Deadwall.Game.Events;

/// <summary>One seasonal mission: what it asks, and how far today has come.</summary>
public sealed class DailyEventCellUI : Component
{
    private readonly Label lblEventName = Kit.Text().FontSize(34).Aligned(Side.Left).Wide();
    private readonly Label lblProgress = Kit.Number().FontSize(28);
    private readonly Bar imageFullProgress = Kit.Bar(Tone.Go, 34);
    private readonly Image icon = Kit.Icon(null, 84);

    /// <summary>The collecting event whose bats a collecting mission counts.</summary>
    public int eventID { get; init; } = VovadeDailyEventManager.CollectEventID;

    public EventDataModel? mission { get; private set; }

    public static DailyEventCellUI Build(string name)
    {
        var cell = new DailyEventCellUI();
        Kit.Row(
                20,
                Kit.Box(110, 110, cell.icon).On(Surface.Inset),
                Kit.Column(8, cell.lblEventName, cell.imageFullProgress.Add(cell.lblProgress)).Wide()
            )
            .Padded(new Insets(16, 12, 20, 12))
            .Wide()
            .On(Surface.Card)
            .Named(name)
            .With(cell);
        return cell;
    }

    public void SetEventData(EventDataModel mission, GameStatsDBModel stats)
    {
        this.mission = mission;
        // A stored number outside the enum empties the bar and returns early, so the icon and both
        // labels keep what they showed before.
        if (!Enum.IsDefined(mission.dailyEventType))
        {
            imageFullProgress.Value = 0;
            return;
        }
        // The count is not capped, while the bar stops at 1: 1200 kills against a target of 1000
        // read "1200/1000" on a full bar.
        var value = mission.ValueOf(stats, eventID);
        icon.SetIcon(IconOf(mission.dailyEventType));
        lblEventName.SetTerm(TermOf(mission.dailyEventType), mission.eventValue);
        lblProgress.Text = string.Create(CultureInfo.InvariantCulture, $"{value}/{mission.eventValue}");
        imageFullProgress.Value = mission.ShareOf(stats, eventID);
    }

    /// <summary>
    /// The last arm serves ItemCollect, since SetEventData turns undefined kinds away first. A new
    /// enum member would land there too, here and in IconOf, until it gets its own arm.
    /// </summary>
    private static string TermOf(SeasonMissionType kind) =>
        kind switch
        {
            SeasonMissionType.KillEnemy => "mission_kill",
            SeasonMissionType.KillBoss => "mission_boss",
            SeasonMissionType.WinLevel => "mission_win",
            SeasonMissionType.IdleKm => "mission_km",
            _ => "mission_collect",
        };

    private static string IconOf(SeasonMissionType kind) =>
        kind switch
        {
            SeasonMissionType.KillEnemy => "skull",
            SeasonMissionType.KillBoss => "crown",
            SeasonMissionType.WinLevel => "trophy",
            SeasonMissionType.IdleKm => "endless",
            _ => "events/seasonal/bat-icon",
        };
}
