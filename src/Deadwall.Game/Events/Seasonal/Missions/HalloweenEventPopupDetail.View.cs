/*
 * Builds the seasonal missions popup: a banner with the day's overall progress, five mission
 * cards, the prize with its claim buttons, and a pack offer. Build only lays things out and ties
 * the buttons to the claim methods. While the popup is open, Redraw fills the cards and the bar
 * every five seconds until progress reaches 1, and ShowClaimed swaps the buttons for the claimed
 * notice.
 */
namespace Deadwall.Game.Events;

public sealed partial class HalloweenEventPopupDetail
{
    /// <summary>
    /// Shows the mean of the mission shares, not a count of finished missions: 500 of 1000 kills
    /// and nothing else gives 0.5 / 5 = 0.1, shown as 10%.
    /// </summary>
    private readonly Bar imageFullProgress = Kit.Bar(Tone.Buy, 40);
    private readonly Label lblProgress = Kit.Number().FontSize(32);
    private readonly DailyEventCellUI killVovadeEventCell = DailyEventCellUI.Build("mission-kill");
    private readonly DailyEventCellUI killBossEventCell = DailyEventCellUI.Build("mission-boss");
    private readonly DailyEventCellUI winLevelEventCell = DailyEventCellUI.Build("mission-win");
    private readonly DailyEventCellUI idleKmEventCell = DailyEventCellUI.Build("mission-km");
    private readonly DailyEventCellUI candyCollab = DailyEventCellUI.Build("mission-collect");
    private readonly BonusItemUI prize = BonusItemUI.Build();
    private VideoOffer myRewardAds = null!;
    private ToneButton btnClaim = null!;
    private ToneButton btnClaimAds = null!;
    private Node listBtnClaim = null!;
    private Node finished = null!;

    private DailyEventCellUI[] rows = [];

    public static HalloweenEventPopupDetail Build()
    {
        var popup = new HalloweenEventPopupDetail();
        // Redraw pairs these cards with listEventData by index, so the order must match the one in
        // CreateEventHalloween. It also sets the order on screen.
        popup.rows =
        [
            popup.killVovadeEventCell,
            popup.killBossEventCell,
            popup.winLevelEventCell,
            popup.idleKmEventCell,
            popup.candyCollab,
        ];
        // The callback pays the chest with a factor of 2 and adds to the video counters only if
        // ClaimPrize paid.
        popup.myRewardAds = new VideoOffer(popup.RewardedVideoManagerVideoRewarded);
        popup.btnClaim = Kit.Button("claim", Tone.Go, popup.ClaimNormal).Named("seasonal-claim").Sized(250, 110);
        popup.btnClaim.Repeats = false;
        // Redraw shows this button only when all missions are complete and there is a connection;
        // ClaimNormal's button stays visible but disabled until then.
        popup.btnClaimAds = Kit.VideoButton("seasonal_claim_video", popup.ClaimAds)
            .Named("seasonal-claim-video")
            .Sized(270, 110);
        popup.btnClaimAds.Repeats = false;
        popup.listBtnClaim = Kit.Row(16, popup.btnClaimAds, popup.btnClaim).Node;
        popup.finished = Kit.Row(
                14,
                Kit.Icon("check", 72),
                Kit.Column(2, Kit.Heading("seasonal_claimed").FontSize(34), Kit.Caption("seasonal_come_back"))
            )
            .Named("seasonal-claimed")
            .Node;

        var banner = Kit.Row(
            24,
            Kit.Icon("events/seasonal/banner", 220),
            Kit.Column(
                    14,
                    Kit.Text("seasonal_about").Aligned(Side.Left).Wide(),
                    Kit.Row(14, popup.imageFullProgress.Wide(), popup.lblProgress.Width(130)).Wide()
                )
                .Wide()
        );
        var missions = Kit.Column(12, popup.rows).Wide();
        // Only the first prize row is pictured, with its plain count, while ClaimPrize pays every
        // row in the list. A second prize would be paid but not shown here, and an empty list
        // would throw.
        popup.prize.Show(Prize.Of(VovadeDailyEventManager.GetInstance().GetHalloweenEvent().listPrizeModel[0]));
        var reward = Kit.Row(
                24,
                popup.prize,
                Kit.Column(
                        12,
                        Kit.Heading("seasonal_prize").FontSize(36).Aligned(Side.Left).Wide(),
                        Kit.Caption("seasonal_prize_about").Aligned(Side.Left).Wrapping().Wide(),
                        Kit.Box(540, 130, popup.listBtnClaim, popup.finished)
                    )
                    .Wide()
            )
            .Padded(16)
            .Wide()
            .On(Surface.Inset);
        var frame = Kit.Popup(
                "seasonal_title",
                popup.ClosePopup,
                banner,
                Kit.Caption("seasonal_today"),
                missions,
                reward,
                EventIAPPackUI.Build()
            )
            .Height(1800);
        return popup.Fill().With(popup.myRewardAds).Add(frame.Toned(Tone.Rare));
    }
}
