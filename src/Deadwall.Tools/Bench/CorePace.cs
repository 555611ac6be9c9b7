namespace Deadwall.Tools.Bench;

/// <summary>
/// How fast the processor is running the game's thread, read by timing the same small piece of arithmetic after
/// every measured frame. On a shared virtual machine the core under the thread slows down for seconds at a time while
/// something outside the machine shares it: the thread keeps its turn, so its own CPU time does not leave that out,
/// but a 300 vovades' frame then costs half as much again, the whole frame alike, and this arithmetic slows with it.
/// The frames whose readings on either side of them came out at full pace are the ones that say what the game costs;
/// a burst of the game's own work has nothing to do with the pace, so it falls among them as often as among the others.
/// </summary>
internal sealed class CorePace
{
    /// <summary>
    /// How much slower than the fastest the arithmetic may run and its frame still count as at full pace. Within a
    /// stretch at full pace it varies by about 1 %, and in a slowed one it runs 12-25 % slower.
    /// </summary>
    private const double Slack = 1.04;

    /// <summary>The share of all readings of a run, from the fastest, that says what its full pace is.</summary>
    private const int FastestPercent = 5;

    /// <summary>About 40 µs of arithmetic at full pace: long enough for the thread's CPU clock, short beside a frame.</summary>
    private const int Rounds = 20_000;

    /// <summary>The readings of every battle measured so far, each battle's kept by the battle itself.</summary>
    private readonly List<Timings> battles = [];

    /// <summary>Where the arithmetic's result goes, so that it is not left out as unused.</summary>
    private static ulong sink;

    /// <summary>
    /// The pace that every reading of this run is held against: the fastest readings' (their fifth percentile,
    /// rather than the single fastest, which an odd reading could set).
    /// </summary>
    public double Full
    {
        get
        {
            var all = Timings.Together(battles);
            return all.Count == 0 ? 0 : all.Percentile(FastestPercent);
        }
    }

    /// <summary>
    /// Times the arithmetic once by the thread's CPU clock, in milliseconds. It allocates nothing, so that it can run
    /// among the frames whose garbage is counted.
    /// </summary>
    public static double Read()
    {
        var start = ThreadClock.Cpu();
        sink += Work(sink);
        return (ThreadClock.Cpu() - start).TotalMilliseconds;
    }

    /// <summary>Keeps a battle's readings, once it is over, among those that say what the run's full pace is.</summary>
    public void Add(Timings readings) => battles.Add(readings);

    /// <summary>The slowest reading that still counts as at full pace, as the run stands.</summary>
    public double Limit => Full * Slack;

    /// <summary>
    /// Six chains of multiplications and shifts that do not wait on one another, as the game's own code keeps several
    /// of the core's units busy at once: a single chain runs nearly as fast on a shared core as on a free one. It
    /// touches no memory, so that it says how fast the core runs and leaves the caches as the frame left them.
    /// </summary>
    private static ulong Work(ulong seed)
    {
        ulong a = seed | 1,
            b = seed | 3,
            c = seed | 5,
            d = seed | 7,
            e = seed | 9,
            f = seed | 11;
        for (var round = 0; round < Rounds; round++)
        {
            a = a * 3 + (a >> 5);
            b = b * 5 + (b >> 7);
            c = c * 7 + (c >> 3);
            d = d * 9 + (d >> 9);
            e = e * 11 + (e >> 4);
            f = f * 13 + (f >> 6);
        }
        return a ^ b ^ c ^ d ^ e ^ f;
    }
}
