namespace Deadwall.Engine.Physics;

/// <summary>
/// Contacts' keys, each with the place of its contact in its step's list, held in one array and probed in a line. A
/// step over a crowd files thousands of contacts and asks after each of them in the step before; a table of buckets
/// and chains reached two places a question, this one mostly one. A key is never 0, which marks an empty place: keys
/// are two serials, each at least 1, times an odd number.
/// </summary>
internal sealed class KeyPlaces
{
    private const int LeastBits = 6;

    private long[] keys = new long[1 << LeastBits];
    private int[] places = new int[1 << LeastBits];

    /// <summary>A key's first place is its top bits, which the odd factor has mixed with all the others.</summary>
    private int shift = 64 - LeastBits;
    private int count;

    /// <summary>The place filed with the key, or -1.</summary>
    public int Find(long key)
    {
        var mask = keys.Length - 1;
        for (var at = Home(key); ; at = at + 1 & mask)
        {
            var held = keys[at];
            if (held == key)
                return places[at];
            if (held == 0)
                return -1;
        }
    }

    /// <summary>Files the key with a place, unless it is filed already. Whether it was new.</summary>
    public bool Add(long key, int place)
    {
        // At most half full, so that a search meets an empty place soon.
        if (count * 2 >= keys.Length)
            Grow();
        var mask = keys.Length - 1;
        for (var at = Home(key); ; at = at + 1 & mask)
        {
            var held = keys[at];
            if (held == key)
                return false;
            if (held != 0)
                continue;
            (keys[at], places[at]) = (key, place);
            count++;
            return true;
        }
    }

    public void Clear()
    {
        if (count == 0)
            return;
        Array.Clear(keys);
        count = 0;
    }

    private int Home(long key) => (int)((ulong)key >> shift);

    /// <summary>Twice the room, for good: a crowd that came once comes again.</summary>
    private void Grow()
    {
        var (oldKeys, oldPlaces) = (keys, places);
        (keys, places) = (new long[oldKeys.Length * 2], new int[oldKeys.Length * 2]);
        shift--;
        count = 0;
        for (var i = 0; i < oldKeys.Length; i++)
        {
            if (oldKeys[i] != 0)
                Add(oldKeys[i], oldPlaces[i]);
        }
    }
}
