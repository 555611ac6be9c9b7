/*
 * Lays out the three short cuts: a free button, a video button and the pack line. Build sets the
 * video offer and both buttons before the popup can be shown, because LateUpdate reads them. The
 * labels stay blank until Shown calls CheckLevel.
 */
namespace Deadwall.Game.Modes;

public sealed partial class PopupSkipLevelControl
{
    private readonly Label lblSkipNormal = Kit.Text().Aligned(Side.Left);
    private readonly Label lblSkipAds = Kit.Text().Aligned(Side.Left);
    private readonly Label lblSkipIAP = Kit.Text().Aligned(Side.Left);
    private ToneButton btnSkipFree = null!;
    private ToneButton btnSkipAds = null!;
    private VideoOffer video = null!;

    public static PopupSkipLevelControl Build()
    {
        var skip = new PopupSkipLevelControl();
        // The offer itself carries the jump; the button's SkipLevelAds only requests the video, so
        // the 20 kilometres are not given on the tap.
        skip.video = new VideoOffer(() => skip.SkipLevel(numbLevelSkipADS), AdsSetting.IDLE_SKIL_LEVEL);
        skip.btnSkipFree = Kit.Button("endless_skip_free", Tone.Go, skip.SkipLevelNormal).Sized(230, 104);
        skip.btnSkipAds = Kit.VideoButton("endless_skip_video", skip.SkipLevelAds).Sized(230, 104);
        Kit.Popup(
                "endless_skip_title",
                skip.ClosePopup,
                Kit.Box(0, 270, Kit.Rays(Palette.Gold, 380), Kit.Icon("endless/scenes/short-cut", 560).Height(290)),
                Line(Kit.Cell("endless/icons/milestone", 1, size: 140), skip.lblSkipNormal, skip.btnSkipFree),
                Line(Kit.Cell("endless/icons/skip", 2, size: 140), skip.lblSkipAds, skip.btnSkipAds),
                skip.PackLine(Kit.Cell("endless/icons/flag", 4, size: 140), skip.lblSkipIAP)
            )
            .With(skip, skip.video);
        return skip;
    }
}
