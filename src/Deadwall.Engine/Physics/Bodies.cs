namespace Deadwall.Engine.Physics;

/// <summary>
/// The shown bodies, each an entry of one array in the order in which they came, with what a step needs of them: the
/// two walks of each step read this array, not the bodies themselves, and reach a body's node only to move it. In a
/// crowd every object that a walk reaches costs a wait on memory, and a vovade's body or node would be one more for
/// each walk. The node's position stays its own; its setter copies it into the entry.
/// </summary>
internal sealed class Bodies(PhysicsWorld physics)
{
    /// <summary>A longer move in one step is a jump, and is not smoothed.</summary>
    private const float LongestGlide = 2;

    private Entry[] entries = new Entry[16];

    /// <summary>Whether a fixed step has begun and its bodies have yet to be moved.</summary>
    private bool stepping;

    public int Count { get; private set; }

    /// <summary>The entry of a shown body, by its slot.</summary>
    public ref Entry this[int slot] => ref entries[slot];

    public void MakeRoom(int more)
    {
        if (entries.Length < Count + more)
            Array.Resize(ref entries, Count + more);
    }

    /// <summary>Lists a body that has just been shown.</summary>
    public void Add(Body body)
    {
        if (Count == entries.Length)
            Array.Resize(ref entries, Count * 2);
        var node = body.Node;
        node.BodyTable = this;
        node.BodySlot = Count;
        node.ForgetPlacedByPosition();
        entries[Count++] = new Entry
        {
            Node = node,
            Position = node.LocalPosition,
            Before = node.LocalPosition,
            Velocity = body.Velocity,
            AngularVelocity = body.AngularVelocity,
        };
        physics.RefileColliders(node);
    }

    /// <summary>Moves the last body into the gap, and forgets the one that left.</summary>
    public void Remove(int slot)
    {
        var last = --Count;
        var node = entries[slot].Node;
        node.BodyTable = null;
        node.ForgetPlacedByPosition();
        physics.RefileColliders(node);
        if (slot != last)
        {
            entries[slot] = entries[last];
            entries[slot].Node.BodySlot = slot;
            physics.RefileColliders(entries[slot].Node);
        }
        entries[last] = default;
    }

    /// <summary>Hears from a body's node whether its world matrix is its position alone (see <see cref="Entry.PlacedByPosition"/>).</summary>
    public void PlacedByPosition(int slot, bool plain) => entries[slot].PlacedByPosition = plain;

    /// <summary>
    /// Hears that a body's node has been put somewhere. In a fixed step, before its bodies move, this is part of the
    /// step's move, which the node keeps for drawing it smoothly: written now, while the node is at hand, a walk over
    /// the crowd need not reach every node again to write it.
    /// </summary>
    public void Place(int slot, Node node)
    {
        ref var entry = ref entries[slot];
        entry.Position = node.LocalPosition;
        if (!stepping)
            return;
        node.LastMove = Glide(entry.Position - entry.Before);
        (entry.Placed, entry.Gliding) = (true, true);
    }

    /// <summary>Notes where each body stands as a fixed step begins.</summary>
    public void BeginStep()
    {
        for (var i = 0; i < Count; i++)
        {
            ref var entry = ref entries[i];
            entry.Before = entry.Position;
            entry.Placed = false;
        }
        stepping = true;
    }

    /// <summary>
    /// Moves each body by its velocity. A node that the step has not put anywhere has not moved in it, and stops
    /// gliding.
    /// </summary>
    public void Integrate()
    {
        for (var i = 0; i < Count; i++)
        {
            if (i + Fetch.Far < Count && entries[i + Fetch.Far].Moves)
                Node.FetchAll(entries[i + Fetch.Far].Node);
            ref var entry = ref entries[i];
            if (entry.Velocity != Vector2.Zero)
                entry.Node.Position += entry.Velocity * FrameClock.FixedDelta;
            if (entry.AngularVelocity != 0)
                entry.Node.Rotation += entry.AngularVelocity * FrameClock.FixedDelta;
            if (!entry.Placed && entry.Gliding)
                (entry.Node.LastMove, entry.Gliding) = (Vector2.Zero, false);
        }
        stepping = false;
    }

    private static Vector2 Glide(Vector2 move) =>
        move.LengthSquared() <= LongestGlide * LongestGlide ? move : Vector2.Zero;

    /// <summary>A shown body's node, with the node's position and the body's velocities, copied as they are set.</summary>
    public struct Entry
    {
        public Node Node;
        public Vector2 Position;

        /// <summary>Where the node stood as the step began.</summary>
        public Vector2 Before;
        public Vector2 Velocity;
        public float AngularVelocity;

        /// <summary>Whether the node has been put somewhere in this step.</summary>
        public bool Placed;

        /// <summary>Whether the node's move for drawing may be other than none.</summary>
        public bool Gliding;

        /// <summary>
        /// Whether the node's world matrix is a move to <see cref="Position"/> and no more, as the node last found:
        /// then its colliders are filed from here, and a step need not reach the node.
        /// </summary>
        public bool PlacedByPosition;

        public readonly bool Moves => Velocity != Vector2.Zero || AngularVelocity != 0;
    }
}
