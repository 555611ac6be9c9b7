/*
 * Lays out the panel for coins earned while away; its two labels are fields because ReadAbsence
 * fills them when the component starts.
 */
namespace Deadwall.Game.Shop;

public sealed partial class OfflineCoinManager
{
    private readonly Label lblCoins = Kit.Number().FontSize(44).Tinted(Palette.Gold).Named("offline_coins");
    private readonly Label lblTimes = Kit.Caption().FontSize(28);

    public static OfflineCoinManager Build()
    {
        var panel = new OfflineCoinManager();
        var coins = Kit.Row(8, Kit.Icon("coin", 56), panel.lblCoins);
        // With attaches the component to this row, and the button calls ClaimCoinOffline, which
        // opens the claim only when minutes and rate are above zero.
        Kit.Row(
                18,
                Kit.Icon("clock", 84),
                Kit.Column(2, Kit.Heading("away_title").FontSize(34), coins, panel.lblTimes),
                Kit.Button("away_collect", Tone.Go, panel.ClaimCoinOffline).Height(100)
            )
            .Padded(24, 14)
            .On(Surface.Card)
            .Named("offline-panel")
            .With(panel);
        return panel;
    }
}
