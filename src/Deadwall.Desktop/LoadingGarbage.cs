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

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetAllocatorOption(int option, int value);

    public static void Release() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>
    /// Collects what the last scene left behind, in the frame that builds the next behind its cover. Otherwise each
    /// battle's leavings would stay for good, a few megabytes a battle.
    /// </summary>
    public static void ReleaseScene() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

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
