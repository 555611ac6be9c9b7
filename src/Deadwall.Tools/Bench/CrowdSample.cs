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

    /// <summary>The median of the battles' mean frames.</summary>
    public double Mean => Median(runs.Select(run => run.Frames.Mean));

    /// <summary>How far apart the battles' means lie, from the cheapest to the dearest, over their median.</summary>
    public double Spread => (runs.Max(run => run.Frames.Mean) - runs.Min(run => run.Frames.Mean)) / Mean;

    /// <summary>Every measured frame of every battle, as if of one long battle.</summary>
    public Timings Frames => Timings.Together(runs.Select(run => run.Frames));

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
        $"{crowd} vovades in {runs.Count} battles: median of the means {Mean:0.000} ms "
        + $"({string.Join(", ", runs.Select(run => run.Frames.Mean.ToString("0.000")))}; spread {Spread:0%}); "
        + $"99th percentile of all their frames {Frames.Percentile(99):0.000}";

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        var middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }
}
