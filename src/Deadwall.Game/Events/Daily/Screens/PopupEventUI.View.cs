/*
 * Builds the popup with a list that holds one tab for each DailyEventType, and the VIP button
 * below it. Each tab gets its cells here, once, and later showings only refill them.
 */
namespace Deadwall.Game.Events;

public sealed partial class PopupEventUI
{
    private ToneButton btnBeComeVip = null!;

    public static PopupEventUI Build()
    {
        var popup = new PopupEventUI();
        var list = Kit.List(18);
        // The cells are counted from this catalogue, so the manager must have it loaded before
        // Build runs.
        var catalogue = DailyEventManager.GetInstance().listDailyEvent.listDailyEventModel;
        foreach (var kind in Enum.GetValues<DailyEventType>())
            popup.tabs.Add(EventTabUI.Build(kind, MostGoalsOf(catalogue, kind)).Under(list.Content));
        popup.btnBeComeVip = Kit.Button("daily_event_vip", Tone.Rare, popup.BecomeVip, "crown")
            .Named("daily-vip")
            .Width(520);
        var frame = Kit.Popup(
                "daily_events_title",
                popup.ClosePopup,
                Kit.Caption("daily_events_about"),
                list,
                popup.btnBeComeVip
            )
            .Height(1600);
        return popup.Fill().Add(frame.Toned(Tone.Rare));
    }

    /// <summary>The goals of a kind that a day's draw of the most events could hold: every one in the catalogue.</summary>
    private static int MostGoalsOf(List<EventModel> catalogue, DailyEventType kind)
    {
        // Counts across all entries: one with 1 goal of the kind and another with 2 give 3 cells.
        var count = 0;
        foreach (var entry in catalogue)
        {
            foreach (var goal in entry.listEventType)
            {
                if (goal.eventType == kind)
                    count++;
            }
        }
        return count;
    }
}
