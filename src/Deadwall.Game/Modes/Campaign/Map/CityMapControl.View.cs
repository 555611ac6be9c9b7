namespace Deadwall.Game.Modes;

public sealed partial class CityMapControl
{
    private const float TitleY = 694;

    private static readonly Vector2 PageSize = new(1080, 1920);

    /// <summary>As large as the screen.</summary>
    public static CityMapControl Build()
    {
        var map = new CityMapControl();
        map.listLevelCell.AddRange(
            CityMapModel.All.Select(city => new HomeTabUI(() => BuildCity(city)).Inactive().Node)
        );
        var pages = map.listLevelCell.Select(city => new Node("page").Add(city));
        map.horizontalScrollSnap = Kit.Pages(PageSize.X, PageSize.Y, pages).Named("cities");
        map.horizontalScrollSnap.Scrolled += map.OnScrolled;
        map.horizontalScrollSnap.PageChanged += map.ShowCity;

        map.title = Kit.Ribbon(tone: Tone.Stop).Named("city").Width(720).At(0, TitleY);
        map.lblStars = Kit.Number();
        map.btnPrevious = Kit.IconButton("previous", Tone.Info, () => map.Turn(-1)).At(-460, TitleY + 6);
        map.btnNext = Kit.IconButton("next", Tone.Info, () => map.Turn(1)).At(460, TitleY + 6);
        var stars = Kit.IconLabel("star", map.lblStars).Named("city-stars").On(Surface.Pill).At(0, TitleY - 92);
        return map.Sized(PageSize.X, PageSize.Y)
            .Add(map.horizontalScrollSnap, map.title, stars, map.btnPrevious, map.btnNext);
    }

    private static Node BuildCity(CityMapModel city)
    {
        var zones = city.Zones.Select(
            (zone, index) =>
            {
                var first = index * GameConstant.StagesPerZone;
                return MapZoneUI.Build(
                    zone,
                    city.nodes.GetRange(first, GameConstant.StagesPerZone),
                    first > 0 ? city.nodes[first - 1] : null
                );
            }
        );
        return new Node(city.name).Add(new Image(city.picture)).AddAll(zones.Reverse());
    }
}
