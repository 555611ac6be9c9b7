namespace Deadwall.Tools.Levels;

/// <summary>The table that every level is written from. <c>docs/content.md</c> explains how to tune it.</summary>
/// <remarks>Settable rather than init-only, so that the JSON reader written for it at build time keeps the defaults
/// below for what a file leaves out (for init-only members it would give zero and null).</remarks>
internal sealed class CampaignDesign
{
    public const string File = "levels/design.json";

    public int Seed { get; set; }

    /// <summary>The kinds of vovade that can play each role in a tactic.</summary>
    public Dictionary<string, int[]> Roles { get; set; } = [];

    /// <summary>How many times its hit points a kind counts for, where it summons, mends or strikes from afar.</summary>
    public Dictionary<int, double> Nuisance { get; set; } = [];

    public Tactic[] Tactics { get; set; } = [];

    /// <summary>The ten stages of every zone.</summary>
    public Beat[] Rhythm { get; set; } = [];

    /// <summary>The stages whose first win gives a key, in the order in which a zone's keys are dealt.</summary>
    public int[] KeyStages { get; set; } = [];

    /// <summary>Likewise for weapons.</summary>
    public int[] WeaponStages { get; set; } = [];

    public Zone[] Zones { get; set; } = [];

    /// <summary>Levels written wave by wave. One that names a stage takes that stage's place.</summary>
    public LevelDesign[] Scripted { get; set; } = [];

    public static CampaignDesign Load() => Content.ReadJson<CampaignDesign>(File);

    public static ContentException Fault(string message) => new(File, null, message);

    /// <summary>Every level: those outside the campaign, then the stages in order.</summary>
    public IEnumerable<LevelDesign> Levels() => Scripted.Where(level => level.Zone == 0).Concat(Stages());

    public IEnumerable<LevelDesign> Stages() =>
        from zone in Enumerable.Range(1, Zones.Length)
        from stage in Enumerable.Range(1, Rhythm.Length)
        select Scripted.FirstOrDefault(level => level.Zone == zone && level.Stage == stage)
            ?? new StageComposer(this, zone, stage).Compose();

    public Random RandomFor(int zone, int stage) => new(HashOf(Seed, zone, stage));

    private static int HashOf(int seed, int zone, int stage) => unchecked((seed * 1009 + zone * 16 + stage) * 40503);

    /// <summary>A way of attacking: a formation, and each role's share of the wave from front to back.</summary>
    internal sealed record Tactic(Formation Formation, Dictionary<string, int> Shares, string[] Titles);

    /// <summary>A stage's place in its zone. The pressure multiplies the zone's threat.</summary>
    internal sealed record Beat(int Waves, float Delay, double Pressure, LevelType Type = LevelType.Normal);

    /// <summary>Ten stages. Threat and coins are those of the last; the others climb to them from the zone before.</summary>
    internal sealed class Zone
    {
        public double Threat { get; set; }
        public double Coins { get; set; }

        /// <summary>The size of a wave, in the smallest common vovades.</summary>
        public int Crowd { get; set; }

        public int[] Mix { get; set; } = [];

        /// <summary>By stage, the kinds that are met for the first time.</summary>
        public Dictionary<int, int> Debuts { get; set; } = [];

        public int Captain { get; set; }
        public int[] Bosses { get; set; } = [];

        /// <summary>Multiplies the threat of the last stage, where that is to hold the player up for a while.</summary>
        public double BossPressure { get; set; } = 1;

        /// <summary>One for each of the <see cref="WeaponStages"/>.</summary>
        public int[] Weapons { get; set; } = [];

        /// <summary>Who joins when the boss is first beaten.</summary>
        public int Hero { get; set; }

        /// <summary>Chests, one for each of the first so many <see cref="KeyStages"/>.</summary>
        public int[] Keys { get; set; } = [];
    }
}
