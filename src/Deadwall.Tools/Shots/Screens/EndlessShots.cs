/*
 * Shows the endless mode from its home tab and from inside a run. Tab and Run both start from a
 * save made by At, open the tab or start the run, and only then hand over to the entry's script.
 * Entries that need something rare force it: a certain boss, a deadly blow, or enough cleared
 * waves for a whole kilometre.
 */
namespace Deadwall.Tools.Shots.Screens;

/// <summary>The endless run: its tab, its battle and their popups.</summary>
internal sealed class EndlessShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Tab("endless-tab", 17),
            Tab("endless-tab-guide", 17, game => game.Tap("help")),
            Tab("endless-tab-prestige", 128, game => game.Tap("prestige")),
            Tab("endless-tab-offline", 17, game => game.GoAway(TimeSpan.FromHours(3)).RunFor(5)),
            Tab("endless-tab-season-over", 128, game => game.GoAway(TimeSpan.FromDays(4)).Tap("offline_claim")),
            Run("endless-run", game => game.RunFor(3)),
            Run("endless-run-boss", MeetBoss),
            Run("endless-run-rail-faded", game => game.Target(-4.9f, 4)),
            Run("endless-run-fallen", game => game.RunFor(8).Hero.EnemyAttack(1e9, 0, null)),
            Run("endless-run-points", game => game.Tap("endless_points")),
            Run("endless-run-skip", game => game.Tap("endless_skip")),
            Run("endless-run-prestige", game => game.Tap("prestige")),
            Run("endless-run-ring", game => game.ClearWaves(EndlessLevelManager.WavesPerKm)),
            Shot.Alone(
                "endless-run-campaign",
                game => game.EnterBattle(VovadeEndlessManager.CampaignScene).RunFor(4),
                At(34)
            ),
            Shot.Alone(
                "endless-spin-shortcut",
                _ => Scene.Spawn(Canvas.Build().Add(Kit.Screen(LuckySpinShortUI.Build(null)))),
                () => LuckySpinDBAsset.SetLuckySpin(3)
            ),
        ];

    /// <summary>
    /// The hero level follows the distance: km 12 gives level 15 and km 128 gives level 131, both
    /// with 240 points.
    /// </summary>
    private static Action At(int km) => Saves.Mid + Saves.RunAt(km, heroLevel: km + 3, points: 240);

    /// <summary>
    /// The script is optional and runs once the tab is open.
    /// </summary>
    private static Shot Tab(string name, int km, Action<TestGame>? script = null) => Shot.Home(name, At(km), game =>
        {
            game.OpenTab("endless");
            script?.Invoke(game);
        });

    /// <summary>
    /// These runs all start at km 12, so scripts may count on that distance and its hero level.
    /// </summary>
    private static Shot Run(string name, Action<TestGame> script) =>
        Shot.Home(name, At(12), game => script(game.StartRun()));

    private static void MeetBoss(TestGame game)
    {
        // The chance is raised before the wave is cleared, so that a wave chosen afterwards
        // already sees 100 percent.
        EndlessAssetData.GetInstance().endlessDataModel.bossPercentOnWave = 100;
        // Meeting a boss is not enough: the wait lasts until one has come below y 5.
        game.ClearWaves(1)
            .RunUntil(() =>
                VovadeEndlessManager.Instance!.listEnemy.Exists(enemy => enemy is { IsBoss: true, Position.Y: < 5 })
            );
    }
}
