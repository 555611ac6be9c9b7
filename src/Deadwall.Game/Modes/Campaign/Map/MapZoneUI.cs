namespace Deadwall.Game.Modes;

/// <summary>The ten stages of a zone and the road through them.</summary>
public sealed class MapZoneUI : Component
{
    public const float BoardHeight = 1120;

    // The road of a zone that is shown by itself.
    private static readonly Vector2[] Winding =
    [
        new(-290, -440),
        new(-50, -410),
        new(220, -350),
        new(280, -160),
        new(20, -130),
        new(-250, -60),
        new(-280, 130),
        new(-30, 170),
        new(240, 170),
        new(290, 350),
    ];

    private readonly List<MapLevel> levels = [];
    private readonly Node levelMapsTranform = new("stages");
    private Label? lblMapName;
    private Image? imgMap;

    public Node linesObj { get; } = new("road");

    /// <summary>From the first stage to the tenth.</summary>
    public IReadOnlyList<MapLevel> Levels => levels;

    /// <summary>The zone's name in the player's language.</summary>
    public static string NameOf(int zone) =>
        Terms.Get(GameConstant.zoneName[Math.Clamp(zone, 1, GameConstant.maxZone) - 1]);

    /// <summary>The stages alone, to lay over a city's map.</summary>
    /// <param name="first">Which of the route's places is the zone's first stage.</param>
    public static MapZoneUI Build(int zone, MapRoute route, int first)
    {
        var map = new MapZoneUI();
        for (var stage = 1; stage <= GameConstant.StagesPerZone; stage++)
        {
            var place = first + stage - 1;
            var line = place > 0 ? new MapLineUI(route[place - 1], route[place]).Under(map.linesObj) : null;
            map.levels.Add(MapLevel.Build(zone, stage, line, route.LeanAt(place)).At(route[place]));
        }
        return map.Add(map.linesObj, map.levelMapsTranform.AddAll(map.levels));
    }

    /// <summary>The zone on a board of its own, under its name and picture.</summary>
    public static MapZoneUI BuildBoard(int zone)
    {
        var map = Build(zone, new MapRoute(Winding), 0).Sized(856, BoardHeight).On(Surface.Inset);
        map.imgMap = Kit.Icon(null, 150);
        map.lblMapName = Kit.Title().LimitWidth(420);
        map.ShowName(zone);
        return map.Add(Kit.Row(20, map.imgMap, map.lblMapName).At(Side.TopLeft, 32, -28));
    }

    public void UpgradeMapDataWithZone(int zone)
    {
        levels.ForEach(level => level.UpdadeDataWithZone(zone));
        ShowName(zone);
    }

    protected override void Start() => levels.ForEach(static level => level.UpdateData());

    private void ShowName(int zone)
    {
        lblMapName?.Text = NameOf(zone);
        imgMap?.SetIcon(CityMapModel.OfZone(zone).Emblem);
    }
}
