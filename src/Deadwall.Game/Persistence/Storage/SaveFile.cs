using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>The save as files on disk: making the first one, telling a damaged one, and moving that aside.</summary>
public static class SaveFile
{
    /// <summary>SQLite keeps recent commits in files beside the database, which belong with it.</summary>
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    /// <summary>Builds a new player's save under another name first, so that the path never holds half of one.</summary>
    public static void Create(string path, SaveDurability durability)
    {
        string draft = path + ".new";
        Delete(draft);
        try
        {
            using (var connection = new SQLiteConnection(draft))
            {
                SetDurability(connection, durability);
                connection.RunInTransaction(() =>
                {
                    foreach (var table in SaveTables.All)
                        connection.CreateTable(table);
                    connection.InsertAll(SaveTables.FirstRows(), runInTransaction: false);
                });
            }

            // A log left by a save that has since been deleted would be replayed into the new one.
            Delete(path);
            File.Move(draft, path);
        }
        catch
        {
            // A full disk stops it halfway; what was made would only be in the way.
            Delete(draft);
            throw;
        }
    }

    /// <summary>Says what is wrong with the save, or null when it is sound. The file is only read.</summary>
    public static string? FindDamage(string path)
    {
        try
        {
            using var connection = new SQLiteConnection(path, SQLiteOpenFlags.ReadOnly);
            string verdict = connection.ExecuteScalar<string>("pragma integrity_check(1)");
            if (verdict != "ok")
                return verdict;
            return connection.ExecuteScalar<int>("select count(*) from sqlite_master") > 0 ? null : "it has no tables";
        }
        catch (SQLiteException e)
            when (e.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile or SQLite3.Result.Error)
        {
            return e.Message;
        }
    }

    /// <summary>Renames a damaged file, never over an earlier one, and returns its new path.</summary>
    public static string MoveAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !Path.Exists(p));
        File.Move(path, aside);
        foreach (string suffix in Companions.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix, overwrite: true);
        return aside;
    }

    internal static void SetDurability(SQLiteConnection connection, SaveDurability durability) =>
        connection.Execute(durability == SaveDurability.Durable ? "pragma synchronous=full" : "pragma synchronous=off");

    private static void Delete(string path)
    {
        foreach (string suffix in Companions)
            File.Delete(path + suffix);
        File.Delete(path);
    }
}
