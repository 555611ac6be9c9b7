namespace Deadwall.Game.Events;

/// <summary>One tier of a pass: the points that reach it, and what it pays on the free and on the golden pass.</summary>
public sealed class BattlePassAssetModel
{
    public int id;
    public int battlePoint;
    public List<LevelBonusItemModel> listFreePassItem = [];
    public List<LevelBonusItemModel> listGoldenPassItem = [];

    public void CopyFromOther(BattlePassAssetModel other)
    {
        id = other.id;
        battlePoint = other.battlePoint;
        listFreePassItem = CopyOf(other.listFreePassItem);
        listGoldenPassItem = CopyOf(other.listGoldenPassItem);
    }

    private static List<LevelBonusItemModel> CopyOf(List<LevelBonusItemModel> rows) =>
        rows.ConvertAll(row =>
        {
            var copy = new LevelBonusItemModel();
            copy.CopyFromOther(row);
            return copy;
        });
}

/// <summary>A season of tiers, numbered 1, 2, 3… in rising order of their points.</summary>
public sealed class BattlePassSeasonModel
{
    public int id;
    public string name = "";
    public string des = "";
    public string startDate = "";
    public string endDate = "";
    public List<BattlePassAssetModel> listBtPassAssetModels = [];

    /// <summary>The index of the highest tier that these points reach, or −1.</summary>
    public int ReachedIndex(int points)
    {
        var reached = -1;
        for (var index = 0; index < listBtPassAssetModels.Count; index++)
            if (listBtPassAssetModels[index].battlePoint <= points)
                reached = index;
        return reached;
    }

    public void CopyFromOther(BattlePassSeasonModel other)
    {
        (id, name, des, startDate, endDate) = (other.id, other.name, other.des, other.startDate, other.endDate);
        listBtPassAssetModels = other.listBtPassAssetModels.ConvertAll(tier =>
        {
            var copy = new BattlePassAssetModel();
            copy.CopyFromOther(tier);
            return copy;
        });
    }
}

/// <summary>Every pass season of the game.</summary>
public sealed class BattlePassAssetData
{
    public List<BattlePassSeasonModel> listBattlePassSeasonModel = [];

    public BattlePassSeasonModel? GetBattlePassSeasonWithID(int id) =>
        listBattlePassSeasonModel.Find(season => season.id == id);
}
