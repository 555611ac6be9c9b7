using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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

    public const int LineBytes = 64;

    /// <summary>
    /// The lines of a component that a pass fetches ahead. The engine's own part of a component fills most of its first
    /// line, so what a crowd's movers, figures and watchers read of their own lies in the next two.
    /// </summary>
    public const int MemberLines = 3;

    /// <summary>
    /// For a loop over components: fetches the one that the loop reaches <see cref="Far"/> turns later, and every line
    /// of the node of the one that it reaches half as many turns later, whose own fetch began before.
    /// </summary>
    public static void Ahead<T>(List<T> items, int index)
        where T : Component?
    {
        if (index + Far < items.Count)
            Member(items[index + Far]);
        if (index + Far / 2 < items.Count)
            Node.FetchAll(items[index + Far / 2]?.Carrier);
    }

    /// <summary>Fetches the lines of a component that its pass will read.</summary>
    public static void Member(Component? member)
    {
        if (member is not null)
            Lines(member, MemberLines);
    }

    /// <summary>Fetches the first lines of an object whose fields span several.</summary>
    public static unsafe void Lines(object item, int lines)
    {
        if (!Sse.IsSupported)
            return;
        var start = (byte*)Unsafe.As<object, nint>(ref item);
        for (var line = 0; line < lines; line++)
            Sse.Prefetch0(start + line * LineBytes);
    }

    /// <summary>Fetches the lines that hold the elements of an array from one index to just before another.</summary>
    public static unsafe void Elements<T>(T[] array, int from, int to)
    {
        to = Math.Min(to, array.Length);
        if (!Sse.IsSupported || from >= to)
            return;
        ref var first = ref MemoryMarshal.GetArrayDataReference(array);
        var start = (nint)Unsafe.AsPointer(ref Unsafe.Add(ref first, from));
        var end = (nint)Unsafe.AsPointer(ref Unsafe.Add(ref first, to));
        for (var line = start & ~(nint)(LineBytes - 1); line < end; line += LineBytes)
            Sse.Prefetch0((void*)line);
    }

    /// <summary>A processor without the instruction fetches nothing.</summary>
    public static unsafe void Ahead(object? item)
    {
        if (Sse.IsSupported && item is not null)
            Sse.Prefetch0((void*)Unsafe.As<object, nint>(ref item));
    }
}
