using System.Text.Json;
using System.Text.Json.Serialization;

namespace Deadwall.Game.Persistence;

/// <summary>
/// The preference file. A key holds one value of one kind; asked for as another kind, it reads as absent.
/// Game code goes through <see cref="Prefs"/>.
/// </summary>
public sealed class PreferenceStore
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
    };

    private readonly string path;
    private readonly SaveDurability durability;
    private readonly Values values;
    private bool changed;
    private bool diskFailing;

    /// <exception cref="InvalidDataException">The file exists and does not hold preferences.</exception>
    public PreferenceStore(string path, SaveDurability durability)
    {
        this.path = path;
        this.durability = durability;
        values = File.Exists(path) ? Read(path) : new Values();
    }

    /// <summary>Raised with the reason. A disk that keeps failing is reported once, until a commit succeeds.</summary>
    public event Action<string>? WriteFailed;

    public int GetInt(string key, int fallback) => values.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback) => values.Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback) => values.Strings.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => Set(values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(values.Floats, key, value);

    public void SetString(string key, string value) => Set(values.Strings, key, value);

    public bool HasKey(string key) =>
        values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Strings.ContainsKey(key);

    public string[] IntKeysStartingWith(string prefix) =>
        [.. values.Ints.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))];

    public void DeleteKey(string key) =>
        changed |= values.Ints.Remove(key) | values.Floats.Remove(key) | values.Strings.Remove(key);

    public void DeleteAll()
    {
        values.Ints.Clear();
        values.Floats.Clear();
        values.Strings.Clear();
        changed = true;
    }

    /// <summary>If anything changed, replaces the file in one step: a crash leaves the old one or the new.</summary>
    public bool Commit()
    {
        if (!changed)
            return true;

        try
        {
            string draft = path + ".new";
            using (var file = File.Create(draft))
            {
                JsonSerializer.Serialize(file, values, Format);
                file.Flush(flushToDisk: durability == SaveDurability.Durable);
            }
            File.Move(draft, path, overwrite: true);
            changed = diskFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!diskFailing)
                WriteFailed?.Invoke(e.Message);
            diskFailing = true;
        }
        return !changed;
    }

    private void Set<T>(Dictionary<string, T> ofKind, string key, T value)
    {
        if (ofKind.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        DeleteKey(key);
        ofKind[key] = value;
        changed = true;
    }

    private static Values Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Values>(File.ReadAllText(path), Format)
                ?? throw new InvalidDataException("it holds nothing");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    private sealed class Values
    {
        public Dictionary<string, int> Ints { get; init; } = [];
        public Dictionary<string, float> Floats { get; init; } = [];
        public Dictionary<string, string> Strings { get; init; } = [];
    }
}
