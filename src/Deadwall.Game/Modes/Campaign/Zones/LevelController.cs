namespace Deadwall.Game.Modes;

/// <summary>
/// A zone's stages as a list of level cells, opened at the stage to play next, with the zone's stars out of 30 and
/// three chests that those stars open: silver at 15, gold at 20, diamond at 30.
/// </summary>
public sealed partial class LevelController : Component
{
    public const int StarsPerZone = 30;
    private const float RowHeight = 160;

    /// <summary>Stars that open each chest, and the loot box of each: boxes 2, 3 and 4.</summary>
    private static readonly int[] ChestStars = [15, 20, 30];

    private readonly List<LevelCell> listLevelCell = [];
    private LevelCell? curLevelCell;

    /// <summary>The zone shown.</summary>
    public int stageID { get; private set; } = 1;
    public int totalStar { get; private set; }
    public bool canClaimTreasure { get; private set; }
    public ZoneDBModel curZoneDBModel { get; private set; } = new();

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;
    private static DataService Ds => PlayerManager.GetInstance().ds;

    /// <summary>The first loot box of the chests; chest c opens box c + 2.</summary>
    public static int BoxOf(int claimed) => claimed + 2;

    /// <summary>Which chest the stars open now, or −1: the one after those claimed, once the stars reach it.</summary>
    public static int ClaimableChest(int claimed, int stars) =>
        claimed < ChestStars.Length && stars >= ChestStars[claimed] ? claimed : -1;

    /// <summary>The zone's saved row, or a new one for a zone whose chests are all still closed.</summary>
    public static ZoneDBModel ZoneRecord(int zone) =>
        Ds.Find<ZoneDBModel>(zone) ?? new ZoneDBModel { id = zone, zoneID = zone };

    public void SetZoneID(int zone)
    {
        if (zone == stageID)
            return;
        stageID = zone;
        LoadListLevel();
    }

    public void LoadListLevel()
    {
        curZoneDBModel = ZoneRecord(stageID);
        var index = GameDataManager.GetInstance()._listLevelSave.listLevelSaveModel;
        var next = (Player.zoneID, Player.stageID + 1);
        var (used, target) = (0, 0);
        curLevelCell = null;
        foreach (var (position, row) in index.Index())
        {
            if (row.zoneID != stageID)
                continue;
            var cell = used < listLevelCell.Count ? listLevelCell[used] : Add();
            cell.SetActive(true);
            cell.SetLevelData(MapManager.GetInstance().GetLevel(row), row);
            if (
                (row.zoneID, row.id) == next
                && GameStageManager.GetInstance().GetGameStage(row.zoneID, row.id) is not null
            )
                (curLevelCell, target) = (cell, position);
            used++;
        }
        for (var extra = used; extra < listLevelCell.Count; extra++)
            listLevelCell[extra].SetActive(false);

        curLevelCell?.ShowLevelDetail(true);
        SnapTo(target);
        totalStar = GameStageManager.GetInstance().GetStarOnZone(stageID);
        imgProgress.Value = totalStar / (float)StarsPerZone;
        lblZoneStar.SetTerm("zone_list_stars", totalStar, StarsPerZone);
        lblZone.SetTerm("zone_list_title", stageID);
        CheckTreasureClaim();
    }

    /// <summary>
    /// The list's scroll target counts rows of the whole level index, as the list has always done; past the zone's own
    /// rows it rests at the end.
    /// </summary>
    public void SnapTo(float target)
    {
        Layout.Flush();
        scrollRect.ScrollTo(target * RowHeight);
    }

    public void SelectCell(LevelCell cell)
    {
        if (cell == curLevelCell)
        {
            cell.ShowHideLevel();
            return;
        }
        curLevelCell?.ShowLevelDetail(false);
        curLevelCell = cell;
        cell.ShowLevelDetail(true);
    }

    public void CheckTreasureClaim()
    {
        var chest = ClaimableChest(curZoneDBModel.treasureClaim, totalStar);
        canClaimTreasure = chest >= 0;
        for (var i = 0; i < chests.Length; i++)
        {
            chests[i].Interactable = i == chest;
            chests[i].Node.GetBelow<Badge>(includeInactive: true)?.SetActive(i == chest);
        }
    }

    /// <summary>Opens the chest that the stars have earned: the claim is saved with the zone's row, and its box granted.</summary>
    public void ClaimTreasureBonusStar()
    {
        if (!canClaimTreasure)
            return;
        canClaimTreasure = false;
        var box = BoxOf(curZoneDBModel.treasureClaim);
        curZoneDBModel.treasureClaim++;
        Ds.Save(curZoneDBModel);
        MainController
            .GetInstance()
            .ShowPopupClaimItem([
                new BonusItems
                {
                    bonusItemTypes = BonusItems.BonusItemType.LootBox,
                    itemID = box,
                    numbItems = 1,
                },
            ]);
        CheckTreasureClaim();
    }

    protected override void Shown() => LoadListLevel();

    private LevelCell Add()
    {
        var cell = LevelCell.Build().Under(scrollRect.Content);
        listLevelCell.Add(cell);
        return cell;
    }
}
