namespace Deadwall.Game.Battle;

// Each vovade, from its stats to its coin.
public sealed partial class EnemyWaveManager
{
    private const float CorpseSeconds = 2;

    private readonly Action<Enemy> onEnemyDieing;

    /// <summary>The living vovades, in the order they came.</summary>
    public readonly List<Enemy> listEnemy = [];

    /// <summary>A kill: the id of the hero who made it, and the vovade.</summary>
    public event Action<int, Enemy>? OnEnemyKill;

    public int numbEnemyKill { get; private set; }

    /// <summary>The level index that stats grow with.</summary>
    private int Strength => LevelIndex < 0 ? 1 : LevelIndex;

    public Pool GetEnemyPool() => Pools.Enemies;

    public List<Enemy> GetListEnemy() => listEnemy;

    /// <summary>Adds a summoned vovade. These alone have armour that grows with the level.</summary>
    public void BossCallEnemySpawn(Template<Enemy> enemy, Vector2 pos, int enemyID)
    {
        var model = StatsOf(enemyID, _currentWave?.bloodFactor ?? 1);
        model.armor *= Strength;
        hud.WaveBlood.Extend(model.blood);
        Enlist(GetEnemyPool().Spawn(enemy, pos), model);
    }

    /// <summary>Makes a vovade that came from elsewhere count as a kill when it dies.</summary>
    public void SpawnNewEnemy(Enemy enemy) => enemy.OnEnemyDieing += onEnemyDieing;

    private static Template<Enemy> TemplateOf(int enemyID) => EnemyDataByID.GetInstance().GetGameObjectByID(enemyID);

    private Steps SpawnEnemy(EnemyWaveModel entry, WaveModel wave)
    {
        var model = StatsOf(entry.enemyID, wave.bloodFactor);
        model.speed = model.originalSpeed;
        model.replayValue = replayValue > 0 ? replayValue : 1;
        if (currentLevel.GetEnemyGoal(model.charID) is { } goal)
            model.moneyZoneValue = goal.moneyZoneValue;
        var enemy = GetEnemyPool().Spawn(TemplateOf(model.charID), Arena.SpawnPoint(entry.posX, entry.posY));
        Enlist(enemy, model);

        // A moment at an odd pace puts each one out of step with its neighbours.
        enemy.skeletonAnimation.Speed = Rng.Range(0.5f, 3);
        yield return Wait.Seconds(Rng.Range(0.1f, 0.5f));
        enemy.skeletonAnimation.Speed = 1;
        curSpawmEnemy--;
    }

    private EnemyModel StatsOf(int enemyID, float waveFactor)
    {
        var kind = GameDataManager.GetInstance().GetEnemyWithID(enemyID)
            ?? throw new ArgumentException($"The catalogue has no vovade {enemyID}.", nameof(enemyID));
        var model = new EnemyModel();
        model.CopyByOther(kind);
        var blood = (kind.trueBlood + kind.bloodUpgrade * Strength) * waveFactor * currentLevel.levelBloodFactor;
        model.enemyBlood = model.blood = RemoteBlood(blood, Strength);
        model.damage = kind.trueDamage + kind.damageUpgrade * Strength;
        return model;
    }

    /// <summary>The remote settings can toughen every n-th level.</summary>
    private double RemoteBlood(double blood, int level)
    {
        var isChosen = remote.levelEffect == 0 ? level == 0 : level % (long)remote.levelEffect == 0;
        return remote.levelBloodEnable && level >= remote.levelStart && isChosen
            ? Math.Truncate(blood * remote.bloodFactor)
            : blood;
    }

    private void Enlist(Enemy enemy, EnemyModel model)
    {
        SpawnNewEnemy(enemy);
        enemy.SetEnemy(model);
        listEnemy.Add(enemy);
    }

    private void OnEnemyDieing(Enemy enemy)
    {
        var model = enemy._curEnemy;
        enemy.OnEnemyDieing -= onEnemyDieing;
        hud.WaveBlood.Drain(model.enemyBlood);
        numbEnemyKill++;
        OnEnemyKill?.Invoke(enemy.heroIdKill, enemy);
        listEnemy.Remove(enemy);

        model.coinRefund = CoinsOf(model);
        if (!battle.isTutorial)
        {
            CountKill(model);
            hud.Coins.Drop(model.coinRefund, enemy.Position);
        }
        if (listEnemy.Count == 0)
            OnFieldCleared();
        if (enemy.Node.IsActive)
            Pool.Return(enemy, CorpseSeconds);
    }

    private double CoinsOf(EnemyModel model)
    {
        var coins = Math.Round(
            Math.Round(currentLevel.coinsFactor * model.coinsFactor) * remote.levelCoinsMultiplication
        );
        if (model.replayValue > 1)
            coins = Math.Round(coins / model.replayValue);
        return Math.Max(coins, 1);
    }

    private static void CountKill(EnemyModel model)
    {
        GameStats.Instance.AddNewKillStat(model.charID, 1);
        var stats = PlayerManager.GetInstance().gameStatsDBModel;
        stats.enemyKill++;
        stats.todayenemyKill++;
        if (model.enemyType != EnemyType.Boss)
            return;
        stats.bossKill++;
        stats.todayBossKill++;
    }
}
