/*
 * Lays out one goal row: the prize, then the name, status, progress and description, then the
 * claim button. Build makes both a time bar and a counter bar, and SetEventData later shows one of
 * them by the goal's type.
 */
namespace Deadwall.Game.Events;

public sealed partial class EventCell
{
    public const float RowHeight = 310;

    private readonly Label lblName = Kit.Heading().FontSize(36).Aligned(Side.Left).Wide();
    private readonly Label lblStatus = Kit.Heading().FontSize(30).Aligned(Side.Left);
    private readonly Label lblPrizeName = Kit.Heading().FontSize(28);
    private readonly Label lblPrizeValue = Kit.Number().FontSize(30).Tinted(Palette.Gold);
    private readonly Label lblPrizeDes = Kit.Text().FontSize(26).Aligned(Side.Left).Wide();
    private readonly Label lblProgressTime = Kit.Number().FontSize(28);
    private readonly Label lblProgressOther = Kit.Number().FontSize(28);
    private readonly Bar timeBar = Kit.Bar(Tone.Info, 36);
    private readonly Bar imgProgress = Kit.Bar(Tone.Go, 36);
    private readonly Cell imgCenterBox = Kit.Cell(size: 150);
    private Node progressTime = null!;
    private Node progressCounter = null!;
    private ToneButton btnClaim = null!;

    public static EventCell Build()
    {
        var cell = new EventCell();
        // The bar's node is kept along with its label inside it, so hiding the bar hides the text
        // too.
        cell.progressTime = cell.timeBar.Add(cell.lblProgressTime).Node;
        cell.progressCounter = cell.imgProgress.Add(cell.lblProgressOther).Node;
        cell.btnClaim = Kit.Button("claim", Tone.Go, cell.ClaimEventAction).Named("event-claim").Sized(220, 100);
        cell.btnClaim.Repeats = false;
        var goal = Kit.Column(
                10,
                cell.lblName,
                cell.lblStatus,
                cell.progressTime,
                cell.progressCounter,
                cell.lblPrizeDes
            )
            .Aligned(Side.Left)
            .Wide();
        var prize = Kit.Column(4, cell.imgCenterBox, cell.lblPrizeName, cell.lblPrizeValue).Width(200);
        // The box has its own fixed size, so the claim column keeps its width while DrawStatus
        // hides the button.
        var claim = Kit.Box(220, 110, cell.btnClaim);
        // The card is 20 shorter than RowHeight: 310 - 20 = 290.
        Kit.Row(18, prize, goal, claim).Height(RowHeight - 20).Wide().On(Surface.Card).With(cell);
        return cell;
    }
}
