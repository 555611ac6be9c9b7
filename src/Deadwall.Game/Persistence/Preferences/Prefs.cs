namespace Deadwall.Game.Persistence;

/// <summary>Settings, flags and daily counters of this device. Changes are stored at the end of the frame.</summary>
public static class Prefs
{
    private static PreferenceStore Store => GameSave.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    /// <summary>Adds to a counter that starts at 0 and stops at the ends of the integer range.</summary>
    public static void AddInt(string key, long amount) => SetInt(key, int.CreateSaturating(GetInt(key) + amount));

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key, fallback);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public static void SetString(string key, string value) => Store.Set(key, value);

    /// <summary>As <see cref="SetString"/>, without making a string: for what is written in battle.</summary>
    public static void SetText(string key, ReadOnlySpan<char> value) => Store.Set(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static string[] KeysStartingWith(string prefix) =>
        [.. Store.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))];

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();
}
