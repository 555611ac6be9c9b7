namespace Deadwall.Tools.Bench;

/// <summary>
/// One size of crowd, measured in a battle of its own once in each of several rounds. One battle's mean on a shared
/// machine wanders by a quarter either way, so a figure is read off the median of the battles, and the rounds take
/// every size in turn, so that a slow stretch of the machine falls on all of them alike rather than on one.
/// </summary>
internal sealed class CrowdSample(int crowd, int warmUpFrames, int frames)
{
    private readonly List<CrowdRun> runs = [];

    public int Crowd => crowd;

    public int Count => runs.Count;

    /// <summary>The median of the battles' mean frames, in the game thread's own time.</summary>
    public double Mean => MeanOf(Own);

    /// <summary>The median of the battles' mean frames, by the clock on the wall.</summary>
    public double WallMean => MeanOf(Wall);

    /// <summary>Every measured frame of every battle, as if of one long battle, in the game thread's own time.</summary>
    public Timings Frames => Timings.Together(runs.Select(Own));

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
        var run = CrowdRun.Measure(crowd, warmUpFrames, frames);
        runs.Add(run);
        Console.WriteLine(run);
    }

    public override string ToString() =>
        $"{crowd} vovades in {runs.Count} battles: own time {Summary(Own)}; wall {Summary(Wall)}";

    private static Timings Own(CrowdRun run) => run.OwnFrames;

    private static Timings Wall(CrowdRun run) => run.Frames;

    private double MeanOf(Func<CrowdRun, Timings> clock) => Median(runs.Select(run => clock(run).Mean));

    /// <summary>
    /// The median of the battles' means, each of them, how far apart they lie from the cheapest to the dearest over
    /// the median, and the 99th percentile of all their frames.
    /// </summary>
    private string Summary(Func<CrowdRun, Timings> clock)
    {
        var (median, means) = (MeanOf(clock), runs.Select(run => clock(run).Mean).ToArray());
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
