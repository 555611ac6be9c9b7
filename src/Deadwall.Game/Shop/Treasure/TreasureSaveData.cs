/*
 * Keeps the treasure shop's counters in memory and writes each change to GameProperties at once.
 * LoadDataFromDB has to run before any change, because OpenTreasure adds to the values in memory
 * and would otherwise save over the stored totals. Chest counts live in one row per chest, with
 * the chest id at the end of the key, while the totals and the free crate mark have one row each.
 * Changes go through Store, which saves and hands the value back for the property.
 */
using static Deadwall.Game.Shop.TreasureContants;

namespace Deadwall.Game.Shop;

/// <summary>Chest keys, chest openings and the progress towards the free crates. Every change is saved at once.</summary>
public sealed class TreasureSaveData
{
    /// <summary>The openings that earn the last free crate.</summary>
    public const int MaxProgress = 20;

    /// <summary>
    /// Openings by chest id. A chest that was never opened has no entry and counts as 0.
    /// </summary>
    public Dictionary<int, int> numbOpenTreaSure { get; private set; } = [];
    public Dictionary<int, int> treasureKey { get; private set; } = [];
    public int totalOpen { get; private set; }
    public int progressOpen { get; private set; }

    /// <summary>The progress at which the last claimed free crate was earned.</summary>
    public int freeTreasureOpen { get; private set; }

    /// <summary>
    /// Replaces what is in memory with the saved values. A total without a row is written as 0 on
    /// the way, so loading can also write.
    /// </summary>
    public void LoadDataFromDB()
    {
        LoadTreasureOpen();
        LoadTreasureKey();
        LoadTotalOpen();
        LoadProgressOpen();
        LoadFreeOpen();
    }

    /// <summary>Writes everything that is in memory into the save.</summary>
    public void MigrateData()
    {
        foreach (var (id, openings) in numbOpenTreaSure)
            Store(TreaSureOpenPrefix + id, openings);
        foreach (var (id, keys) in treasureKey)
            Store(TreaSureKeyPrefix + id, keys);
        InsertTotalOpen(totalOpen);
        InsertTotalProgress(progressOpen);
        InsertTotalFree(freeTreasureOpen);
    }

    public int GetTreasureKey(int treasureID) => treasureKey.GetValueOrDefault(treasureID);

    /// <summary>
    /// Asks for an entry, not for a key in hand: a chest whose count was set to 0 still passes,
    /// though GetTreasureKey returns 0 both for it and for an unknown chest.
    /// </summary>
    public bool CheckTruesureExist(int keyId) => treasureKey.ContainsKey(keyId);

    /// <summary>
    /// Sets the count outright, so a caller that adds or spends keys passes the new total.
    /// </summary>
    public void SetTreasureKey(int treasureID, int num) =>
        treasureKey[treasureID] = Store(TreaSureKeyPrefix + treasureID, num);

    /// <summary>
    /// Adds to the chest's count, the lifetime total and the crate progress; keys are left to the
    /// caller. Progress stops at MaxProgress and the surplus is dropped: at 18, opening 5 gives 20,
    /// while totalOpen still grows by 5.
    /// </summary>
    public void OpenTreasure(int treasureID, int numbOpen)
    {
        var openings = numbOpenTreaSure.GetValueOrDefault(treasureID) + numbOpen;
        numbOpenTreaSure[treasureID] = Store(TreaSureOpenPrefix + treasureID, openings);
        totalOpen = InsertTotalOpen(totalOpen + numbOpen);
        SetProgressOpen(Math.Min(progressOpen + numbOpen, MaxProgress));
    }

    public void SetFreeTreasureOpen(int number) => freeTreasureOpen = InsertTotalFree(number);

    public void SetProgressOpen(int number) => progressOpen = InsertTotalProgress(number);

    private void LoadTreasureOpen() => numbOpenTreaSure = LoadByChest(TreaSureOpenPrefix);

    private void LoadTreasureKey() => treasureKey = LoadByChest(TreaSureKeyPrefix);

    private void LoadTotalOpen() => totalOpen = Load(TreaSureTotalOpenPrefix) ?? InsertTotalOpen(0);

    private void LoadProgressOpen() => progressOpen = Load(TreaSureProgressOpenPrefix) ?? InsertTotalProgress(0);

    private void LoadFreeOpen() => freeTreasureOpen = Load(TreaSureFreeOpenPrefix) ?? InsertTotalFree(0);

    private static int InsertTotalOpen(int total) => Store(TreaSureTotalOpenPrefix, total);

    private static int InsertTotalProgress(int total) => Store(TreaSureProgressOpenPrefix, total);

    private static int InsertTotalFree(int total) => Store(TreaSureFreeOpenPrefix, total);

    /// <summary>
    /// Cuts the prefix off each key and parses the rest as the chest id, so "TreaSure.Key.3" gives
    /// 3. A row under the prefix with any other ending or a value that is no number makes the load
    /// throw.
    /// </summary>
    private static Dictionary<int, int> LoadByChest(string prefix) =>
        GameProperties
            .StartingWith(prefix)
            .ToDictionary(row => int.Parse(row.pKey.AsSpan(prefix.Length)), row => int.Parse(row.pValue!));

    /// <summary>
    /// Null means no row, which keeps a missing value apart from a saved 0.
    /// </summary>
    private static int? Load(string key) => GameProperties.Get(key) is null ? null : GameProperties.GetInt(key);

    private static int Store(string key, int value)
    {
        GameProperties.Set(key, value);
        return value;
    }
}

/// <summary>The keys under which the treasure shop's state is saved. The first two end in a chest id.</summary>
public static class TreasureContants
{
    /// <summary>
    /// Saved rows are found by this text, so changing it leaves existing counts unread.
    /// </summary>
    public const string TreaSureOpenPrefix = "TreaSure.Open.";
    public const string TreaSureKeyPrefix = "TreaSure.Key.";
    public const string TreaSureTotalOpenPrefix = "TreaSure.TotalOpen";
    public const string TreaSureProgressOpenPrefix = "TreaSure.ProgressOpen";
    public const string TreaSureFreeOpenPrefix = "TreaSure.FreeOpen";
}
