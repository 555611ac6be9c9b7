namespace Deadwall.Game.Battle;

/// <summary>A row with a cell for each wave: passed ones are full, and the current one times the next.</summary>
public sealed class LevelWaveControl : Component
{
    private readonly List<WaveCellUI> listWaveCell = [];
    private WaveCellUI? curWaveUI;
    private LevelModel currentLevel = null!;

    public LevelWaveControl() => this.With(new StackLayout(Axes.X) { Gap = 4 }).Height(WaveCellUI.Thickness).Wide();

    /// <param name="numbWave">How many waves are already over.</param>
    public void SetupWave(LevelModel levelModel, int numbWave)
    {
        (currentLevel, curWaveUI) = (levelModel, null);
        var waves = levelModel.listWaveLevel.Count;
        while (listWaveCell.Count < waves)
            listWaveCell.Add(new WaveCellUI().Under(this));
        foreach (var (index, cell) in listWaveCell.Index())
        {
            cell.SetActive(index < waves);
            if (index < numbWave)
                cell.EndCounter();
            else
                cell.ResetCounter();
        }
    }

    public void StartSpawmWave(int wave)
    {
        curWaveUI?.EndCounter();
        var waves = currentLevel.listWaveLevel;
        var next = waves[Math.Min(wave + 1, waves.Count - 1)];
        curWaveUI = listWaveCell[Math.Min(wave, waves.Count - 1)];
        curWaveUI.StartLevel(currentLevel.levelWaveDelay > 0 ? currentLevel.levelWaveDelay : next.delayTime);
    }
}
