/*
 * Holds tuning values read from a JSON file and hands them out by key and type. Until Fetch has
 * succeeded there are no values, so each getter returns its fallback. A getter also falls back,
 * with a warning, when the value under the key has the wrong type.
 */
using System.Text.Json;

namespace Deadwall.Game.Platform;

/// <summary>Tuning values from an optional JSON object in the data folder. What is malformed is logged and ignored.</summary>
public sealed class FileRemoteConfig(string folder) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private Dictionary<string, JsonElement> values = [];

    public IReadOnlyCollection<string> Keys => values.Keys;

    public void Fetch(Action completed)
    {
        var path = Path.Combine(folder, FileName);
        // With no file, as after a failed read, completed is not called.
        if (!File.Exists(path))
            return;
        try
        {
            // The field is set only once parsing has succeeded, so a bad file leaves the earlier
            // values in place. A file holding just null parses without error, hence the throw.
            values = JsonSerializer.Deserialize(File.ReadAllText(path), SavedJson.Default.DictionaryStringJsonElement)
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Lost($"{path} is ignored: {error.Message}");
            return;
        }
        completed();
    }

    /// <summary>
    /// The kind is checked first because TryGetInt32 throws on anything but a number. 3 is
    /// accepted; 3.5 gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback) =>
        !values.TryGetValue(key, out var value) ? fallback
        : value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number
        : Ignore(key, "a whole number", fallback);

    /// <summary>
    /// A number too large for a float, such as 1e39, can be read as infinity, so it is refused
    /// here.
    /// </summary>
    public float GetFloat(string key, float fallback) =>
        !values.TryGetValue(key, out var value) ? fallback
        : value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var number) && float.IsFinite(number)
            ? number
        : Ignore(key, "a number", fallback);

    public string GetString(string key, string fallback) =>
        !values.TryGetValue(key, out var value) ? fallback
        : value.ValueKind == JsonValueKind.String ? value.ToString()
        : Ignore(key, "a text", fallback);

    private static T Ignore<T>(string key, string expected, T fallback)
    {
        Log.Warning($"{FileName}: \"{key}\" is ignored, because it is not {expected}.");
        return fallback;
    }
}
