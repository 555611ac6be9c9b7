/*
 * Runs a level's waves as a chain. Start runs Open, which shows the stage, prewarms and calls
 * ScheduleWave; that starts SpawnWaveOnTime, which waits, sends the wave through SpawnWave and
 * schedules the next. OnFieldCleared can cut the wait short, or start the win once checkEndGame is
 * set. curWave is the index of the next wave to send, and isStopped keeps ScheduleWave from
 * starting another.
 */
namespace Deadwall.Game.Battle;

/// <summary>Plays one level: sends its waves, keeps the coins that they drop, and starts the win after the last kill.</summary>
public sealed partial class EnemyWaveManager : WaveSpawner, IWaveSpawner
{
    /// <summary>
    /// The timer for the next wave. ScheduleWave stops the old one before it starts another, so two
    /// timers cannot both send waves. The routines that bring in single enemies are not held here.
    /// </summary>
    private Routine? _SpawnEnemy;
    private WaveModel? _currentWave;
    private float replayValue = 1;
    private bool isStopped;

    public EnemyWaveManager(GamePlayController battle)
        : base(battle)
    {
        currentLevel = MapManager.GetInstance().GetLevel(LevelRow(battle.Kind));
        ShowWaveLine(1);
    }

    /// <summary>Absent until the squad is in place.</summary>
    public static EnemyWaveManager? Instance => Globals.Get<EnemyWaveManager>();

    /// <summary>The last wave is out: the battle is won when the field is next clear.</summary>
    public bool checkEndGame { get; private set; }

    private int LevelIndex => currentLevel.GetLevelIndex();
    private PanelWaveStep _panelWaveStep => hud.Banner;
    private LevelWaveControl _levelWaveControl => hud.WaveCells;

    public LevelModel GetLevelMode() => currentLevel;

    public LevelModel GetCurrentLevel() => currentLevel;

    public void ClaimMoney()
    {
        var saves = PlayerManager.GetInstance();
        // The cast drops the fraction: 12.7 pays out 12. The counter is then set to zero, so a
        // second call does not pay the same money again.
        if (curMoney > 0)
            saves.playerdata.IncreaseMoney((long)curMoney, CurrencyDestination.Ingame);
        saves.SavePlayerData();
        hud.Coins.SetText(curMoney = 0);
    }

    public void OnGameOver()
    {
        StopWaves();
        FreezeAll();
    }

    protected override void Wake()
    {
        base.Wake();
        Globals.Set(this);
        battle.TornDown += StopWaves;
    }

    protected override void Start() => Run(Open());

    /// <summary>
    /// Called from the constructor, so a campaign battle without a selected level fails there,
    /// before any wave is timed.
    /// </summary>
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
        // Without a stage the value stays at 1; SpawnEnemy also falls back to 1 when the product
        // is not positive.
        if (GameStageManager.GetInstance().GetGameStage(currentLevel.zoneId, currentLevel.id) is { } stage)
            replayValue = remote.replayValue * stage.dailyPlay;
        if (battle.Kind == BattleKind.Tutorial)
            _panelWaveStep.ShowTitle(Terms.Get("battle_first_watch"), currentLevel.LevelDescription);
        else
            _panelWaveStep.ShowStage(currentLevel.id, currentLevel.LevelDescription); // its place in its zone; the bar counts the campaign
        _levelWaveControl.SetupWave(currentLevel, 0);
        yield return Wait.Seconds(0.1f);

        Prewarm();
        yield return Wait.Seconds(0.2f);
        ScheduleWave();
    }

    private void ScheduleWave()
    {
        // SpawnWaveOnTime calls this as its last step, so the routine stopped here may be the
        // caller itself, with nothing left to do.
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
        // The first wave comes after one second whatever its data says. Later ones take the
        // level's common delay if it is positive, and otherwise keep their own. The choice is
        // written into the wave's model.
        if (curWave == 0)
            wave.delayTime = 1;
        else if (currentLevel.levelWaveDelay > 0)
            wave.delayTime = currentLevel.levelWaveDelay;

        // If the battle is not being played when the delay ends, the whole delay is waited again:
        // one of 15 seconds is next checked after another 15.
        do yield return Wait.Seconds(wave.delayTime);
        while (!GamePlayController.IsPlaying);

        // Set before SpawnWave starts the routines that each count it down by one.
        curSpawmEnemy = wave.listEnemy.Count;
        SpawnWave();
        ReportWave();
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
        _levelWaveControl.StartSpawmWave(curWave);
        // The cells above take the index from zero, the banner and the wave line the number from
        // one. Of 10 waves, the last goes from 9 to 10 here, which sets checkEndGame below.
        curWave++;
        _panelWaveStep.ShowWave(curWave, Waves.Count);
        ShowWaveLine(curWave);
        foreach (var entry in wave.listEnemy)
            Run(SpawnEnemy(entry, wave));
        checkEndGame = curWave >= Waves.Count;
    }

    protected override void OnFieldCleared()
    {
        // The flag is dropped first, so that another clearing during the slow motion does not
        // start a second win. Before the last wave, a cleared field brings the next one early,
        // provided that at most one spawn is still counted as pending.
        if (checkEndGame)
        {
            checkEndGame = false;
            battle.DoSlowMotion(ShowWin);
        }
        else if (!isStopped && !battle.IsDecided && curSpawmEnemy <= 1 && curWave < Waves.Count)
        {
            Log.Debug($"skip delayTime: {curSpawmEnemy}");
            SpawnWave();
            // Replaces the timer that was running for the wave just sent. Left alone, it would go
            // off on the old delay and send the following wave too soon.
            ScheduleWave();
        }
    }

    private void ShowWin()
    {
        // The battle may have been decided while the slow motion ran.
        if (!battle.IsDecided)
            GamePopupInGameController.instance?.ShowPopupWin();
    }

    // The tutorial and the trial lie before the first stage, and have no number to show.
    private void ShowWaveLine(int wave) =>
        hud.WaveLine.SetTerm(battle.isTutorial ? "level_wave_practice" : "level_wave", LevelIndex, wave, Waves.Count);
}
