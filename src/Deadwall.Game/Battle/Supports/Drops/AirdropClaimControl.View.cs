/*
 * Builds the layout of the claim popup and dresses it for a rarity. Build runs once per popup,
 * while ShowAirDrop calls ShowRarity for each drop and then deals cards into the two rows kept
 * here.
 */
namespace Deadwall.Game.Battle;

public sealed partial class AirdropClaimControl
{
    /// <summary>
    /// Indexed by the rarity's number, so the order must follow GameItemsType.
    /// </summary>
    private static readonly (string Title, Tone Tone)[] Rarities =
    [
        ("supply_common", Tone.Go),
        ("supply_rare", Tone.Info),
        ("supply_epic", Tone.Rare),
        ("supply_legendary", Tone.Buy),
    ];

    private readonly StackLayout listCurItem = Kit.Row(14).Named("Base");
    private readonly StackLayout listExtraItem = Kit.Row(14).Named("Extra");
    private readonly Image imgBg = Kit.Rays(Palette.Aura, 420);
    private PopupFrame frame = null!;
    private ToneButton imgBtnClaim = null!;

    public static AirdropClaimControl Build()
    {
        var popup = new AirdropClaimControl();
        // The null stands where other popups pass their close action, so the layout offers just
        // the two claim buttons.
        popup.frame = Kit.Popup(
            "supply_common",
            null,
            SupportCards.Showcase(popup.imgBg, Kit.Icon("supports/pickups/crate", 210)),
            SupportCards.Tray(popup.listCurItem),
            Kit.Heading("supply_extra").FontSize(40).Tinted(Palette.Gold),
            SupportCards.Tray(popup.listExtraItem),
            Kit.Row(
                28,
                popup.imgBtnClaim = Kit.Button("claim", Tone.Info, popup.ClaimAction).Wide(),
                Kit.VideoButton("supply_claim_all", popup.ClaimExtraAction).Wide()
            )
        );
        return popup.With(popup.video).Add(popup.frame);
    }

    private void ShowRarity(GameItemsType rarity)
    {
        var (title, tone) = Rarities[(int)rarity];
        frame.Toned(tone).Title.SetTerm(title);
        imgBtnClaim.Tone = tone;
        // Only the hue follows the rarity; the rays keep the alpha they already have.
        imgBg.Color = Palette.Rarity(rarity).WithAlpha(imgBg.Color.A);
    }
}
