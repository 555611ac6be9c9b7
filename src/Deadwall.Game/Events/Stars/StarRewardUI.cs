/*
 * Shows the stars towards the first unclaimed tier and marks the button when that tier can be
 * claimed. ReloadData runs when the widget is shown and again after claims. A press passes this
 * widget along, so that the popup can reload it.
 */
using System.Globalization;

namespace Deadwall.Game.Events;

/// <summary>The home widget of the star rewards: the stars towards the next tier, and a mark when it can be claimed.</summary>
public sealed partial class StarRewardUI : Component
{
    private StarRewardModel? tier;
    private StarRewardDBModel? row;
    private int numbBonus;

    public bool CanClaim => notifiObj.Node.IsActive;

    public void ReloadData()
    {
        var tiers = GameAssetDataManager.GetInstance().starRewardAssetData.listStarRewardModel;
        if (tiers.Count == 0)
        {
            Node.SetActive(false);
            return;
        }
        numbBonus = Math.Min(StarRewardManager.GetInstance().GetCurrentStarReward(), tiers.Count - 1);
        tier = tiers[numbBonus];
        // Tier ids start at 1, so index 0 uses the record of id 1, created here if it is missing.
        row = StarRewardManager.GetInstance().GetStarRewardDBModel(numbBonus + 1);
        var total = GameStageManager.GetInstance().GetTotalStar();
        lblNumbStar.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", total, tier.star);
        // A goal of 0 counts as reached; dividing would give NaN at 0 stars.
        var share = tier.star == 0 ? 1 : (float)total / tier.star;
        imgProgress.Value = Math.Min(share, 1);
        notifiObj.SetActive(share >= 1 && row.isClaim == 0);
    }

    public void ShowPopupStarBonus() => MainController.GetInstance().ShowPopupStarReward(this);

    protected override void Shown() => ReloadData();
}
