using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>
/// The data folder of a running game: its lock and the save database, which also holds the preferences.
/// Whatever one frame writes is committed at that frame's end, so a price and its goods are never parted.
/// </summary>
public sealed class GameSave : IDisposable
{
    private const string LockName = "deadwall.lock";
    private const int FramesBetweenRetries = 120;

    /// <summary>The most play that lives only in the write-ahead log, which a lost or spoilt log would take along.</summary>
    public const double SecondsBetweenCheckpoints = 30;

    private readonly FileStream folderLock;
    private int framesUntilRetry;
    private FrameClock? clock;
    private double checkpointDue = double.PositiveInfinity;
    private bool sceneChanged;

    private GameSave(string folder, SaveDurability durability)
    {
        Directory.CreateDirectory(folder);
        folderLock = Lock(folder);
        try
        {
            Database = OpenDatabase(Path.Combine(folder, PlayerManager.DB_NAME), durability);
            Database.WriteFailed += ReportFailedWrite;
            Preferences = new PreferenceStore(Database);
        }
        catch
        {
            Database?.Dispose();
            folderLock.Dispose();
            throw;
        }
    }

    public static GameSave Current =>
        Globals.Get<GameSave>() ?? throw new InvalidOperationException("This game was started without a save.");

    public DataService Database { get; }

    public PreferenceStore Preferences { get; }

    /// <summary>What the player has yet to be told, oldest first.</summary>
    public Queue<SaveNotice> Notices { get; } = [];

    /// <summary>Opens the data folder as the save of the running game. Dispose it after the world.</summary>
    /// <exception cref="SaveException">Another copy of the game has the folder, or it cannot be used.</exception>
    public static GameSave Open(World world, string folder, SaveDurability durability)
    {
        GameSave save;
        try
        {
            save = new GameSave(Path.GetFullPath(folder), durability);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SQLiteException)
        {
            throw new SaveException($"Deadwall cannot use its data folder {folder}: {e.Message}", e);
        }

        Globals.Set(save);
        save.clock = world.Clock;
        world.FrameEnded += save.EndFrame;
        world.Scenes.Loaded += _ => save.sceneChanged = true;
        world.Quitting += () => save.framesUntilRetry = 0;
        return save;
    }

    /// <summary>
    /// True while the player's queued saves are dropped: after the tables were replaced from outside, until the stores
    /// have loaded the player afresh.
    /// </summary>
    public bool SavesHeld { get; private set; }

    public void HoldSaves() => SavesHeld = true;

    public void ReleaseSaves() => SavesHeld = false;

    /// <summary>Forgets every store of saved rows, so that each loads afresh when it is next asked for.</summary>
    public static void DropStores() => Globals.RemoveAll<ISaveStore>();

    public void Dispose()
    {
        Database.Dispose();
        folderLock.Dispose();
    }

    private void EndFrame()
    {
        if (framesUntilRetry-- > 0)
            return;
        if (!Database.Commit())
        {
            framesUntilRetry = FramesBetweenRetries;
            return;
        }
        framesUntilRetry = 0;
        Checkpoint();
    }

    /// <summary>At a change of scene, and once the oldest commit still in the log is half a minute old.</summary>
    private void Checkpoint()
    {
        bool changed = sceneChanged;
        sceneChanged = false;
        if (!Database.HasUncheckpointedCommits)
            return;

        double now = clock!.RealNow;
        if (double.IsPositiveInfinity(checkpointDue))
            checkpointDue = now + SecondsBetweenCheckpoints;
        if (changed || now >= checkpointDue)
            checkpointDue = Database.Checkpoint() ? double.PositiveInfinity : now + SecondsBetweenCheckpoints;
    }

    /// <summary>The system frees the lock when the process ends, however it ends, so it is never stale.</summary>
    private static FileStream Lock(string folder)
    {
        string path = Path.Combine(folder, LockName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (File.Exists(path))
        {
            throw new SaveException($"Deadwall is already running on the data folder {folder}. Close it first.", e);
        }
    }

    private DataService OpenDatabase(string path, SaveDurability durability)
    {
        if (Directory.Exists(path))
            throw new IOException(
                $"a folder named {Path.GetFileName(path)} is where the save should be; move it away."
            );
        if (File.Exists(path) && SaveFile.FindDamage(path) is { } damage)
            Notices.Enqueue(SaveNotice.SaveDamaged(MoveAside(path, damage)));
        return new DataService(path, durability);
    }

    private static string MoveAside(string path, string damage)
    {
        string aside = SaveFile.MoveAside(path);
        Log.Warning($"{path} is damaged ({damage}) and was moved to {aside}.");
        return aside;
    }

    private void ReportFailedWrite(string reason)
    {
        Log.Error($"Saving failed: {reason}");
        Notices.Enqueue(SaveNotice.WriteFailed(reason));
    }
}
