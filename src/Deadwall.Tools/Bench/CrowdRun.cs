using System.Diagnostics;

namespace Deadwall.Tools.Bench;

/// <summary>What a siege of one size costs with no window: each frame's step, and its step and draw list together.</summary>
internal sealed record CrowdRun(
    int Crowd,
    Timings Steps,
    Timings Frames,
    long Bytes,
    int FullCollections,
    int Kills,
    int Quads
)
{
    /// <summary>A frame at a player's sixty a second.</summary>
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    public static CrowdRun Measure(int crowd, int warmUpFrames, int frames)
    {
        using var game = TestGame.Empty(Siege.Save).Fight(Siege.Zone, Siege.Stage).RunUntil(() => Siege.CanBegin);
        var siege = new Siege();
        siege.BuildAhead(crowd);
        var list = new DrawList();
        // What a full collection leaves to the finaliser thread, such as trimming the shared array pools, allocates
        // too, and on a busy machine could still be running when the frames are counted.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The runtime puts optimised code in place of a hot method only once, by the clock, it has had a moment in which
        // nothing was called for the first time, and a battle keeps calling new code in its first seconds. Played flat
        // out, the warm-up of a few hundred vovades is over in half a second, and the frames measured after it ran code
        // that a player's battle has long had optimised by then; so it plays its first half at a player's pace.
        Play(warmUpFrames / 2, paced: true);
        Play(warmUpFrames - warmUpFrames / 2);
        return Play(frames);

        CrowdRun Play(int count, bool paced = false)
        {
            Timings steps = new(count),
                whole = new(count);
            var (bytes, collections, kills) = (
                GC.GetTotalAllocatedBytes(precise: true),
                GC.CollectionCount(2),
                siege.Kills
            );
            for (var frame = 0; frame < count; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                siege.Sustain(crowd);
                game.Step();
                steps.Add(Stopwatch.GetElapsedTime(start));
                game.World.Draw(list);
                whole.Add(Stopwatch.GetElapsedTime(start));
                if (paced && FrameTime - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } rest)
                    Thread.Sleep(rest);
            }
            bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
            return new(
                crowd,
                steps,
                whole,
                bytes,
                GC.CollectionCount(2) - collections,
                siege.Kills - kills,
                list.QuadCount
            );
        }
    }

    /// <summary>
    /// What the measured frames allocated, on every thread of the process, a frame: rounded up, so that 0 says that
    /// they allocated nothing at all.
    /// </summary>
    public long BytesPerFrame => (Bytes + Frames.Count - 1) / Frames.Count;

    public override string ToString() =>
        $"{Crowd} vovades: {Frames}; step alone {Steps.Mean:0.000}; {BytesPerFrame} bytes a frame ({Bytes} in all); "
        + $"{Kills} kills; {Quads} quads";
}
