/*
 * Builds the home button of the star rewards, with the count and bar at its lower edge and a badge
 * that doubles as state, since CanClaim reads whether it is active.
 */
namespace Deadwall.Game.Events;

public sealed partial class StarRewardUI
{
    private readonly Label lblNumbStar = Kit.Number().FontSize(28).LimitWidth(150);
    private readonly Bar imgProgress = Kit.Bar(Tone.Buy, 22).Width(132);
    private readonly Badge notifiObj = Kit.Badge();

    public static Node Build()
    {
        var widget = new StarRewardUI();
        var button = Kit.IconButton("events/marks/star-tiers", Tone.Dark, widget.ShowPopupStarBonus, 132)
            .Named("stars_button");
        var readout = Kit.Column(2, widget.lblNumbStar, widget.imgProgress).Pinned(Side.Bottom, 0, -6);
        return button.With(widget).Add(readout, widget.notifiObj);
    }
}
