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
    private readonly Dictionary<string, Entry> entries = [];

    // A counter or a time stamp changes in battle too: its row is written through statements prepared once, with the
    // key's own entry, so that a change makes nothing new.
    private readonly KeptStatement update;
    private readonly KeptStatement insert;

    public PreferenceStore(DataService database)
    {
        this.database = database;
        database.EnsureTable(typeof(Preference));
        database.Commit();
        // A table written by hand may hold a key twice; its last row is the newest.
        foreach (var row in database.Query<Preference>("select * from Preference order by rowid"))
        {
            if (row.Key is null)
                continue;
            var entry = EntryOf(row.Key);
            if (row.Whole is { } whole)
                entry.Set(whole);
            else if (row.Fraction is { } fraction)
                entry.Set(fraction);
            else if (row.Text is { } text)
                entry.Set(text);
            else
                entry.Clear();
        }
        update = database.Prepare(
            "update \"Preference\" set \"Whole\" = ?, \"Fraction\" = ?, \"Text\" = ? where \"Key\" = ?"
        );
        insert = database.Prepare(
            "insert into \"Preference\" (\"Key\", \"Whole\", \"Fraction\", \"Text\") values (?, ?, ?, ?)"
        );
    }

    public IEnumerable<string> Keys => entries.Keys;

    /// <summary>Counts the changes, so that what a battle reads on every hit can be kept until one comes.</summary>
    public int Changes { get; private set; }

    public int Get(string key, int fallback) => entries.GetValueOrDefault(key)?.Whole ?? fallback;

    public float Get(string key, float fallback) => entries.GetValueOrDefault(key)?.Fraction ?? fallback;

    public string Get(string key, string fallback) => entries.GetValueOrDefault(key)?.Text ?? fallback;

    /// <summary>Setting the value that a key already has writes nothing; so for each kind.</summary>
    public void Set(string key, int value)
    {
        if (entries.GetValueOrDefault(key) is { Whole: { } old } && old == value)
            return;
        Write(EntryOf(key).Set(value));
    }

    /// <inheritdoc cref="Set(string, int)"/>
    public void Set(string key, float value)
    {
        if (entries.GetValueOrDefault(key) is { Fraction: { } old } && old.Equals(value))
            return;
        Write(EntryOf(key).Set(value));
    }

    /// <inheritdoc cref="Set(string, int)"/>
    public void Set(string key, string value)
    {
        if (entries.GetValueOrDefault(key) is { } entry && entry.Holds(value))
            return;
        Write(EntryOf(key).Set(value));
    }

    /// <summary>Stores a text given as characters, which are made into a string only when the key is read.</summary>
    public void Set(string key, ReadOnlySpan<char> value)
    {
        if (entries.GetValueOrDefault(key) is { } entry && entry.Holds(value))
            return;
        Write(EntryOf(key).Set(value));
    }

    public bool HasKey(string key) => entries.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (entries.Remove(key))
            database.Delete(new Preference { Key = key });
        Changes++;
    }

    public void DeleteAll()
    {
        entries.Clear();
        database.DeleteAll<Preference>();
        Changes++;
    }

    private Entry EntryOf(string key)
    {
        if (!entries.TryGetValue(key, out var entry))
            entries[key] = entry = new Entry(this, key);
        return entry;
    }

    private void Write(Entry entry)
    {
        Changes++;
        database.Write(entry.Write);
    }

    /// <summary>What saving a record of the row does: its key's row is changed, or added when there is none.</summary>
    private int Store(Entry entry)
    {
        Bind(update, entry, first: 1);
        update.Bind(4, entry.Key);
        if (update.Execute() > 0)
            return 1;
        insert.Bind(1, entry.Key);
        Bind(insert, entry, first: 2);
        return insert.Execute();
    }

    private static void Bind(KeptStatement statement, Entry entry, int first)
    {
        statement.Bind(first, entry.Whole);
        statement.Bind(first + 1, entry.Fraction);
        if (entry.IsText)
            statement.Bind(first + 2, entry.Characters);
        else
            statement.BindNull(first + 2);
    }

    /// <summary>
    /// A key's value, one object from change to change. A write made again after a failed commit writes the value as
    /// it then stands, which is what the key's later writes would leave anyway.
    /// </summary>
    private sealed class Entry
    {
        private char[] characters = [];
        private int length;
        private string? text;

        public Entry(PreferenceStore store, string key)
        {
            Key = key;
            Write = () => store.Store(this);
        }

        public string Key { get; }
        public Func<int> Write { get; }
        public int? Whole { get; private set; }
        public float? Fraction { get; private set; }
        public bool IsText { get; private set; }

        public ReadOnlySpan<char> Characters => characters.AsSpan(0, length);

        public string? Text => IsText ? (text ??= new string(Characters)) : null;

        public bool Holds(ReadOnlySpan<char> value) => IsText && value.SequenceEqual(Characters);

        public Entry Set(int value)
        {
            Clear();
            Whole = value;
            return this;
        }

        public Entry Set(float value)
        {
            Clear();
            Fraction = value;
            return this;
        }

        public Entry Set(string value)
        {
            Set(value.AsSpan());
            text = value;
            return this;
        }

        public Entry Set(ReadOnlySpan<char> value)
        {
            Clear();
            if (characters.Length < value.Length)
                characters = new char[value.Length];
            value.CopyTo(characters);
            (length, IsText) = (value.Length, true);
            return this;
        }

        /// <summary>A row with no value: the key is there, and reads as absent as every kind.</summary>
        public void Clear() => (Whole, Fraction, IsText, length, text) = (null, null, false, 0, null);
    }

    /// <summary>A row of the table: one of its three value columns is set.</summary>
    private sealed class Preference
    {
        [PrimaryKey]
        public string Key { get; set; } = "";
        public int? Whole { get; set; }
        public float? Fraction { get; set; }
        public string? Text { get; set; }
    }
}
