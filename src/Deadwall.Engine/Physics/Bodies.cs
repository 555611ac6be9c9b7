namespace Deadwall.Engine.Physics;

/// <summary>
/// The shown bodies, each an entry of one array in the order in which they came, with what a step needs of them: the
/// two walks of each step read this array, not the bodies themselves, and reach a body's node only to move it. In a
/// crowd every object that a walk reaches costs a wait on memory, and a vovade's body or node would be one more for
/// each walk. The node's position stays its own; its setter copies it into the entry.
/// </summary>
internal sealed class Bodies
{
    /// <summary>A longer move in one step is a jump, and is not smoothed.</summary>
    private const float LongestGlide = 2;

    private Entry[] entries = new Entry[16];

    public int Count { get; private set; }

    /// <summary>The entry of a shown body, by its slot.</summary>
    public ref Entry this[int slot] => ref entries[slot];

    public void MakeRoom(int more)
    {
        if (entries.Length < Count + more)
            Array.Resize(ref entries, Count + more);
    }

    /// <summary>Lists a body that has just been shown, and returns its slot.</summary>
    public int Add(Body body)
    {
        if (Count == entries.Length)
            Array.Resize(ref entries, Count * 2);
        var node = body.Node;
        node.BodyTable = this;
        node.BodySlot = Count;
        entries[Count] = new Entry
        {
            Node = node,
            Body = body,
            Position = node.LocalPosition,
            Before = node.LocalPosition,
            Velocity = body.Velocity,
            AngularVelocity = body.AngularVelocity,
        };
        return Count++;
    }

    /// <summary>Moves the last body into the gap, and forgets the one that left.</summary>
    public void Remove(int slot)
    {
        var last = --Count;
        entries[slot].Node.BodyTable = null;
        if (slot != last)
        {
            entries[slot] = entries[last];
            entries[slot].Body.Slot = slot;
            entries[slot].Node.BodySlot = slot;
        }
        entries[last] = default;
    }

    /// <summary>Notes where each body stands as a fixed step begins.</summary>
    public void BeginStep()
    {
        for (var i = 0; i < Count; i++)
        {
            ref var entry = ref entries[i];
            entry.Before = entry.Position;
        }
    }

    /// <summary>Moves each body by its velocity, and notes how far the step has moved it, for drawing it smoothly.</summary>
    public void Integrate()
    {
        for (var i = 0; i < Count; i++)
        {
            if (i + Fetch.Far < Count)
                Node.FetchAll(entries[i + Fetch.Far].Node);
            ref var entry = ref entries[i];
            var node = entry.Node;
            if (entry.Velocity != Vector2.Zero)
                node.Position += entry.Velocity * FrameClock.FixedDelta;
            if (entry.AngularVelocity != 0)
                node.Rotation += entry.AngularVelocity * FrameClock.FixedDelta;

            var move = entry.Position - entry.Before;
            node.LastMove = move.LengthSquared() <= LongestGlide * LongestGlide ? move : Vector2.Zero;
        }
    }

    /// <summary>A shown body's node, with the node's position and the body's velocities, copied as they are set.</summary>
    public struct Entry
    {
        public Node Node;
        public Body Body;
        public Vector2 Position;

        /// <summary>Where the node stood as the step began.</summary>
        public Vector2 Before;
        public Vector2 Velocity;
        public float AngularVelocity;
    }
}
