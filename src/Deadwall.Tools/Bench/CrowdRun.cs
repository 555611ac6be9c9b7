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
        Play(warmUpFrames);
        return Play(frames);

        CrowdRun Play(int count)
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
