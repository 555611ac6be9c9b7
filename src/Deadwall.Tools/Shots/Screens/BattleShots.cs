namespace Deadwall.Tools.Shots.Screens;

/// <summary>The battle screen in each of its states, and the screens that end a battle.</summary>
internal sealed class BattleShots : IShotList
{
    private static readonly int[] FullSquad = [1, 2, 3, 4];

    public IEnumerable<Shot> Shots =>
        [
            In("battle-opening", 1, 1, null, _ => { }, settle: 2.6f),
            In("battle", 1, 10, [1, 2], game => game.RunFor(42)),
            Shot.Alone("battle-full", game => game.Fight(30, 5).RunFor(14), Saves.Finished + Saves.Squad(FullSquad)),
            In("battle-upgrades", 1, 9, FullSquad, game => game.RunFor(5).Tap("battle_upgrade")),
            In("battle-paused", 1, 4, null, game => WithBonuses(game).RunFor(6).Back()),
            In("battle-cracked", 1, 9, FullSquad, game => Batter(game.RunFor(6), 0.5), settle: 0.3f),
            In("battle-shield", 1, 9, FullSquad, game => RaiseShield(game.RunFor(6)), settle: 1.6f),
            In("battle-meters", 1, 10, FullSquad, ShowMeters, settle: 9),
            In("battle-victory", 1, 10, null, Win, settle: 4.5f),
            In("battle-victory-bonuses", 1, 7, null, game => Win(WithBonuses(game)), settle: 4.5f),
            In("battle-defeat-bonuses", 1, 7, null, game => Batter(WithBonuses(game), 2)),
            In("battle-victory-two-stars", 1, 4, null, game => Win(Batter(game, 0.25)), settle: 4.5f),
            In("battle-defeat", 1, 6, null, game => Batter(game.RunFor(9), 2)),
            Shot.Alone("battle-trial", game => game.EnterBattle(BattleScene.Trial).RunFor(6), Saves.Mid),
        ];

    private static CastleIngameController Castle => CastleIngameController._instance!;

    private static Shot In(string name, int zone, int stage, int[]? squad, Action<TestGame> script, float settle = 1) =>
        Shot.Alone(
            name,
            game => script(game.Fight(zone, stage)),
            Saves.AtStage(zone, stage) + (squad is null ? null : Saves.Squad(squad)),
            settle
        );

    private static TestGame Batter(TestGame game, double share)
    {
        Castle.EnemyAttack(Castle.blood * share, 0, null);
        return game;
    }

    /// <summary>A player far enough along for the VIP badge, the gold research and every shortcut.</summary>
    private static TestGame WithBonuses(TestGame game)
    {
        var player = PlayerManager.GetInstance().playerdata;
        (player.vipLevel, player.zoneID) = (2, 5);
        var research = ReSearchSkillManager.GetInstance().reSearchSkillAssetData.listReSearchSkill;
        VovadeSaveGameManager.instance.AddReSearchSkill(
            research.First(skill => skill.skillType == ReSearchSkillType.Gold),
            3
        );
        EnemyWaveManager.Instance!.CollectMoney(840);
        return game;
    }

    private static void RaiseShield(TestGame game)
    {
        Castle.curCastleModel.level = 10;
        Batter(game, 0.8);
    }

    private static void Win(TestGame game)
    {
        EnemyWaveManager.Instance!.CollectMoney(1280);
        GamePopupInGameController.instance!.ShowPopupWin();
    }

    private static void ShowMeters(TestGame game)
    {
        var hints = GamePlayController.instance!.Hud.Hints;
        new HeroDPSDebug().At(-380, 300).Under(hints);
        new WaveProgressBar().At(470, 300).Under(hints).SetUp();
    }
}
