namespace Deadwall.Engine.Physics;

/// <summary>
/// A set of contacts' keys, held in one array and probed in a line. A step over a crowd files thousands of contacts and
/// asks after each of them twice; a table of buckets and chains reached two places a question, this one mostly one.
/// A key is never 0, which marks an empty place: keys are two serials, each at least 1, times an odd number.
/// </summary>
internal sealed class KeySet
{
    private const int LeastBits = 6;

    private long[] places = new long[1 << LeastBits];

    /// <summary>A key's first place is its top bits, which the odd factor has mixed with all the others.</summary>
    private int shift = 64 - LeastBits;
    private int count;

    public bool Contains(long key)
    {
        var mask = places.Length - 1;
        for (var at = Home(key); ; at = at + 1 & mask)
        {
            var held = places[at];
            if (held == key)
                return true;
            if (held == 0)
                return false;
        }
    }

    /// <summary>Whether the key was new.</summary>
    public bool Add(long key)
    {
        // At most half full, so that a search meets an empty place soon.
        if (count * 2 >= places.Length)
            Grow();
        var mask = places.Length - 1;
        for (var at = Home(key); ; at = at + 1 & mask)
        {
            var held = places[at];
            if (held == key)
                return false;
            if (held != 0)
                continue;
            places[at] = key;
            count++;
            return true;
        }
    }

    public void Clear()
    {
        if (count == 0)
            return;
        Array.Clear(places);
        count = 0;
    }

    private int Home(long key) => (int)((ulong)key >> shift);

    /// <summary>Twice the room, for good: a crowd that came once comes again.</summary>
    private void Grow()
    {
        var old = places;
        places = new long[old.Length * 2];
        shift--;
        count = 0;
        foreach (var key in old)
        {
            if (key != 0)
                Add(key);
        }
    }
}
