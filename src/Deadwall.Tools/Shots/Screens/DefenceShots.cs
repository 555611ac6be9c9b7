/*
 * Shows the castle's defences firing, and the panels and boosters around them. Most entries join
 * save steps that run in order, then enter the firing range and set out targets with Crowd. The
 * single-defence shots wait for real damage and not for a fixed time, so the picture follows the
 * hit however long the defence takes to fire. Others tap through the battle's own buttons or call
 * a popup or weapon directly.
 */
namespace Deadwall.Tools.Shots.Screens;

/// <summary>Each defence at work, the screens that sell them, and the boosters with their offers.</summary>
internal sealed class DefenceShots : IShotList
{
    /// <summary>
    /// Joined actions run from left to right, so the squad is added to a save that Mid has already
    /// set up.
    /// </summary>
    private static Action Veteran => Saves.Mid + Saves.Squad(1, 2, 3, 4);

    public IEnumerable<Shot> Shots =>
        [
            Firing("gun", 1),
            Firing("missile", 2),
            Firing("frost", 3),
            Firing("mortar", 4),
            Firing("flame", 5),
            Firing("trap", 6),
            Firing("fence", 7),
            Shot.Alone("defence-recoil-cannon", FireByHand, Saves.Mid + Saves.Defences(1), settle: 0.22f),
            Shot.Alone("defences-everything", Everything, Veteran + Saves.AllDefences + Saves.Tappers(3), settle: 0.4f),
            Shot.Home("defences-list", Saves.Mid + Saves.Defences(1), game =>
                game.OpenTab("upgrade").Tap("section_defences")
            ),
            OnRange("defences-panel", Saves.Defences(1, 2), game => game.Tap("battle_upgrade").Tap("section_defences")),
            OnRange("defences-tap-panel", null, game => game.Tap("battle_upgrade").Tap("tap_tab")),
            OnRange("booster-bundle", null, game => game.Tap("booster_offer")),
            OnRange("booster-hands", Saves.Tappers(1), game => game.Tap("booster_hands")),
            OnRange("booster-auto-upgrade", null, _ => GamePopupInGameController.instance!.ShowPopupBuyAutoUpgrade(0)),
            Shot.Alone("booster-endless", Boosted, Veteran, settle: 2),
        ];

    /// <summary>
    /// The save may be null: joining null to an action leaves just the veteran save. The script
    /// gets the game once it is on the range.
    /// </summary>
    private static Shot OnRange(string name, Action? save, Action<TestGame> script) =>
        Shot.Alone(name, game => script(game.EnterFiringRange()), Veteran + save);

    /// <summary>Taken just after a hit.</summary>
    private static Shot Firing(string name, int id) =>
        Shot.Alone(
            $"defence-{name}",
            game =>
            {
                // The row is placed by defence: ids 1 to 4 get it at y 2, ids 5 and 6 at -3.2, and
                // id 7 at -4.4.
                var crowd = Crowd(
                    game.EnterFiringRange(),
                    id < 5 ? 2
                        : id == 7 ? -4.4f
                        : -3.2f
                );
                game.RunFor(1);
                // The fence sends back a share of each blow, and targets deal none.
                foreach (var enemy in crowd)
                    enemy._curEnemy.damage = enemy._curEnemy.trueDamage;
                // Blood is summed over the whole crowd, so a hit on whichever target ends the
                // wait. It is read after the damage is restored and just before waiting, so
                // earlier hits don't count.
                var blood = crowd.Sum(enemy => enemy.blood);
                game.RunUntil(() => crowd.Sum(enemy => enemy.blood) < blood);
            },
            Saves.Mid + Saves.Defences(id),
            settle: 0.1f
        );

    /// <summary>
    /// Five targets 1.4 apart, from x -2.8 to 2.8. The odd columns stand 0.7 further up, also for
    /// -1, since -1 &amp; 1 is 1; a y of 2 gives 2, 2.7, 2, 2.7, 2.
    /// </summary>
    private static Enemy[] Crowd(TestGame game, float y) =>
        [.. Enumerable.Range(-2, 5).Select(column => game.Target(column * 1.4f, y + (column & 1) * 0.7f))];

    private static void Everything(TestGame game)
    {
        // Auto-tap gets two seconds before the two crowds arrive, one low and one high on the
        // field.
        game.Fight(1, 10).Tap("autotap").RunFor(2);
        Crowd(game, -3.4f);
        Crowd(game, 3);
        game.RunFor(2.6f);
    }

    private static void FireByHand(TestGame game)
    {
        var target = game.EnterFiringRange().Target(2, 4);
        var cannon = Scene.Spawn(
            new CannonControl(CannonManager.GetInstance().GetCannon(1)!).At(Arena.TurretPlaces[2])
        );
        // The aim is worked out from both positions, so moving the turret place or the target
        // keeps the shot on line.
        cannon.GunShoot(target.Center - cannon.Position, target, 1);
    }

    private static void Boosted(TestGame game)
    {
        Crowd(game.EnterFiringRange(BattleKind.Endless).Tap("double_speed").Tap("autotap"), 3);
        X2TokenEndlessDBAssets.instance!.AddTime(60);
        X2DMGEndlessDBAccess.instance!.AddTime(120);
        x2CritEndlessDBAccess.instance!.AddTime(60);
    }
}
