namespace Deadwall.Game.Modes;

/// <summary>The level index: a row for each campaign stage, and the curve that the shop scales coin offers by.</summary>
public sealed class ListLevelSave
{
    public List<LevelSaveModel> listLevelSaveModel = [];
    public int levelMoneyValue1 = 300;
    public int levelMoneyValue2 = 600;
    public float powerX = 1.06f;

    public LevelSaveModel? GetLevel(int zone, int level) =>
        listLevelSaveModel.Find(row => row.zoneID == zone && row.id == level);
}
