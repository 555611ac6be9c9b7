namespace Deadwall.Tools.Play;

/// <summary>How one run of the bot went.</summary>
internal sealed class Journal(int seed)
{
    public int Seed => seed;

    /// <summary>One for each stage that was won.</summary>
    public List<Entry> Entries { get; } = [];

    public int Losses { get; set; }

    /// <summary>The most that any stage took, the one at which the bot gave up included.</summary>
    public int WorstReplays { get; set; }

    public double Seconds { get; set; }

    /// <summary>The saved tutorial step at the end of the run.</summary>
    public int GuideStep { get; set; }
    public GameFailedException? Failure { get; set; }

    public string Summary =>
        $"reached={(Entries is [.., var last] ? $"{last.Stage}" : "0-0")} hours={Seconds / 3600:0.00} losses={Losses} "
        + $"worst_replays={WorstReplays} errors={(Failure is null ? 0 : 1)}";

    public IEnumerable<string> ZoneRows()
    {
        yield return "zone  minutes  losses  replays  stars  lowest  power     squad at its last stage";
        double began = 0;
        foreach (var zone in Entries.GroupBy(entry => entry.Stage.Zone))
        {
            var last = zone.Last();
            yield return $"{zone.Key, 4}  {(last.WonAt - began) / 60, 7:0.0}  {zone.Sum(entry => entry.Defeats), 6}  "
                + $"{zone.Sum(entry => entry.Replays), 7}  {zone.Sum(entry => entry.Stars), 5}  "
                + $"{zone.Average(entry => entry.Win.LowestHealth), 5:0}%  {TkHelper.FormatGameMoney(last.Power), -8}  {last.Squad}";
            began = last.WonAt;
        }
    }

    /// <param name="WonAt">Seconds since the game began.</param>
    /// <param name="Replays">Every battle between reaching the stage and the one that won it: defeats and practice.</param>
    internal sealed record Entry(
        Stage Stage,
        double WonAt,
        double Power,
        int Stars,
        int Defeats,
        int Replays,
        Fighter.Outcome Win,
        string Squad
    )
    {
        public override string ToString() =>
            $"stage={Stage} power={Power:0} stars={Stars} lowest={Win.LowestHealth:0} seconds={Win.Seconds:0} defeats={Defeats} {Squad}";
    }
}
