/*
 * Lays out the bundle popup: two cards that lend a booster for a video, and below them the sale
 * tag, the struck-out price and the buy button from BoosterOffer. BuildView fills the fields that
 * the other half of the class writes to, so a popup must come from Build.
 */
namespace Deadwall.Game.Shop;

public sealed partial class PopupIdleBundleControl
{
    private readonly Label lblRealPrice = Kit.Number().Tinted(Palette.Mist);
    private Label lblSale = null!;
    private Node saleObj = null!;
    private ToneButton btnAdsX2Speed = null!;
    private ToneButton btnAdsAutoTap = null!;

    public static PopupIdleBundleControl Build() => new PopupIdleBundleControl().BuildView();

    private static StackLayout Card(string icon, string title, string about, ToneButton video) =>
        Kit.Column(
                10,
                Kit.Box(220, 200, Kit.Rays(Palette.Aura, 300), Kit.Icon(icon, 180).Bobbing(6)),
                Kit.Heading(title).FontSize(40).LimitWidth(360),
                Kit.Text(about).FontSize(30),
                video
            )
            .Width(416)
            .On(Surface.Card);

    private PopupIdleBundleControl BuildView()
    {
        // The tag stays blank here, and its label is kept because SetBonusPackData writes the
        // percentage once the pack is known.
        var sale = Kit.Tag("", Palette.Bad);
        lblSale = sale.Label;
        // Both buttons are kept in fields because Lend and ShowVideoButtons tell them apart by
        // reference.
        btnAdsX2Speed = VideoButton(VideoSeconds, X2SpeedAdsAction).Named("video_speed");
        btnAdsAutoTap = VideoButton(VideoSeconds, AutoTapAdsAction).Named("video_tapping");
        // The saleObj column, assigned within the call, holds both the tag and the old price, so
        // hiding it removes the two together. The popup is put together last, when the buttons it
        // takes exist.
        Kit.Popup(
                $"pack_name{PackIds.IdleBundle}",
                this.ClosePopup,
                Kit.Row(
                    24,
                    Card("boosters/icons/speed", "booster_speed", "booster_speed_about", btnAdsX2Speed),
                    Card("boosters/icons/tap", "booster_tap", "booster_tap_about", btnAdsAutoTap)
                ),
                Kit.Row(20, Kit.Icon("boosters/icons/bundle", 110), Kit.Heading("booster_for_good").FontSize(40)),
                Kit.Row(32, saleObj = Kit.Column(4, sale, lblRealPrice), btnBuy)
            )
            .Named("idle_bundle")
            .With(this, myAds);
        return this;
    }
}
