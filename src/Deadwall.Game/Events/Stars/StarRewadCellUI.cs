/*
 * Draws one star reward tier and handles its claim. SetStarRewardData has to run first, as it sets
 * the tier and the claim record that the other methods read. ClaimAction goes through
 * StarRewardManager, and just when that succeeds does it open the reward popup, redraw the cell
 * and have the owning popup refresh.
 */
using System.Globalization;

namespace Deadwall.Game.Events;

/// <summary>One star reward: how many stars it needs, what it pays, and its claim.</summary>
public sealed partial class StarRewadCellUI : Component
{
    private const int Lead = 5;
    private const int HighlightEvery = 25;

    private PopupStarRewardNew popup = null!;
    private StarRewardModel tier = null!;
    private StarRewardDBModel row = null!;

    public StarRewardModel Tier => tier;

    public bool CanClaim => btnClaim.Node.IsActive;

    public void SetStarRewardData(StarRewardModel reward)
    {
        tier = reward;
        // The lookup creates the record if the tier has none, and ClaimStarReward refuses an id
        // without one. It returns the manager's own object, so Redraw sees a changed isClaim
        // without a new lookup.
        row = StarRewardManager.GetInstance().GetStarRewardDBModel(reward.id);
        Redraw();
    }

    public void ClaimAction()
    {
        if (!StarRewardManager.GetInstance().ClaimStarReward(tier.id))
            return;
        MainController.GetInstance().ShowPopupClaimStarReward(tier);
        Redraw();
        popup.ReloadData();
    }

    private void Redraw()
    {
        lblLevel.Text = tier.star.ToString(CultureInfo.InvariantCulture);
        // Cells are added but not removed; the loop below hides those beyond the current tier's
        // rewards.
        while (listBonusItem.Count < tier.listbonusItem.Count)
            listBonusItem.Add(Kit.Cell(size: 116).Under(rewardRow));
        for (var index = 0; index < listBonusItem.Count; index++)
        {
            var shown = index < tier.listbonusItem.Count;
            listBonusItem[index].SetActive(shown);
            if (shown)
                ShowReward(listBonusItem[index], tier.listbonusItem[index]);
        }
        var total = GameStageManager.GetInstance().TotalStar;
        // The bar covers the last 5 stars before the goal. For a goal of 50, 45 stars or fewer
        // give 0, 48 give 0.6 and 50 or more give 1.
        var progress = Math.Clamp((total - tier.star + Lead) / (float)Lead, 0, 1);
        imgProgress.Value = progress;
        btnClaim.SetActive(progress >= 1 && row.isClaim == 0);
        // Goals that are multiples of 25, such as 25, 50 and 75, get the glow and the brighter
        // card.
        gradient2.SetActive(tier.star % HighlightEvery == 0);
        isClaim.SetActive(row.isClaim == 1);
        this.On(tier.star % HighlightEvery == 0 ? Surface.BrightCard : Surface.Card);
    }

    /// <summary>Shows a reward row in a cell: its picture, frame and amount.</summary>
    public static void ShowReward(Cell cell, LevelBonusItemModel reward)
    {
        var prize = Prize.Of(reward);
        var look = PrizeLook.Of(prize);
        // Without a look the cell gets frame 0 and an empty amount, so that a reused cell does not
        // keep the text of its last reward.
        cell.Set(null, look?.Frame ?? 0, look?.Amount ?? "");
        cell.Picture.SetPicture(look?.Picture);
    }
}
