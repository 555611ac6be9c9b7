namespace Deadwall.Desktop;

/// <summary>
/// Reading the art and synthesising the music leave hundreds of megabytes behind. Play allocates so little that the
/// collector would never come for them by itself.
/// </summary>
internal static class LoadingGarbage
{
    public static void Release() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
