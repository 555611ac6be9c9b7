/*
 * Builds the thirty-day popup: a grid of day cells, the claim button, and one spare cell that
 * plays the reward in flight. Start fills the day cells later and hides those without data.
 */
namespace Deadwall.Game.Events;

public sealed partial class DailyGiftController
{
    private readonly List<DailyBonusItemUI> cells = [];
    private DailyBonusItemUI bonusItemObj = null!;
    private ToneButton btnClaim = null!;
    private Node boxPos = null!;

    public static DailyGiftController Build()
    {
        var calendar = new DailyGiftController();
        var grid = Kit.Grid(5, 12);
        // Day n lands at index n - 1, which ClaimAction relies on.
        for (var day = 1; day <= Days; day++)
            calendar.cells.Add(DailyBonusItemUI.Build(152, 196, named: false).Named($"gift-day-{day}").Under(grid));
        calendar.btnClaim = Kit.Button("claim", Tone.Go, calendar.ClaimAction).Named("gift30-claim").Width(440);
        calendar.btnClaim.Repeats = false;
        // The flying reward ends at the claim button, whose node serves as the box.
        calendar.boxPos = calendar.btnClaim.Node;
        calendar.bonusItemObj = DailyBonusItemUI.Build(152, 196, named: false).Named("gift-flyer");
        calendar.bonusItemObj.Node.Loose().Inactive();
        var frame = Kit.Popup("gift30_title", calendar.ClosePopup, grid, calendar.btnClaim);
        return calendar.Fill().Add(frame.Toned(Tone.Go), calendar.bonusItemObj);
    }
}
