/*
 * Runs the timing of a hunt, from the first wave to the win or the defeat. Start begins the
 * opening waves; the second also starts SpawnBoss, which goes on beside them and then brings waves
 * without end. Each wave goes through SpawmNewWave, which raises the anger, counts the wave and
 * enlists it. The boss's death reaches OnBossDie through Reward, a defeat comes in by OnGameOver,
 * and both stop the hunt in EndHunt.
 */
namespace Deadwall.Game.Modes;

/// <summary>A hunt's spawner: the boss comes with the second wave, and waves keep coming until it or the wall falls.</summary>
public sealed partial class EndlessWaveManager : WaveSpawner, IWaveSpawner
{
    public const string WaveFile = "Level/MiniWave_1_0";

    private const int OpeningWaves = 4;
    private const int BossWave = 2;
    private const int WavesToAnger = 5;
    private const float AngerSeconds = 20;

    private readonly BossHunterModel curBossHunter;
    private readonly BossModel _curbossLevel;
    private readonly BossHunterDBModel _bossDBModel;
    private readonly HuntMeters meters;
    private int wavesOfAnger;

    /// <summary>
    /// The boss's star must be selected before this, as its stats and its record are fixed here.
    /// RecordOf adds and saves a record if this star has none yet.
    /// </summary>
    public EndlessWaveManager(GamePlayController battle, BossHunterModel boss)
        : base(battle)
    {
        (curBossHunter, _curbossLevel) = (boss, boss.GetSelectedStar());
        _bossDBModel = BossHunterManager.GetInstance().RecordOf(boss);
        currentLevel = FileUtils.LoadTextEncodeFile<LevelModel>(WaveFile);
        meters = new HuntMeters(hud, boss);
    }

    /// <summary>Absent until the squad is in place.</summary>
    public static EndlessWaveManager? Instance => Globals.Get<EndlessWaveManager>();

    /// <summary>Absent until it has come. It is not among the <see cref="WaveSpawner.listEnemy"/>.</summary>
    public Enemy? enemyBoss { get; private set; }
    public int numbWave { get; private set; }
    public bool bossAngry { get; private set; }
    public bool isEndGame { get; private set; }
    public float curAngryProgress => (float)wavesOfAnger / WavesToAnger;

    private float angryPower => bossAngry ? 2 : 1;

    public void OnGameOver()
    {
        EndHunt(clearAfter: 3);
        battle.gameStatus = GameStatus.GameOver;
    }

    protected override void Wake()
    {
        base.Wake();
        Globals.Set(this);
    }

    protected override void Start() => Run(SpawnFirstStart());

    // Only the boss pays.
    protected override void Reward(Enemy enemy)
    {
        if (enemy == enemyBoss && !isEndGame)
            OnBossDie();
    }

    // The waves keep their own time, however fast they are killed.
    protected override void OnFieldCleared() { }

    private Steps SpawnFirstStart()
    {
        yield return Wait.Seconds(5);
        for (var wave = 1; wave <= OpeningWaves; wave++)
        {
            SpawmNewWave();
            if (wave == BossWave)
                Run(SpawnBoss());
            yield return Wait.Seconds(15);
        }
    }

    private Steps SpawnBoss()
    {
        enemyBoss = EnlistBoss();
        // The two waves so far no longer count: anger takes five more from here. That is also why
        // BossAngry can rely on enemyBoss being set.
        SetAnger(0);
        meters.ShowBoss(enemyBoss);
        hud.Banner.ShowNews(Terms.Format("hunt_boss_coming", Terms.Get(curBossHunter.bossName)), isAlarm: true);
        yield return Wait.For(Shuffle(enemyBoss));
        yield return Wait.For(SpawnNewWaveAfterBoss());
    }

    private Steps SpawnNewWaveAfterBoss()
    {
        // Has no end of its own; StopRoutines in EndHunt stops it.
        while (true)
        {
            yield return Wait.Seconds(30);
            for (var left = Rng.Range(3, 5); left > 0; left--)
            {
                SpawmNewWave();
                yield return Wait.Seconds(Rng.Range(15, 25));
            }
        }
    }

    private void SpawmNewWave()
    {
        SetAnger(wavesOfAnger + 1);
        // Waves go on being counted during the anger, so the test of bossAngry keeps a second
        // BossAngry from starting.
        if (wavesOfAnger >= WavesToAnger && !bossAngry)
            Run(BossAngry());
        // Counted before the wave is enlisted, since EnlistWave derives its growth from numbWave.
        meters.ShowWave(++numbWave);
        EnlistWave(DrawWave());
        ReportWave();
    }

    private Steps BossAngry()
    {
        meters.ShowFury(bossAngry = true);
        hud.Banner.ShowNews(Terms.Get("hunt_boss_angry"), isAlarm: true);
        Fx.Roar.Play(enemyBoss!.Center);
        yield return Wait.Seconds(AngerSeconds);
        meters.ShowFury(bossAngry = false);
        SetAnger(0);
    }

    private void SetAnger(int waves)
    {
        wavesOfAnger = waves;
        meters.ShowAnger(curAngryProgress);
    }

    private void OnBossDie()
    {
        EndHunt(clearAfter: 5);
        battle.DoSlowMotion(ShowWin);
    }

    private void ShowWin()
    {
        // This runs as the callback of the slow motion, so the battle may have been decided in the
        // meantime.
        if (!battle.IsDecided)
            GamePopupInGameController.instance?.ShowPopupWinBoss();
    }

    private void EndHunt(float clearAfter)
    {
        // Both Reward and BossCallEnemySpawn check this, so from here on no win is counted and no
        // summoned enemy is added.
        isEndGame = true;
        StopRoutines();
        FreezeAll();
        After(clearAfter, GetEnemyPool().Clear);
    }
}
