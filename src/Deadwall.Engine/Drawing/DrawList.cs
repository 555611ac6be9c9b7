using System.Runtime.CompilerServices;

namespace Deadwall.Engine.Drawing;

/// <summary>A corner of a quad: a world position, a point of the picture (0,0 top left; 1,1 bottom right), a packed colour.</summary>
public record struct Vertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>
/// Four corners in order around the edge, starting at the picture's top left and going right, and the picture that
/// they show, by its number: a quad holds no reference, so writing thousands of them a frame costs the collector nothing.
/// </summary>
public record struct Quad
{
    public Quad(Picture picture, Vertex a, Vertex b, Vertex c, Vertex d)
        : this(picture.Number, a, b, c, d) { }

    public Quad(int pictureNumber, Vertex a, Vertex b, Vertex c, Vertex d) =>
        (PictureNumber, A, B, C, D) = (pictureNumber, a, b, c, d);

    /// <summary>The <see cref="Drawing.Picture.Number"/> of the picture shown.</summary>
    public int PictureNumber;

    public Vertex A;
    public Vertex B;
    public Vertex C;
    public Vertex D;

    /// <summary>The picture shown, looked up by its number: for those who read a quad back, not for drawing a frame.</summary>
    public Picture Picture
    {
        readonly get => Picture.Numbered(PictureNumber)!;
        set => PictureNumber = value.Number;
    }
}

/// <summary>Consecutive quads that share their place in the draw order and their clipping rectangle (world units).</summary>
public readonly record struct DrawRun(SortKey Key, int Start, int Count, Rect Clip) : IComparable<DrawRun>
{
    public int CompareTo(DrawRun other) =>
        Key.CompareTo(other.Key) is var order and not 0 ? order : Start - other.Start;
}

/// <summary>A place in the draw order. Larger keys draw later and are hit first.</summary>
public readonly record struct SortKey(SortLayer Layer, int Order, float Depth, int Sequence) : IComparable<SortKey>
{
    public int CompareTo(SortKey other) =>
        Layer != other.Layer ? Layer - other.Layer
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Depth != other.Depth ? Depth.CompareTo(other.Depth)
        : Sequence - other.Sequence;
}

/// <summary>Where a node's run went in a frame: the frame, and the run's place among the runs as they were written.</summary>
internal readonly record struct RunTrail(int Frame, int Place);

/// <summary>Back to front. The camera shakes everything below <see cref="UI"/>.</summary>
public enum SortLayer
{
    Background,
    Ground,
    Actors,
    Effects,
    Sky,
    UI,
    Popup,
    Guide,
    Overlay,
}

/// <summary>One who keeps room in a <see cref="DrawList"/> and fills it later.</summary>
internal interface IFillsLater
{
    /// <summary>Writes every quad it kept room for in the list and has not written yet.</summary>
    void Fill(DrawList list);
}

/// <summary>One frame's picture: quads in world units, written in tree order and read back run by run.</summary>
public sealed class DrawList
{
    /// <summary>The runs in their order, once the list is finished: the first <see cref="runCount"/>.</summary>
    private DrawRun[] runs = new DrawRun[256];
    private int runCount;

    /// <summary>Each run's <see cref="RankOf"/>: these are sorted, and the runs put in their order after.</summary>
    private UInt128[] ranks = new UInt128[256];

    /// <summary>The runs as they were written, in the order of their first quads: the first <see cref="writtenCount"/>.</summary>
    private DrawRun[] written = new DrawRun[256];
    private int writtenCount;

    /// <summary>For each run written, where its node's run stood in the frame before's order, or -1 if none says.</summary>
    private int[] guesses = new int[256];

    /// <summary>The guess for the run being written.</summary>
    private int guess = -1;

    /// <summary>For each run of the frame before, by its place as it was written, where it stood in that frame's order.</summary>
    private int[] slotsBefore = new int[256];
    private int runsBefore;

    /// <summary>Ranks put where their runs stood in the frame before, with gaps where no run of this frame stands.</summary>
    private UInt128[] guessed = new UInt128[256];

    /// <summary>The ranks of the runs that nothing places, or that found their place taken.</summary>
    private UInt128[] unguessed = new UInt128[256];
    private Quad[] quads = new Quad[4096];

    /// <summary>How many quads ahead of those written the list asks for the memory that it writes next.</summary>
    private const int WriteAhead = 32;

    /// <summary>
    /// Past this many quads in the frame before, the list asks for the memory of its quads ahead of writing them. The
    /// few thousand quads of a battle of 300 vovades are found in the caches, and asking for them only costs (2 % of the
    /// draw list); the tens of thousands of a crowd are not (6 % less at 3,000 vovades, 5 % at 6,000).
    /// </summary>
    private const int AskAheadPast = 16_384;

    /// <summary>Whether this frame's list asks for its quads' memory ahead, by the size of the frame before.</summary>
    private bool asksAhead;

    /// <summary>The quad before which the memory has been asked for, in this frame.</summary>
    private int askedTo;

    /// <summary>The quads of the frame before, which a drawable that draws as it did then copies its own from.</summary>
    private Quad[] before = [];
    private int quadsBefore;
    private SortKey key;
    private int runStart;

    /// <summary>How many sorted runs have been begun since the list was cleared.</summary>
    private int sequence;

    /// <summary>How many runs had been written when the walk last left a sorted node's subtree.</summary>
    private int writtenWhenLeft = -1;

    /// <summary>
    /// How many sorted nodes went on in the run before theirs in this frame. The runs' arrays keep room for them all the
    /// same, so that they grow as a battle's nodes drawn apart do, steadily as its crowd builds up, and not whenever
    /// fewer of its effects happen to lie side by side.
    /// </summary>
    private int joined;

    /// <summary>Those who kept room for quads with <see cref="Reserve"/> and fill it when the list is finished, if not before.</summary>
    private readonly List<IFillsLater> later = [];

    /// <summary>The runs, back to front. Valid after <see cref="Finish"/>.</summary>
    public ReadOnlySpan<DrawRun> Runs => runs.AsSpan(0, runCount);

    /// <summary>Pictures that are not drawn yet, but soon will be.</summary>
    public List<Picture> Expected { get; } = [];

    public int QuadCount { get; private set; }

    /// <summary>Counts the frames that the list has held; each <see cref="Clear"/> begins one.</summary>
    internal int Frame { get; private set; }

    /// <summary>What the renderer adds to positions on the layers that shake.</summary>
    public Vector2 Shake { get; set; }

    /// <summary>The opacity inherited from the nodes above; it multiplies every colour.</summary>
    public float Alpha { get; set; } = 1;

    public Rect Clip { get; private set; }

    /// <summary>
    /// Added to every quad while a moving body is drawn a fraction of a step behind where it stands, in world units.
    /// Its nodes stay where they are, so drawing them marks no transform as moved.
    /// </summary>
    public Vector2 Lag { get; internal set; }

    /// <summary>The clip as a node drawn now sees it, before its <see cref="Lag"/>: what to cull against.</summary>
    public Rect CullArea => Lag == Vector2.Zero ? Clip : new Rect(Clip.Min - Lag, Clip.Max - Lag);

    public ReadOnlySpan<Quad> QuadsOf(in DrawRun run) => quads.AsSpan(run.Start, run.Count);

    public void Clear(Rect view)
    {
        (quads, before, quadsBefore) = (before, quads, QuadCount);
        if (quads.Length < before.Length)
            quads = new Quad[before.Length];
        Frame++;
        runCount = writtenCount = askedTo = 0;
        asksAhead = quadsBefore > AskAheadPast;
        Expected.Clear();
        QuadCount = runStart = sequence = joined = 0;
        writtenWhenLeft = -1;
        key = default;
        Clip = view;
        Alpha = 1;
        Lag = Vector2.Zero;
    }

    /// <summary>The place of the run that is open.</summary>
    internal SortKey Key => key;

    /// <summary>Ends the current run; what follows is drawn at this place and clipped to this rectangle.</summary>
    public void BeginRun(SortKey place, Rect clip)
    {
        EndRun();
        key = place;
        Clip = clip;
    }

    /// <summary>
    /// Begins the run of a node whose runs follow from frame to frame, such as a vovade's: the node's trail says where
    /// its run of the frame before went, and so where this one is likely to go.
    /// </summary>
    internal void BeginRun(SortKey place, Rect clip, ref RunTrail trail)
    {
        BeginRun(place, clip);
        Follow(ref trail);
    }

    /// <summary>
    /// Begins the run of a node sorted on its own, numbered after every such run begun since the list was cleared, so
    /// that runs of equal places keep the order in which they were begun.
    /// </summary>
    /// <remarks>
    /// The place is made here from its parts rather than handed in whole: a key built on the walk's stack field by
    /// field and read back at once as one 16-byte value waits on the store queue, at every sorted node.
    /// </remarks>
    internal void BeginSortedRun(SortLayer layer, int order, float depth, Rect clip, ref RunTrail trail)
    {
        EndRun();
        Clip = clip;
        if (JoinsRuns && FollowsAlike(layer, order, depth, clip))
        {
            // The run is taken up again where it ended, as it was, and the node's trail leads to it.
            // While it is open again, what its node's own children begin must not join it.
            var run = written[--writtenCount];
            (key, runStart, guess) = (run.Key, run.Start, guesses[writtenCount]);
            (trail, writtenWhenLeft) = (new RunTrail(Frame, writtenCount), -1);
            joined++;
            return;
        }

        key = new SortKey(layer, order, depth, ++sequence);
        Follow(ref trail);
    }

    /// <summary>
    /// Whether a sorted node's quads can go on in the last run written, so that the sort ranks one run where it ranked
    /// several: the effects of a battle lie side by side in their pool, each sorted alike. They can when that run
    /// ended just now, as the walk left the subtree of the last sorted node begun (the sequence says that none began
    /// since), and has this node's place and clip. Nothing can come between the two in the order then: that node adds
    /// no more to any run, and this one takes its number, so that every run begun later ranks against both as it
    /// would have.
    /// </summary>
    private bool FollowsAlike(SortLayer layer, int order, float depth, Rect clip)
    {
        if (writtenWhenLeft != writtenCount || writtenCount == 0)
            return false;
        ref readonly var last = ref written[writtenCount - 1];
        var place = last.Key;
        return place.Sequence == sequence
            && place.Layer == layer
            && place.Order == order
            && place.Depth == depth
            && last.Start + last.Count == QuadCount
            && last.Clip == clip;
    }

    /// <summary>
    /// Ends the run of a sorted node, once its subtree is drawn: what follows is drawn at the outer place, and the last
    /// run written is of a subtree that is done.
    /// </summary>
    internal void LeaveSortedRun(SortKey outer, Rect outerClip)
    {
        BeginRun(outer, outerClip);
        writtenWhenLeft = writtenCount;
    }

    /// <summary>
    /// Whether sorted nodes that follow one another alike share a run (see <see cref="FollowsAlike"/>). A list that
    /// gives each a run of its own draws the very same quads in the very same order, in more runs.
    /// </summary>
    public bool JoinsRuns { get; init; } = true;

    private void EndRun()
    {
        if (QuadCount > runStart)
        {
            if (writtenCount + joined >= written.Length)
            {
                Array.Resize(ref written, written.Length * 2);
                Array.Resize(ref guesses, written.Length);
            }

            // Written in place: a run made on the stack and handed on would be copied twice, each time read back
            // whole just after it was written field by field, which the processor cannot serve from its store queue.
            guesses[writtenCount] = guess;
            written[writtenCount++] = new DrawRun(key, runStart, QuadCount - runStart, Clip);
        }

        runStart = QuadCount;
        guess = -1;
    }

    private void Follow(ref RunTrail trail)
    {
        if (trail.Frame == Frame - 1 && (uint)trail.Place < (uint)runsBefore)
            guess = slotsBefore[trail.Place];
        trail = new RunTrail(Frame, writtenCount);
    }

    public void Finish()
    {
        foreach (var filler in later)
            filler.Fill(this);
        later.Clear();
        BeginRun(key, Clip);
        var all = written.AsSpan(0, writtenCount);
        // Each array holds a rank or a run for every run that the list has room for, and grows with that room.
        if (ranks.Length < written.Length)
        {
            ranks = new UInt128[written.Length];
            runs = new DrawRun[written.Length];
            unguessed = new UInt128[written.Length];
            guessed = new UInt128[written.Length];
            slotsBefore = new int[written.Length];
        }

        // The ranks are sorted alone, each holding its run's place, and the runs are put in their order once after:
        // sorting the runs beside their ranks moved 56 bytes at every step of the sort instead of 16. A second finish
        // in one frame sorts every run written so far again.
        var order = ranks.AsSpan(0, all.Length);
        SortRanks(all, order);
        for (var i = 0; i < all.Length; i++)
        {
            var place = (int)((ulong)order[i] & PlaceBits);
            runs[i] = all[place];
            slotsBefore[place] = i;
            guesses[i] = -1;
        }

        runCount = runsBefore = all.Length;
    }

    /// <summary>
    /// The ranks barely change from frame to frame: a vovade moves a little up or down among the others, a few come
    /// and go. So each rank is put where its node's run stood in the frame before, and the ranks are sorted from
    /// there by insertion, which moves each only as far as it has to go; the ranks of runs that no trail places are
    /// sorted apart and merged in. A sort from scratch compares each rank some ten times over.
    /// </summary>
    private void SortRanks(ReadOnlySpan<DrawRun> all, Span<UInt128> order)
    {
        var slots = guessed.AsSpan(0, runsBefore);
        slots.Fill(Empty);
        var unplaced = 0;
        for (var i = 0; i < all.Length; i++)
        {
            var rank = RankOf(all[i], i);
            // Two runs may claim one slot when a node's run of the frame before was left empty and the next took its place.
            if (guesses[i] is var slot && (uint)slot < (uint)slots.Length && slots[slot] == Empty)
                slots[slot] = rank;
            else
                unguessed[unplaced++] = rank;
        }

        var placed = 0;
        foreach (var rank in slots)
        {
            if (rank != Empty)
                order[placed++] = rank;
        }

        var followed = order[..placed];
        if (!SortByInsertion(followed))
            followed.Sort();
        var rest = unguessed.AsSpan(0, unplaced);
        rest.Sort();
        Merge(rest, order, placed);
    }

    /// <summary>Marks a slot that no run of this frame has taken: no rank has all its bits set, as no layer has.</summary>
    private static readonly UInt128 Empty = UInt128.MaxValue;

    /// <summary>
    /// Sorts ranks that are nearly in order. It gives up once it has moved the ranks further, in all, than a few
    /// places each, which a frame whose order has changed at large (a new scene) would, and the caller sorts them anew.
    /// </summary>
    private static bool SortByInsertion(Span<UInt128> ranks)
    {
        var moves = 0L;
        var allowed = 8L * ranks.Length + 256;
        for (var i = 1; i < ranks.Length; i++)
        {
            var rank = ranks[i];
            var at = i;
            while (at > 0 && ranks[at - 1] > rank)
            {
                ranks[at] = ranks[at - 1];
                at--;
            }

            ranks[at] = rank;
            moves += i - at;
            if (moves > allowed)
                return false;
        }

        return true;
    }

    /// <summary>Merges the sorted <paramref name="rest"/> into the first <paramref name="placed"/> sorted ranks, from the back.</summary>
    private static void Merge(ReadOnlySpan<UInt128> rest, Span<UInt128> order, int placed)
    {
        var (from, other, to) = (placed - 1, rest.Length - 1, placed + rest.Length - 1);
        while (other >= 0)
        {
            if (from >= 0 && order[from] > rest[other])
                order[to--] = order[from--];
            else
                order[to--] = rest[other--];
        }
    }

    /// <summary>The lowest bits of a rank, which hold the run's place in the list.</summary>
    private const ulong PlaceBits = (1 << 28) - 1;

    /// <summary>
    /// A number that orders runs as <see cref="DrawRun.CompareTo"/> does, so that the sort compares one number
    /// instead of a run's five fields one after the other: the layer, the order, the depth, the sequence and the
    /// run's place in the list (in 28 bits, far more runs than a frame holds), from the highest bits down. The runs
    /// are written in the order of their first quads, so their places order them as their first quads do; no two
    /// share a place, so no two ranks are equal and the sort, though not stable, has only one result.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static UInt128 RankOf(in DrawRun run, int place)
    {
        var key = run.Key;
        var high = (ulong)(uint)key.Layer << 60 | (ulong)Ordered(key.Order) << 28 | Ordered(key.Depth) >> 4;
        var low = (ulong)(Ordered(key.Depth) & 0xf) << 60 | (ulong)Ordered(key.Sequence) << 28 | (uint)place;
        return new UInt128(high, low);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Ordered(int value) => (uint)value ^ 0x8000_0000;

    /// <summary>
    /// The depth's bits turned so that they order as the numbers do. Adding zero makes -0 into 0, which compares
    /// equal to it; a depth that is not a number comes before all others, as it compares.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Ordered(float value)
    {
        if (float.IsNaN(value))
            return 0;
        var bits = BitConverter.SingleToUInt32Bits(value + 0f);
        return (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
    }

    public uint Pack(Color color, bool additive = false) => color.WithAlpha(color.A * Alpha).Pack(additive);

    /// <summary>Draws a whole picture at its own size, with its pivot at the matrix's origin.</summary>
    public void Add(Picture picture, in Matrix3x2 matrix, uint color) =>
        Add(picture, matrix, picture.Bounds, Vector2.Zero, Vector2.One, color);

    /// <summary>Stretches a piece of a picture over a rectangle.</summary>
    public void Add(
        Picture picture,
        in Matrix3x2 matrix,
        Rect area,
        Vector2 uvTopLeft,
        Vector2 uvBottomRight,
        uint color
    )
    {
        ref var quad = ref Next();
        Fill(ref quad, picture, matrix, area, uvTopLeft, uvBottomRight, color);
    }

    /// <summary>
    /// Room for so many more quads, for a drawable that draws many at once and fills them in one loop, each with
    /// <see cref="Fill"/>: one check of the room instead of one a quad.
    /// </summary>
    internal Span<Quad> Room(int count)
    {
        if (QuadCount + count > quads.Length)
            Array.Resize(ref quads, Math.Max(quads.Length * 2, QuadCount + count));
        if (asksAhead)
            AskAhead(QuadCount + count);
        var room = quads.AsSpan(QuadCount, count);
        QuadCount += count;
        return room;
    }

    /// <summary>What <see cref="Add(Picture, in Matrix3x2, uint)"/> adds, written into a quad of <see cref="Room"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void Fill(ref Quad quad, Picture picture, in Matrix3x2 matrix, uint color) =>
        Fill(ref quad, picture, matrix, picture.Bounds, Vector2.Zero, Vector2.One, color);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Fill(
        ref Quad quad,
        Picture picture,
        in Matrix3x2 matrix,
        Rect area,
        Vector2 uvTopLeft,
        Vector2 uvBottomRight,
        uint color
    )
    {
        var topLeft = Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), matrix) + Lag;
        var across = matrix.X * area.Width;
        var down = matrix.Y * -area.Height;
        quad.PictureNumber = picture.Number;
        quad.A = new Vertex(topLeft, uvTopLeft, color);
        quad.B = new Vertex(topLeft + across, new Vector2(uvBottomRight.X, uvTopLeft.Y), color);
        quad.C = new Vertex(topLeft + across + down, uvBottomRight, color);
        quad.D = new Vertex(topLeft + down, new Vector2(uvTopLeft.X, uvBottomRight.Y), color);
    }

    /// <summary>Has <see cref="Finish"/> ask one who keeps room in the list to fill it; once a frame is enough.</summary>
    internal void FillLater(IFillsLater filler) => later.Add(filler);

    /// <summary>
    /// Keeps room for quads that are written later in their place (<see cref="Kept"/>), so that they are drawn where
    /// they would have been had they been added now. The one that keeps it fills it before the list is finished.
    /// </summary>
    /// <remarks>
    /// The room's memory is asked for at once: a crowd's figures are written a few figures later, once eight have been
    /// posed, and by then it has come (writing them waited on it for a tenth of their time at 300 vovades). A list of
    /// tens of thousands of quads asks for none: its lines come from far off, and asking for them this early only
    /// crowds out the walk's own requests.
    /// </remarks>
    internal int Reserve(int count)
    {
        var start = QuadCount;
        if (QuadCount + count > quads.Length)
            Array.Resize(ref quads, Math.Max(quads.Length * 2, QuadCount + count));
        QuadCount += count;
        if (!asksAhead)
            Fetch.Elements(quads, start, QuadCount);
        return start;
    }

    /// <summary>
    /// Room kept by <see cref="Reserve"/>, for one who writes its quads in place, as <see cref="Add(Picture, in Matrix3x2, uint)"/>
    /// would have written them.
    /// </summary>
    internal Span<Quad> Kept(int first, int count) => quads.AsSpan(first, count);

    /// <summary>Adds a quad whose corners are already in world units; it too is moved by the <see cref="Lag"/>.</summary>
    public void Add(in Quad quad) =>
        Next() =
            Lag == Vector2.Zero
                ? quad
                : new Quad(quad.PictureNumber, Lagged(quad.A), Lagged(quad.B), Lagged(quad.C), Lagged(quad.D));

    /// <summary>Adds again, as they stand, lag and all, quads that the frame before held from <paramref name="first"/> on.</summary>
    internal void AddAsBefore(int first, int count)
    {
        var copied = before.AsSpan(0, quadsBefore).Slice(first, count);
        if (QuadCount + count > quads.Length)
            Array.Resize(ref quads, Math.Max(quads.Length * 2, QuadCount + count));
        copied.CopyTo(quads.AsSpan(QuadCount));
        QuadCount += count;
    }

    private Vertex Lagged(in Vertex corner) => corner with { Position = corner.Position + Lag };

    private ref Quad Next()
    {
        if (QuadCount == quads.Length)
            Array.Resize(ref quads, quads.Length * 2);
        if (asksAhead)
            AskAhead(QuadCount + 1);
        return ref quads[QuadCount++];
    }

    /// <summary>
    /// Asks for the memory of the quads that follow the ones about to be written. The list's two arrays take turns, so
    /// a frame writes where the frame before last wrote, long gone from the caches; and in a crowd the quads are
    /// written one by one among reads that wait on memory too, so that each new line of the array was waited for in
    /// turn before it could be written. Only a hint: nothing changes but when the lines come.
    /// </summary>
    private void AskAhead(int end)
    {
        var to = end + WriteAhead;
        if (to <= askedTo)
            return;
        Fetch.Elements(quads, Math.Max(askedTo, end), to);
        askedTo = to;
    }
}
