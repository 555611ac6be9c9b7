namespace Deadwall.Game.Events;

/// <summary>One pass of one tier: its rewards, and whether they are locked, to be claimed or claimed.</summary>
public sealed class BattlePassCell : Component
{
    private readonly List<Cell> listBonusItem = [];
    private Node rewards = null!;
    private Node claimedObj = null!;
    private Node lockObj = null!;
    private Node canClaimOBj = null!;
    private List<LevelBonusItemModel> _listBattlPassItem = [];
    private BattlePassAssetModel _battlePassAsset = null!;
    private bool isGoldenPass;
    private LunarEventPopupDetail? lunarEventPopupDetail;

    public bool isLock { get; private set; }
    public bool isClaim { get; private set; }

    /// <summary>A pass cell of the given width, golden or free.</summary>
    /// <param name="lunarEventPopupDetail">
    /// The lunar new year's popup, for a cell of that event: it keeps to that event's record, and a tap on it while it
    /// is open claims every reached tier. Other cells keep to the anniversary's, and only their row claims.
    /// </param>
    public static BattlePassCell Build(bool golden, float width, LunarEventPopupDetail? lunarEventPopupDetail = null)
    {
        var cell = new BattlePassCell { isGoldenPass = golden, lunarEventPopupDetail = lunarEventPopupDetail };
        cell.rewards = new Node("rewards");
        cell.canClaimOBj = Kit.Glow(golden ? Palette.Gold : Palette.Cream, width).Pulsing(0.05f).Node;
        cell.lockObj = Kit.Icon("lock", 64).Pinned(Side.TopRight, -30, -30).Node;
        cell.claimedObj = Kit.Icon("check", 88).Pinned(Side.BottomRight, -34, 34).Node;
        Kit.Box(width, 264, cell.canClaimOBj, cell.rewards.Fill(8), cell.lockObj, cell.claimedObj)
            .On(golden ? Surface.BrightCard : Surface.Card)
            .Named(golden ? "golden-pass" : "free-pass")
            .With(cell);
        if (lunarEventPopupDetail is not null)
            cell.Node.OnClick(cell.ClaimItem);
        return cell;
    }

    public bool CheckIsClaimData() => isClaim;

    private IPassStore store =>
        lunarEventPopupDetail is null ? EventDataManager.GetInstance() : LunarNewYearEventManager.GetInstance();

    public void SetData(BattlePassAssetModel tier, bool golden)
    {
        _battlePassAsset = tier;
        isGoldenPass = golden;
        _listBattlPassItem = golden ? tier.listGoldenPassItem : tier.listFreePassItem;
        isLock = store.Points < tier.battlePoint || (golden && !store.HasGoldenPass);
        isClaim = golden ? store.CheckOpenGoldenGift(tier.id) : store.CheckOpenFreeGift(tier.id);
        Node.SetActive(_listBattlPassItem.Count > 0);
        if (_listBattlPassItem.Count == 0)
            return;
        LayOut(_listBattlPassItem.Count);
        lockObj.SetActive(isLock);
        claimedObj.SetActive(!isLock && isClaim);
        canClaimOBj.SetActive(!isLock && !isClaim);
        foreach (var cell in listBonusItem)
            cell.Picture.Grey = cell.Frame.Grey = isLock;
    }

    /// <summary>Claims the pass when it is open and not yet claimed, and adds what it pays to the list.</summary>
    public void CheckClaimItem(List<LevelBonusItemModel> list)
    {
        if (isLock || isClaim)
            return;
        // A pass with nothing in it is claimed with the rest, or its tier would stay on offer for ever.
        isClaim = true;
        claimedObj.SetActive(_listBattlPassItem.Count > 0);
        canClaimOBj.SetActive(false);
        store.ClaimItem(_battlePassAsset, isGoldenPass);
        list.AddRange(_listBattlPassItem);
    }

    /// <summary>A tap on an open pass of the lunar new year claims it with every other one reached.</summary>
    public void ClaimItem()
    {
        if (!isLock && !isClaim)
            lunarEventPopupDetail?.ClaimListItem();
    }

    private void LayOut(int count)
    {
        var (columns, size, gap) = (isGoldenPass, count) switch
        {
            (true, 1 or 2) => (count, 140, 25),
            (true, 3) => (3, 120, 10),
            (true, _) => (3, 100, 10),
            (false, 1) => (1, 140, 25),
            (false, 2) => (2, 120, 10),
            _ => (3, 90, 10),
        };
        rewards.Clear();
        listBonusItem.Clear();
        var grid = Kit.Grid(columns, gap).Under(rewards);
        grid.CentersLastRow = true;
        foreach (var row in _listBattlPassItem)
        {
            var cell = Kit.Cell(size: size).Under(grid);
            StarRewadCellUI.ShowReward(cell, row);
            listBonusItem.Add(cell);
        }
    }
}
