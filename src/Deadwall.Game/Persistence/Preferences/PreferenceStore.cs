using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>
/// The preferences, held in memory and written through to a table of the save, so that a "claimed today" flag is
/// committed with its reward. A key holds one value of one kind; asked for as another kind, it reads as absent.
/// Game code goes through <see cref="Prefs"/>.
/// </summary>
public sealed class PreferenceStore
{
    private readonly DataService database;
    private readonly Dictionary<string, object?> values;

    public PreferenceStore(DataService database)
    {
        this.database = database;
        database.EnsureTable(typeof(Preference));
        database.Commit();
        values = [];
        // A table written by hand may hold a key twice; its last row is the newest.
        foreach (var row in database.Query<Preference>("select * from Preference order by rowid"))
        {
            if (row.Key is not null)
                values[row.Key] = row.ToValue();
        }
    }

    public IEnumerable<string> Keys => values.Keys;

    public T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    /// <summary>Stores an int, a float or a string. Setting the value that a key already has writes nothing.</summary>
    public void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        database.Save(Preference.Of(key, value));
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            database.Delete(new Preference { Key = key });
    }

    public void DeleteAll()
    {
        values.Clear();
        database.DeleteAll<Preference>();
    }

    /// <summary>A row of the table: one of its three value columns is set.</summary>
    private sealed class Preference
    {
        [PrimaryKey]
        public string Key { get; set; } = "";
        public int? Whole { get; set; }
        public float? Fraction { get; set; }
        public string? Text { get; set; }

        public static Preference Of(string key, object value) =>
            new()
            {
                Key = key,
                Whole = value as int?,
                Fraction = value as float?,
                Text = value as string,
            };

        public object? ToValue() => (object?)Whole ?? (object?)Fraction ?? Text;
    }
}
