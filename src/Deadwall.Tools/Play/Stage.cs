/*
 * Converts between a stage's one-based index in the campaign and its zone and number.
 */
namespace Deadwall.Tools.Play;

/// <summary>A stage of the campaign by its place in it, written "zone-stage".</summary>
internal readonly record struct Stage(int Index)
{
    public static Stage Last => new(GameConstant.maxZone * GameConstant.StagesPerZone);

    /// <summary>
    /// With StagesPerZone + 1 as index, the division gives zone 2 and the remainder number 1.
    /// </summary>
    public int Zone => (Index - 1) / GameConstant.StagesPerZone + 1;
    public int Number => (Index - 1) % GameConstant.StagesPerZone + 1;
    public int Stars => GameStageManager.GetInstance().GetGameStage(Zone, Number)?.numbStar ?? 0;

    /// <summary>
    /// Null for anything malformed or out of range; "-1-2" fails because it splits into three.
    /// </summary>
    public static Stage? Parse(string text) =>
        text.Split('-') is [var left, var right]
        && int.TryParse(left, out var zone)
        && int.TryParse(right, out var number)
        && zone is >= 1 and <= GameConstant.maxZone
        && number is >= 1 and <= GameConstant.StagesPerZone
            ? new Stage(GameConstant.LevelIndex(zone, number))
            : null;

    public override string ToString() => $"{Zone}-{Number}";
}
