/*
 * Lays out the win popup and keeps the parts that change after it is built. Build makes the object
 * first and calls BuildView next, since the view needs Look and the buttons, which the base
 * constructor sets. The reward row, the rank, the prize box and the buttons start inactive, so at
 * first the panel shows its title, the boss's face and its last words. A click on the prize box
 * calls claimPrize.
 */
namespace Deadwall.Game.Modes;

public sealed partial class PopupWinBossHunterUI
{
    private readonly WinStars stars = new();
    private readonly ItemEndGameRewardUI itemGems = new("gem");
    private readonly Label lblRank = Kit.Text().Named("rank").Inactive();
    private readonly Image imgBgRare = Kit.Icon(null, 200);
    private readonly Image imgCenterBox = Kit.Icon(null, 160);
    /// <summary>
    /// This and prizeItems are null until BuildView assigns them, so an instance has to come from
    /// Build.
    /// </summary>
    private Node rewardObj = null!;
    private Node prizeItems = null!;

    public static PopupWinBossHunterUI Build()
    {
        var popup = new PopupWinBossHunterUI().Named("victory").Fill();
        return popup.Add(popup.BuildView());
    }

    private Node BuildView()
    {
        var face = Kit.Icon(Look.Portrait, 190).Add(Kit.Icon("hunt/emoji/dizzy", 76).Pinned(Side.BottomRight, -26, 26));
        var words = Kit.Label(BossLines.Style, Look.lastWords).Wrapping().Wide();
        rewardObj = Kit.Row(0, itemCoins, itemGems, Kit.IconLabel("clock", lblTimePlay).Width(220))
            .Add(iconVip.Pinned(Side.TopRight, -60))
            .Wide()
            .On(Surface.Inset);
        return stars.Over(
            Kit.Popup(
                "battle_victory",
                null,
                Kit.Row(20, face, Kit.Column(0, words).Wide().On(Surface.Paper)),
                rewardObj.Inactive(),
                lblRank,
                prizeItems = BuildPrizeBox().Inactive(),
                buttonObj.Inactive()
            )
        );
    }

    private Node BuildPrizeBox()
    {
        var lblPrizeName = Kit.Tag("hunt_random", Palette.Aura).Pinned(Side.Bottom, 0, 8);
        // The click is set on the whole card, so the text beside the box claims the prize too.
        return Kit.Row(
                48,
                Kit.Box(
                    200,
                    200,
                    Kit.Rays(Palette.Gold, 330),
                    imgBgRare,
                    imgCenterBox.Pulsing(0.07f, 0.8f),
                    lblPrizeName
                ),
                Kit.Column(
                    4,
                    Kit.Title("hunt_your_prize").Tinted(Palette.Gold),
                    Kit.Heading("hunt_open_prize").FontSize(38)
                )
            )
            .Named("prize-box")
            .Wide()
            .On(Surface.BrightCard)
            .OnClick(claimPrize);
    }
}
