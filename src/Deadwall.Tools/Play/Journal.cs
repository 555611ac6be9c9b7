namespace Deadwall.Tools.Play;

/// <summary>How one run of the bot went.</summary>
internal sealed class Journal(int seed)
{
    public int Seed => seed;

    /// <summary>One for each stage that was won.</summary>
    public List<Entry> Entries { get; } = [];

    public int Losses { get; set; }

    /// <summary>By zone, the wall's worst moment in any battle fought there, defeats and practice included.</summary>
    public SortedDictionary<int, float> Lowest { get; } = [];

    /// <summary>The most that any stage took, the one at which the bot gave up included.</summary>
    public int WorstReplays { get; set; }

    public double Seconds { get; set; }

    /// <summary>The saved tutorial step at the end of the run.</summary>
    public int GuideStep { get; set; }
    public GameFailedException? Failure { get; set; }

    public string Summary =>
        $"reached={(Entries is [.., var last] ? $"{last.Stage}" : "0-0")} hours={Seconds / 3600:0.00} losses={Losses} "
        + $"worst_replays={WorstReplays} errors={(Failure is null ? 0 : 1)}";

    public void Saw(Stage stage, Fighter.Outcome outcome) =>
        Lowest[stage.Zone] = Math.Min(Lowest.GetValueOrDefault(stage.Zone, 100), outcome.LowestHealth);

    /// <summary>The wall's worst moment in the city of this zone, leaving out the first zone, which teaches.</summary>
    public float LowestInCity(int city) =>
        Lowest
            .Where(zone => zone.Key > 1 && (zone.Key - 1) / GameStageManager.ZonesPerCity + 1 == city)
            .Select(zone => zone.Value)
            .DefaultIfEmpty(100)
            .Min();

    /// <summary>A row for each zone: "mean" is that of the wins' worst moments, "lowest" the worst of all its battles.</summary>
    public IEnumerable<string> ZoneRows()
    {
        yield return "zone  minutes  losses  replays  stars  mean  lowest  capped  power     squad at its last stage";
        double began = 0;
        foreach (var zone in Entries.GroupBy(entry => entry.Stage.Zone))
        {
            var last = zone.Last();
            yield return $"{zone.Key, 4}  {(last.WonAt - began) / 60, 7:0.0}  {zone.Sum(entry => entry.Defeats), 6}  "
                + $"{zone.Sum(entry => entry.Replays), 7}  {zone.Sum(entry => entry.Stars), 5}  "
                + $"{zone.Average(entry => entry.Win.LowestHealth), 3:0}%  {Lowest.GetValueOrDefault(zone.Key, 100), 5:0}%  "
                + $"{Capped(zone.ToList()), 6}  "
                + $"{TkHelper.FormatGameMoney(last.Power), -8}  {last.Squad}";
            began = last.WonAt;
        }
    }

    /// <summary>The stage at which the leader reached his cap, "all" if he stood at it all along, "-" if never.</summary>
    private static string Capped(List<Entry> zone) =>
        zone.FindIndex(entry => !entry.Capped) is var below and >= 0
            ? zone.FindIndex(below, entry => entry.Capped) is var reached and >= 0
                ? $"{zone[reached].Stage.Number}"
                : "-"
            : "all";

    /// <param name="WonAt">Seconds since the game began.</param>
    /// <param name="Replays">Every battle between reaching the stage and the one that won it: defeats and practice.</param>
    /// <param name="Capped">Whether the squad's leader went into the battle at the level cap of his stars.</param>
    internal sealed record Entry(
        Stage Stage,
        double WonAt,
        double Power,
        int Stars,
        int Defeats,
        int Replays,
        Fighter.Outcome Win,
        string Squad,
        bool Capped
    )
    {
        public override string ToString() =>
            $"stage={Stage} power={Power:0} stars={Stars} lowest={Win.LowestHealth:0} seconds={Win.Seconds:0} defeats={Defeats} {Squad}";
    }
}
