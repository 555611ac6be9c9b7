/*
 * Keeps the event's status and candy number as two named values in the save, each replaced whole
 * by its setter and read as 0 when absent or not a whole number.
 */
namespace Deadwall.Game.Persistence;

/// <summary>Progress in the Halloween event.</summary>
public static class HalloweenDBDataAsset
{
    private const string StatusKey = "event.halloween";
    private const string CandyKey = "event.halloween.candy";

    public static void SetHalloweenEventStatus(int status) => GameProperties.Set(StatusKey, status);

    public static int GetHalloweenEventStatus() => GameProperties.GetIntOrZero(StatusKey);

    public static void SetHalloweenCandy(int candy) => GameProperties.Set(CandyKey, candy);

    public static int GetHalloweenCandy() => GameProperties.GetIntOrZero(CandyKey);
}
