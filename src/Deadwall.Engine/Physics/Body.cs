namespace Deadwall.Engine.Physics;

/// <summary>
/// Moves its node in the fixed step. Whatever moves the node in a fixed step, this velocity or other code, is drawn
/// smoothly between the last two steps, since screens do not refresh at the step's rate.
/// </summary>
/// <remarks>While it is shown, the physics steps it from its entry in a table of bodies, which its setters keep up to date.</remarks>
public sealed class Body : Component
{
    /// <summary>The physics' table that lists it while it is shown.</summary>
    private Bodies? listed;

    /// <summary>In world units a second.</summary>
    public Vector2 Velocity
    {
        get;
        set
        {
            field = value;
            CopyToTable();
        }
    }

    /// <summary>In degrees a second.</summary>
    public float AngularVelocity
    {
        get;
        set
        {
            field = value;
            CopyToTable();
        }
    }

    /// <summary>
    /// Makes room in the physics for this many more bodies than are shown now: for a crowd built ahead, so that
    /// nothing grows when it comes.
    /// </summary>
    public static void MakeRoom(int count) => World.Current.Physics.Bodies.MakeRoom(count);

    protected override void Shown()
    {
        listed = World.Current.Physics.Bodies;
        listed.Add(this);
    }

    protected override void Hidden()
    {
        Node.LastMove = Vector2.Zero;
        listed!.Remove(Node.BodySlot);
        listed = null;
    }

    private void CopyToTable()
    {
        if (listed is null)
            return;
        ref var entry = ref listed[Node.BodySlot];
        (entry.Velocity, entry.AngularVelocity) = (Velocity, AngularVelocity);
    }
}
