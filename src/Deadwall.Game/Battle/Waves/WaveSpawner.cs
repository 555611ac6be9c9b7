namespace Deadwall.Game.Battle;

/// <summary>What every mode's spawner does: it keeps the living vovades, counts their deaths and collects their drops.</summary>
public abstract class WaveSpawner : Component, ICoinCollector, IEnemySummoner
{
    protected const float CorpseSeconds = 2;
    private const float EarlyHelpDelay = 60;
    private const float HelpHealBelowPercent = 20;

    /// <summary>
    /// A crowd has about one coin in the air for every two of its vovades (130 for 300), and a battle builds ahead about
    /// four times its crowd: so a coin for every four built ahead leaves room to spare.
    /// </summary>
    private const int BuiltAheadPerCoin = 4;

    /// <summary>The living vovades, in the order they came.</summary>
    public readonly List<Enemy> listEnemy = [];

    protected readonly GamePlayController battle;
    protected readonly BattleHud hud;
    protected readonly RemoteSettingSaveGame remote = RemoteSettingSaveGame.GetInstance();

    /// <summary>Entries of the current wave that are still shuffling into step.</summary>
    protected int curSpawmEnemy;

    private readonly Action<Enemy> onEnemyDieing;

    /// <summary>Copies whose vovades have begun another life, to be filled again.</summary>
    private readonly Stack<EnemyModel> spareModels = [];

    private int builtAhead;

    protected WaveSpawner(GamePlayController battle) =>
        (this.battle, hud, onEnemyDieing) = (battle, battle.Hud, OnEnemyDieing);

    /// <summary>A kill: the id of the hero who made it, and the vovade.</summary>
    public event Action<int, Enemy>? OnEnemyKill;

    /// <summary>The battle has moved on; boosters save their remaining seconds.</summary>
    public event Action? WaveSpawned;

    public LevelModel currentLevel { get; protected set; } = new();

    /// <summary>The index of the next wave.</summary>
    public int curWave { get; protected set; }

    /// <summary>What has been picked up and not yet paid out.</summary>
    public double curMoney { get; protected set; }
    public int numbEnemyKill { get; private set; }

    protected List<WaveModel> Waves => currentLevel.listWaveLevel;

    /// <summary>The level index that stats grow with.</summary>
    protected int Strength => currentLevel.GetLevelIndex() is >= 0 and var index ? index : 1;

    /// <summary>Coins are offered to any squad that has had none for this long.</summary>
    protected virtual double HelpOverdueSeconds => 600;

    public Pool GetEnemyPool() => Pools.Enemies;

    public List<Enemy> GetListEnemy() => listEnemy;

    public virtual void CollectMoney(double value) => hud.Coins.SetText(curMoney += value);

    public abstract void BossCallEnemySpawn(Template<Enemy> enemy, Vector2 pos, int enemyID);

    /// <summary>Makes a vovade that came from elsewhere count as a kill when it dies.</summary>
    public void SpawnNewEnemy(Enemy enemy) => enemy.OnEnemyDieing += onEnemyDieing;

    /// <summary>Asks for coins when the squad cannot keep up with the waves, or has had none for a long time.</summary>
    public void CheckHelpItemCoins()
    {
        if (PlayerManager.GetInstance().playerdata.Tutorial < TutorialStep.AwaitWeapon)
            return;

        var outgunned =
            battle.castle.heroDPS * Waves.Sum(static wave => wave.delayTime)
            < Waves.Sum(static wave => wave.totalBlood);
        if (outgunned || HelpInGameControl.LastCoins.SecondsAgo > HelpOverdueSeconds)
            HelpInGameControl.Instance?.CreateHelpCoins();
    }

    protected static Template<Enemy> TemplateOf(int enemyID) => EnemyDataByID.GetInstance().GetGameObjectByID(enemyID);

    /// <summary>A vovade's own copy of a catalogue's entry, in a copy that a former life has left behind if there is one.</summary>
    protected EnemyModel CopyOf(EnemyModel? kind, int enemyID)
    {
        if (kind is null)
            throw new ArgumentException($"The catalogue has no vovade {enemyID}.", nameof(enemyID));
        if (!spareModels.TryPop(out var model))
            return EnemyModel.CopyOf(kind);
        model.Renew(kind);
        return model;
    }

    protected override void Wake()
    {
        Globals.Set<ICoinCollector>(this);
        Globals.Set<IEnemySummoner>(this);
    }

    /// <summary>Pays for a kill that has just been counted.</summary>
    protected abstract void Reward(Enemy enemy);

    protected abstract void OnFieldCleared();

    protected void ReportWave() => WaveSpawned?.Invoke();

    /// <summary>
    /// Builds this many vovades of a kind before they are needed, with room for them in the lists that the battle and
    /// its physics keep of its vovades, so that none grows when they come.
    /// </summary>
    public void BuildAhead(Template<Enemy> kind, int count)
    {
        GetEnemyPool().Prepare(kind, count);
        builtAhead += count;
        listEnemy.EnsureCapacity(builtAhead);
        spareModels.EnsureCapacity(builtAhead);
        Body.MakeRoom(builtAhead);
        Collider.MakeRoom(Layers.Enemy, builtAhead);
        Unbuffed.InBattle.MakeRoom(builtAhead);
        CastleIngameController._instance?.MakeRoomForBurns(builtAhead);
        hud.Coins.MakeRoom(builtAhead / BuiltAheadPerCoin);
    }

    /// <summary>Builds one of each of the level's vovades, and the battle's shared effects, before the first is needed.</summary>
    protected void Prewarm()
    {
        foreach (var goal in currentLevel.listEnemyGoal)
            BuildAhead(TemplateOf(goal.enemyID), 1);
        Fx.Reserve();
        TextDamage.Reserve();
    }

    protected Enemy Enlist(Template<Enemy> template, Vector2 position, EnemyModel model)
    {
        var enemy = GetEnemyPool().Spawn(template, position);
        var former = enemy._curEnemy;
        SpawnNewEnemy(enemy);
        enemy.SetEnemy(model);
        if (former != model)
            spareModels.Push(former);
        listEnemy.Add(enemy);
        return enemy;
    }

    /// <summary>A moment at an odd pace puts a newcomer out of step with its neighbours.</summary>
    protected static Steps Shuffle(Enemy enemy)
    {
        enemy.skeletonAnimation.Speed = Rng.Range(0.5f, 3);
        yield return Wait.Seconds(Rng.Range(0.1f, 0.5f));
        enemy.skeletonAnimation.Speed = 1;
    }

    /// <summary>Stops every vovade where it stands, for the end of a battle.</summary>
    protected void FreezeAll()
    {
        foreach (var enemy in listEnemy)
            enemy.Enabled = enemy._moveObj.Enabled = false;
    }

    /// <summary>Kills every vovade, for no reward and no count.</summary>
    protected void DismissAll()
    {
        foreach (var enemy in listEnemy.ToArray())
        {
            enemy.OnEnemyDieing -= onEnemyDieing;
            enemy.EnemyDieImmediately();
            DespawnEnemy(enemy);
        }
        listEnemy.Clear();
    }

    protected double CoinsOf(EnemyModel model)
    {
        var coins = Math.Round(
            Math.Round(currentLevel.coinsFactor * model.coinsFactor) * remote.levelCoinsMultiplication
        );
        if (model.replayValue > 1)
            coins = Math.Round(coins / model.replayValue);
        return Math.Max(coins, 1);
    }

    /// <summary>Call once a wave is out.</summary>
    protected void OfferHelp()
    {
        if (curWave == Waves.Count / 2)
        {
            if (curWave < 2)
                After(EarlyHelpDelay, CheckHelpItemCoins);
            else
                CheckHelpItemCoins();
        }

        if (curWave >= Waves.Count && battle.castle.GetBloodPecent() < HelpHealBelowPercent)
            HelpInGameControl.Instance?.CreateHelpHP();
    }

    private void OnEnemyDieing(Enemy enemy)
    {
        enemy.OnEnemyDieing -= onEnemyDieing;
        hud.WaveBlood.Drain(enemy._curEnemy.enemyBlood);
        numbEnemyKill++;
        OnEnemyKill?.Invoke(enemy.heroIdKill, enemy);
        listEnemy.RemoveSame(enemy);
        if (!battle.isTutorial)
        {
            CountKill(enemy._curEnemy);
            Reward(enemy);
        }

        if (listEnemy.Count == 0)
            OnFieldCleared();
        DespawnEnemy(enemy);
    }

    private static void DespawnEnemy(Enemy enemy)
    {
        if (enemy.Node.IsActive)
            Pool.Return(enemy, CorpseSeconds);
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
