namespace Deadwall.Engine.Drawing;

/// <summary>
/// Where a drawable's quads went in the frame before, and what they were drawn from. The labels and panels on a screen
/// are drawn exactly as in the frame before in nearly every frame, and copying their quads from the list's copy of that
/// frame costs a fraction of laying them out again; it takes no room of the drawable's own, so nothing is made in play.
/// </summary>
/// <typeparam name="TFrom">Everything that the drawable's quads follow from, compared as a whole.</typeparam>
internal struct DrawnBefore<TFrom>
    where TFrom : struct, IEquatable<TFrom>
{
    private TFrom drawnFrom;
    private DrawList? list;
    private int frame;
    private int first;
    private int count;

    /// <summary>Copies the quads that the drawable added to this list in the frame before, if it drew them from the same.</summary>
    public bool TryCopy(DrawList into, in TFrom now)
    {
        if (into != list || frame != into.Frame - 1 || !now.Equals(drawnFrom))
            return false;
        var start = into.QuadCount;
        into.AddAsBefore(first, count);
        (frame, first) = (into.Frame, start);
        return true;
    }

    /// <summary>Whether the drawable added quads to this list in the frame before, from whatever it drew them.</summary>
    public readonly bool DrewInFrameBefore(DrawList into) => into == list && frame == into.Frame - 1;

    /// <summary>Called after drawing, with the number of quads that the list held before.</summary>
    public void Drawn(DrawList into, int start, in TFrom now) =>
        (drawnFrom, list, frame, first, count) = (now, into, into.Frame, start, into.QuadCount - start);
}
