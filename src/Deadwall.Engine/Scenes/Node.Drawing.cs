using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;

namespace Deadwall.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>
    /// What the draw walk reads of every shown node, kept side by side. The runtime lays a class's fields out by kind
    /// (references, then numbers by size, then structs), which spread these over all four lines of a node, and the
    /// walk then waited on memory for each line of every node of a crowd in every frame. Together they take two lines,
    /// at most three, and the walk asks for just those (<see cref="FetchDrawn"/>). The fields keep their own names as
    /// references into it.
    /// </summary>
    private DrawnFields drawn = new() { Alpha = 1, Moved = true };

    /// <summary>The shown children in child order: the first <see cref="shownCount"/> entries.</summary>
    private ref Node[]? shownChildren => ref drawn.ShownChildren;
    private ref int shownCount => ref drawn.ShownCount;

    /// <summary>
    /// Each shown child's <see cref="placeInParent"/>, beside it: finding where a child that comes or goes belongs then
    /// reads this small array instead of a cold node at every step of the search.
    /// </summary>
    private int[]? shownPlaces;

    /// <summary>
    /// Set when children go or change places: the shown children are then listed again from all of them when next
    /// asked for. A child that is merely shown or hidden, or that comes as the last, is put into the list or taken out
    /// of it at once. Past the first <see cref="shownCount"/>, the list holds none.
    /// </summary>
    private ref bool shownChildrenChanged => ref drawn.ShownChildrenChanged;

    /// <summary>This node's place among its parent's children when it came last or the parent last listed its shown children.</summary>
    private int placeInParent;

    /// <summary>Fades this node and everything below it.</summary>
    public float Alpha
    {
        get => drawn.Alpha;
        set => drawn.Alpha = value;
    }

    /// <summary>Lifts this subtree out of tree order, for drawing and for the pointer alike.</summary>
    public Sorting? Sorting
    {
        get => drawn.Sorting;
        set => drawn.Sorting = value;
    }

    /// <summary>Cuts off whatever this subtree draws outside this node's box, and the pointer with it.</summary>
    public bool Clips
    {
        get => drawn.Clips;
        set => drawn.Clips = value;
    }

    /// <summary>Whether the pointer stops at this node's box instead of reaching what lies behind it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Lets the pointer through this whole subtree.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>How far the last fixed step moved this node, if a <see cref="Body"/> smooths it.</summary>
    internal Vector2 LastMove
    {
        get => drawn.LastMove;
        set => drawn.LastMove = value;
    }

    /// <summary>Where this node's own run went when it was last drawn, which tells where to look for it first.</summary>
    internal ref RunTrail DrawnRun => ref drawn.Run;

    /// <summary>The others follow by <see cref="Drawable.Next"/>.</summary>
    internal Drawable? FirstDrawable
    {
        get => drawn.FirstDrawable;
        private set => drawn.FirstDrawable = value;
    }
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>
    /// In child order. A pool keeps thousands of hidden copies under one parent, and a vovade comes or goes in nearly
    /// every frame: listing them all again each time, or merely asking each whether it is shown, would cost a fetch
    /// from memory for every one of them.
    /// </summary>
    internal ReadOnlySpan<Node> ShownChildren
    {
        get
        {
            if (shownChildrenChanged)
                ListShownChildren();
            // A span of the array would read its length even when none is shown, and that read waits on memory.
            return shownCount == 0 ? default : shownChildren.AsSpan(0, shownCount);
        }
    }

    /// <summary>
    /// Asks for the node's first four lines: the runtime spreads a node's fields over some 300 bytes, and drawing,
    /// moving or placing a node reads some in each of the first four.
    /// </summary>
    /// <remarks>A static method, since calling one of the node's own would read the node at once.</remarks>
    internal static void FetchAll(Node? node)
    {
        if (node is not null)
            Fetch.Lines(node, 4);
    }

    /// <summary>
    /// Asks for the lines of a node that drawing it reads: its <see cref="drawn"/> fields, two lines or three, however
    /// the node falls on them.
    /// </summary>
    /// <remarks>A static method, since calling one of the node's own would read the node at once.</remarks>
    internal static unsafe void FetchDrawn(Node? node)
    {
        if (node is null || !Sse.IsSupported)
            return;
        var start = (byte*)Unsafe.AsPointer(ref node.drawn);
        var size = Unsafe.SizeOf<DrawnFields>();
        for (var offset = 0; offset < size; offset += Fetch.LineBytes)
            Sse.Prefetch0(start + offset);
        Sse.Prefetch0(start + size - 1);
    }

    /// <summary>Asks for this node's first drawable and its list of shown children, once the node itself has come.</summary>
    internal void FetchWhatItDraws()
    {
        Fetch.Ahead(FirstDrawable);
        if (shownCount > 0)
            Fetch.Ahead(shownChildren);
    }

    /// <summary>
    /// Asks for the list of shown children that a move of this node would visit, once the node itself has come. A
    /// walker moves in every fixed step, and the marks and rings that it carries wait to be told.
    /// </summary>
    internal void FetchWhatAMoveVisits()
    {
        if (hasPlacedChild && shownCount > 0)
            Fetch.Ahead(shownChildren);
    }

    /// <summary>Asks for the shown children themselves that a move of this node would visit, once their list has come.</summary>
    internal void FetchWhomAMoveVisits()
    {
        if (!hasPlacedChild || shownChildren is not { } shown)
            return;
        // The list is read only for a hint, so one that is due to be made again is read as it stands.
        for (int i = 0, count = Math.Min(shownCount, shown.Length); i < count; i++)
            FetchAll(shown[i]);
    }

    /// <summary>Asks for this node's first shown child, once its list of shown children has come.</summary>
    internal void FetchFirstChild()
    {
        if (shownCount > 0)
            FetchDrawn(shownChildren![0]);
    }

    private void ListShownChildren()
    {
        shownChildrenChanged = false;
        var listed = shownCount;
        shownCount = 0;
        var all = ChildSpan;
        for (var i = 0; i < all.Length; i++)
        {
            all[i].placeInParent = i;
            if (all[i].IsShown)
                InsertShown(shownCount, all[i]);
        }

        // Those hidden since the list was last right are no longer in it, and must not be held past its end.
        if (shownCount < listed)
            Array.Clear(shownChildren!, shownCount, listed - shownCount);
    }

    /// <summary>
    /// A child has gone: the list is made again when next asked for, and is emptied now, since a list that nobody reads
    /// for a while, under a keeper left behind by its battle, would otherwise keep the destroyed alive.
    /// </summary>
    private void ChildWent()
    {
        shownChildrenChanged = true;
        if (shownCount == 0)
            return;
        Array.Clear(shownChildren!, 0, shownCount);
        shownCount = 0;
    }

    /// <summary>A child was shown or hidden while the others stayed where they were.</summary>
    private void ChildFlipped(Node child)
    {
        if (shownChildrenChanged)
            return;
        var at = ShownPlaceOf(child.placeInParent);
        if (child.IsShown)
            InsertShown(at, child);
        else
        {
            Debug.Assert(shownChildren![at] == child, "A hidden child is taken out of the list where it was put.");
            Array.Copy(shownChildren!, at + 1, shownChildren!, at, shownCount - at - 1);
            Array.Copy(shownPlaces!, at + 1, shownPlaces!, at, shownCount - at - 1);
            shownChildren![--shownCount] = null!;
        }
    }

    /// <summary>Where the shown child at this place among all the children is or would go in the shown list.</summary>
    private int ShownPlaceOf(int place)
    {
        var (low, high) = (0, shownCount);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (shownPlaces![middle] < place)
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }

    /// <summary>
    /// A child has been put after all the others, and so takes no other's place: a copy built ahead first going out
    /// under a pool's keeper of hundreds would otherwise have the list made again from all of them.
    /// </summary>
    private void ChildCameLast(Node child)
    {
        MakeRoomForShown();
        if (shownChildrenChanged)
            return;
        child.placeInParent = children!.Count - 1;
        // Moved from a parent that is shown to another, it stays shown and is not flipped, so it is listed here.
        if (child.IsShown)
            InsertShown(shownCount, child);
    }

    /// <summary>
    /// Called as a child comes: the list is made as long as the children's, so it is made with them, beside them in
    /// memory, and never grows in play.
    /// </summary>
    private void MakeRoomForShown()
    {
        if ((shownChildren?.Length ?? 0) < children!.Capacity)
        {
            Array.Resize(ref shownChildren, children.Capacity);
            Array.Resize(ref shownPlaces, children.Capacity);
        }
    }

    private void InsertShown(int at, Node child)
    {
        Array.Copy(shownChildren!, at, shownChildren!, at + 1, shownCount - at);
        Array.Copy(shownPlaces!, at, shownPlaces!, at + 1, shownCount - at);
        shownChildren![at] = child;
        shownPlaces![at] = child.placeInParent;
        shownCount++;
    }

    /// <summary>See <see cref="drawn"/>.</summary>
    private struct DrawnFields
    {
        public Node? Parent;
        public Drawable? FirstDrawable;
        public Node[]? ShownChildren;
        public Matrix3x2 WorldMatrix;
        public Sorting? Sorting;
        public Vector2 LastMove;
        public RunTrail Run;
        public int ShownCount;
        public int MatrixBuilds;
        public int ParentBuildsSeen;
        public float Alpha;
        public bool Moved;
        public bool ReadsLazily;
        public bool ShownChildrenChanged;
        public bool Clips;
        public bool InCanvas;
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
