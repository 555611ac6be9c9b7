using System.Runtime.CompilerServices;

namespace Deadwall.Engine.Drawing;

/// <summary>Walks the tree for drawing and for picking, by one rule, so that what looks on top is on top.</summary>
/// <remarks>
/// The walk is entered once for every shown node, and what is inlined into it (a sprite's quad, a run's key and clip)
/// makes its frame large: the runtime would clear all of its locals at each entry, though each is written before it is
/// read.
/// </remarks>
[SkipLocalsInit]
internal static class DrawOrder
{
    /// <summary>
    /// The cache lines asked for of a child's second drawable, a child ahead: a vovade's figure, after its shadow, reads
    /// nearly all of its five lines (some 300 bytes) as soon as it is drawn. Another kind takes fewer, and the lines
    /// beyond it are only a wasted fetch.
    /// </summary>
    private const int FigureLines = 5;

    /// <summary>
    /// The cache lines asked for of the drawable after the one being drawn, and of a node's first child's first
    /// drawable: those of a shield's effect that hold its fields and its first two particles, the bubble and a sparkle.
    /// </summary>
    private const int MarkLines = 5;

    /// <summary>For nodes with no <see cref="Sorting"/> on them or above them.</summary>
    private static readonly SortKey Unsorted = new(SortLayer.Actors, 0, 0, 0);

    /// <summary>Moving bodies are drawn <paramref name="lag"/> of a fixed step behind where they are.</summary>
    public static void Draw(Node root, DrawList list, float lag)
    {
        list.BeginRun(Unsorted, list.Clip);
        Draw(root, list, 1, lag);
    }

    public static Node? Pick(Node root, Vector2 point)
    {
        var search = new Search { Point = point };
        Pick(root, Unsorted, ref search);
        return search.Best;
    }

    /// <summary>The place of a node's subtree for the pointer, numbered as the draw numbers its sorted runs.</summary>
    private static SortKey KeyOf(Node node, SortKey inherited, ref int sequence) =>
        node.Sorting is { } sorting
            ? new SortKey(sorting.Layer, sorting.Order, sorting.ByHeight ? -node.Position.Y : 0, ++sequence)
            : inherited;

    private static Rect Lagged(Rect box, Vector2 lag) => lag == Vector2.Zero ? box : new(box.Min + lag, box.Max + lag);

    private static void Draw(Node node, DrawList list, float alpha, float lag)
    {
        alpha *= node.Alpha;
        if (alpha <= 0)
            return;
        if (node.Clips || node.Sorting is not null)
            DrawApart(node, list, alpha, lag);
        else if (!list.Clip.IsEmpty)
            DrawWithin(node, list, alpha, lag);
    }

    /// <summary>
    /// A node with a run of its own. Kept out of <see cref="Draw"/>, which every shown node enters, so that the frame
    /// of the walk holds only what a node drawn in its parent's run needs. The run it interrupts goes on after it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void DrawApart(Node node, DrawList list, float alpha, float lag)
    {
        var outer = list.Key;
        var outerClip = list.Clip;
        var clip = node.Clips ? outerClip.Intersect(Lagged(node.WorldBox, list.Lag)) : outerClip;
        if (clip.IsEmpty)
            return;

        if (node.Sorting is { } sorting)
        {
            var depth = sorting.ByHeight ? -(node.Position.Y + list.Lag.Y) : 0;
            list.BeginSortedRun(sorting.Layer, sorting.Order, depth, clip, ref node.DrawnRun);
            DrawWithin(node, list, alpha, lag);
            list.LeaveSortedRun(outer, outerClip);
            return;
        }

        list.BeginRun(outer, clip, ref node.DrawnRun);
        DrawWithin(node, list, alpha, lag);
        list.BeginRun(outer, outerClip);
    }

    /// <summary>The node's drawables and then its children, in the run that is open.</summary>
    private static void DrawWithin(Node node, DrawList list, float alpha, float lag)
    {
        // The first shown child came with its parent's walk (see below), but not what it draws, and it is drawn as soon
        // as this node's own drawables are: a vovade's health bar waited on memory after the figure. Asked for now, it
        // comes while the figure is drawn.
        var children = node.ShownChildren;
        if (children.Length > 0 && children[0].FirstDrawable is { } first)
            Fetch.Lines(first, MarkLines);
        list.Alpha = alpha;
        var over = false;
        for (var drawable = node.FirstDrawable; drawable is not null; drawable = drawable.Next)
        {
            // The one after it is asked for while this one draws: a vovade's mark after its figure.
            if (drawable.Next is { } after)
                Fetch.Lines(after, MarkLines);
            if (!drawable.Enabled)
                continue;
            if (drawable.OverChildren == 0)
                drawable.Draw(list);
            else
                over = true;
        }

        // Drawing waits on memory for each child, for its drawables and for its list of shown children in turn, so
        // they are asked for a few children ahead, each once the object that leads to it has come: the node three
        // ahead; the drawables and the shown children of the one after next; the whole of the second drawable of the
        // next one (a vovade's figure, after its shadow) and its first shown child (the mark of a buff on a vovade),
        // whose walk has no later child to ask for it. Each of these pays, most in a crowd of thousands, where this
        // walk is the largest part of the draw list. Asking further ahead, or for the figure a child earlier, costs
        // more than it saves: the walk already keeps about as many lines coming as the core can wait for at once, and
        // a line asked for beyond those waits for a free place before the walk can go on.
        for (var i = 0; i < children.Length; i++)
        {
            if (i + 3 < children.Length)
                Node.FetchDrawn(children[i + 3]);
            if (i + 2 < children.Length)
                children[i + 2].FetchWhatItDraws();
            if (i + 1 < children.Length)
            {
                var next = children[i + 1];
                if (next.FirstDrawable?.Next is { } figure)
                    Fetch.Lines(figure, FigureLines);
                next.FetchFirstChild();
            }

            var child = children[i];
            if (child.LastMove == Vector2.Zero)
                Draw(child, list, alpha, lag);
            else
                DrawLagging(child, list, alpha, lag);
        }

        if (over)
            DrawOverChildren(node, list, alpha);
    }

    /// <summary>
    /// The drawables put over the node's children, in the order in which they were put there. A node has one or two,
    /// so each is found by a look along the few. Kept out of the walk's frame, as <see cref="DrawApart"/> is.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void DrawOverChildren(Node node, DrawList list, float alpha)
    {
        list.Alpha = alpha;
        for (var after = 0; ; )
        {
            Drawable? lowest = null;
            for (var drawable = node.FirstDrawable; drawable is not null; drawable = drawable.Next)
            {
                var place = drawable.OverChildren;
                if (drawable.Enabled && place > after && (lowest is null || place < lowest.OverChildren))
                    lowest = drawable;
            }

            if (lowest is null)
                return;
            lowest.Draw(list);
            after = lowest.OverChildren;
        }
    }

    /// <summary>
    /// Draws a moving body where it was a fraction of a step ago by moving its quads, not its node: a node moved there
    /// and back would mark the transforms of its whole subtree as moved twice in every frame. Kept out of the walk's
    /// frame, as <see cref="DrawApart"/> is.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void DrawLagging(Node node, DrawList list, float alpha, float lag)
    {
        var outerLag = list.Lag;
        var behind = node.LastMove * lag;
        list.Lag =
            outerLag - (node.Parent is { } parent ? Vector2.TransformNormal(behind, parent.WorldMatrix) : behind);
        Draw(node, list, alpha, lag);
        list.Lag = outerLag;
    }

    private static void Pick(Node node, SortKey outerKey, ref Search search)
    {
        if (!node.IsShown || node.IgnoresPointer || (node.Clips && !node.WorldBox.Contains(search.Point)))
            return;

        var key = KeyOf(node, outerKey, ref search.Sequence);
        if (
            node.TakesPointer
            && (search.Best is null || key.CompareTo(search.BestKey) >= 0)
            && node.Contains(search.Point)
        )
            (search.Best, search.BestKey) = (node, key);

        foreach (var child in node.ChildSpan)
            Pick(child, key, ref search);
    }

    private struct Search
    {
        public Vector2 Point;
        public Node? Best;
        public SortKey BestKey;
        public int Sequence;
    }
}
