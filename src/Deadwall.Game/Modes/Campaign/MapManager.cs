using System.Diagnostics.CodeAnalysis;

namespace Deadwall.Game.Modes;

/// <summary>Turns rows of the level index into levels, decoding each file once.</summary>
public sealed class MapManager
{
    // The endless run borrows campaign levels: one zone in order, then another at random.
    private const int OpeningZone = 2;
    private const int LaterZone = 3;
    private const int LaterDrawLimit = 20;

    private readonly Dictionary<string, LevelModel> dictAllLevel = [];

    private static ListLevelSave Index => GameDataManager.GetInstance()._listLevelSave;

    public static MapManager GetInstance() => Globals.Ensure<MapManager>();

    [return: NotNullIfNotNull(nameof(row))]
    public LevelModel? GetLevel(LevelSaveModel? row)
    {
        if (row is null)
            return null;
        if (!dictAllLevel.TryGetValue(row.levelJsonPath, out var level))
        {
            level = FileUtils.LoadTextEncodeFile<LevelModel>("Level/" + row.levelJsonPath.Replace(".json", ""));
            dictAllLevel[row.levelJsonPath] = level;
        }
        return level;
    }

    public LevelModel? GetEndLessLevel(int kmGo) =>
        GetLevel(
            kmGo <= GameConstant.StagesPerZone
                ? Index.GetLevel(OpeningZone, Math.Max(kmGo, 1))
                : Index.GetLevel(LaterZone, Rng.Range(1, LaterDrawLimit) % GameConstant.StagesPerZone + 1)
        );

    /// <summary>Decodes every level of the campaign.</summary>
    public void GetListLevelData() => Index.listLevelSaveModel.ForEach(row => GetLevel(row));
}
