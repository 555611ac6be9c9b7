/*
 * Collects frame times in milliseconds and sums them up as a mean, a worst frame and percentiles.
 * Each figure is worked out afresh from the list when asked for, and with no frames added it
 * throws.
 */
namespace Deadwall.Tools.Bench;

/// <summary>How long each of a run of frames took, in milliseconds.</summary>
internal sealed class Timings(int expected = 0)
{
    private readonly List<double> frames = new(expected);

    public int Count => frames.Count;

    public double Mean => frames.Average();

    public double Worst => frames.Max();

    public double this[int index] => frames[index];

    public void Add(TimeSpan frame) => frames.Add(frame.TotalMilliseconds);

    public void Add(double milliseconds) => frames.Add(milliseconds);

    /// <summary>The frames of several runs, as one run.</summary>
    public static Timings Together(IEnumerable<Timings> runs)
    {
        var all = new Timings();
        foreach (var run in runs)
            all.frames.AddRange(run.frames);
        return all;
    }

    /// <summary>
    /// Takes the nearest rank, rounded up: for 240 frames at 99 percent, (23760 + 99) / 100 - 1 is
    /// index 237.
    /// </summary>
    public double Percentile(int percent) => frames.Order().ElementAt((frames.Count * percent + 99) / 100 - 1);

    public override string ToString() =>
        $"mean {Mean:0.000} ms, 99th percentile {Percentile(99):0.000}, worst {Worst:0.0}";
}
