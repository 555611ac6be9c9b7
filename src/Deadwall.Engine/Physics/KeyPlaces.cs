using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Deadwall.Engine.Physics;

/// <summary>
/// Contacts' keys, each with the place of its contact in its step's list, held in one array and probed in a line. A
/// step over a crowd files thousands of contacts and asks after each of them in the step before; a table of buckets
/// and chains reached two places a question, this one mostly one, and a key's place lies beside it in the same line.
/// A key is never 0, which marks an empty slot: keys are two serials, each at least 1, times an odd number.
/// </summary>
internal sealed class KeyPlaces
{
    private const int LeastBits = 6;

    private Slot[] slots = new Slot[1 << LeastBits];

    /// <summary>A key's first slot is its top bits, which the odd factor has mixed with all the others.</summary>
    private int shift = 64 - LeastBits;
    private int count;

    /// <summary>The place filed with the key, or -1.</summary>
    public int Find(long key)
    {
        var mask = slots.Length - 1;
        for (var at = Home(key); ; at = at + 1 & mask)
        {
            ref readonly var slot = ref slots[at];
            if (slot.Key == key)
                return slot.Place;
            if (slot.Key == 0)
                return -1;
        }
    }

    /// <summary>Files the key with a place, unless it is filed already. Whether it was new.</summary>
    public bool Add(long key, int place)
    {
        // At most half full, so that a search meets an empty slot soon.
        if (count * 2 >= slots.Length)
            Grow();
        var mask = slots.Length - 1;
        for (var at = Home(key); ; at = at + 1 & mask)
        {
            ref var slot = ref slots[at];
            if (slot.Key == key)
                return false;
            if (slot.Key != 0)
                continue;
            slot = new Slot(key, place);
            count++;
            return true;
        }
    }

    /// <summary>
    /// Asks the processor for the key's first slot, which a question a few turns later will read: a step's table has
    /// gone cold by the next step, and its keys lie where no processor can guess. Only a hint: an array that the
    /// collector has moved since costs a wasted fetch.
    /// </summary>
    public unsafe void Fetch(long key)
    {
        if (Sse.IsSupported)
            Sse.Prefetch0(Unsafe.AsPointer(ref slots[Home(key)]));
    }

    public void Clear()
    {
        if (count == 0)
            return;
        Array.Clear(slots);
        count = 0;
    }

    private int Home(long key) => (int)((ulong)key >> shift);

    /// <summary>Twice the room, for good: a crowd that came once comes again.</summary>
    private void Grow()
    {
        var old = slots;
        slots = new Slot[old.Length * 2];
        shift--;
        count = 0;
        foreach (var slot in old)
        {
            if (slot.Key != 0)
                Add(slot.Key, slot.Place);
        }
    }

    private readonly record struct Slot(long Key, int Place);
}
