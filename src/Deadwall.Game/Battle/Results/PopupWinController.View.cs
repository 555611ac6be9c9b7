/*
 * Builds the widgets of the victory popup. Build makes the component and attaches the tree from
 * BuildView, which sets the panel under the stars and takes its two inactive parts from
 * BuildRewards and BuildButtons. Celebrate reveals those parts in turn, the rewards before the
 * buttons. The reward code fills and switches widgets while they are still hidden, so Build must
 * have run before ShowPopupWin.
 */
namespace Deadwall.Game.Battle;

public sealed partial class PopupWinController
{
    private readonly WinStars stars = new();
    private readonly Label lblSurvivalRate = Kit.Heading().FontSize(38);
    /// <summary>
    /// Hidden, like the gems, until Pay finds an amount above zero.
    /// </summary>
    private readonly ItemEndGameRewardUI itemCoins = new ItemEndGameRewardUI("coin").Inactive();
    private readonly ItemEndGameRewardUI itemGems = new ItemEndGameRewardUI("gem").Inactive();
    private readonly ItemEndGameRewardUI itemScraps = new("scrap");
    private readonly Label lblBonus1St = Kit.Number().FontSize(46);
    private readonly Bar timerX5 = Kit.Bar(Tone.Rare, 24);
    private readonly Node handTutorialHome = Kit.Hand().At(60, -20).Inactive();
    /// <summary>
    /// Starts fully transparent; EndOffer fades it in as the button and the bar fade out.
    /// </summary>
    private readonly Label tip = Kit.Tip().Loose().Fill().Faded(0);
    /// <summary>
    /// Also the parent to which AddGift appends the gift cells, after the three currencies.
    /// </summary>
    private Node itemRewards = null!;
    private Node rewardObj = null!;
    private Node bonusObj = null!;
    private Node offerObj = null!;
    private Node buttonObj = null!;
    private ToneButton btnX2Coins = null!;
    private ToneButton btnClaim1St = null!;
    private ToneButton btnHome = null!;
    private ToneButton btnReplay = null!;
    private ToneButton btnNextStage = null!;

    public static PopupWinController Build()
    {
        var popup = new PopupWinController().Named("victory").Fill();
        return popup.Add(popup.BuildView());
    }

    private Node BuildView() =>
        stars.Over(
            Kit.Popup(
                "battle_victory",
                null,
                Kit.Row(0, lblSurvivalRate, Kit.Spacer(), Kit.IconLabel("clock", lblTimePlay)),
                rewardObj = BuildRewards().Inactive(),
                buttonObj = BuildButtons().Inactive()
            )
        );

    private StackLayout BuildRewards()
    {
        // The parts are made and kept in fields first, because the column returned at the end
        // takes them as children.
        itemRewards = Kit.Grid(4, 4, itemCoins, itemGems, itemScraps);
        btnClaim1St = Kit.VideoButton("battle_double", X2ScrapAction).Sized(210, 96);
        // Stays hidden unless PayThreeStarBonus runs.
        bonusObj = Kit.Row(
                16,
                Kit.Heading("battle_first_stars").FontSize(34),
                Kit.Spacer(),
                Kit.IconLabel("scrap", lblBonus1St),
                btnClaim1St
            )
            .Padded(26, 18)
            .On(Surface.Card)
            .Inactive();
        // Its label is txtXResource, which the countdown rewrites with the current multiplier.
        btnX2Coins = Kit.VideoButton("battle_claim", X2GoldAction).Width(520);
        offerObj = Kit.Column(8, btnX2Coins, timerX5.Width(500), tip).Wide();
        return Kit.Column(
            20,
            Kit.Column(0, itemRewards, iconVip.Pinned(Side.TopRight, -60)).Padded(12, 24).Wide().On(Surface.Inset),
            reSearchSKillObj,
            bonusObj,
            offerObj
        );
    }

    /// <summary>
    /// The pointing hand is a child of the home button, so PointHome can switch it on early and it
    /// still appears only when the row is revealed.
    /// </summary>
    private StackLayout BuildButtons() =>
        Kit.Row(
            20,
            btnHome = Kit.Button("battle_home", Tone.Info, HomeAction).Height(130).Wide().Add(handTutorialHome),
            btnReplay = Kit.Button("battle_replay", Tone.Info, ReplayAction).Height(130).Wide(),
            btnNextStage = Kit.Button("battle_next", Tone.Go, NextStageAction, "next").Sized(330, 130)
        );
}
