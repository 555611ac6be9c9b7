namespace Deadwall.Engine.Physics;

/// <summary>
/// Keys, each with a place in a step's list of contacts, held in one array and probed in a line, so that a key's place
/// lies beside it in the same line of memory. A key is never 0, which marks an empty slot: keys are two numbers that
/// are not both 0 side by side, times an odd number.
/// </summary>
internal sealed class KeyPlaces
{
    private const int LeastBits = 6;

    /// <summary>Few enough keys for <see cref="few"/>, with room to spare.</summary>
    private const int FewBits = 10;

    private Slot[] slots = new Slot[1 << LeastBits];

    /// <summary>A key's first slot is its top bits, which the odd factor has mixed with all the others.</summary>
    private int shift = 64 - LeastBits;

    /// <summary>A small table of its own for a use that files only a few keys; made at the first such use.</summary>
    private Slot[]? few;

    /// <summary>The table in use: <see cref="slots"/>, or <see cref="few"/> while it holds few enough.</summary>
    private Slot[] table;

    public KeyPlaces() => table = slots;

    /// <summary>
    /// The slots filed since the last <see cref="Clear"/>, so that a table that once grew for a great many and now
    /// holds a few is emptied slot by slot.
    /// </summary>
    private readonly List<int> filed = [];

    /// <summary>The place filed with the key, or -1.</summary>
    public int Find(long key)
    {
        var (inUse, mask) = (table, table.Length - 1);
        for (var at = Home(key); ; at = at + 1 & mask)
        {
            ref readonly var slot = ref inUse[at];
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
        if (filed.Count * 2 >= table.Length)
            Grow();
        var (inUse, mask) = (table, table.Length - 1);
        for (var at = Home(key); ; at = at + 1 & mask)
        {
            ref var slot = ref inUse[at];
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

    /// <summary>
    /// Says, while it is empty, how many keys it is about to file. A table of the few contacts that a step of
    /// thousands meets out of their order is asked at random, and one with room for all the step's contacts waited on
    /// memory for nearly every key, where a small one stays in the cache.
    /// </summary>
    public void Expect(int count)
    {
        var fits = count * 2 < 1 << FewBits;
        if (fits == (table == few))
            return;
        table = fits ? few ??= new Slot[1 << FewBits] : slots;
        shift = 64 - int.Log2(table.Length);
    }

    public void Clear()
    {
        if (filed.Count * 8 < table.Length)
        {
            foreach (var at in filed)
                table[at] = default;
        }
        else
            Array.Clear(table);
        filed.Clear();
    }

    private int Home(long key) => (int)((ulong)key >> shift);

    /// <summary>Twice the room, for good: a crowd that came once comes again. A small table gives way to the large one.</summary>
    private void Grow()
    {
        var old = table;
        if (old != few || slots.Length <= old.Length)
            slots = new Slot[Math.Max(slots.Length, old.Length) * 2];
        table = slots;
        shift = 64 - int.Log2(table.Length);
        filed.Clear();
        foreach (var slot in old)
        {
            if (slot.Key != 0)
                Add(slot.Key, slot.Place);
        }
        if (old == few)
            Array.Clear(old);
    }

    private readonly record struct Slot(long Key, int Place);
}
