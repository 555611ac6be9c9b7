namespace Deadwall.Game.Persistence;

/// <summary>The start times of countdowns, under keys of the caller's choosing.</summary>
public static class TimeCounterDBAssets
{
    public static void SetTimeCounterDate(string value, string dbKeys) => GameProperties.Set(dbKeys, value);

    /// <summary>The stored start time. A countdown that has none starts now.</summary>
    public static string GetDateCounter(string dbKeys)
    {
        if (GameProperties.Get(dbKeys) is { } stored)
            return stored.Trim();

        string now = AntiCheatManager.Stamp(Time.DeviceNow);
        GameProperties.Set(dbKeys, now);
        return now;
    }
}
