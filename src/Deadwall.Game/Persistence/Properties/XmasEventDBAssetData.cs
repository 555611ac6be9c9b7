/*
 * Keeps the event's data number, its deer number and one status per prize as named values in the
 * save, each read as 0 until stored.
 */
namespace Deadwall.Game.Persistence;

/// <summary>Progress in the Christmas event.</summary>
public static class XmasEventDBAssetData
{
    /// <summary>
    /// Unlike the other keys here, this one does not begin with "event.xmas", so a search by that
    /// prefix misses it.
    /// </summary>
    private const string DataKey = "xmas.event.data";
    private const string DeerKey = "event.xmas.deer";

    public static void SetXmasEventData(int bossEventData) => GameProperties.Set(DataKey, bossEventData);

    public static int GetXmasEventData() => GameProperties.GetIntOrZero(DataKey);

    public static void SetXMasDeer(int candy) => GameProperties.Set(DeerKey, candy);

    public static int GetXMasDeer() => GameProperties.GetIntOrZero(DeerKey);

    public static void SetXMasPrizeStatus(int status, int prize) => GameProperties.Set(PrizeKey(prize), status);

    public static int GetXMasPrizeStatus(int prize) => GameProperties.GetIntOrZero(PrizeKey(prize));

    private static string PrizeKey(int prize) => $"event.xmas.prize{prize}";
}
