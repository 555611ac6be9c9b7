namespace Deadwall.Engine.Physics;

/// <summary>For a component beside a collider: another collider has begun to touch it.</summary>
public interface ITriggerEnter
{
    void TriggerEnter(Collider other);
}

/// <summary>For a component beside a collider: another has moved off it, or was disabled, hidden or destroyed.</summary>
public interface ITriggerExit
{
    void TriggerExit(Collider other);
}

/// <summary>A set of the 32 collider layers. A layer's number converts to the set of that one layer.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static implicit operator LayerMask(int layer) => new(1u << layer);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Bits >> layer & 1) != 0;
}

/// <summary>A trigger area on a node. Two colliders meet if each one's <see cref="Touches"/> has the other's layer.</summary>
public sealed class Collider(Shape shape, int layer) : Component
{
    /// <summary>Around the node's origin; it moves, turns and scales with the node.</summary>
    public Shape LocalShape
    {
        get;
        set
        {
            field = value;
            // Searches find a collider where the last step saw it unless they hear that it has changed since.
            if (Serial == 0)
                return;
            var physics = World.Current.Physics;
            physics.Refile(this);
            physics.Moved(Node);
        }
    } = shape;

    public int Layer { get; } = layer;

    /// <summary>Every layer but its own, unless set: a crowd must not pay for bumping into itself.</summary>
    public LayerMask Touches
    {
        get;
        set
        {
            field = value;
            if (Serial != 0)
                World.Current.Physics.Refile(this);
        }
    } = new(~(1u << layer));

    public Shape WorldShape => LocalShape.Transform(Node.WorldMatrix);

    /// <summary>New for each time it comes on, so that a reused collider makes new contacts.</summary>
    internal int Serial { get; set; }
    internal int Slot { get; set; }

    /// <summary>The next collider of the same node that the physics holds.</summary>
    internal Collider? NextOnNode { get; set; }

    /// <summary>The physics step in which it last came on, so that it is counted once among the newcomers.</summary>
    internal int CameInStep { get; set; }

    /// <summary>
    /// Makes room in the physics for this many more colliders on the layer than are on now: for a crowd built ahead,
    /// so that nothing grows when it comes.
    /// </summary>
    public static void MakeRoom(int layer, int count) => World.Current.Physics.MakeRoomForColliders(layer, count);

    public static Collider Circle(float radius, int layer = 0, Vector2 offset = default) =>
        new(Shape.Circle(offset, radius), layer);

    public static Collider Box(Vector2 size, int layer = 0, Vector2 offset = default) =>
        new(Shape.Box(offset, size), layer);

    public static Collider Capsule(Vector2 size, int layer = 0, Vector2 offset = default) =>
        new(Shape.Capsule(offset, size), layer);

    public Collider Touching(params ReadOnlySpan<int> layers)
    {
        Touches = LayerMask.Of(layers);
        return this;
    }

    public Vector2 ClosestPoint(Vector2 point) => WorldShape.ClosestPoint(point);

    protected override void Shown() => World.Current.Physics.Add(this);

    protected override void Hidden() => World.Current.Physics.Remove(this);
}
