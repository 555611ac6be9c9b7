namespace Deadwall.Tools.Bench;

/// <summary>
/// One size of crowd, measured in a battle of its own once in each of several rounds. One battle's mean on a shared
/// machine wanders by a quarter either way, so a figure is read off the median of the battles, and the rounds take
/// every size in turn, so that a slow stretch of the machine falls on all of them alike rather than on one. Its figures
/// are of the frames that ran at full pace (see <see cref="CorePace"/>), in the game thread's own time; the same by the
/// wall's clock are of every frame.
/// </summary>
internal sealed class CrowdSample(int crowd, int warmUpFrames, int frames, CorePace pace)
{
    private readonly List<CrowdRun> runs = [];

    public int Crowd => crowd;

    public int Count => runs.Count;

    /// <summary>The median of the battles' mean frames at full pace, in the game thread's own time.</summary>
    public double Mean => MeanOf(AtFullPace);

    /// <summary>The median of the battles' mean frames, by the clock on the wall.</summary>
    public double WallMean => MeanOf(Wall);

    /// <summary>
    /// Every measured frame at full pace of every battle, as if of one long battle, in the game thread's own time.
    /// </summary>
    public Timings Frames => Timings.Together(runs.Select(AtFullPace));

    /// <summary>Every measured frame of every battle, by the clock on the wall.</summary>
    public Timings WallFrames => Timings.Together(runs.Select(Wall));

    /// <summary>What the measured frames of all the battles allocated, a frame, rounded up as a single battle's is.</summary>
    public long BytesPerFrame
    {
        get
        {
            var (bytes, frames) = (runs.Sum(run => run.Bytes), runs.Sum(run => run.Frames.Count));
            return (bytes + frames - 1) / frames;
        }
    }

    public int FullCollections => runs.Sum(run => run.FullCollections);

    /// <summary>Plays one more battle of this size, and prints what it cost.</summary>
    public void Measure()
    {
        var run = CrowdRun.Measure(crowd, warmUpFrames, frames, pace);
        runs.Add(run);
        Console.WriteLine(run);
    }

    public override string ToString()
    {
        var limit = pace.Limit;
        var (full, all) = (runs.Sum(run => run.CountAtFullPace(limit)), runs.Sum(run => run.Frames.Count));
        return $"{crowd} vovades in {runs.Count} battles: at full pace ({full} of {all} frames) {Summary(AtFullPace)}; "
            + $"own time {Summary(Own)}; wall {Summary(Wall)}";
    }

    /// <summary>
    /// The battles' frames at full pace. The battles of one size are one battle, the same kills in the same frames,
    /// so that one which ran nearly all the time on a slowed core can be left out while another ran at full pace:
    /// the other holds every frame it held. When none did, every battle is read from all its frames.
    /// </summary>
    private Timings AtFullPace(CrowdRun run) =>
        runs.Any(other => other.AtFullPace(pace.Limit).Count > 0) ? run.AtFullPace(pace.Limit) : run.OwnFrames;

    private static Timings Own(CrowdRun run) => run.OwnFrames;

    private static Timings Wall(CrowdRun run) => run.Frames;

    /// <summary>The median of the battles' means by the clock given, of the battles it leaves any frame in.</summary>
    private double MeanOf(Func<CrowdRun, Timings> clock) =>
        Median(runs.Select(clock).Where(timings => timings.Count > 0).Select(timings => timings.Mean));

    /// <summary>
    /// The median of the battles' means, each of them, how far apart they lie from the cheapest to the dearest over
    /// the median, and the 99th percentile of all their frames.
    /// </summary>
    private string Summary(Func<CrowdRun, Timings> clock)
    {
        var means = runs.Select(clock).Where(timings => timings.Count > 0).Select(timings => timings.Mean).ToArray();
        var median = Median(means);
        return $"median of the means {median:0.000} ms ({string.Join(", ", means.Select(mean => mean.ToString("0.000")))}; "
            + $"spread {(means.Max() - means.Min()) / median:0%}), 99th percentile of all their frames "
            + $"{Timings.Together(runs.Select(clock)).Percentile(99):0.000}";
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        var middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }
}
