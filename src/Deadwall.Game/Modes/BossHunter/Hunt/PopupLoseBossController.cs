/*
 * Shows a defeat: ShowPopupLose picks one of the boss's strong lines as a taunt and has Conclude
 * count the loss, play the sound and fill in time and coins. It sets no coinBonus, so the popup
 * shows 0 coins.
 */
namespace Deadwall.Game.Modes;

/// <summary>A lost hunt pays nothing, and the boss has the last word.</summary>
public sealed class PopupLoseBossController : HuntResultPopup, ILoseScreen
{
    /// <summary>
    /// The with expression makes a copy, so the shared BossLines.Style keeps its size of 32.
    /// </summary>
    private readonly Label lblRank = Kit.Label(BossLines.Style with { Size = 38 }).Named("taunt").Wrapping().Wide();

    protected override string Placement => "boss_lose";

    public static PopupLoseBossController Build()
    {
        var popup = new PopupLoseBossController().Named("defeat").Fill();
        return popup.Add(popup.BuildView());
    }

    public void ShowPopupLose()
    {
        lblRank.SetTerm(Rng.Pick(BossLines.bossChatStrong));
        Conclude(won: false);
    }

    /// <summary>
    /// Runs after the extra coins are credited and adds one to a count kept in Prefs.
    /// </summary>
    protected override void CoinsDoubled() => Prefs.AddInt(DoubledDefeatsKey, 1);

    private Node BuildView() =>
        new Node()
            .Fill()
            .Add(
                Kit.Rays(Look.light, 1000).At(0, 520),
                new Rig(Look.bossSkeleton, "idle").Scaled(1.3f).At(0, 200),
                Kit.Popup(
                        "battle_defeat",
                        null,
                        Kit.Column(0, lblRank).Wide().On(Surface.Paper),
                        Kit.Row(
                                80,
                                itemCoins.Add(iconVip.Pinned(Side.TopRight, -40)),
                                Kit.IconLabel("clock", lblTimePlay)
                            )
                            .Wide()
                            .On(Surface.Inset),
                        Kit.Text("hunt_defeat_tip"),
                        buttonObj
                    )
                    .Toned(Tone.Stop)
                    .At(Side.Top, 0, -760)
            );
}
