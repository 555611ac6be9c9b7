namespace Deadwall.Engine.Physics;

/// <summary>
/// Moves its node in the fixed step. Whatever moves the node in a fixed step, this velocity or other code, is drawn
/// smoothly between the last two steps, since screens do not refresh at the step's rate.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A longer move in one step is a jump, and is not smoothed.</summary>
    private const float LongestGlide = 2;

    private Vector2 before;

    /// <summary>In world units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second.</summary>
    public float AngularVelocity { get; set; }

    internal int Slot { get; set; }

    /// <summary>
    /// Makes room in the physics for this many more bodies than are shown now: for a crowd built ahead, so that
    /// nothing grows when it comes.
    /// </summary>
    public static void MakeRoom(int count) => World.Current.Physics.MakeRoomForBodies(count);

    protected override void Shown()
    {
        BeginStep();
        World.Current.Physics.Add(this);
    }

    protected override void Hidden()
    {
        Node.LastMove = Vector2.Zero;
        World.Current.Physics.Remove(this);
    }

    internal void BeginStep() => before = Node.LocalPosition;

    internal void Integrate()
    {
        if (Velocity != Vector2.Zero)
            Position += Velocity * FrameClock.FixedDelta;
        if (AngularVelocity != 0)
            Node.Rotation += AngularVelocity * FrameClock.FixedDelta;

        var move = Node.LocalPosition - before;
        Node.LastMove = move.LengthSquared() <= LongestGlide * LongestGlide ? move : Vector2.Zero;
    }
}
