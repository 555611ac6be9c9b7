/*
 * Builds the popup that orders the supply plane. Its buttons call the skill's own methods
 * directly, and the popup hears of an order through that skill's event. The label, cover and
 * buttons are kept as fields for the countdown and the price.
 */
namespace Deadwall.Game.Battle;

public sealed partial class PopupAirdropControl
{
    private readonly Label lblTimeCounter = Kit.Number().FontSize(72).Named("Countdown");
    private readonly Image imgCover = SupportCards.Cover();
    private PriceButton btnCash = null!;
    private ToneButton btnAds = null!;

    public static PopupAirdropControl Build()
    {
        // Created before the layout, which uses its fields. The constructor looks up the supply
        // plane's button, so the battle's skill manager must already exist.
        var popup = new PopupAirdropControl();
        var skill = popup.airdropSkillControl;
        return popup.Add(
            Kit.Popup(
                    "Supply Drop",
                    popup.ClosePopup,
                    SupportCards
                        .Showcase(Kit.Rays(Palette.Sky, 420), Kit.Icon("supports/aircraft/cargo", 370).Turned(-14))
                        .Add(popup.imgCover.Sized(270), popup.lblTimeCounter),
                    Kit.Text("supply_order_text"),
                    Kit.Row(
                        28,
                        popup.btnCash = Kit.PriceButton("supply_order", "gem", skill.UsedSkill).Wide(),
                        popup.btnAds = Kit.VideoButton("supply_free", skill.UsedSkillAds).Wide()
                    )
                )
                .Toned(Tone.Info)
        );
    }
}
