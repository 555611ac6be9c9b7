/*
 * Stages zone stage lists, map collect cells and the raid popup, each reached from the home screen
 * on a staged save. Open spawns a LevelController and only then gives it a zone; Claim goes on
 * from there to a chest. ShowCollectCells builds a screen of its own, while ShowRaid goes through
 * the shared MainController.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The zone stage list, its chests and the collect cells, which nothing in the game opens.</summary>
internal sealed class ZoneShots : IShotList
{
    /// <summary>
    /// The three raid shots run the same script and differ in settling time alone: 1, 4.12 and 8.2
    /// s catch three moments of one popup.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Shot.Home("zone-stages-new", Saves.AtStage(1, 2), _ => Open(1), settle: 1.5f),
            Shot.Home("zone-stages-mid", Saves.Mid, _ => Open(6), settle: 1.5f),
            Shot.Home("zone-stages-finished", Saves.Finished, _ => Open(2), settle: 1.5f),
            Shot.Home("zone-chest-claimed", Saves.Mid, game => Claim(game), settle: 1.5f),
            Shot.Home("collect-cells", Saves.Mid, _ => ShowCollectCells(), settle: 1.5f),
            Shot.Home("raid-rewards", Saves.Mid, _ => ShowRaid(), settle: 1),
            Shot.Home("raid-rewards-landing", Saves.Mid, _ => ShowRaid(), settle: 4.12f),
            Shot.Home("raid-rewards-landed", Saves.Mid, _ => ShowRaid(), settle: 8.2f),
        ];

    private static LevelController Open(int zone)
    {
        var screen = LevelController.Build();
        Scene.Spawn(Canvas.Build().Add(screen));
        screen.SetZoneID(zone);
        return screen;
    }

    private static void Claim(TestGame game)
    {
        // The settling time starts after the script, so the picture shows the list at least 1 +
        // 1.5 = 2.5 s after it opened.
        Open(3);
        game.RunFor(1).Tap("zone-chest-1");
    }

    private static void ShowRaid() =>
        MainController
            .GetInstance()
            .ShowKept(PopupRaid.Build)
            .Show(
                [new BonusRecipe { recipeID = 10, numbRecipe = 2 }],
                [new BonusMaterial { materialId = 601, numbMaterial = 5 }],
                12_500,
                30
            );

    private static void ShowCollectCells()
    {
        var list = Kit.Column(16);
        foreach (var index in new[] { 11, 20, 54, 55, 60 })
        {
            var cell = new MapCollectCell();
            cell.SetLevelData(index);
            list.Add(cell);
        }
        Scene.Spawn(Canvas.Build().Add(Kit.Screen(list.Padded(30))));
    }
}
