/*
 * Photographs battles in progress, their popups and their endings. Most shots go through In, which
 * prepares a save for a zone and stage, enters that fight and hands the game to a script; the
 * larger brawls do the same by hand. Scripts reach the castle, the waves and the popups through
 * static instances, so they can run only after the battle has been entered. The settle time then
 * picks the moment shown, such as 4.5 seconds into a victory.
 */
namespace Deadwall.Tools.Shots.Screens;

/// <summary>The battle screen in each of its states, and the screens that end a battle.</summary>
internal sealed class BattleShots : IShotList
{
    private static readonly int[] FullSquad = [1, 2, 3, 4];

    // Each has its boss first.
    private static readonly int[] FirstCityHorde = [21, 1, 13, 6, 2, 3, 1, 7, 10, 1, 4, 3, 1, 2];
    /// <summary>
    /// Must stay as long as HordePlaces, since ids and places are paired by position.
    /// </summary>
    private static readonly int[] LateHorde = [26, 16, 12, 15, 33, 9, 14, 5, 8, 11, 34, 19, 3, 6];

    /// <summary>Where a horde stands so that nobody hides anybody else.</summary>
    private static readonly Vector2[] HordePlaces =
    [
        new(0, 3.9f),
        new(-2.9f, 6.2f),
        new(3, 4.6f),
        new(-3.1f, 4),
        new(3.1f, 2.6f),
        new(-1.9f, 2.2f),
        new(1.5f, 2),
        new(-3.5f, 1.2f),
        new(-0.2f, 1.1f),
        new(2.9f, 0.3f),
        new(-2, -0.3f),
        new(1.2f, -0.6f),
        new(-3.3f, -1.4f),
        new(-0.5f, -1.5f),
    ];

    public IEnumerable<Shot> Shots =>
        [
            In("battle-opening", 1, 1, null, _ => { }, settle: 2.6f),
            Shot.Alone(
                "battle",
                game => Brawl(game.Fight(3, 4), FirstCityHorde),
                Saves.AtStage(3, 4) + Saves.Squad(FullSquad) + Charges,
                settle: 0.75f
            ),
            Shot.Alone(
                "battle-full",
                game => Brawl(game.Fight(11, 7), LateHorde),
                Saves.AtStage(11, 7) + Saves.Squad(FullSquad) + Saves.Defences(1, 2, 3) + Charges,
                settle: 0
            ),
            In("battle-upgrades", 1, 9, FullSquad, game => game.RunFor(5).Tap("battle_upgrade")),
            .. new[] { "section_defences", "tap_tab" }.Select(tab =>
                Shot.Alone(
                    $"battle-upgrades-{tab}",
                    game => game.Fight(3, 4).RunFor(5).Tap("battle_upgrade").Tap(tab),
                    Saves.AtStage(3, 4) + Saves.Squad(FullSquad) + Saves.Defences(1, 2, 3)
                )
            ),
            In("battle-paused", 1, 4, null, game => WithBonuses(game).RunFor(6).Back()),
            In("battle-cracked", 1, 9, FullSquad, game => Batter(game.RunFor(6), 0.5), settle: 0.3f),
            In("battle-shield", 1, 9, FullSquad, game => RaiseShield(game.RunFor(6)), settle: 1.6f),
            In("battle-meters", 1, 10, FullSquad, ShowMeters, settle: 9),
            In("battle-victory", 1, 9, null, Win, settle: 4.5f),
            In("battle-victory-bonuses", 1, 7, null, game => Win(WithBonuses(game)), settle: 4.5f),
            In("battle-defeat-bonuses", 1, 7, null, game => Batter(WithBonuses(game), 2)),
            In("battle-victory-two-stars", 1, 4, null, game => Win(Batter(game, 0.25)), settle: 4.5f),
            In("battle-defeat", 1, 6, null, game => Batter(game.RunFor(9), 2)),
            Shot.Alone("battle-trial", game => game.EnterBattle(BattleScene.Trial).RunFor(6), Saves.Mid),
        ];

    /// <summary>
    /// Looked up on each use and not stored, so it refers to the castle of the battle now running.
    /// It is null until a battle has set it.
    /// </summary>
    private static CastleIngameController Castle => CastleIngameController._instance!;

    /// <summary>
    /// Grants two charges for each of the ids 2, 3 and 6 when the save runs, not when the property
    /// is read.
    /// </summary>
    private static Action Charges => () => Array.ForEach([2, 3, 6], id => Rewards.GrantCharges(id, 2));

    /// <summary>
    /// A null squad adds no action: joining a delegate with null leaves the first one as it is, so
    /// the line-up is whatever AtStage leaves.
    /// </summary>
    private static Shot In(string name, int zone, int stage, int[]? squad, Action<TestGame> script, float settle = 1) =>
        Shot.Alone(
            name,
            game => script(game.Fight(zone, stage)),
            Saves.AtStage(zone, stage) + (squad is null ? null : Saves.Squad(squad)),
            settle
        );

    /// <summary>Fills the street by hand, so that the picture does not change whenever the levels are tuned.</summary>
    private static void Brawl(TestGame game, int[] horde)
    {
        var waves = EnemyWaveManager.Instance!;
        // Lets the battle run for five seconds before the horde is added.
        game.RunFor(5);
        // Fourteen ids meet fourteen places, and the leading boss gets (0, 3.9). Zip would
        // silently drop an id that has no place.
        foreach (var (id, place) in horde.Zip(HordePlaces))
            waves.BossCallEnemySpawn(EnemyDataByID.GetInstance().GetGameObjectByID(id)!, place, id);
        // A short run, so the new enemies are caught in action but still close to their places.
        game.RunFor(0.7f);
    }

    /// <summary>
    /// Damages the castle by a share of its blood as read at the call: 0.5 takes half, while the
    /// defeats ask for 2, twice that amount, to be sure of ending it. Returns the game so that a
    /// script can go on.
    /// </summary>
    private static TestGame Batter(TestGame game, double share)
    {
        Castle.EnemyAttack(Castle.blood * share, 0, null);
        return game;
    }

    /// <summary>A player far enough along for the VIP badge, the gold research and every shortcut.</summary>
    private static TestGame WithBonuses(TestGame game)
    {
        // The fight has already been entered, so setting zoneID to 5 changes the player's progress
        // and not which battle was started.
        var player = PlayerManager.GetInstance().playerdata;
        (player.vipLevel, player.zoneID) = (2, 5);
        var research = ReSearchSkillManager.GetInstance().reSearchSkillAssetData.listReSearchSkill;
        // The gold research is found by its type, so it does not depend on its position in the
        // list. First throws if there is none.
        VovadeSaveGameManager.instance.AddReSearchSkill(
            research.First(skill => skill.skillType == ReSearchSkillType.Gold),
            3
        );
        // Comes after the VIP level and the research are set. A following Win collects another
        // 1280 on top.
        EnemyWaveManager.Instance!.CollectMoney(840);
        return game;
    }

    private static void RaiseShield(TestGame game)
    {
        // The level is raised before the blow, so that the 80 percent hit lands on a level 10
        // castle.
        Castle.curCastleModel.level = 10;
        Batter(game, 0.8);
    }

    private static void Win(TestGame game)
    {
        // The money is collected before the popup opens, so it is already counted when the result
        // is shown.
        EnemyWaveManager.Instance!.CollectMoney(1280);
        GamePopupInGameController.instance!.ShowPopupWin();
    }

    private static void ShowMeters(TestGame game)
    {
        // Both meters are added under the HUD's hint layer by hand, and the progress bar is set up
        // once it has its place there.
        var hints = GamePlayController.instance!.Hud.Hints;
        new HeroDPSDebug().At(-380, 80).Under(hints);
        new WaveProgressBar().At(470, 300).Under(hints).SetUp();
    }
}
