namespace Deadwall.Game.App;

/// <summary>
/// Says ahead which art sheets a scene or a screen is about to draw, so that their drawings are recorded while it opens
/// rather than in the frame that first shows them (see <see cref="ArtLibrary.Expect"/>). The maps, the battlefields and
/// the vovades hold most of the drawings and only a few screens draw each, so those screens say so; every other sheet
/// is drawn here and there all over home and is expected at the start.
/// </summary>
public static class ArtAhead
{
    /// <summary>The vovade that crosses the cover of every change of scene, and the alerts.</summary>
    private const string CoverVovade = "enemies/walker";

    private static ArtLibrary Art => Content.Library.Art;

    /// <summary>Whether a sheet is recorded only once a screen says that it will draw it.</summary>
    public static bool WaitsForItsScreen(string sheet) =>
        sheet != CoverVovade
        && (
            sheet.StartsWith("enemies/", StringComparison.Ordinal)
            || sheet.StartsWith("fields/", StringComparison.Ordinal)
            || sheet.StartsWith("battle/", StringComparison.Ordinal)
            || IsCityMap(sheet)
        );

    /// <summary>The title's, and everything that home draws wherever it is.</summary>
    public static IEnumerable<string> AtStart() => Art.SheetNames.Where(sheet => !WaitsForItsScreen(sheet));

    /// <summary>Home as it opens: the map of the player's city, and the endless tab's figures if it opens on that.</summary>
    public static IEnumerable<string> Home() =>
        GameDataManager.GetInstance().lastTabSelect == GameTabbar.Tabbar.Endless
            ? Map().Concat(OfTab(HomeTab.Endless))
            : Map();

    /// <summary>What a tab draws of the sheets that wait for their screen, said as the switch to it begins.</summary>
    public static IEnumerable<string> OfTab(HomeTab tab) =>
        tab switch
        {
            HomeTab.Fight => Map(),
            HomeTab.Endless => EndlessHomeControl.FigureRigs.SelectMany(RigSheets),
            _ => [],
        };

    /// <summary>
    /// The map's page of a city and the two on either side, with the vovades that guard its zones: a turn of the page
    /// shows the next one at once and the one after it a few frames later, as the page glides.
    /// </summary>
    public static IEnumerable<string> MapPages(int page) =>
        CityMapModel
            .All.Where((_, index) => Math.Abs(index - page) <= 2)
            .Select(city => ArtLibrary.SheetOf(city.picture))
            .Concat(MapLevel.GuardRigs.SelectMany(RigSheets));

    /// <summary>The hunt's lobby: its lair and every boss that it shows.</summary>
    public static IEnumerable<string> HuntLobby() =>
        BossHunterAsset
            .Load()
            .bossList.SelectMany(boss => RigSheets(boss.bossSkeleton))
            .Concat(Field(FieldScenery.Hunt));

    /// <summary>
    /// A battle: its own art, its field and every vovade, since its waves, broods and bosses may bring any kind. The
    /// cover stands for most of a second before the battle is built, which is time enough to record them.
    /// </summary>
    /// <param name="field">The key of the field that it opens on.</param>
    public static IEnumerable<string> Battle(string field) =>
        Field(field)
            .Concat(
                Art.SheetNames.Where(sheet =>
                    sheet.StartsWith("battle/", StringComparison.Ordinal)
                    || sheet.StartsWith("enemies/", StringComparison.Ordinal)
                )
            );

    /// <inheritdoc cref="Battle(string)"/>
    public static IEnumerable<string> Battle(BattleKind kind) => Battle(Arena.OpeningField(kind));

    private static IEnumerable<string> Map() =>
        MapPages((PlayerManager.GetInstance().playerdata.GetCurrentStage() - 1) / CityMapModel.Stages);

    /// <summary>A field's own sheet, and the drifting bits of every field.</summary>
    private static IEnumerable<string> Field(string key) => [$"fields/{key}", "fields/air"];

    private static IEnumerable<string> RigSheets(string rig) => RigLibrary.Of(Content.Library).Get(rig).Sheets;

    private static bool IsCityMap(string sheet) =>
        sheet.StartsWith("maps/", StringComparison.Ordinal) && char.IsAsciiDigit(sheet["maps/".Length]);
}
