/*
 * Lays out one pack's card: picture and check mark on the left, title with amount and claim count
 * in the middle, and the action on the right. Build makes the card object first, because the
 * button needs its ClaimItemAction and the rows need its labels. The texts and the choice between
 * button and clock are filled in later by ReloadData.
 */
namespace Deadwall.Game.Shop;

public sealed partial class ItemFreeStuffControl
{
    private readonly Label lblAmount = Kit.Number().FontSize(40);
    private readonly Label lblStatus = Kit.Caption().FontSize(30).Named("free_status");
    private readonly Label lblTime = Kit.Number().FontSize(36).Named("free_wait").Sized(150, 46);
    private readonly Image checkMark = Kit.Icon("check", 80);
    /// <summary>
    /// Set in Build, not here, so a card has to be made through Build before its data is loaded.
    /// </summary>
    private Node timeObj = null!;
    private ToneButton btnAds = null!;

    /// <param name="picture">What the pack gives, pictured.</param>
    /// <param name="title">A term for it.</param>
    public static ItemFreeStuffControl Build(string packId, string picture, string title)
    {
        var card = new ItemFreeStuffControl(packId);
        card.btnAds = Kit.VideoButton("free_claim", card.ClaimItemAction).Named("free_claim").Sized(290, 104);
        card.timeObj = Kit.Row(8, Kit.Icon("clock", 52), card.lblTime).Padded(24, 10).On(Surface.Pill);
        var well = Kit.Box(
            220,
            200,
            Kit.Glow(Palette.Gold, 260),
            Kit.Icon(picture, 170),
            card.checkMark.Pinned(Side.BottomRight, -20, 20)
        );
        // The button and the clock share one space, so the loading code must show one and hide the
        // other.
        var action = Kit.Box(290, 104, card.btnAds, card.timeObj);
        Kit.Row(
                24,
                well.On(Surface.Inset),
                Kit.Column(
                        8,
                        Kit.Heading(title).FontSize(38).Aligned(Side.Left).Wide(),
                        Kit.Row(12, card.lblAmount, card.lblStatus)
                    )
                    .Wide(),
                action
            )
            .Padded(20)
            .Named(packId)
            .On(Surface.Card)
            .With(card);
        return card;
    }
}
