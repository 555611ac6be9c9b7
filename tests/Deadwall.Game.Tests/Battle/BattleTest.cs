namespace Deadwall.Game.Tests.Battle;

/// <summary>Short names for the pieces of the running battle, and ways to decide it without waiting for the heroes.</summary>
public abstract class BattleTest
{
    protected static GamePlayController Controller => GamePlayController.instance!;
    protected static CastleIngameController Castle => CastleIngameController._instance!;
    protected static EnemyWaveManager Spawner => EnemyWaveManager.Instance!;
    protected static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    protected static LevelModel FirstStage =>
        MapManager.GetInstance().GetLevel(GameDataManager.GetInstance()._listLevelSave.GetLevel(1, 1))!;

    protected static long FirstStageCoins => CoinsOf(FirstStage.listWaveLevel);

    /// <summary>What these waves of the first stage drop.</summary>
    protected static long CoinsOf(IEnumerable<WaveModel> waves) =>
        waves
            .SelectMany(wave => wave.listEnemy)
            .Sum(entry => (long)Math.Round(FirstStage.coinsFactor * entry.coinsFactor));

    protected static void Hit(double share) => Castle.EnemyAttack(Castle.blood * share, 0, null);

    protected static void KillAll()
    {
        foreach (var enemy in Spawner.listEnemy.ToArray())
            enemy.EnemyDie(Vector2.UnitY, 1);
    }

    /// <summary>Kills every wave as it comes, up to the moment when the win screen opens.</summary>
    protected static TestGame Win(TestGame game, double shareLost = 0)
    {
        while (!Controller._isSlowMotion)
        {
            game.RunUntil(() => Spawner.listEnemy.Count > 0).RunFor(0.6f);
            KillAll();
        }
        Hit(shareLost);
        return game.RunUntil(() => game.Shows("victory"));
    }

    protected static TestGame WinAndCollect(TestGame game, double shareLost = 0) =>
        Win(game, shareLost).RunUntil(() => Controller.gameStatus == GameStatus.GameOver);
}
