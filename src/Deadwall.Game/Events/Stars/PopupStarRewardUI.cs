/*
 * Shows the tier at index starBonus and moves to the next one on a claim. Redraw picks the tier,
 * fills the slots and sets both buttons; ClaimAction relies on the button state and the tier that
 * Redraw left behind. Because BonusStarUI uses the same counter as its milestone, a claim here
 * also moves the chest on, so the chest on the map and the home widget are reloaded afterwards.
 */
namespace Deadwall.Game.Events;

/// <summary>
/// An older way through the star rewards, one tier at a time by the player's <c>starBonus</c>, which the star chest
/// counts too. A video once an opening pays the tier's coins again.
/// </summary>
public sealed partial class PopupStarRewardUI : Component
{
    private VideoOffer video = null!;
    private bool videoUsed;
    private StarRewardModel? tier;

    public bool CanClaim => btnClaim.Interactable;

    public void ClaimAction()
    {
        var player = PlayerManager.GetInstance().playerdata;
        if (!CanClaim || tier is null)
            return;
        player.starBonus++;
        // Has to come before Redraw, which replaces tier with the next one.
        MainController.GetInstance().ShowPopupClaimStarReward(tier);
        Redraw();
        BonusStarUI.OnHome?.ReloadStar();
        Scene.Find<StarRewardUI>()?.ReloadData();
    }

    public void WatchAction()
    {
        if (!videoUsed)
            video.Request();
    }

    protected override void Shown()
    {
        // Reset before Redraw, which reads it to set the video button.
        videoUsed = false;
        Redraw();
    }

    private void Redraw()
    {
        var tiers = GameAssetDataManager.GetInstance().starRewardAssetData.listStarRewardModel;
        if (tiers.Count == 0)
            return;
        var bonus = PlayerManager.GetInstance().playerdata.starBonus;
        // Past the last tier the popup keeps showing that tier. With 10 tiers and a bonus of 10
        // the index is 9, so the test index == bonus further down fails and the claim button stays
        // off.
        var index = Math.Min(bonus, tiers.Count - 1);
        tier = tiers[index];
        lblStars.SetTerm("stars_tier", tier.star);
        var free = 0;
        // Every slot is switched off first, as the tier shown before may have used slots that this
        // one does not.
        foreach (var slot in itemSlots)
            slot.SetActive(false);
        foreach (var slot in new[] { coinSlot, gemSlot, researchSlot })
            slot.SetActive(false);
        foreach (var row in tier.listbonusItem)
        {
            // Item slots are handed out through free: the first such row gets slot 0, the next
            // slot 1, and once free reaches 3 the result is null and the row is skipped.
            var cell = row.bonusItemTypes switch
            {
                BonusItems.BonusItemType.Coins => coinSlot,
                BonusItems.BonusItemType.Gem => gemSlot,
                BonusItems.BonusItemType.ResearchPoint => researchSlot,
                _ => free < itemSlots.Length ? itemSlots[free++] : null,
            };
            if (cell is null)
                continue;
            cell.SetActive(true);
            cell.Show(Prize.Of(row));
        }
        var total = GameStageManager.GetInstance().GetTotalStar();
        btnClaim.Interactable = index == bonus && total >= tier.star;
        btnVideo.Interactable = !videoUsed && !video.usedADS;
    }

    /// <summary>The extra that a video brings: the tier's coins once more.</summary>
    private void PayExtra()
    {
        // Set before the tier is checked, so the video counts as used even when there is nothing
        // to pay.
        videoUsed = true;
        if (tier is null)
            return;
        long coins = 0;
        foreach (var row in tier.listbonusItem)
        {
            // A numbBonus of 0 counts as 1: a value of 500 pays 500 with 0 or 1, and 1500 with 3.
            // The cast comes first so that the product is computed as a long.
            if (row.bonusItemTypes == BonusItems.BonusItemType.Coins)
                coins += (long)row.bonusValue * Math.Max(row.numbBonus, 1);
        }
        if (coins > 0)
        {
            PlayerManager.GetInstance().playerdata.IncreaseMoney(coins, CurrencyDestination.Others);
            Wallet.Save();
            MainController.GetInstance().ShowPopupAddMoney(coins, 0, 0, 0, "");
        }
        btnVideo.Interactable = false;
    }
}
