using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Deadwall.Engine;

/// <summary>
/// Asks the processor to start fetching an object that a loop will reach a few turns later. The walks over a crowd's
/// nodes and components wait on memory for each object in turn, and a fetch started early overlaps with the work in
/// between. It is only a hint: an address that the collector has moved since costs a wasted fetch, never a fault.
/// </summary>
internal static class Fetch
{
    /// <summary>How many turns ahead a loop over components fetches the next.</summary>
    public const int Far = 8;

    /// <summary>
    /// For a loop over components: fetches the one that the loop reaches <see cref="Far"/> turns later, and the node of
    /// the one that it reaches half as many turns later, whose own fetch began before.
    /// </summary>
    public static void Ahead<T>(List<T> items, int index)
        where T : Component?
    {
        if (index + Far < items.Count)
            Ahead(items[index + Far]);
        if (index + Far / 2 < items.Count)
            Ahead(items[index + Far / 2]?.Carrier);
    }

    /// <summary>Fetches the line that holds a field, for an object whose fields span several lines.</summary>
    public static unsafe void At<T>(ref T field)
    {
        if (Sse.IsSupported)
            Sse.Prefetch0(Unsafe.AsPointer(ref field));
    }

    /// <summary>A processor without the instruction fetches nothing.</summary>
    public static unsafe void Ahead(object? item)
    {
        if (Sse.IsSupported && item is not null)
            Sse.Prefetch0((void*)Unsafe.As<object, nint>(ref item));
    }
}
