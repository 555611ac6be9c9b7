namespace Deadwall.Game.Shop;

/// <summary>The three free packs of the day, and how often each has been claimed.</summary>
public sealed class FreeStuffManager : ISaveStore
{
    public const string DAILY_CASH_FREE = "daily.cash.free";
    public const string DAILY_WP_FREE = "daily.weapon.free";
    public const string DAILY_HERO_FREE = "daily.hero.free";
    public const int DAILY_CASH_WAITING = 300;
    public const int DAILY_WP_WAITING = 1800;
    public const int DAILY_HERO_WAITING = 3600;

    private readonly DataService ds = PlayerManager.GetInstance().ds;

    public IReadOnlyList<string> ActivePacks { get; } = [DAILY_CASH_FREE, DAILY_WP_FREE, DAILY_HERO_FREE];

    public static FreeStuffManager GetInstance() => Globals.Ensure<FreeStuffManager>();

    /// <summary>Forgets yesterday's claims. Each pack's wait starts again when it is next asked for.</summary>
    public void clearNewDay()
    {
        var daily = ds.All<FreeStuffDBModel>().FindAll(row => row.packId is null || row.packId.Contains("daily"));
        daily.ForEach(row => ds.Delete(row));
        Log.Debug($"clearNewDay:{daily.Count}");
    }

    /// <summary>Today's row of a pack, made on first request; none for an unknown pack.</summary>
    public FreeStuffDBModel? GetFreeStuffDBModel(string packId)
    {
        if (ds.All<FreeStuffDBModel>().Find(row => row.packId == packId) is { } saved)
            return saved;
        var created = CreateRow(packId);
        if (created is not null)
            ds.Insert(created);
        return created;
    }

    public void SaveFreeStufDBModel(FreeStuffDBModel row) => ds.Save(row);

    private static FreeStuffDBModel? CreateRow(string packId)
    {
        var now = AntiCheatManager.GetInstance()._timeNow;
        return packId switch
        {
            // Dated an hour back, so that the day's first gems need no wait.
            DAILY_CASH_FREE => Row(101, FreeStuffReward.Gems, 100, claims: 3, DAILY_CASH_WAITING, now.AddHours(-1)),
            DAILY_WP_FREE => Row(104, FreeStuffReward.WeaponBox, 1, claims: 1, DAILY_WP_WAITING, now),
            DAILY_HERO_FREE => Row(105, FreeStuffReward.HeroBox, 1, claims: 1, DAILY_HERO_WAITING, now),
            _ => null,
        };

        FreeStuffDBModel Row(int id, FreeStuffReward kind, int amount, int claims, int wait, DateTime lastClaim) =>
            new()
            {
                id = id,
                type = 1,
                reward = amount,
                rewardType = (int)kind,
                max = claims,
                timeWaiting = wait,
                packId = packId,
                lastTimeClaim = AntiCheatManager.Stamp(lastClaim),
            };
    }
}

/// <summary>What a free pack grants.</summary>
public enum FreeStuffReward
{
    Coins = 1,
    Gems = 2,
    Scrap = 3,
    WeaponBox = 4,
    HeroBox = 5,
}
