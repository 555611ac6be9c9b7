namespace Deadwall.Engine.Scenes;

/// <summary>
/// Arranges a node's children; a node has at most one. It runs at the end of a frame in which a child was added,
/// removed, moved in the order, switched or resized, or the node itself was resized.
/// </summary>
public abstract class Layout : Component
{
    private bool pending;

    /// <summary>Brings every layout up to date now, for code that must measure what it has just built.</summary>
    public static void Flush() => World.Current.Layouts.Flush();

    public void Invalidate()
    {
        if (pending)
            return;
        pending = true;
        World.Current.Layouts.Add(this);
    }

    protected abstract void Arrange();

    /// <summary>Still pending while it arranges, so that its own changes do not queue it again.</summary>
    internal void Apply()
    {
        try
        {
            if (IsAlive && Enabled)
                Arrange();
        }
        catch (Exception error)
        {
            World.Current.Fail(error);
        }

        pending = false;
    }
}

internal sealed class LayoutQueue
{
    private const int MostRunsInOneFlush = 100_000;

    private readonly Queue<Layout> pending = new();

    public void Add(Layout layout) => pending.Enqueue(layout);

    public void Flush()
    {
        for (var runs = 0; pending.TryDequeue(out var layout); runs++)
        {
            layout.Apply();
            if (runs == MostRunsInOneFlush)
                throw new InvalidOperationException($"The layout around {layout.Node} never settles.");
        }
    }
}
