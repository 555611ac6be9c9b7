using System.Diagnostics;
using System.Runtime;

namespace Deadwall.Tools.Bench;

/// <summary>
/// What a siege of one size costs with no window: each frame's step, and its step and draw list together, each by the
/// clock on the wall and by the game thread's own time (see <see cref="Own"/>). Beside them, how many methods the
/// runtime compiled while the frames were measured, on every thread: on a busy machine it can still be putting
/// optimised code in place of the game's first code then, and those frames ran the slower code.
/// </summary>
internal sealed record CrowdRun(
    int Crowd,
    Timings Steps,
    Timings Frames,
    Timings OwnSteps,
    Timings OwnFrames,
    Timings Paces,
    int FramesWaited,
    int FramesPreempted,
    long Bytes,
    int FullCollections,
    int Kills,
    int Quads,
    long Compiled,
    TimeSpan CompileTime
)
{
    /// <summary>A frame at a player's sixty a second.</summary>
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>Fewer of a battle's frames than this share at full pace are too few to say what its frame costs.</summary>
    private const double FewestAtFullPace = 0.1;

    public static CrowdRun Measure(int crowd, int warmUpFrames, int frames, CorePace pace)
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
        return Play(frames, measured: true);

        CrowdRun Play(int count, bool paced = false, bool measured = false)
        {
            Timings paces = new(measured ? count : 0);
            Timings steps = new(count),
                whole = new(count),
                ownSteps = new(count),
                ownWhole = new(count);
            var (waited, preempted) = (0, 0);
            var (bytes, collections, kills) = (
                GC.GetTotalAllocatedBytes(precise: true),
                GC.CollectionCount(2),
                siege.Kills
            );
            var (compiled, compileTime) = (JitInfo.GetCompiledMethodCount(), JitInfo.GetCompilationTime());
            for (var frame = 0; frame < count; frame++)
            {
                // The thread's use is read outside the wall clock's span, and only its CPU time between the step
                // and the draw list, so that the kernel's calls add as little as they can to either figure.
                var before = ThreadClock.Read();
                var start = Stopwatch.GetTimestamp();
                siege.Sustain(crowd);
                game.Step();
                var step = Stopwatch.GetElapsedTime(start);
                var stepCpu = ThreadClock.Cpu();
                game.World.Draw(list);
                var wall = Stopwatch.GetElapsedTime(start);
                var used = ThreadClock.Read() - before;
                steps.Add(step);
                whole.Add(wall);
                var waits = used.Waits > 0;
                ownSteps.Add(Own(step, stepCpu - before.Cpu, waits));
                ownWhole.Add(Own(wall, used.Cpu, waits));
                waited += waits ? 1 : 0;
                preempted += used.Preempted > 0 ? 1 : 0;
                if (measured)
                    paces.Add(CorePace.Read());
                if (paced && FrameTime - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } rest)
                    Thread.Sleep(rest);
            }
            bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
            if (measured)
                pace.Add(paces);
            return new(
                crowd,
                steps,
                whole,
                ownSteps,
                ownWhole,
                paces,
                waited,
                preempted,
                bytes,
                GC.CollectionCount(2) - collections,
                siege.Kills - kills,
                list.QuadCount,
                JitInfo.GetCompiledMethodCount() - compiled,
                JitInfo.GetCompilationTime() - compileTime
            );
        }
    }

    /// <summary>
    /// What a frame cost the game itself: its thread's CPU time, which leaves out the turns that other processes took
    /// from it on a shared machine, unless the thread stopped to wait in that frame (for a lock, a collection, the
    /// disk), when it is the time on the wall, since the wait was the game's own. Without the thread's clock, the wall's.
    /// A frame that the game's own work made slow is as slow here as on the wall; only another process's turn is left
    /// out, and not what it did to the caches, which the thread pays for in its own time.
    /// </summary>
    private static TimeSpan Own(TimeSpan wall, TimeSpan cpu, bool waited) =>
        !ThreadClock.Available || waited ? wall : cpu;

    /// <summary>
    /// The frames in the game thread's own time that ran at full pace by the limit given (see <see cref="CorePace"/>),
    /// or none when too few did to say what the battle's frame costs.
    /// </summary>
    public Timings AtFullPace(double limit)
    {
        Timings full = new(OwnFrames.Count);
        for (var frame = 0; frame < OwnFrames.Count; frame++)
            if (RanAtFullPace(frame, limit))
                full.Add(OwnFrames[frame]);
        return full.Count >= FewestAtFullPace * OwnFrames.Count ? full : new();
    }

    /// <summary>How many of the frames ran at full pace by the limit given.</summary>
    public int CountAtFullPace(double limit)
    {
        var count = 0;
        for (var frame = 0; frame < Paces.Count; frame++)
            count += RanAtFullPace(frame, limit) ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Whether the core ran at full pace from the frame's start to its end: by the reading after it, and by the one
    /// after the frame before, which says how the core ran as the frame began. A slowed stretch that ends inside a
    /// frame slows its first part and leaves the reading after it at full pace; the reading before catches it. The
    /// first frame has none before it and goes by its own.
    /// </summary>
    private bool RanAtFullPace(int frame, double limit) =>
        Paces[frame] <= limit && (frame == 0 || Paces[frame - 1] <= limit);

    /// <summary>
    /// What the measured frames allocated, on every thread of the process, a frame: rounded up, so that 0 says that
    /// they allocated nothing at all.
    /// </summary>
    public long BytesPerFrame => (Bytes + Frames.Count - 1) / Frames.Count;

    public override string ToString() =>
        $"{Crowd} vovades: own time {OwnFrames}, wall {Frames}; step alone {OwnSteps.Mean:0.000}, wall "
        + $"{Steps.Mean:0.000}; {FramesPreempted} frames lost a turn, {FramesWaited} waited; "
        + $"pace {Paces.Percentile(50):0.0000} ms; "
        + $"{BytesPerFrame} bytes a frame ({Bytes} in all); {Kills} kills; {Quads} quads; "
        + $"{Compiled} methods compiled meanwhile ({CompileTime.TotalMilliseconds:0} ms)";
}
