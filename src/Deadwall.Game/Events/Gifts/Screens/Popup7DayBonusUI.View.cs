/*
 * Builds the first-week popup: six cells in a three-column grid, a wide cell for the last day, and
 * the claim button. Cells enter listDailyBonus in day order, because the rest of the class finds
 * today's cell by its position there.
 */
namespace Deadwall.Game.Events;

public sealed partial class Popup7DayBonusUI
{
    public const float GrandWidth = 812;

    private ToneButton claimButton = null!;

    private Label lblClaim => claimButton.Label;

    public static Popup7DayBonusUI Build()
    {
        var popup = new Popup7DayBonusUI { dailyGiftAssetData = GameAssetDataManager.GetInstance().dailyGiftAssetData };
        var grid = Kit.Grid(3, 18);
        var days = popup.dailyGiftAssetData.listDailyBonusModel;
        for (var index = 0; index < LastDay && index < days.Count; index++)
            popup.listDailyBonus.Add(DailyBonusItemUI.Build().Named($"gift-day-{index + 1}").Under(grid));
        // Day 7 sits at index 6; if the data has no such entry, BuildGrand receives the default
        // value.
        var grand = DailyBonusItemUI.BuildGrand(days.ElementAtOrDefault(LastDay)).Named($"gift-day-{LastDay + 1}");
        popup.listDailyBonus.Add(grand);
        popup.claimButton = Kit.Button("claim", Tone.Go, popup.ClaimAction).Named("gift7-claim").Width(440);
        popup.claimButton.Repeats = false;
        var frame = Kit.Popup(
            "gift7_title",
            popup.ClosePopup,
            Kit.Caption("gift7_about"),
            grid,
            grand,
            popup.claimButton
        );
        return popup.Fill().Add(frame.Toned(Tone.Go));
    }
}
