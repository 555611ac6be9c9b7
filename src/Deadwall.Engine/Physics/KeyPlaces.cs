namespace Deadwall.Engine.Physics;

/// <summary>
/// Keys, each with a place in a step's list of contacts, held in one array and probed in a line, so that a key's place
/// lies beside it in the same line of memory. A key is never 0, which marks an empty slot: keys are two numbers that
/// are not both 0 side by side, times an odd number.
/// </summary>
internal sealed class KeyPlaces
{
    private const int LeastBits = 6;

    private Slot[] slots = new Slot[1 << LeastBits];

    /// <summary>A key's first slot is its top bits, which the odd factor has mixed with all the others.</summary>
    private int shift = 64 - LeastBits;

    /// <summary>
    /// The slots filed since the last <see cref="Clear"/>, so that a table that once grew for a great many and now
    /// holds a few is emptied slot by slot.
    /// </summary>
    private readonly List<int> filed = [];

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
        if (filed.Count * 2 >= slots.Length)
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
            filed.Add(at);
            return true;
        }
    }

    /// <summary>Makes room for this many keys, so that filing them allocates nothing.</summary>
    public void MakeRoom(int count)
    {
        filed.EnsureCapacity(count);
        while (count * 2 >= slots.Length)
            Grow();
    }

    public void Clear()
    {
        if (filed.Count * 8 < slots.Length)
        {
            foreach (var at in filed)
                slots[at] = default;
        }
        else
            Array.Clear(slots);
        filed.Clear();
    }

    private int Home(long key) => (int)((ulong)key >> shift);

    /// <summary>Twice the room, for good: a crowd that came once comes again.</summary>
    private void Grow()
    {
        var old = slots;
        slots = new Slot[old.Length * 2];
        shift--;
        filed.Clear();
        foreach (var slot in old)
        {
            if (slot.Key != 0)
                Add(slot.Key, slot.Place);
        }
    }

    private readonly record struct Slot(long Key, int Place);
}
