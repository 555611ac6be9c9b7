namespace Deadwall.Game.Persistence;

/// <summary>Preferences that several features share.</summary>
public static class GamePlayerRefUtil
{
    private const string NoAdsKey = "user.noads";
    private const string SkillHintClosedKey = "tut.use_skill";
    private const string UploadHashPrefix = "data.";

    public static void ClearAll() => Prefs.DeleteAll();

    public static void SetUserNoAds() => Prefs.SetInt(NoAdsKey, 1);

    public static bool GetUserNoAds() => Prefs.GetInt(NoAdsKey) == 1;

    /// <summary>True until the battle-skill hint has been closed once.</summary>
    public static bool GetShowTutSkill() => Prefs.GetInt(SkillHintClosedKey) == 0;

    public static void SetShowTutSkill() => Prefs.SetInt(SkillHintClosedKey, 1);

    /// <summary>The hash of a table as it was last uploaded; empty when it never was.</summary>
    public static string GetDataMac(string dataKey) => Prefs.GetString(UploadHashPrefix + dataKey);

    /// <summary>Forgets every table's upload hash, so that the next upload sends every table.</summary>
    public static void ClearDataMacs()
    {
        foreach (var key in Prefs.KeysStartingWith(UploadHashPrefix))
            Prefs.DeleteKey(key);
    }

    public static void SetDataMac(string dataKey, string macData) =>
        Prefs.SetString(UploadHashPrefix + dataKey, macData);
}
