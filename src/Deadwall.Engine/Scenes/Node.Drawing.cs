using System.Runtime.InteropServices;

namespace Deadwall.Engine.Scenes;

public sealed partial class Node
{
    private Node? firstShownChild;
    private bool shownChildrenChanged;

    /// <summary>Fades this node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Lifts this subtree out of tree order, for drawing and for the pointer alike.</summary>
    public Sorting? Sorting { get; set; }

    /// <summary>Cuts off whatever this subtree draws outside this node's box, and the pointer with it.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether the pointer stops at this node's box instead of reaching what lies behind it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Lets the pointer through this whole subtree.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>How far the last fixed step moved this node, if a <see cref="Body"/> smooths it.</summary>
    internal Vector2 LastMove { get; set; }

    /// <summary>The others follow by <see cref="Drawable.Next"/>.</summary>
    internal Drawable? FirstDrawable { get; private set; }
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>
    /// The others follow by <see cref="NextShown"/>. A third of a crowd's nodes are hidden, and merely asking each of them
    /// would cost a fetch from memory.
    /// </summary>
    internal Node? FirstShownChild
    {
        get
        {
            if (shownChildrenChanged)
                LinkShownChildren();
            return firstShownChild;
        }
    }

    internal Node? NextShown { get; private set; }

    private void LinkShownChildren()
    {
        shownChildrenChanged = false;
        Node? next = null;
        var all = ChildSpan;
        for (var i = all.Length - 1; i >= 0; i--)
        {
            if (all[i].IsShown)
                (all[i].NextShown, next) = (next, all[i]);
        }

        firstShownChild = next;
    }

    private void AddDrawable(Drawable drawable)
    {
        var last = FirstDrawable;
        while (last?.Next is not null)
            last = last.Next;
        if (last is null)
            FirstDrawable = drawable;
        else
            last.Next = drawable;
    }
}

/// <summary>A subtree's layer and its order in it. By height, what stands lower on the screen draws in front.</summary>
public readonly record struct Sorting(SortLayer Layer, int Order = 0, bool ByHeight = false);
