using System.Runtime.InteropServices;

namespace Deadwall.Desktop;

/// <summary>
/// Reading the art and synthesising the music leave hundreds of megabytes behind, and every change of scene some more.
/// Play allocates so little that the collector would never come for them by itself.
/// </summary>
internal static class LoadingGarbage
{
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 256 * 1024;

    private static readonly Lazy<TrimAllocator?> trimCall = new(() =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var call)
            ? Marshal.GetDelegateForFunctionPointer<TrimAllocator>(call)
            : null
    );

    private static int readSinceCollected;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetAllocatorOption(int option, int value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int TrimAllocator(nuint pad);

    public static void Release() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>
    /// Collects what the last scene left behind, a few frames into the next, behind its cover. Otherwise each
    /// battle's leavings would stay for good, a few megabytes a battle. After art was read in play, such as the sheets
    /// recorded under this cover, the collector is also made to give back the room that the reading took, as it is
    /// at the end of the reading behind the title; otherwise it keeps that room for the rest of the run.
    /// </summary>
    public static void ReleaseScene()
    {
        var afterReading = Interlocked.Exchange(ref readSinceCollected, 0) != 0;
        GC.Collect(
            GC.MaxGeneration,
            afterReading ? GCCollectionMode.Aggressive : GCCollectionMode.Forced,
            blocking: true,
            compacting: true
        );
        if (afterReading)
            ReturnFreePages();
    }

    /// <summary>Notes that art was read in play, and hands back the C library's pages that the reading freed.</summary>
    public static void AfterReading()
    {
        Interlocked.Exchange(ref readSinceCollected, 1);
        ReturnFreePages();
    }

    /// <summary>
    /// Hands the C library's free pages back to the system, once the finalisers have freed what the collector found.
    /// Small blocks that were freed, such as the pixels of pictures or the compiler's workspace, otherwise stay with
    /// the process for good. It walks every arena, so it runs on a thread of the pool.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (trimCall.Value is { } trim)
            ThreadPool.QueueUserWorkItem(
                static trim =>
                {
                    GC.WaitForPendingFinalizers();
                    trim(0);
                },
                trim,
                preferLocal: false
            );
    }

    /// <summary>
    /// Once it has seen one large block freed, the GNU C library keeps all later ones for itself, and so the pixels of
    /// every backdrop that was ever shown. Naming a threshold turns that off. Other systems have no such call.
    /// </summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var call)
        )
            Marshal.GetDelegateForFunctionPointer<SetAllocatorOption>(call)(MapThresholdOption, LargeBlock);
    }
}
