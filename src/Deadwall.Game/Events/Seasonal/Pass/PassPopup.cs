namespace Deadwall.Game.Events;

/// <summary>
/// What the popups of the pass events share: a row for each tier, the claim of every reached tier, and the golden pass
/// for sale.
/// </summary>
public abstract class PassPopup<TRow> : PackSeller
    where TRow : BattlePassRow
{
    private const float ScrollDelay = 0.2f;
    private const int ScrollFrom = 3;

    protected readonly List<TRow> listBattlePassCell = [];
    protected ScrollView scrollRect = null!;
    protected Node contentPanel = null!;
    protected int curGiftID = -1;

    public int packID { get; set; } = PackIds.GoldenPass;

    public IReadOnlyList<TRow> Rows => listBattlePassCell;

    /// <summary>The event whose points, pass and claims the popup shows.</summary>
    protected abstract IPassStore Store { get; }

    /// <summary>Whether the golden pass is for sale now, to a player who lacks it.</summary>
    protected abstract bool SellsPass { get; }

    public abstract void LoadBattlePass();

    /// <summary>Claims every open pass of every reached tier, free before golden within a tier, in one reveal.</summary>
    public virtual void ClaimListItem()
    {
        if (curGiftID < 0)
            return;
        Store.NoteClaim(curGiftID);
        List<LevelBonusItemModel> list = [];
        for (var index = 0; index <= curGiftID; index++)
            listBattlePassCell[index].CheckClaimItem(list);
        listBattlePassCell[curGiftID].Highlight(false);
        Store.UpdateEventData();
        if (list.Count == 0)
            return;
        SoundManager.GetInstance().PlaySound(SoundManager.CollectReward);
        MainController.GetInstance().ShowPopupClaimItemNEW(list);
    }

    public void BuyIAPPack()
    {
        if (SellsPass && ListIAPManager.GetInstance().GetInAppModelWithPackID(packID) is { } pack)
            Buy(pack.storePackName);
    }

    protected override void OnIapSuccess(Tariff tariff)
    {
        if (tariff.getId() != packID)
            return;
        Store.GiveGoldenPass();
        EventPassGrant.SwitchOffAds();
        Store.UpdateEventData();
        LoadBattlePass();
    }

    /// <summary>The season of the pass, or none, with an error, when the season data lacks it or its tiers.</summary>
    protected static BattlePassSeasonModel? SeasonOf(BattlePassAssetData data, int id)
    {
        if (data.GetBattlePassSeasonWithID(id) is { listBtPassAssetModels.Count: > 0 } season)
            return season;
        Log.Error($"There is no pass season {id}.");
        return null;
    }

    protected string PassPrice() =>
        ListIAPManager.GetInstance().GetInAppModelWithPackID(packID) is { } pack ? PriceOf(pack.storePackName) : "";

    /// <summary>Offers the claim on the highest reached tier while any pass up to it is still to be claimed.</summary>
    /// <param name="keepsDone">Leaves the highlight of a row with nothing left to claim as it was.</param>
    protected void OfferClaim(int prize, bool keepsDone)
    {
        curGiftID = prize;
        if (prize < 0)
            return;
        var open = Store.CheckCanOpenGift(prize);
        if (open || !keepsDone)
            listBattlePassCell[prize].Highlight(open);
        // The row before the claim comes into view, and the claim with it.
        if (prize > ScrollFrom)
            Run(ScrollToDayGift(listBattlePassCell[Math.Min(prize + 1, listBattlePassCell.Count - 1)]));
    }

    private Steps ScrollToDayGift(TRow target)
    {
        yield return Wait.RealSeconds(ScrollDelay);
        yield return Wait.EndOfFrame;
        scrollRect.Reveal(target);
    }
}
