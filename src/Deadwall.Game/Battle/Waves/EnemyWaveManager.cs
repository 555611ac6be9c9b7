namespace Deadwall.Game.Battle;

/// <summary>Plays one level: sends its waves, keeps the coins that they drop, and starts the win after the last kill.</summary>
public sealed partial class EnemyWaveManager : Component, IWaveSpawner, ICoinCollector, IEnemySummoner, IKillCounter
{
    private const int HelpTutorialStep = 3;
    private const float EarlyHelpDelay = 60;
    private const double HelpOverdueSeconds = 600;
    private const float HelpHealBelowPercent = 20;

    private readonly GamePlayController battle;
    private readonly BattleHud hud;
    private readonly RemoteSettingSaveGame remote = RemoteSettingSaveGame.GetInstance();
    private Routine? _SpawnEnemy;
    private WaveModel? _currentWave;

    /// <summary>Entries of the current wave that are still shuffling into step.</summary>
    private int curSpawmEnemy;
    private float replayValue = 1;
    private bool isStopped;

    public EnemyWaveManager(GamePlayController battle)
    {
        (this.battle, hud) = (battle, battle.Hud);
        currentLevel = MapManager.GetInstance().GetLevel(LevelRow(battle.Kind));
        onEnemyDieing = OnEnemyDieing;
        ShowWaveLine(1);
    }

    /// <summary>A wave has come on time; boosters save their remaining seconds.</summary>
    public event Action? WaveSpawned;

    /// <summary>Absent until the squad is in place.</summary>
    public static EnemyWaveManager? Instance => Globals.Get<EnemyWaveManager>();

    public LevelModel currentLevel { get; }

    /// <summary>The index of the next wave.</summary>
    public int curWave { get; private set; }

    /// <summary>The last wave is out: the battle is won when the field is next clear.</summary>
    public bool checkEndGame { get; private set; }

    /// <summary>The coins picked up so far. The result screens pay them out.</summary>
    public double curMoney { get; private set; }

    private List<WaveModel> Waves => currentLevel.listWaveLevel;
    private int LevelIndex => currentLevel.GetLevelIndex();

    public LevelModel GetCurrentLevel() => currentLevel;

    public void CollectMoney(double value) => hud.Coins.SetText(curMoney += value);

    public void ClaimMoney()
    {
        var saves = PlayerManager.GetInstance();
        if (curMoney > 0)
            saves.playerdata.IncreaseMoney((long)curMoney, CurrencyDestination.Ingame);
        saves.SavePlayerData();
        hud.Coins.SetText(curMoney = 0);
    }

    public void OnGameOver()
    {
        StopWaves();
        foreach (var enemy in listEnemy)
            enemy.Enabled = enemy._moveObj.Enabled = false;
    }

    /// <summary>Asks for coins when the squad cannot keep up with the waves, or has had none for a long time.</summary>
    public void CheckHelpItemCoins()
    {
        if (PlayerManager.GetInstance().playerdata.Tutorial < HelpTutorialStep)
            return;

        var outgunned =
            battle.castle.heroDPS * Waves.Sum(static wave => wave.delayTime)
            < Waves.Sum(static wave => wave.totalBlood);
        if (outgunned || HelpInGameControl.LastCoins.SecondsAgo > HelpOverdueSeconds)
            HelpInGameControl.Instance?.CreateHelpCoins();
    }

    protected override void Wake()
    {
        Globals.Set(this);
        Globals.Set<ICoinCollector>(this);
        Globals.Set<IEnemySummoner>(this);
        Globals.Set<IKillCounter>(this);
        battle.TornDown += StopWaves;
    }

    protected override void Start() => Run(Open());

    private static LevelSaveModel LevelRow(BattleKind kind) =>
        kind switch
        {
            BattleKind.Tutorial => new() { id = 1, levelJsonPath = "Level_0_0.json" },
            BattleKind.Trial => new() { id = 2, levelJsonPath = "Level_1_0.json" },
            _ => GameDataManager.GetInstance().curLevelSelect
                ?? throw new InvalidOperationException("A campaign battle needs a selected level."),
        };

    private Steps Open()
    {
        yield return Wait.Seconds(0.2f);
        if (GameStageManager.GetInstance().GetGameStage(currentLevel.zoneId, currentLevel.id) is { } stage)
            replayValue = remote.replayValue * stage.dailyPlay;
        hud.Banner.ShowStage(currentLevel.id, currentLevel.LevelDescription);
        hud.WaveCells.SetupWave(currentLevel, 0);
        yield return Wait.Seconds(0.1f);

        foreach (var goal in currentLevel.listEnemyGoal)
            GetEnemyPool().Prepare(TemplateOf(goal.enemyID), 1);
        yield return Wait.Seconds(0.2f);
        ScheduleWave();
    }

    private void ScheduleWave()
    {
        _SpawnEnemy?.Stop();
        if (!isStopped && curWave < Waves.Count)
            _SpawnEnemy = Run(SpawnWaveOnTime(Waves[curWave]));
    }

    private void StopWaves()
    {
        isStopped = true;
        _SpawnEnemy?.Stop();
    }

    private Steps SpawnWaveOnTime(WaveModel wave)
    {
        if (curWave == 0)
            wave.delayTime = 1;
        else if (currentLevel.levelWaveDelay > 0)
            wave.delayTime = currentLevel.levelWaveDelay;

        do yield return Wait.Seconds(wave.delayTime);
        while (!GamePlayController.IsPlaying);

        curSpawmEnemy = wave.listEnemy.Count;
        SpawnWave();
        WaveSpawned?.Invoke();
        OfferHelp();
        ScheduleWave();
    }

    private void SpawnWave()
    {
        var wave = _currentWave = Waves[curWave];
        wave.totalBlood = RemoteBlood(
            Math.Truncate(wave.GetTotalBlood(Strength, 1) * currentLevel.levelBloodFactor),
            Strength
        );
        hud.WaveBlood.Refill(wave.totalBlood);
        hud.WaveCells.StartSpawmWave(curWave);
        curWave++;
        hud.Banner.ShowWave(curWave, Waves.Count);
        ShowWaveLine(curWave);
        foreach (var entry in wave.listEnemy)
            Run(SpawnEnemy(entry, wave));
        checkEndGame = curWave >= Waves.Count;
    }

    private void OfferHelp()
    {
        if (curWave == Waves.Count / 2)
        {
            if (curWave < 2)
                After(EarlyHelpDelay, CheckHelpItemCoins);
            else
                CheckHelpItemCoins();
        }
        if (checkEndGame && battle.castle.GetBloodPecent() < HelpHealBelowPercent)
            HelpInGameControl.Instance?.CreateHelpHP();
    }

    private void OnFieldCleared()
    {
        if (checkEndGame)
        {
            checkEndGame = false;
            battle.DoSlowMotion(ShowWin);
        }
        else if (!isStopped && !battle.IsDecided && curSpawmEnemy <= 1 && curWave < Waves.Count)
        {
            Log.Debug($"skip delayTime: {curSpawmEnemy}");
            SpawnWave();
            ScheduleWave();
        }
    }

    private void ShowWin()
    {
        if (!battle.IsDecided)
            GamePopupInGameController.instance?.ShowPopupWin();
    }

    // The tutorial and the trial lie before the first stage, and have no number to show.
    private void ShowWaveLine(int wave) =>
        hud.WaveLine.SetTerm(battle.isTutorial ? "level_wave_practice" : "level_wave", LevelIndex, wave, Waves.Count);
}
