/*
 * Lists the star reward tiers in a scroll view and keeps the header and the home widget in step
 * with claims. Shown refreshes the header, fills the cells and then scrolls to the first unclaimed
 * tier. A cell handles its own claim and calls back ReloadData, which leaves the other cells as
 * they are.
 */
using System.Globalization;

namespace Deadwall.Game.Events;

/// <summary>Every star reward, highest first, each with its claim once the stars reach it.</summary>
public sealed partial class PopupStarRewardNew : Component
{
    private const float ScrollDelay = 0.25f;

    private readonly List<StarRewadCellUI> listRewardCell = [];
    private StarRewardAssetData starRewardAssetData = null!;
    private StarRewardUI? homeStarRewardUI;

    public IReadOnlyList<StarRewadCellUI> Cells => listRewardCell;

    /// <summary>The home widget to bring up to date after a claim, if the popup was opened from it.</summary>
    public void SetHomeWidget(StarRewardUI? widget) => homeStarRewardUI = widget;

    public void ReloadData()
    {
        homeStarRewardUI?.ReloadData();
        var tiers = starRewardAssetData.listStarRewardModel;
        if (tiers.Count == 0)
            return;
        // With all tiers claimed the manager returns the row count, one past the end; with 10
        // tiers, 10 becomes 9 and the header stays on the last.
        var current = tiers[Math.Min(StarRewardManager.GetInstance().GetCurrentStarReward(), tiers.Count - 1)];
        var total = GameStageManager.GetInstance().GetTotalStar();
        lblNumbStar.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", total, current.star);
    }

    protected override void Shown()
    {
        ReloadData();
        FillCells();
        Run(ScrollToCurrent());
    }

    private void FillCells()
    {
        var tiers = starRewardAssetData.listStarRewardModel;
        for (var index = 0; index < tiers.Count; index++)
        {
            // Cells are kept between openings, so a new one is built just where the list is too
            // short.
            if (listRewardCell.Count < index + 1)
                listRewardCell.Add(
                    StarRewadCellUI.Build(this).Named($"stars-tier-{tiers[index].id}").Under(contentPanel)
                );
            listRewardCell[index].SetStarRewardData(tiers[index]);
            // Moving each cell to the front in turn reverses the display: tiers 1, 2, 3 appear as
            // 3, 2, 1, while listRewardCell stays in rising order.
            listRewardCell[index].Node.Index = 0;
        }
    }

    private Steps ScrollToCurrent()
    {
        yield return Wait.RealSeconds(ScrollDelay);
        var index = StarRewardManager.GetInstance().GetCurrentStarReward();
        if (listRewardCell.Count > 0)
            scrollRect.Reveal(listRewardCell[Math.Min(index, listRewardCell.Count - 1)]);
    }
}
