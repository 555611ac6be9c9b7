using static Deadwall.Game.Shop.TreasureContants;

namespace Deadwall.Game.Shop;

/// <summary>Chest keys, chest openings and the progress towards the free crates. Every change is saved at once.</summary>
public sealed class TreasureSaveData
{
    /// <summary>The openings that earn the last free crate.</summary>
    public const int MaxProgress = 20;

    public Dictionary<int, int> numbOpenTreaSure { get; private set; } = [];
    public Dictionary<int, int> treasureKey { get; private set; } = [];
    public int totalOpen { get; private set; }
    public int progressOpen { get; private set; }

    /// <summary>The progress at which the last claimed free crate was earned.</summary>
    public int freeTreasureOpen { get; private set; }

    public void LoadDataFromDB()
    {
        numbOpenTreaSure = LoadByChest(TreaSureOpenPrefix);
        treasureKey = LoadByChest(TreaSureKeyPrefix);
        totalOpen = LoadTotal(TreaSureTotalOpenPrefix);
        progressOpen = LoadTotal(TreaSureProgressOpenPrefix);
        freeTreasureOpen = LoadTotal(TreaSureFreeOpenPrefix);
    }

    public int GetTreasureKey(int treasureID) => treasureKey.GetValueOrDefault(treasureID);

    public bool CheckTruesureExist(int keyId) => treasureKey.ContainsKey(keyId);

    public void SetTreasureKey(int treasureID, int num) =>
        treasureKey[treasureID] = Store(TreaSureKeyPrefix + treasureID, num);

    public void OpenTreasure(int treasureID, int numbOpen)
    {
        var openings = numbOpenTreaSure.GetValueOrDefault(treasureID) + numbOpen;
        numbOpenTreaSure[treasureID] = Store(TreaSureOpenPrefix + treasureID, openings);
        totalOpen = Store(TreaSureTotalOpenPrefix, totalOpen + numbOpen);
        SetProgressOpen(Math.Min(progressOpen + numbOpen, MaxProgress));
    }

    public void SetFreeTreasureOpen(int number) => freeTreasureOpen = Store(TreaSureFreeOpenPrefix, number);

    public void SetProgressOpen(int number) => progressOpen = Store(TreaSureProgressOpenPrefix, number);

    private static Dictionary<int, int> LoadByChest(string prefix) =>
        GameProperties
            .StartingWith(prefix)
            .ToDictionary(row => int.Parse(row.pKey.AsSpan(prefix.Length)), row => int.Parse(row.pValue!));

    private static int LoadTotal(string key) =>
        GameProperties.Get(key) is null ? Store(key, 0) : GameProperties.GetInt(key);

    private static int Store(string key, int value)
    {
        GameProperties.Set(key, value);
        return value;
    }
}

/// <summary>The keys under which the treasure shop's state is saved. The first two end in a chest id.</summary>
public static class TreasureContants
{
    public const string TreaSureOpenPrefix = "TreaSure.Open.";
    public const string TreaSureKeyPrefix = "TreaSure.Key.";
    public const string TreaSureTotalOpenPrefix = "TreaSure.TotalOpen";
    public const string TreaSureProgressOpenPrefix = "TreaSure.ProgressOpen";
    public const string TreaSureFreeOpenPrefix = "TreaSure.FreeOpen";
}
