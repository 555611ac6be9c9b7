/*
 * Drives the endless run as a loop over one saved row. Start runs Open, which builds the level
 * from the saved kilometre and wave and then calls ScheduleWave; its routine spawns a wave, pays
 * out the held tokens and saves. When the field is cleared, OnFieldCleared schedules the next
 * wave, after moving on a kilometre if that was the last one. Leave, reached by teardown, quitting
 * or destruction, sets hasLeft, and after that no wave is scheduled.
 */
namespace Deadwall.Game.Modes;

/// <summary>The endless run: kilometre after kilometre, wave after wave, each begun when the last has fallen.</summary>
public sealed partial class VovadeEndlessManager : WaveSpawner, IEndlessRun
{
    /// <summary>The scene whose kilometres are built from templates.</summary>
    public const string TemplatedScene = "Endless2";

    /// <summary>The scene whose kilometres are campaign levels.</summary>
    public const string CampaignScene = "EndlessGameplay";

    private const float SquadArrivalSeconds = 3;
    private const float WavePause = 1;

    /// <summary>In real time. A run that is left alone must not stand at the prize ring for ever.</summary>
    private const float LongestRingPause = 60;
    private const int FirstSkipKm = 2;
    private const int LastSkipKm = 49;
    private static readonly int[] SkipOfferKms = [2, 5, 10, 15];
    private static readonly TimeStamp LastLuckySpin = new("TimeShowLuckySpin");

    /// <summary>
    /// The wave now waiting or being started. ScheduleWave stops it before running another, so two
    /// cannot spawn side by side.
    /// </summary>
    private Routine? waveRoutine;
    /// <summary>
    /// A moment on the Time.RealNow clock. Once it has passed, waves go on even though pauseOnlucky
    /// is still set.
    /// </summary>
    private double ringPauseEnd;

    /// <summary>
    /// The counter resumes from the saved levelToken, which SaveRow wrote with the tokens in flight
    /// included, so drops not yet collected at the last save come back as held ones.
    /// </summary>
    private VovadeEndlessManager(GamePlayController battle, EndlessLevelManager? templates)
        : base(battle)
    {
        (endlessLevelManager, curMoney) = (templates, endlessDBModel.levelToken);
        endlessAssetData = AssetDataOf(templated: templates is not null);
    }

    /// <summary>The field that a run opens on, for its scene's art to be expected before it is built.</summary>
    public static string OpeningField(bool templated) =>
        AssetDataOf(templated).FieldAt(EndlessManager.GetInstance().endlessDBModel.numbKm);

    public static VovadeEndlessManager? Instance => Globals.Get<VovadeEndlessManager>();

    public EndlessDBModel endlessDBModel { get; } = EndlessManager.GetInstance().endlessDBModel;
    public EndlessAssetData endlessAssetData { get; }

    /// <summary>Absent when the run plays campaign levels.</summary>
    public EndlessLevelManager? endlessLevelManager { get; }
    /// <summary>
    /// Stays 1 over templates; BuildLevel changes it for campaign levels.
    /// </summary>
    public float curEnemyBloodFactor { get; private set; } = 1;

    /// <summary>The run has opened the prize ring, and holds its next wave back.</summary>
    public bool pauseOnlucky { get; private set; }

    bool IEndlessRun.ScalesHeroes => endlessLevelManager is not null;
    float IEndlessRun.heroStunTime => Tuning.heroStunTime;
    float IEndlessRun.heroProtectTime => Tuning.heroProtectTime;
    float IEndlessRun.PowerUpgrade => Tuning.powerUpgrade;

    protected override double HelpOverdueSeconds => 300;

    private bool WaitsForRing => pauseOnlucky && Time.RealNow < ringPauseEnd;
    private int Km => endlessDBModel.numbKm;

    // The data file's tuning tempers the heroes' leaps, and over campaign levels they make none.
    private static EndlessAssetData AssetDataOf(bool templated)
    {
        var asset = EndlessAssetData.GetInstance();
        return templated ? asset : new EndlessAssetData { bgPrefabs = asset.bgPrefabs };
    }

    private EndlessDataModel Tuning => endlessAssetData.endlessDataModel;

    public double GetHeroDamageFactor(int level) => endlessAssetData.GetHeroDamageFactor(level);

    public void OnResumeFromLuckySpin()
    {
        // The interval between rings restarts only if this run had opened one, so a resume without
        // it leaves the stamp alone.
        if (pauseOnlucky)
            LastLuckySpin.SetToNow();
        pauseOnlucky = false;
        InGameSkillManager.instance?.ReladDada();
    }

    protected override void Wake()
    {
        base.Wake();
        Globals.Set(this);
        Globals.Set<IEndlessRun>(this);
        battle.TornDown += Leave;
        // One exit may reach Leave by this event, by TornDown and by Destroyed; hasLeft lets only
        // the first of them save.
        World.Current.Quitting += Leave;
    }

    protected override void Start() => Run(Open());

    protected override void Destroyed()
    {
        World.Current.Quitting -= Leave;
        Leave();
    }

    protected override void OnFieldCleared()
    {
        // A field cleared after the exit must not change a row that has already had its last save.
        if (hasLeft)
            return;

        bossRoutine?.Stop();
        // The seconds left over from the wave turn into points, so clearing it sooner earns more.
        AddPoints(waveTime.TakeSecondsLeft());
        // curWave went up when the wave was spawned, so it counts the waves begun: in a level of
        // ten it is 10 once the last one is out.
        if (curWave >= Waves.Count)
            FinishKilometre();
        ScheduleWave();
    }

    private Steps Open()
    {
        yield return Wait.Seconds(0.2f);
        if (endlessLevelManager is not null)
            yield return Wait.Seconds(SquadArrivalSeconds);
        // This has to come first: the banner may read currentLevel, and ScheduleWave starts
        // nothing without waves.
        BuildLevel();
        ShowOpeningBanner();
        yield return Wait.Seconds(0.1f);
        Prewarm();
        yield return Wait.Seconds(0.2f);
        ScheduleWave();
    }

    /// <summary>Makes the level of the saved kilometre, ready to go on at the saved wave.</summary>
    private void BuildLevel()
    {
        if (endlessLevelManager is { } templates)
        {
            currentLevel = templates.GetEnemyWave(Km);
            currentLevel.CaculatorCoinFactor(endlessAssetData.GetLevelToken2(Km));
            currentLevel.CaculatorBloodFactor(endlessAssetData.GetLevelBlood(Km));
        }
        else
        {
            currentLevel = new LevelModel();
            // When no level is found, the new LevelModel stays as it was made.
            if (MapManager.GetInstance().GetEndLessLevel(Km) is { } level)
                currentLevel.CopyFromOther(level);
            // A borrowed wave has no weight of its own: its tokens go by the worth of its vovades.
            Waves.ForEach(static wave => wave.totalEndlessBloodFactor = wave.GetTotalCoinsFactor());
            currentLevel.CaculatorCoinFactor(endlessAssetData.GetLevelToken(Km));
            curEnemyBloodFactor = endlessAssetData.GetEnemyBloodFactor(Km);
        }

        // Brings a saved wave into range: with ten waves, 12 becomes 9. The outer Max matters for
        // a level without waves, where Count - 1 is -1 and the result must still be 0; Math.Clamp
        // would throw there.
        curWave = endlessDBModel.levelWave = Math.Max(0, Math.Min(endlessDBModel.levelWave, Waves.Count - 1));
        hud.WaveCells.SetupWave(currentLevel, curWave);
        ShowKilometre();
    }

    private void ScheduleWave()
    {
        waveRoutine?.Stop();
        if (Waves.Count > 0 && !hasLeft)
            waveRoutine = Run(StartWaveInPlay());
    }

    private Steps StartWaveInPlay()
    {
        // Waits at least one pause, then looks again after each further pause until the battle is
        // in play and the ring no longer holds the wave.
        do yield return Wait.Seconds(WavePause);
        while (!GamePlayController.IsPlaying || WaitsForRing);

        var wave = Waves[curWave];
        wave.delayTime = WavePause;
        waveTime.StartWave();
        FillWaveBar(wave);
        if (curWave > 0)
            RollForBoss(wave);
        ShowWave();
        foreach (var entry in wave.listEnemy)
            SpawnEnemy(entry, wave);

        // Tokens not claimed by hand are paid at face value here, without the bonus that
        // ClaimMoney adds. It precedes SaveProgress, so the saved row does not hold tokens already
        // paid.
        CreditHeldTokens(curMoney);
        // The row keeps the wave just begun while curWave moves past it: starting wave 3 saves 3
        // and leaves curWave at 4. A player who quits midway therefore meets the same wave again.
        endlessDBModel.levelWave = curWave++;
        SaveProgress();
        OfferHelp();
    }

    private void FillWaveBar(WaveModel wave)
    {
        // Cut to a whole number. Over templates curEnemyBloodFactor is 1 and changes nothing.
        wave.totalBlood = Math.Truncate(wave.GetTotalBlood(Km, currentLevel.endlessBloodFactor) * curEnemyBloodFactor);
        if (curWave == 0)
            hud.WaveBlood.Empty();
        hud.WaveBlood.Refill(wave.totalBlood);
    }

    private void FinishKilometre()
    {
        var saves = PlayerManager.GetInstance();
        saves.gameStatsDBModel.todayIdleKm++;
        saves.gameStatsDBModel.totalIdleKm++;
        saves.SaveGameStats();
        BattleBoosters.SaveTimes();

        // From here on Km is the new kilometre, so OfferIntermission checks its skip list against
        // 5 when 4 has just been finished.
        BeginKilometre(Km + 1);
        CelebrateKilometre();
        OfferIntermission();
    }

    private void BeginKilometre(int km)
    {
        // MoveTo sets the wave back to 0 and must precede the other two: SaveProgress stores the
        // new place, and BuildLevel reads Km and levelWave from the row.
        MoveTo(km);
        SaveProgress();
        BuildLevel();
        battle.castle.HealFromHero(100);
    }

    private void OfferIntermission()
    {
        // An earlier ring has not been resumed from yet, so neither popup is offered on top of it.
        if (pauseOnlucky)
            return;

        // The ring takes precedence; a skip is offered only when the ring is not yet due.
        if (LastLuckySpin.SecondsAgo > TimeSpan.FromMinutes(remote.endlessIntermission).TotalSeconds)
        {
            (pauseOnlucky, ringPauseEnd) = (true, Time.RealNow + LongestRingPause);
            GamePopupInGameController.instance?.showPopupLuckySpin();
        }
        else if (SkipOfferKms.Contains(Km))
        {
            GamePopupInGameController.instance?.ShowPopupSkipLevel();
        }
    }
}
