namespace Deadwall.Tools.Levels;

/// <summary>One level as a designer thinks of it, and the record that it stands for.</summary>
/// <remarks>Settable rather than init-only, so that the JSON reader written for it at build time keeps the defaults
/// below for what a file leaves out (for init-only members it would give zero and null).</remarks>
internal sealed class LevelDesign
{
    private const int PlaysADay = 99;
    private const int Stamina = 5;
    private const int ThreeStarGems = 5;

    public string? File { get; set; }
    public int Zone { get; set; }
    public int Stage { get; set; }
    public LevelType Type { get; set; }
    public string Title { get; set; } = "";

    /// <summary>The damage a second that holds the wall. The vovades' hit points follow from it.</summary>
    public double Threat { get; set; }

    /// <summary>What all of the vovades drop together.</summary>
    public double Coins { get; set; }

    public float Delay { get; set; }
    public int Key { get; set; }
    public int Weapon { get; set; }
    public int Hero { get; set; }

    /// <summary>"Ring 1x5 12x1!" is five of vovade 1 in a ring, and one of vovade 12 as a boss.</summary>
    public string[] Waves { get; set; } = [];

    public string Name => File ?? $"Level_{Zone}_{Stage}";

    public static EnemyModel Kind(int id) =>
        GameDataManager.GetInstance().GetEnemyWithID(id) ?? throw CampaignDesign.Fault($"there is no vovade {id}");

    public LevelModel ToLevel(CampaignDesign campaign)
    {
        if (Waves.Length == 0)
            throw CampaignDesign.Fault($"{Name}: a level needs a wave");
        var random = campaign.RandomFor(Zone, Stage);
        var waves = Waves.Select((text, index) => ToWave(text, index, random)).ToList();
        var entries = waves.SelectMany(wave => wave.listEnemy).ToList();
        var plainThreat = ThreatGauge.Of(waves, GameConstant.LevelIndex(Zone, Stage), campaign.Nuisance);
        return new LevelModel
        {
            zoneId = Zone,
            id = Stage,
            Type = Type,
            LevelDescription = Title,
            levelBloodFactor = (float)Rounded(Threat / plainThreat),
            coinsFactor = Rounded(Coins / entries.Sum(entry => entry.coinsFactor)),
            levelWaveDelay = Delay,
            dailyPlay = PlaysADay,
            stamina = Stamina,
            maxCoinRaid = int.CreateSaturating(Rounded(Coins)),
            maxGemRaid = ThreeStarGems,
            gemRaidRate = 100,
            treasureKey = Key,
            itemID = Weapon,
            heroID = Hero,
            listWaveLevel = waves,
            listEnemyGoal =
            [
                .. entries.Select(entry => entry.enemyID).Distinct().Select(id => new EnemyGoal { enemyID = id }),
            ],
        };
    }

    // Three figures are plenty, and come out the same on every machine.
    private static double Rounded(double value) => double.Parse($"{value:G3}");

    private WaveModel ToWave(string text, int index, Random random)
    {
        if (text.Split(' ') is not [var shape, _, ..] words || !Enum.TryParse<Formation>(shape, out var formation))
            throw CampaignDesign.Fault($"{Name}: \"{text}\" is not a formation followed by groups");
        List<EnemyWaveModel> entries = [.. words.Skip(1).SelectMany(ToEntries)];
        formation.Arrange(entries, random);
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
            || count < 1
        )
            throw CampaignDesign.Fault($"{Name}: \"{group}\" is no group of vovades");

        var kind = Kind(enemyID);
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
