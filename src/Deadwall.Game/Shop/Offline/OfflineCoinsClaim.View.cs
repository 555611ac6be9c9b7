/*
 * Builds the claim popup once, with no amounts in it; SetOfflineCoinData then fills the labels for
 * each absence. Both claim buttons lead to Pay, which pays once.
 */
namespace Deadwall.Game.Shop;

public sealed partial class OfflineCoinsClaim
{
    private readonly Label lblCoins = Kit.Title().FontSize(88).Tinted(Palette.Gold).Named("offline_total");
    private readonly Label lblTimes = Kit.Heading().FontSize(38);
    private readonly Label lblCurCoins = Kit.Caption().FontSize(32);
    /// <summary>
    /// Assigned in Build, because its callback needs the finished instance; SetOfflineCoinData uses
    /// it without a null check.
    /// </summary>
    private ToneButton btnX2 = null!;

    public static OfflineCoinsClaim Build()
    {
        var claim = new OfflineCoinsClaim();
        // Tapping only requests the video; the doubled payment comes later, when VideoOffer calls
        // ClaimOfflineCoins.
        claim.btnX2 = Kit.VideoButton("away_double", claim.X2CoinAction).Named("offline_x2").Wide();
        var coins = Kit.Box(
            856,
            300,
            Kit.Rays(Palette.Gold, 560).Spinning(20),
            Kit.Glow(Palette.Gold, 420),
            Kit.Icon("coin", 220).Bobbing(8, 2.4f)
        );
        Kit.Popup(
                "away_welcome",
                claim.ClosePopup,
                coins,
                claim.lblCoins,
                claim.lblTimes,
                claim.lblCurCoins,
                Kit.Row(
                    24,
                    Kit.Button("claim", Tone.Go, claim.ClaimCoinsAction).Named("offline_claim").Wide(),
                    claim.btnX2
                )
            )
            .Named("offline-coins")
            .With(claim);
        return claim;
    }
}
