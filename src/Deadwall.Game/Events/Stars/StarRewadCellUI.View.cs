/*
 * Builds one row of the star reward list, with the star goal and bar at one end, the rewards next,
 * and the claim button and check mark at the other. Button and mark share one box because Redraw
 * shows at most one of them. rewardRow starts empty and gets its cells from Redraw.
 */
namespace Deadwall.Game.Events;

public sealed partial class StarRewadCellUI
{
    private readonly Label lblLevel = Kit.Title().FontSize(48);
    private readonly Bar imgProgress = Kit.Bar(Tone.Buy, 24).Width(150);
    private readonly StackLayout rewardRow = Kit.Row(10);
    private readonly List<Cell> listBonusItem = [];
    private ToneButton btnClaim = null!;
    private Node gradient2 = null!;
    private Node isClaim = null!;

    public static StarRewadCellUI Build(PopupStarRewardNew popup)
    {
        // The popup is kept so that a claim can call its ReloadData.
        var cell = new StarRewadCellUI { popup = popup };
        cell.btnClaim = Kit.Button("claim", Tone.Go, cell.ClaimAction).Named("stars-claim").Sized(200, 100);
        cell.btnClaim.Repeats = false;
        cell.gradient2 = Kit.Glow(Palette.Gold, 240).Node;
        cell.isClaim = Kit.Icon("check", 96).Node;
        var stars = Kit.Box(
            170,
            150,
            cell.gradient2,
            Kit.Column(4, Kit.Row(4, Kit.Icon("star", 52), cell.lblLevel), cell.imgProgress)
        );
        var action = Kit.Box(200, 110, cell.btnClaim, cell.isClaim);
        Kit.Row(16, stars, cell.rewardRow, Kit.Spacer(), action).Wide().On(Surface.Card).With(cell);
        return cell;
    }
}
