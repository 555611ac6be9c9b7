/*
 * Draws the level as a vertical bar. SetUp places a milestone for each wave by its share of the
 * enemies, then starts Advance, which moves the fill and pointer by elapsed time and not by kills.
 * UpdateProgress leaves the position alone and changes the pointer's face when a boss's wave
 * begins.
 */
namespace Deadwall.Game.Battle;

/// <summary>An upright map of the level: a milestone for each wave, and a pointer that runs down it to the castle.</summary>
public sealed class WaveProgressBar : Component
{
    public const float Length = 510;

    private const float _castleProgressHeight = 70;
    private const float Tick = 0.1f;
    private const int BigBossWave = 9;

    private readonly ProgressBarFill _progressFill = new();
    private readonly Node _mileStoneTrans = new Node("Milestones").At(Side.Top);
    private Routine? upgradeProgress;
    private float _currentTime;

    public WaveProgressBar() =>
        this.Sized(34, Length)
            .On(Surface.Inset)
            .Add(Kit.Icon("shield", 72).Pinned(Side.Bottom), _mileStoneTrans, _progressFill);

    public void SetUp()
    {
        // The map needs the manager's level; without one it hides itself and starts nothing.
        if (EnemyWaveManager.Instance?.currentLevel is not { } level)
        {
            SetActive(false);
            return;
        }

        _progressFill.SetFillAmount(0f, LevelType.Normal, true);
        _mileStoneTrans.Clear();
        var _totalEnemy = level.GetLeveEnemyAmount();
        // The stretch above the castle is shared out by enemy. With 44 enemies a step is (510 -
        // 70) / 44 = 10, so a wave of 11 puts its milestone 110 below the one before.
        var _yPosStoneStep = (Length - _castleProgressHeight) / _totalEnemy;
        var y = 0f;
        foreach (var wave in level.listWaveLevel)
            _mileStoneTrans.Add(
                new Image(Kit.Art("round", Tone.Buy)).Sized(30).At(0, y -= _yPosStoneStep * wave.listEnemy.Count)
            );
        // Two routines at once would both add to _currentTime and run the bar at double pace.
        upgradeProgress?.Stop();
        upgradeProgress = Run(Advance(level.GetAllTimeTakeToSpawn()));
    }

    public void UpdateProgress(int enemyAmount, bool isNewWave, int waveIndex)
    {
        // The comparison with true also covers a missing manager, which gives null and leaves the
        // face as it is.
        if (isNewWave && EnemyWaveManager.Instance?.currentLevel.CheckWaveHasBoss(waveIndex) == true)
            _progressFill.ShowIcon(waveIndex == BigBossWave ? LevelType.bigBoss : LevelType.MiniBoss);
    }

    private Steps Advance(float _totalTimeOfWave)
    {
        while (_currentTime < _totalTimeOfWave)
        {
            // Time is counted in ticks, not measured: a level of 30 seconds takes about 300 steps.
            // A last step past the total is clamped by SetFillAmount.
            _currentTime += Tick;
            _progressFill.SetFillAmount(_currentTime / _totalTimeOfWave, LevelType.Normal, false);
            yield return Wait.Seconds(Tick);
        }
    }
}
