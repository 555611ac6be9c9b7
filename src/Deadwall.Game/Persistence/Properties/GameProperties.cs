using System.Globalization;

namespace Deadwall.Game.Persistence;

/// <summary>Reads and writes the save's named values. An absent key reads as null, 0 or false.</summary>
public static class GameProperties
{
    private static DataService Database => GameSave.Current.Database;

    public static string? Get(string key) => Database.Find<GamePropertyDB>(key)?.pValue;

    /// <exception cref="FormatException">The value is not a whole number.</exception>
    public static int GetInt(string key) =>
        Get(key) is not { } text ? 0
        : TryParse(text, out int value) ? value
        : throw new FormatException($"The saved value \"{key}\" is \"{text}\", not a whole number.");

    /// <summary>For values that may be forgotten: one that is not a whole number reads as 0.</summary>
    public static int GetIntOrZero(string key) => TryParse(Get(key), out int value) ? value : 0;

    /// <summary>As <see cref="GetIntOrZero"/>, but a value that is absent or empty is first stored as given.</summary>
    public static int GetOrStart(string key, int first)
    {
        if (string.IsNullOrEmpty(Get(key)))
            Set(key, first);
        return GetIntOrZero(key);
    }

    public static bool GetFlag(string key) => GetInt(key) > 0;

    public static List<GamePropertyDB> StartingWith(string prefix) =>
        Database.Query<GamePropertyDB>("select * from GamePropertyDB where instr(pKey, ?) = 1", prefix);

    public static void Set(string key, string value) =>
        Database.Save(new GamePropertyDB { pKey = key, pValue = value });

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, bool flag) => Set(key, flag ? 1 : 0);

    private static bool TryParse(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
