using System.Runtime.InteropServices;

namespace Deadwall.Tools.Bench;

/// <summary>
/// What the calling thread has had of the processor so far: its own CPU time, and how often it has left the processor,
/// by its own choice (a wait: a lock, a collection's pause, the disk) or the system's (another thread's turn). On a
/// machine shared with busy neighbours a frame's wall time holds the turns they took; its thread's CPU time does not.
/// Read from the kernel on Linux; elsewhere there is no such clock, and <see cref="Available"/> says so.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3; // CLOCK_THREAD_CPUTIME_ID
    private const int ThisThread = 1; // RUSAGE_THREAD

    /// <summary>The longs of a <c>struct rusage</c> on 64-bit Linux: two times of two longs each, then fourteen counts.</summary>
    private const int UsageLongs = 18;
    private const int VoluntaryAt = 16,
        InvoluntaryAt = 17;

    public static readonly bool Available = OperatingSystem.IsLinux() && Environment.Is64BitProcess;

    /// <summary>Where the kernel writes the thread's use; read by one thread at a time, so that a reading allocates nothing.</summary>
    [ThreadStatic]
    private static long[]? usage;

    /// <summary>The thread's CPU time alone, at this moment: one call to the kernel rather than two.</summary>
    public static TimeSpan Cpu()
    {
        if (!Available)
            return default;
        if (clock_gettime(ThreadCpuTime, out var time) != 0)
            throw new InvalidOperationException("The thread's CPU clock could not be read.");
        return TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100);
    }

    /// <summary>The thread's CPU time, its waits and its turns lost, at this moment.</summary>
    public static Reading Read()
    {
        if (!Available)
            return default;
        var cpu = Cpu();
        var used = usage ??= new long[UsageLongs];
        if (getrusage(ThisThread, used) != 0)
            throw new InvalidOperationException("The thread's use of the processor could not be read.");
        return new(cpu, used[VoluntaryAt], used[InvoluntaryAt]);
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out Timespec time);

    [DllImport("libc")]
    private static extern int getrusage(int who, [Out] long[] usage);

    [StructLayout(LayoutKind.Sequential)]
    private struct Timespec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    /// <param name="Cpu">The thread's own CPU time.</param>
    /// <param name="Waits">How often the thread gave up the processor to wait.</param>
    /// <param name="Preempted">How often the system took the processor from it for another thread.</param>
    public readonly record struct Reading(TimeSpan Cpu, long Waits, long Preempted)
    {
        public static Reading operator -(Reading after, Reading before) =>
            new(after.Cpu - before.Cpu, after.Waits - before.Waits, after.Preempted - before.Preempted);
    }
}
