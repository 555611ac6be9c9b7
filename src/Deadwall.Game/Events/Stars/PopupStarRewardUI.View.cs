/*
 * Builds the popup for a single star reward tier: its star count, a grid of reward slots, and the
 * video and claim buttons. The slots are made once with the popup, and Redraw switches on those
 * that the current tier needs.
 */
namespace Deadwall.Game.Events;

public sealed partial class PopupStarRewardUI
{
    private readonly Label lblStars = Kit.Title().FontSize(52);
    private readonly BonusItemUI coinSlot = BonusItemUI.Build();
    private readonly BonusItemUI gemSlot = BonusItemUI.Build();
    private readonly BonusItemUI researchSlot = BonusItemUI.Build();
    /// <summary>
    /// These take the rewards other than coins, gems and research points, in the order of the
    /// tier's rows; a fourth such row finds no slot.
    /// </summary>
    private readonly BonusItemUI[] itemSlots = [BonusItemUI.Build(), BonusItemUI.Build(), BonusItemUI.Build()];
    private ToneButton btnClaim = null!;
    private ToneButton btnVideo = null!;

    public static PopupStarRewardUI Build()
    {
        var popup = new PopupStarRewardUI();
        // PayExtra is handed over as the offer's callback, and the offer has to exist before With
        // attaches it below.
        popup.video = new VideoOffer(popup.PayExtra);
        popup.btnClaim = Kit.Button("claim", Tone.Go, popup.ClaimAction).Named("star-tier-claim").Width(360);
        popup.btnClaim.Repeats = false;
        popup.btnVideo = Kit.VideoButton("stars_video", popup.WatchAction).Named("star-tier-video").Width(360);
        var rewards = Kit.Grid(3, 18, popup.coinSlot, popup.gemSlot, popup.researchSlot).AddAll(popup.itemSlots);
        var stars = Kit.Row(12, Kit.Icon("star", 72), popup.lblStars).On(Surface.Pill);
        var frame = Kit.Popup(
            "stars_title",
            popup.ClosePopup,
            stars,
            rewards,
            Kit.Row(24, popup.btnVideo, popup.btnClaim)
        );
        return popup.Fill().With(popup.video).Add(frame.Toned(Tone.Buy));
    }
}
