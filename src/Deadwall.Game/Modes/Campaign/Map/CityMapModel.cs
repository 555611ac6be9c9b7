namespace Deadwall.Game.Modes;

/// <summary>A city of the campaign: its name, its map, and where its thirty stages lie on that.</summary>
public sealed class CityMapModel
{
    public const int Stages = GameStageManager.ZonesPerCity * GameConstant.StagesPerZone;

    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", "XI"];

    public int city;
    public string name = "";
    public string picture = "";

    /// <summary>In canvas units from the centre of the map.</summary>
    public List<Vector2> nodes = [];

    public static IReadOnlyList<CityMapModel> All =>
        Content.Library.Shared(static _ => FileUtils.LoadJsonFile<CityMapModel[]>("maps"));

    /// <summary>"II. Chicago", in the player's language.</summary>
    public string Chapter => $"{Numerals[city - 1]}. {Terms.Get(name)}";

    public string Emblem => $"maps/emblems/city-{city}";

    public IEnumerable<int> Zones =>
        Enumerable.Range((city - 1) * GameStageManager.ZonesPerCity + 1, GameStageManager.ZonesPerCity);

    /// <summary>A player who has finished the campaign is in the zone after the last; that counts as the last city.</summary>
    public static CityMapModel OfZone(int zone) =>
        All[Math.Clamp((zone - 1) / GameStageManager.ZonesPerCity, 0, All.Count - 1)];
}
