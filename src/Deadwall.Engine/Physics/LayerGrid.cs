namespace Deadwall.Engine.Physics;

/// <summary>
/// The colliders of one layer, filed for a step by the cell that holds their centre. Each is in one cell only; a search
/// looks as much further as the largest of them reaches.
/// </summary>
/// <remarks>
/// The slots are listed in the order of their cells, row by row and column by column, and within a cell the later
/// slot first, so that the cells of a row that a search crosses are one run of the list: an area over a crowd takes
/// the cells that lie wholly inside it as one run, and visits no empty cell.
/// </remarks>
internal sealed class LayerGrid(int room = 0)
{
    private const int Cells = 48;
    public const int FewEnoughToScan = 12;
    private const int None = -1;

    /// <summary>
    /// How far inside a shape a whole cell must lie (see <see cref="WholeColumns"/>), far wider than the rounding of a
    /// test within <see cref="FarEnough"/> of the origin.
    /// </summary>
    private const float Clearance = 1f / 64;

    private const float FarEnough = 1024;

    /// <summary>
    /// Where each cell's slots begin in <see cref="inCells"/>, a row of cells after another with the end of the row's
    /// last after each, so that a run of cells ends where the cell after it begins. Only the cells of the rows and
    /// columns that held a centre at the last <see cref="Rebuild"/> are kept (see <see cref="lowest"/>); the rest read
    /// 0, which a rebuild counts from.
    /// </summary>
    private readonly int[] cellStart = new int[Cells * (Cells + 1)];

    /// <summary>The lowest row and leftmost column that hold a centre, and the highest and rightmost: none while scanned.</summary>
    private (int Row, int Column) lowest,
        highest = (-1, -1);

    /// <summary>The filed slots in the order of their cells.</summary>
    private int[] inCells = new int[Math.Max(room, 16)];

    /// <summary>Each filed slot's cell, while the slots are put in their cells' order.</summary>
    private int[] cellOf = new int[Math.Max(room, 16)];

    private Entry[] entries = new Entry[Math.Max(room, 16)];

    /// <summary>
    /// Beside each of <see cref="Colliders"/>, what a rebuild reads of it, kept as it changes: a rebuild then reaches
    /// the colliders' nodes and not the colliders themselves, one object fewer for each vovade of a crowd.
    /// </summary>
    private Filing[] filings = new Filing[Math.Max(room, 16)];
    private Vector2 reach;

    /// <summary>How many colliders the last <see cref="Rebuild"/> filed.</summary>
    private int filedCount;

    public List<Collider> Colliders { get; } = new(room);

    /// <summary>The colliders that have come on since the last <see cref="Rebuild"/>, each once, some gone again.</summary>
    public List<Collider> Newcomers { get; } = new(room);

    /// <summary>Every layer that some collider of this one touches, as of the last <see cref="Rebuild"/>.</summary>
    public LayerMask Touches { get; private set; }

    /// <summary>How many colliders it has room to file: what a search of it can find, at most.</summary>
    public int Room => entries.Length;

    /// <summary>Makes room for this many colliders in all.</summary>
    public void MakeRoom(int count)
    {
        Colliders.EnsureCapacity(count);
        Newcomers.EnsureCapacity(count);
        if (entries.Length < count)
        {
            // Searches read the entries until the next rebuild.
            Array.Resize(ref entries, count);
            Array.Resize(ref inCells, count);
            cellOf = new int[count];
        }
        if (filings.Length < count)
            Array.Resize(ref filings, count);
    }

    /// <summary>Lists a collider that has come on, last.</summary>
    public void Add(Collider collider)
    {
        collider.Slot = Colliders.Count;
        Colliders.Add(collider);
        if (filings.Length < Colliders.Count)
            Array.Resize(ref filings, Colliders.Capacity);
        Refile(collider);
    }

    /// <summary>Moves the last collider into the gap that one leaves.</summary>
    public void Remove(Collider collider)
    {
        var (slot, last) = (collider.Slot, Colliders.Count - 1);
        var moved = Colliders[slot] = Colliders[last];
        Colliders.RemoveAt(last);
        moved.Slot = slot;
        filings[slot] = filings[last];
        filings[last] = default;
    }

    /// <summary>Takes note of a listed collider's shape, layers and serial as they are now.</summary>
    public void Refile(Collider collider) =>
        filings[collider.Slot] = new Filing
        {
            Collider = collider,
            Node = collider.Node,
            LocalShape = collider.LocalShape,
            Touches = collider.Touches,
            Serial = collider.Serial,
            BodySlot = collider.Node.BodyTable is null ? None : collider.Node.BodySlot,
            Unturned = collider.LocalShape.Right == Vector2.UnitX,
            Reach = collider.LocalShape.Reach,
        };

    /// <summary>A collider as the last <see cref="Rebuild"/> saw it.</summary>
    public ref readonly Entry At(int slot) => ref entries[slot];

    /// <summary>
    /// Files every collider where it stands now. A collider on a body whose node is placed by its position alone, as a
    /// crowd's are, is filed from the body's entry, which keeps the position as it is set: the step then reaches
    /// none of a crowd's nodes, which the draw walk fetches from memory again anyway.
    /// </summary>
    public void Rebuild(Bodies bodies)
    {
        if (entries.Length < Colliders.Count)
            (entries, inCells, cellOf) = (
                new Entry[Colliders.Count * 2],
                new int[Colliders.Count * 2],
                new int[Colliders.Count * 2]
            );
        Newcomers.Clear();
        var filedBefore = filedCount;
        filedCount = Colliders.Count;
        var filed = filedCount > FewEnoughToScan;
        for (var row = lowest.Row; row <= highest.Row; row++)
            Array.Clear(cellStart, row * (Cells + 1) + lowest.Column, highest.Column + 2 - lowest.Column);
        (lowest, highest) = ((Cells, Cells), (-1, -1));

        reach = Vector2.Zero;
        var touches = 0u;
        for (var slot = 0; slot < filedCount; slot++)
        {
            if (slot + Fetch.Far < filedCount && !IsPlacedByBody(bodies, filings[slot + Fetch.Far]))
                Node.FetchAll(filings[slot + Fetch.Far].Node);
            ref var entry = ref entries[slot];
            ref readonly var filing = ref filings[slot];
            touches |= filing.Touches.Bits;
            // A serial is a collider's for one time on, so the same serial is the same collider on the same node. Most
            // slots hold what they held in the step before, and storing a reference costs the collector's bookkeeping.
            if (entry.Serial != filing.Serial)
                (entry.Collider, entry.Node, entry.Serial) = (filing.Collider, filing.Node, filing.Serial);
            entry.Touches = filing.Touches;
            // As the collider's own world shape is worked out. A crowd's are unturned, and only moved.
            if (!IsPlacedByBody(bodies, filing))
                entry.Bounds = (entry.Shape = filing.LocalShape.Transform(filing.Node.WorldMatrix)).Bounds;
            else if (!filing.Unturned)
            {
                var move = Matrix3x2.CreateTranslation(bodies[filing.BodySlot].Position);
                entry.Bounds = (entry.Shape = filing.LocalShape.Transform(move)).Bounds;
            }
            else
            {
                entry.Shape = filing.LocalShape.MovedBy(bodies[filing.BodySlot].Position);
                entry.Bounds = Shape.BoundsAt(entry.Shape.Center, filing.Reach);
            }
            if (!filed)
                continue;
            reach = Vector2.MaxNative(reach, entry.Bounds.Size / 2);
            var (row, column) = (CellOf(entry.Shape.Center.Y), CellOf(entry.Shape.Center.X));
            cellStart[cellOf[slot] = row * (Cells + 1) + column]++;
            lowest = (Math.Min(lowest.Row, row), Math.Min(lowest.Column, column));
            highest = (Math.Max(highest.Row, row), Math.Max(highest.Column, column));
        }
        Touches = new LayerMask(touches);

        if (filed)
        {
            // Each cell's count becomes the end of its run, and each slot in turn takes the place before: a cell's
            // run goes from its later slots to its earlier, and ends where the next cell's begins.
            var sum = 0;
            for (var row = lowest.Row; row <= highest.Row; row++)
            {
                var cells = row * (Cells + 1);
                for (var cell = cells + lowest.Column; cell <= cells + highest.Column; cell++)
                    cellStart[cell] = sum += cellStart[cell];
                cellStart[cells + highest.Column + 1] = sum;
            }
            for (var slot = 0; slot < filedCount; slot++)
                inCells[--cellStart[cellOf[slot]]] = slot;
        }

        // Slots past the count are never read, but they would still hold colliders that have gone, and through their
        // nodes whole scenes that were left: every battle ever played, a few at a time.
        if (filedBefore > filedCount)
            Array.Clear(entries, filedCount, filedBefore - filedCount);
    }

    private static bool IsPlacedByBody(Bodies bodies, in Filing filing) =>
        filing.BodySlot != None && bodies[filing.BodySlot].PlacedByPosition;

    /// <summary>
    /// Adds the slots of the colliders that the shape overlaps, in the order of <see cref="Near"/>. Each entry is
    /// tested for its shape as soon as its bounds pass: an area over a crowd finds thousands, and coming back to each
    /// entry afterwards fetched it twice.
    /// </summary>
    public void FindOverlaps(in Shape shape, List<int> found) => Collect(shape.Bounds, shape, true, found);

    /// <summary>Adds the slots of the colliders whose bounds, as the last <see cref="Rebuild"/> saw them, meet these.</summary>
    public void Near(in Rect bounds, List<int> found) => Collect(bounds, default, false, found);

    private void Collect(in Rect bounds, in Shape shape, bool byShape, List<int> found)
    {
        var core = byShape ? Core.Of(bounds, shape) : Core.None;
        if (filedCount <= FewEnoughToScan)
        {
            for (var slot = 0; slot < filedCount; slot++)
                Test(slot, bounds, shape, byShape, core, found);
            return;
        }

        Vector2 min = bounds.Min - reach,
            max = bounds.Max + reach;
        // The columns from the left one up to the one past the right, of those that hold any.
        int left = Math.Max(CellOf(min.X), lowest.Column),
            right = Math.Min(CellOf(max.X), highest.Column) + 1;
        if (left >= right)
            return;
        for (
            int row = Math.Max(CellOf(min.Y), lowest.Row), top = Math.Min(CellOf(max.Y), highest.Row);
            row <= top;
            row++
        )
        {
            var cells = row * (Cells + 1);
            int from = cellStart[cells + left],
                to = cellStart[cells + right];
            if (from == to)
                continue;
            // The whole cells lie between two runs of cells along the edges.
            var (wholeFrom, wholeTo) = WholeColumns(row, bounds, shape, byShape);
            var firstWhole = Math.Clamp(wholeFrom, left, right);
            int whole = cellStart[cells + firstWhole],
                pastWhole = cellStart[cells + Math.Clamp(wholeTo + 1, firstWhole, right)];
            for (var at = from; at < whole; at++)
                Test(inCells[at], bounds, shape, byShape, core, found);
            for (var at = whole; at < pastWhole; at++)
                found.Add(inCells[at]);
            for (var at = pastWhole; at < to; at++)
                Test(inCells[at], bounds, shape, byShape, core, found);
        }
    }

    /// <summary>
    /// The columns of a row whose cells lie inside the shape, clear of its edge by more than any rounding of the tests:
    /// a collider filed in one of them has its centre inside, so it meets the shape whatever its own. An area over a
    /// crowd holds most of it, and testing each of those against the area cost more than the rest of the search.
    /// Only the shapes whose inside is plain to see are looked at: a box that is not turned, and a circle.
    /// </summary>
    private static (int From, int To) WholeColumns(int row, in Rect bounds, in Shape shape, bool byShape)
    {
        var none = (1, 0);
        if (row < 1 || row > Cells - 2 || !IsNearby(bounds))
            return none;
        // A cell holds the centres from its edges to the next, give or take the rounding of finding it.
        float bottom = row - Cells / 2 - Clearance,
            top = row - Cells / 2 + 1 + Clearance,
            left,
            right;
        // A box that is neither turned nor rounded is its own bounds, and a search by bounds alone asks no more.
        if (!byShape || (shape.Radius == 0 && shape.Right == Vector2.UnitX))
        {
            if (bottom < bounds.Min.Y || top > bounds.Max.Y)
                return none;
            (left, right) = (bounds.Min.X, bounds.Max.X);
        }
        else if (shape.HalfSize == Vector2.Zero && shape.Radius > Clearance)
        {
            var rise = Math.Max(Math.Abs(bottom - shape.Center.Y), Math.Abs(top - shape.Center.Y));
            var room = (shape.Radius - Clearance) * (shape.Radius - Clearance) - rise * rise;
            if (room <= 0)
                return none;
            var across = MathF.Sqrt(room);
            (left, right) = (shape.Center.X - across, shape.Center.X + across);
        }
        else
            return none;
        return (
            Math.Max(1, (int)MathF.Ceiling(left + Clearance + Cells / 2)),
            Math.Min(Cells - 2, (int)MathF.Floor(right - Clearance + Cells / 2) - 1)
        );
    }

    /// <summary>
    /// Whether a shape lies near enough to the origin for its inside to be told within <see cref="Clearance"/>. Not a
    /// number compares false, so a shape that is nowhere has no inside.
    /// </summary>
    private static bool IsNearby(in Rect bounds) =>
        bounds.Min.X > -FarEnough && bounds.Min.Y > -FarEnough && bounds.Max.X < FarEnough && bounds.Max.Y < FarEnough;

    /// <summary>Cells are one unit wide around the origin; the outermost ones take all that lies beyond.</summary>
    private static int CellOf(float coordinate) => Math.Clamp((int)(coordinate + Cells / 2), 0, Cells - 1);

    private void Test(int slot, in Rect bounds, in Shape shape, bool byShape, in Core core, List<int> found)
    {
        ref readonly var entry = ref entries[slot];
        if (entry.Bounds.Overlaps(bounds) && (!byShape || core.Meets(entry.Shape) || entry.Shape.Overlaps(shape)))
            found.Add(slot);
    }

    /// <summary>
    /// The inside of a searching shape, clear of its edge by more than any rounding of the tests, for the shapes whose
    /// inside is plain to see (see <see cref="WholeColumns"/>): a collider whose centre lies there meets the shape
    /// whatever its own, so it needs no test of the two. In the cells along an area's edge, a crowd's colliders that
    /// stand inside it cost more to test than all the rest of the search.
    /// </summary>
    private readonly struct Core(Rect box, Vector2 center, float reachSquared)
    {
        public static Core None => new(Rect.Empty, Vector2.Zero, -1);

        public static Core Of(in Rect bounds, in Shape shape)
        {
            if (!IsNearby(bounds))
                return None;
            // A box that is neither turned nor rounded is its own bounds.
            if (shape.Radius == 0 && shape.Right == Vector2.UnitX)
                return new(bounds.Grow(-Clearance), Vector2.Zero, -1);
            if (shape.HalfSize == Vector2.Zero && shape.Radius > Clearance)
                return new(Rect.Empty, shape.Center, (shape.Radius - Clearance) * (shape.Radius - Clearance));
            return None;
        }

        private bool Holds(Vector2 point) =>
            (point.X > box.Min.X && point.X < box.Max.X && point.Y > box.Min.Y && point.Y < box.Max.Y)
            || (point - center).LengthSquared() < reachSquared;

        /// <summary>
        /// Whether a shape surely meets the inside. An unturned shape holds the cross of two boxes through its centre,
        /// its own box stretched by its radius along either side: a crowd's upright capsules that a thin line across
        /// the field cuts, with their centres off the line, need no test of the two either.
        /// </summary>
        public bool Meets(in Shape other)
        {
            if (Holds(other.Center))
                return true;
            if (other.Right != Vector2.UnitX)
                return false;
            var (middle, half, radius) = (other.Center, other.HalfSize, other.Radius);
            return Crosses(middle - half - new Vector2(radius, 0), middle + half + new Vector2(radius, 0))
                || Crosses(middle - half - new Vector2(0, radius), middle + half + new Vector2(0, radius));
        }

        private bool Crosses(Vector2 min, Vector2 max) =>
            min.X < box.Max.X && max.X > box.Min.X && min.Y < box.Max.Y && max.Y > box.Min.Y;
    }

    /// <summary>A listed collider's own part in a rebuild.</summary>
    private struct Filing
    {
        public Collider Collider;
        public Node Node;
        public Shape LocalShape;
        public LayerMask Touches;
        public int Serial;

        /// <summary>The slot of the node's body in the table of bodies, or <see cref="None"/>.</summary>
        public int BodySlot;

        /// <summary>Whether the local shape's axes are the node's, so that a node placed by its position only moves it.</summary>
        public bool Unturned;

        /// <summary>The local shape's <see cref="Shape.Reach"/>, which moving it leaves as it is.</summary>
        public Vector2 Reach;
    }

    /// <summary>
    /// What a step asks of a collider, copied beside its shape: in a crowd, reaching into each collider for it again
    /// costs more than the tests themselves.
    /// </summary>
    public struct Entry
    {
        public Collider Collider;
        public Node Node;
        public LayerMask Touches;
        public int Serial;
        public Shape Shape;
        public Rect Bounds;
    }
}
