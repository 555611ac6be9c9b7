namespace Deadwall.Game.Modes;

/// <summary>How each hunted boss is presented.</summary>
public sealed class BossHunterAsset
{
    public const string Name = "BossHunterAsset";

    public List<BossHunterSkeletonWithID> bossList = [];

    public static BossHunterAsset Load() => FileUtils.LoadJsonFile<BossHunterAsset>(Name);

    /// <summary>The key of a boss's rig.</summary>
    public string GetGameObjectByID(int bossID) => LookOf(bossID).bossSkeleton;

    public BossHunterSkeletonWithID LookOf(int bossID) =>
        bossList.Find(entry => entry.bossID == bossID)
        ?? throw new ContentException(FileUtils.DataFile(Name), $"{bossID}", "there is no such boss");
}

/// <summary>A boss's figure, its voice and the light of its lair.</summary>
public sealed class BossHunterSkeletonWithID
{
    public int bossID;
    public string bossSkeleton = "";
    public string sound = "";
    public Color light;

    // Terms: what it says as a hunt begins, and as it falls.
    public string challenge = "";
    public string lastWords = "";

    public string Portrait => $"{bossSkeleton}/portrait";
}
