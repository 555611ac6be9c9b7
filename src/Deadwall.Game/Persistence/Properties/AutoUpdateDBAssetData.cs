/*
 * Stores two whole numbers per hero as named values in the save through GameProperties, where an
 * absent or unreadable number reads as 0.
 */
namespace Deadwall.Game.Persistence;

/// <summary>Each hero's automatic upgrading in the endless run.</summary>
public static class AutoUpdateDBAssetData
{
    public static void SetAutoUpgradeStatus(int status, int heroIndex) =>
        GameProperties.Set(StatusKey(heroIndex), status);

    public static int GetAutoUpgradeStatus(int heroIndex) => GameProperties.GetIntOrZero(StatusKey(heroIndex));

    public static void SetAutoUpgradeTime(int timeUpgrade, int heroIndex) =>
        GameProperties.Set(TimeKey(heroIndex), timeUpgrade);

    public static int GetTimeAutoUpgrade(int heroIndex) => GameProperties.GetIntOrZero(TimeKey(heroIndex));

    /// <summary>
    /// Hero 3 gives "auto.update.hero.3"; with another format, values already saved would no longer
    /// be found and would read as 0.
    /// </summary>
    private static string StatusKey(int heroIndex) => $"auto.update.hero.{heroIndex}";

    private static string TimeKey(int heroIndex) => $"auto.update.time.hero.{heroIndex}";
}
