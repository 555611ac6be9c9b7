namespace Deadwall.Game.Modes;

/// <summary>One campaign stage in the level index.</summary>
public sealed class LevelSaveModel
{
    /// <summary>The stage's number within its zone.</summary>
    public int id;
    public int zoneID;
    public string levelMode = "";

    /// <summary>The level's file name, such as "Level_1_1.json".</summary>
    public string levelJsonPath = "";
    public LevelType levelType;
    public long totalBlood;
    public long totalMinCoins;
    public long totalMaxCoins;
    public long totalCoins;
    public long totalEnemy;
    public List<int> materialID = [];

    public void CopyFromOther(LevelSaveModel other) => Fields.Copy(other, this);
}
