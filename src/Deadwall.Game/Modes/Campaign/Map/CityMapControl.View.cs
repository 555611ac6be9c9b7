/*
 * Builds the pager of cities with its title, star count and arrows, and composes each city's page
 * from its picture, roads and zones. Scrolling and page changes are wired to the other half of the
 * class, which switches cities on and off and updates the heading.
 */
namespace Deadwall.Game.Modes;

public sealed partial class CityMapControl
{
    private const float TitleY = 694;

    /// <summary>
    /// The width also turns the pager's offset into pages: an offset of 540 is half a page.
    /// </summary>
    private static readonly Vector2 PageSize = new(1080, 1920);

    /// <summary>As large as the screen.</summary>
    public static CityMapControl Build()
    {
        var map = new CityMapControl();
        // HomeTabUI receives a function that builds the city, not a finished page.
        map.listLevelCell.AddRange(
            CityMapModel.All.Select(city => new HomeTabUI(() => BuildCity(city)).Inactive().Node)
        );
        // ShowPages switches the city inside, so the wrapper keeps its place in the pager. The
        // query is lazy: going through it twice would make a second set of wrappers.
        var pages = map.listLevelCell.Select(city => new Node("page").Add(city));
        map.horizontalScrollSnap = Kit.Pages(PageSize.X, PageSize.Y, pages).Named("cities");
        map.horizontalScrollSnap.Scrolled += map.OnScrolled;
        map.horizontalScrollSnap.PageChanged += _ => map.OnSelectionChangeEventChange();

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
        var route = new MapRoute(city.nodes);
        // The last argument is where the zone starts on the city's road: 0 for the first,
        // StagesPerZone for the second, twice that for the third.
        MapZoneUI[] zones =
        [
            .. city.Zones.Select((zone, index) => MapZoneUI.Build(zone, route, index * GameConstant.StagesPerZone)),
        ];
        var page = new Node(city.name).Add(new Image(city.picture));

        // All of the road lies under all the stages, and the player's marker stands over the other zones.
        var playerZone = myplayer.zoneID;
        foreach (var zone in zones)
            zone.linesObj.SetParent(page);
        // False sorts before true, so the player's zone is added last; the others keep their
        // order.
        return page.AddAll(zones.OrderBy(zone => zone.Levels[0].zone == playerZone));
    }
}
