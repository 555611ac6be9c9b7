namespace Deadwall.Engine.Scenes;

// World and UI share one tree and one set of axes (y up). Under a canvas a local unit is an art unit; elsewhere it is a
// world unit. Sizes are always in art units.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private ref Matrix3x2 worldMatrix => ref drawn.WorldMatrix;
    private ref bool moved => ref drawn.Moved;
    private Vector2 size;

    /// <summary>
    /// Whether the matrix of a child that hears of moves rests on this one. If none does, a move need not visit the
    /// children.
    /// </summary>
    private bool hasPlacedChild;

    /// <summary>
    /// Whether this node's matrix was last worked out as one that is told of no move above it, and is checked against
    /// its parent's instead when read: a vovade moves in every fixed step, and its marks and bar, which nothing reads
    /// until they are drawn, would each be reached in the fixed pass, out of memory, only to be marked. A node whose
    /// colliders, body or watcher must hear of every move is told of them as before.
    /// </summary>
    private ref bool readsLazily => ref drawn.ReadsLazily;

    /// <summary>How often this node's matrix has been worked out: a lazy child's holds while this stays.</summary>
    private ref int matrixBuilds => ref drawn.MatrixBuilds;

    /// <summary>The parent's <see cref="matrixBuilds"/> that this node's matrix was last worked out from.</summary>
    private ref int parentBuildsSeen => ref drawn.ParentBuildsSeen;

    /// <summary>The colliders on this node that the physics holds; the others follow by <see cref="Collider.NextOnNode"/>.</summary>
    internal Collider? FirstCollider { get; set; }

    /// <summary>The physics that holds this node's colliders, while it holds any.</summary>
    internal PhysicsWorld? Physics
    {
        get;
        set
        {
            field = value;
            HearMoves();
        }
    }

    /// <summary>The physics step in which this node was last listed as moved.</summary>
    internal int MovedInStep { get; set; }

    /// <summary>A watcher of this node's view, which rests until the node is moved out of its still range.</summary>
    internal ViewWatcher? Watcher
    {
        get;
        set
        {
            field = value;
            HearMoves();
        }
    }

    /// <summary>Whether the <see cref="Watcher"/> rests out of the late pass.</summary>
    private bool watcherRests;

    /// <summary>
    /// The positions at which the resting watcher's answer is known to hold, as long as nothing but the position
    /// changes: a walker crosses the view's edge only now and then, and a crowd's watchers need not wake at every step.
    /// </summary>
    private Rect stillRange = Rect.Empty;

    /// <summary>Whether the world matrix is up to date, so that the next change to it will be heard.</summary>
    internal bool IsPlaced => !IsOutOfDate;

    /// <summary>The table that steps this node's shown body, if it has one: it keeps a copy of the position.</summary>
    internal Bodies? BodyTable
    {
        get;
        set
        {
            field = value;
            HearMoves();
        }
    }

    /// <summary>The slot of this node's body in <see cref="BodyTable"/>.</summary>
    internal int BodySlot { get; set; }

    /// <summary>
    /// Whether the body's entry says that the world matrix is the position alone, as last worked out: then the grids
    /// file the node's colliders from the entry without reaching the node.
    /// </summary>
    private bool placedByPosition;

    /// <summary>From the anchor point in the parent to this node's pivot.</summary>
    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved(byPosition: true);
            BodyTable?.Place(BodySlot, this);
            // A walker's matrix is then its position alone, worked out now, while the node is at hand: the first to
            // read it after the fixed pass (the figure's step events, the heroes' search) would otherwise wait on
            // memory for every line of the node that a rebuild reads.
            if (placedByPosition)
                RebuildMatrix();
        }
    }

    /// <summary>In degrees, counter-clockwise, relative to the parent.</summary>
    public float Rotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Vector2 Scale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector2.One;

    /// <summary>The point of the parent's box that this node hangs from: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Anchor
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Middle;

    /// <summary>The point of this node's own box that lies at its position.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Middle;

    /// <summary>The axes on which this node covers its parent's box, less the <see cref="Margin"/>.</summary>
    public Axes Stretch { get; private set; }

    public Insets Margin { get; private set; }

    /// <summary>Whether the parent's layout leaves this node where it is.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            Parent?.Layout?.Invalidate();
        }
    }

    /// <summary>A held button's shrinking. It is kept apart from <see cref="Scale"/>, which a tween may own.</summary>
    internal float Squeeze
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = 1;

    internal Matrix3x2 LocalMatrix => Angles.Transform(AnchorPoint() + LocalPosition, Rotation, Scale * Squeeze);

    /// <summary>In art units. On a stretched axis it follows the parent.</summary>
    public Vector2 Size
    {
        get
        {
            if (Stretch == Axes.None || Parent is null)
                return size;
            var room = Vector2.MaxNative(Parent.Size - Margin.Total, Vector2.Zero);
            return new Vector2((Stretch & Axes.X) != 0 ? room.X : size.X, (Stretch & Axes.Y) != 0 ? room.Y : size.Y);
        }
        set
        {
            if (size == value)
                return;
            size = value;
            MarkResized();
        }
    }

    /// <summary>The node's box around its pivot, in art units.</summary>
    public Rect Box
    {
        get
        {
            var extent = Size;
            return new Rect(-Pivot * extent, (Vector2.One - Pivot) * extent);
        }
    }

    /// <summary>The node's box in world units.</summary>
    public Rect WorldBox => Box.Transform(ArtMatrix);

    /// <summary>In world units, for UI nodes too.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            // Placed by its position, the node hangs under a parent that stands at the origin, unturned and unscaled,
            // from an anchor point of +0, and all of that still holds: any change to it would have told the node so.
            // Taking +0 away changes no number, so the anchor is not worked out again.
            if (placedByPosition && Parent is not null)
                LocalPosition = Vector2.Transform(value, InverseOfIdentity);
            else
                LocalPosition = Parent is null ? value : Parent.ToLocal(value) - AnchorPoint();
        }
    }

    public float WorldRotation => WorldMatrix.X.Angle();

    /// <summary>Whether this node is a canvas or lies under one.</summary>
    public bool InCanvas
    {
        get => drawn.InCanvas;
        private set => drawn.InCanvas = value;
    }

    internal bool IsCanvas
    {
        get;
        init => InCanvas = field = value;
    }

    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            if (IsOutOfDate)
                RebuildMatrix();
            return ref worldMatrix;
        }
    }

    /// <summary>
    /// A lazy reader's parent is one that is told of moves (see <see cref="RebuildMatrix"/>): it is out of date if its
    /// flag says so, and it has changed since if it has been worked out again.
    /// </summary>
    private bool IsOutOfDate =>
        moved || (readsLazily && Parent is { } parent && (parent.moved || parent.matrixBuilds != parentBuildsSeen));

    /// <summary>From art units around the pivot to world units: what pictures are drawn with.</summary>
    public Matrix3x2 ArtMatrix
    {
        get
        {
            var matrix = WorldMatrix;
            if (!InCanvas)
            {
                matrix.X *= Camera.WorldUnitsPerArtUnit;
                matrix.Y *= Camera.WorldUnitsPerArtUnit;
            }

            return matrix;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing has no inside: every point maps to its origin.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        ref readonly var matrix = ref WorldMatrix;
        // A pool's keeper stands at the origin, neither turned nor scaled, and a crowd is moved under it every step:
        // its inverse is known without the division.
        if (matrix.IsIdentity)
            return Vector2.Transform(world, InverseOfIdentity);
        return Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
    }

    /// <summary>The identity's inverse as inverting works it out, with the signs of its zeros.</summary>
    private static readonly Matrix3x2 InverseOfIdentity = Matrix3x2.Invert(Matrix3x2.Identity, out var inverse)
        ? inverse
        : default;

    /// <summary>Whether a world point lies in the node's box.</summary>
    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(ArtMatrix, out var inverse) && Box.Contains(Vector2.Transform(world, inverse));

    public void SetStretch(Axes axes, Insets margin)
    {
        Stretch = axes;
        Margin = margin;
        MarkResized();
    }

    private void RebuildMatrix()
    {
        if (placedByPosition && Parent is { } keeper)
        {
            RebuildPlacedByPosition(keeper);
            return;
        }

        var anchor = AnchorPoint();
        worldMatrix = Angles.Transform(anchor + LocalPosition, Rotation, Scale * Squeeze);
        if (Parent is { } parent)
        {
            worldMatrix *= parent.WorldMatrix;
            // A lazy reader's check asks only its parent, so a parent that another's matrix rests on must be told of
            // moves itself: it has just been read, and is up to date.
            if (parent.readsLazily)
                parent.ListensAgain();
            readsLazily = Physics is null && BodyTable is null && Watcher is null;
            if (readsLazily)
                parentBuildsSeen = parent.matrixBuilds;
            else
                parent.hasPlacedChild = true;
        }

        matrixBuilds++;
        // A move passes hidden nodes by, so they keep no matrix.
        moved = !IsShown;
        if (BodyTable is not null)
            NotePlacedByPosition(anchor);
    }

    /// <summary>
    /// <see cref="RebuildMatrix"/> for a node whose matrix is its position alone, as a walker's is at each of its
    /// moves: it is unturned and unscaled, and its anchor and its parent stand where they stood when that was found
    /// (any change to them would have told it otherwise), so the sums are the same and nothing that they decide is
    /// asked again.
    /// </summary>
    private void RebuildPlacedByPosition(Node parent)
    {
        // The anchor point is +0, still added, since it turns a position's -0 into +0 as the full sum does.
        worldMatrix = Angles.Transform(Vector2.Zero + LocalPosition, Vector2.UnitX, Vector2.One) * parent.WorldMatrix;
        if (parent.readsLazily)
            parent.ListensAgain();
        // Its body's entry must hear of every move.
        readsLazily = false;
        parent.hasPlacedChild = true;
        matrixBuilds++;
        moved = !IsShown;
    }

    /// <summary>
    /// Tells the body's entry whether the matrix is the position alone: unturned, unscaled, hanging from its parent's
    /// pivot under a parent that stands at the origin, as a crowd stands under its pool. Until anything else about the
    /// node changes, a move changes only the position, which the entry keeps.
    /// </summary>
    private void NotePlacedByPosition(Vector2 anchor)
    {
        var plain = IsPlacedByPosition(anchor);
        if (plain == placedByPosition)
            return;
        placedByPosition = plain;
        BodyTable!.PlacedByPosition(BodySlot, plain);
    }

    /// <summary>
    /// Hears that the watcher rests, having looked at the node where it stands, and the world area that it watched: it
    /// wakes as soon as anything but the position changes, or the position leaves the range in which its answer holds.
    /// </summary>
    internal void WatcherRests(in Rect area)
    {
        watcherRests = true;
        // Placed so, the node's world position is its own, and the area moves as the position does.
        stillRange = IsPlacedByPosition(AnchorPoint()) ? ViewWatcher.StillRange(area, LocalPosition) : Rect.Empty;
    }

    /// <summary>
    /// Whether the world matrix is a move to the local position and no more. The anchor point must be +0, not -0, for
    /// the moves that leave it out to give the same numbers as the full sums.
    /// </summary>
    private bool IsPlacedByPosition(Vector2 anchor) =>
        Rotation == 0
        && Scale * Squeeze == Vector2.One
        && BitConverter.SingleToInt32Bits(anchor.X) == 0
        && BitConverter.SingleToInt32Bits(anchor.Y) == 0
        && (Parent is null || Parent.WorldMatrix.IsIdentity);

    /// <summary>Makes an up-to-date lazy reader one that hears of moves: its parent is told to pass them on.</summary>
    private void ListensAgain()
    {
        readsLazily = false;
        if (Parent is { } above)
            above.hasPlacedChild = true;
    }

    /// <summary>
    /// A node whose colliders, body or watcher must hear of every move no longer reads lazily. Whether its matrix
    /// is up to date is not known without asking its parent, so it is worked out again when next read.
    /// </summary>
    private void HearMoves()
    {
        if (!readsLazily)
            return;
        readsLazily = false;
        moved = true;
    }

    /// <summary>Hears that the watcher has left, or woken for a reason of its own.</summary>
    internal void WatcherWakes() => watcherRests = false;

    /// <summary>Hears that the body's entry has been made afresh, or let go.</summary>
    internal void ForgetPlacedByPosition() => placedByPosition = false;

    private Vector2 AnchorPoint()
    {
        if (Parent is null || (Stretch == Axes.None && Anchor == Parent.Pivot))
            return Vector2.Zero;

        var around = Parent.Box;
        var point = around.Min + around.Size * Anchor;
        var stretched = around.Min + new Vector2(Margin.Left, Margin.Bottom) + Size * Pivot;
        if ((Stretch & Axes.X) != 0)
            point.X = stretched.X;
        if ((Stretch & Axes.Y) != 0)
            point.Y = stretched.Y;
        return Parent.InCanvas ? point : point * Camera.WorldUnitsPerArtUnit;
    }

    private void MarkMoved(bool byPosition = false)
    {
        SetMoved(byPosition);
        if (!hasPlacedChild)
            return;
        hasPlacedChild = false;
        foreach (var child in ShownChildren)
            child.MarkMoved();
    }

    private void MarkResized()
    {
        MarkMoved();
        Layout?.Invalidate();
        Parent?.Layout?.Invalidate();
        foreach (var child in ChildSpan)
        {
            if (child.Stretch != Axes.None)
                child.MarkResized();
        }
    }

    /// <summary>
    /// The physics files each collider where the last step saw it, and hears of every move after, once a step: a crowd
    /// filed from its bodies' entries keeps matrices that are out of date since the fixed step, so the matrix alone no
    /// longer tells a first move. A resting watcher wakes once its answer may change.
    /// </summary>
    private void SetMoved(bool byPosition = false)
    {
        Physics?.Moved(this);
        if (watcherRests && !(byPosition && stillRange.Contains(LocalPosition)))
        {
            watcherRests = false;
            Watcher!.NodeMoved();
        }
        moved = true;
        if (placedByPosition && !byPosition)
        {
            placedByPosition = false;
            BodyTable?.PlacedByPosition(BodySlot, false);
        }
    }

    private void InheritSpace()
    {
        SetMoved();
        InCanvas = IsCanvas || Parent!.InCanvas;
        Layout?.Invalidate();
        foreach (var child in ChildSpan)
            child.InheritSpace();
    }
}

[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}
