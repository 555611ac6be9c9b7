namespace Deadwall.Engine.Drawing;

/// <summary>Walks the tree for drawing and for picking, by one rule, so that what looks on top is on top.</summary>
internal static class DrawOrder
{
    /// <summary>For nodes with no <see cref="Sorting"/> on them or above them.</summary>
    private static readonly SortKey Unsorted = new(SortLayer.Actors, 0, 0, 0);

    /// <summary>Moving bodies are drawn <paramref name="lag"/> of a fixed step behind where they are.</summary>
    public static void Draw(Node root, DrawList list, float lag)
    {
        var sequence = 0;
        list.BeginRun(Unsorted, list.Clip);
        Draw(root, list, Unsorted, 1, lag, ref sequence);
    }

    public static Node? Pick(Node root, Vector2 point)
    {
        var search = new Search { Point = point };
        Pick(root, Unsorted, ref search);
        return search.Best;
    }

    private static SortKey KeyOf(Node node, SortKey inherited, Vector2 lag, ref int sequence) =>
        node.Sorting is { } sorting
            ? new SortKey(sorting.Layer, sorting.Order, sorting.ByHeight ? -(node.Position.Y + lag.Y) : 0, ++sequence)
            : inherited;

    private static Rect Lagged(Rect box, Vector2 lag) => lag == Vector2.Zero ? box : new(box.Min + lag, box.Max + lag);

    private static void Draw(Node node, DrawList list, SortKey outerKey, float alpha, float lag, ref int sequence)
    {
        alpha *= node.Alpha;
        var outerClip = list.Clip;
        var clip = node.Clips ? outerClip.Intersect(Lagged(node.WorldBox, list.Lag)) : outerClip;
        if (alpha <= 0 || clip.IsEmpty)
            return;

        var key = KeyOf(node, outerKey, list.Lag, ref sequence);
        var ownRun = node.Clips || node.Sorting is not null;
        if (ownRun)
            list.BeginRun(key, clip, ref node.DrawnRun);

        list.Alpha = alpha;
        for (var drawable = node.FirstDrawable; drawable is not null; drawable = drawable.Next)
        {
            if (drawable.Enabled)
                drawable.Draw(list);
        }

        // Drawing waits on memory for each child, for its drawables and for its list of shown children in turn, so
        // they are asked for a few children ahead, each once the object that leads to it has come: the node three
        // ahead; the drawables and the shown children of the one after next; the second drawable of the next one
        // (a vovade's figure, after its shadow).
        var children = node.ShownChildren;
        for (var i = 0; i < children.Length; i++)
        {
            if (i + 3 < children.Length)
                Node.FetchAll(children[i + 3]);
            if (i + 2 < children.Length)
                children[i + 2].FetchWhatItDraws();
            if (i + 1 < children.Length)
                Fetch.Ahead(children[i + 1].FirstDrawable?.Next);
            var child = children[i];
            if (child.LastMove == Vector2.Zero)
                Draw(child, list, key, alpha, lag, ref sequence);
            else
                DrawLagging(child, list, key, alpha, lag, ref sequence);
        }

        if (ownRun)
            list.BeginRun(outerKey, outerClip);
    }

    /// <summary>
    /// Draws a moving body where it was a fraction of a step ago by moving its quads, not its node: a node moved there
    /// and back would mark the transforms of its whole subtree as moved twice in every frame.
    /// </summary>
    private static void DrawLagging(
        Node node,
        DrawList list,
        SortKey outerKey,
        float alpha,
        float lag,
        ref int sequence
    )
    {
        var outerLag = list.Lag;
        var behind = node.LastMove * lag;
        list.Lag =
            outerLag - (node.Parent is { } parent ? Vector2.TransformNormal(behind, parent.WorldMatrix) : behind);
        Draw(node, list, outerKey, alpha, lag, ref sequence);
        list.Lag = outerLag;
    }

    private static void Pick(Node node, SortKey outerKey, ref Search search)
    {
        if (!node.IsShown || node.IgnoresPointer || (node.Clips && !node.WorldBox.Contains(search.Point)))
            return;

        var key = KeyOf(node, outerKey, Vector2.Zero, ref search.Sequence);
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
