using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>
/// The open save database. A write shows in every later read at once, and reaches the file with the frame's other
/// writes in <see cref="Commit"/>. Writes do not throw: they answer false and raise <see cref="WriteFailed"/>.
/// </summary>
public sealed class DataService : IDisposable
{
    private readonly SQLiteConnection _connection;

    /// <summary>
    /// Every write since the last commit. When the disk fails they are rolled back together and made again later:
    /// dropping them would let the next save of the purse pay for goods that were never stored.
    /// </summary>
    private readonly List<Func<int>> uncommitted = [];

    // A frame that wrote anything ends with these, in battle too, so they are prepared once.
    private readonly KeptStatement begin;
    private readonly KeptStatement commit;
    private readonly KeptStatement checkpoint;
    private readonly List<KeptStatement> prepared = [];

    private bool inTransaction;
    private bool diskFailing;
    private bool uncheckpointed;

    /// <summary>Opens the save at the path, making a new player's when there is none.</summary>
    public DataService(string path, SaveDurability durability)
    {
        if (!File.Exists(path))
        {
            Log.Debug("Database not in Persistent path");
            SaveFile.Create(path, durability);
            Log.Debug("Database written");
        }

        _connection = new SQLiteConnection(path);
        SaveFile.SetDurability(_connection, durability);
        _connection.EnableWriteAheadLogging();
        begin = new KeptStatement(_connection, "begin");
        commit = new KeptStatement(_connection, "commit");
        checkpoint = new KeptStatement(_connection, "pragma wal_checkpoint(truncate)");
        Log.Debug($"Final PATH: {path}");
    }

    /// <summary>Raised with the reason. A disk that keeps failing is reported once, until a commit succeeds.</summary>
    public event Action<string>? WriteFailed;

    /// <summary>A commit has failed, and what was written since is only in memory until one succeeds.</summary>
    public bool IsFailing => diskFailing;

    public List<T> All<T>()
        where T : new() => Query<T>($"select * from {Quoted(typeof(T))}");

    public T? First<T>()
        where T : class, new() => Query<T>($"select * from {Quoted(typeof(T))} limit 1").FirstOrDefault();

    public T? Find<T>(object key)
        where T : class, new() => Reader.Find<T>(key);

    public List<T> Query<T>(string sql, params object?[] args)
        where T : new() => Reader.Query<T>(sql, args);

    /// <summary>The first value that the query yields; the type's default when that is null.</summary>
    public T Scalar<T>(string sql, params object?[] args) => Reader.ExecuteScalar<T>(sql, args);

    /// <summary>Updates the row with the record's key, or inserts the record when there is none.</summary>
    public bool Save(object row) => Write(() => _connection.Update(row) > 0 ? 1 : _connection.Insert(row));

    /// <summary>Adds a row whose key is new. An auto-increment key is written back into the record.</summary>
    public bool Insert(object row) => Write(() => _connection.Insert(row));

    public int CreateItem(object row) => Insert(row) ? 1 : 0;

    /// <summary>False, with nothing changed, when no row has the record's key.</summary>
    public bool Update(object row) => Write(() => _connection.Update(row));

    public bool Delete(object row) => Write(() => _connection.Delete(row));

    /// <summary>Every row of a table named by its record class.</summary>
    public List<object> All(Type table) => Reader.Query(Reader.GetMapping(table), $"select * from {Quoted(table)}");

    /// <summary>
    /// Empties each table and fills it with the given rows, all or nothing: when one row cannot be written, every
    /// table stays as it was and the answer is false.
    /// </summary>
    public bool ReplaceTables(IReadOnlyList<(Type Table, IReadOnlyList<object> Rows)> tables) =>
        Write(() =>
        {
            _connection.Execute("savepoint replace_tables");
            try
            {
                foreach (var (table, rows) in tables)
                {
                    _connection.Execute($"delete from {Quoted(table)}");
                    foreach (var row in rows)
                        _connection.InsertOrReplace(row, table);
                }
            }
            catch (SQLiteException)
            {
                _connection.Execute("rollback to replace_tables");
                _connection.Execute("release replace_tables");
                throw;
            }
            _connection.Execute("release replace_tables");
            return 1;
        });

    public void DeleteAll<T>() => DeleteAll(typeof(T));

    public void DeleteAll(Type table) => Execute($"delete from {Quoted(table)}");

    /// <summary>Runs a statement and tells whether it changed any row.</summary>
    public bool Execute(string sql, params object?[] args) => Write(() => _connection.Execute(sql, args));

    /// <summary>Creates the table if it is missing, and adds the columns that its record class has gained.</summary>
    public void EnsureTable(Type table) => Write(() => (int)_connection.CreateTable(table));

    /// <summary>Replaces the table with an empty one.</summary>
    public void CreateTable<T>()
    {
        Write(_connection.DropTable<T>);
        EnsureTable(typeof(T));
    }

    /// <summary>A statement kept for a write made again and again, made through <see cref="Write"/>. It closes with the save.</summary>
    internal KeptStatement Prepare(string sql)
    {
        var statement = new KeptStatement(_connection, sql);
        prepared.Add(statement);
        return statement;
    }

    /// <summary>Stores all writes since the last commit, or none of them. After a failure they stay pending.</summary>
    public bool Commit()
    {
        if (uncommitted.Count == 0 && !inTransaction)
            return true;
        if (!Begin())
            return false;

        try
        {
            commit.Execute();
        }
        catch (SQLiteException e)
        {
            RollBack(e);
            return false;
        }
        uncommitted.Clear();
        inTransaction = diskFailing = false;
        uncheckpointed = true;
        return true;
    }

    /// <summary>Some commits are only in the write-ahead log beside the file, which a lost log would take along.</summary>
    public bool HasUncheckpointedCommits => uncheckpointed;

    /// <summary>
    /// Copies the committed writes from the write-ahead log into the file itself and empties the log. Between
    /// frames only: an open transaction keeps its writes in the log.
    /// </summary>
    public bool Checkpoint()
    {
        if (inTransaction || !uncheckpointed)
            return !inTransaction;
        try
        {
            // The first column is 1 when a reader held part of the log back.
            uncheckpointed = checkpoint.ExecuteScalar() != 0;
        }
        catch (SQLiteException e)
        {
            Log.Warning($"The save's log could not be copied into it: {e.Message}");
        }
        return !uncheckpointed;
    }

    public void Dispose()
    {
        // A statement still open would keep the file from closing.
        begin.Dispose();
        commit.Dispose();
        checkpoint.Dispose();
        foreach (var statement in prepared)
            statement.Dispose();
        _connection.Dispose();
    }

    private SQLiteConnection Reader
    {
        get
        {
            if (uncommitted.Count > 0)
                Begin();
            return _connection;
        }
    }

    /// <summary>
    /// Makes a write, which answers the rows that it changed, and keeps it until the commit: after a failed one it is
    /// made again, so it must write then what it stands for.
    /// </summary>
    internal bool Write(Func<int> write)
    {
        try
        {
            if (Begin())
            {
                if (Attempt(write) is not { } rows)
                    return false;
                uncommitted.Add(write);
                return rows > 0;
            }
        }
        catch (SQLiteException e)
        {
            RollBack(e);
        }
        uncommitted.Add(write);
        return false;
    }

    /// <summary>Makes sure that a transaction is open and holds every uncommitted write.</summary>
    private bool Begin()
    {
        if (inTransaction)
            return true;

        try
        {
            begin.Execute();
            foreach (var write in uncommitted.ToArray())
            {
                if (Attempt(write) is null)
                    uncommitted.Remove(write);
            }
            inTransaction = true;
        }
        catch (SQLiteException e)
        {
            RollBack(e);
        }
        return inTransaction;
    }

    /// <summary>The number of rows changed, or null for a write that can never succeed.</summary>
    private int? Attempt(Func<int> write)
    {
        try
        {
            return write();
        }
        catch (SQLiteException e) when (IsFaultOfStatement(e))
        {
            WriteFailed?.Invoke(e.Message);
            return null;
        }
    }

    private void RollBack(SQLiteException cause)
    {
        // After some failures SQLite has already rolled back by itself.
        if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
            _connection.Execute("rollback");
        inTransaction = false;

        if (!diskFailing)
            WriteFailed?.Invoke(cause.Message);
        diskFailing = true;
    }

    /// <summary>A taken key or a missing column: trying again cannot help, and the other writes are unharmed.</summary>
    private static bool IsFaultOfStatement(SQLiteException e) =>
        e.Result is SQLite3.Result.Constraint or SQLite3.Result.Error or SQLite3.Result.Mismatch;

    private static string Quoted(Type table) => $"\"{table.Name}\"";
}
