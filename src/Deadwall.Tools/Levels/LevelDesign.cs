namespace Deadwall.Tools.Levels;

/// <summary>A row of <c>content/levels/design.json</c>, and the level that it stands for.</summary>
internal sealed class LevelDesign
{
    private const int PlaysADay = 99;
    private const int Stamina = 5;
    private const int ThreeStarGems = 5;
    private const int PerRank = 4;
    private const int RowsPerRank = 4;

    /// <summary>The columns in use lie this far to each side of the middle: on the road, and clear of the HUD's rails.</summary>
    private const int Reach = 6;

    public string? File { get; init; }
    public int Zone { get; init; }
    public int Stage { get; init; }
    public string Title { get; init; } = "";
    public float Blood { get; init; } = 1;
    public double Coins { get; init; }
    public float Delay { get; init; }
    public int Key { get; init; }
    public int Item { get; init; }

    /// <summary>"1x5 12x1!" is five of vovade 1, then one of vovade 12 as a boss.</summary>
    public string[] Waves { get; init; } = [];

    public string Name => File ?? $"Level_{Zone}_{Stage}";

    public LevelModel ToLevel()
    {
        var random = new Random(Zone * 100 + Stage);
        var waves = Waves.Select((text, index) => ToWave(text, index, random)).ToList();
        var kinds = waves.SelectMany(wave => wave.listEnemy).Select(entry => entry.enemyID).Distinct();
        return new LevelModel
        {
            zoneId = Zone,
            id = Stage,
            LevelDescription = Title,
            levelBloodFactor = Blood,
            coinsFactor = Coins,
            levelWaveDelay = Delay,
            dailyPlay = PlaysADay,
            stamina = Stamina,
            maxCoinRaid = (int)(Coins * waves.Sum(wave => wave.listEnemy.Sum(entry => entry.coinsFactor))),
            maxGemRaid = ThreeStarGems,
            gemRaidRate = 100,
            treasureKey = Key,
            itemID = Item,
            listWaveLevel = waves,
            listEnemyGoal = [.. kinds.Select(id => new EnemyGoal { enemyID = id })],
        };
    }

    private WaveModel ToWave(string text, int index, Random random)
    {
        List<EnemyWaveModel> entries = [.. text.Split(' ').SelectMany(ToEntries)];
        foreach (var (rank, row) in entries.Chunk(PerRank).Index())
        {
            foreach (var (place, entry) in row.Index())
            {
                var across = (place + 0.3 + 0.4 * random.NextDouble()) / row.Length * 2 - 1;
                entry.posX = Arena.Columns / 2 + (entry.isBoss ? 0 : (int)Math.Round(across * (Reach + 1)));
                entry.posY = rank * RowsPerRank + random.Next(RowsPerRank);
            }
        }
        return new WaveModel
        {
            waveID = index + 1,
            delayTime = Delay,
            listEnemy = entries,
        };
    }

    private IEnumerable<EnemyWaveModel> ToEntries(string group)
    {
        if (
            group.TrimEnd('!').Split('x') is not [var id, var times]
            || !int.TryParse(id, out var enemyID)
            || !int.TryParse(times, out var count)
            || GameDataManager.GetInstance().GetEnemyWithID(enemyID) is not { } kind
        )
            throw new ContentException(LevelsTool.DesignFile, null, $"{Name}: \"{group}\" is no group of vovades");

        return Enumerable
            .Range(0, count)
            .Select(_ => new EnemyWaveModel
            {
                enemyID = enemyID,
                isBoss = group.EndsWith('!'),
                blood = (long)kind.blood,
                bloodUpgrade = kind.bloodUpgrade,
                coinsFactor = kind.coinsFactor,
            });
    }
}
