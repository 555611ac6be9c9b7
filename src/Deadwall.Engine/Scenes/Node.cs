namespace Deadwall.Engine.Scenes;

/// <summary>
/// A place in the tree, with components and children. A node is built detached and comes to life when it is put under
/// one that is shown.
/// </summary>
public sealed partial class Node(string name = "") : IHasNode
{
    /// <summary>The lines that hold a component's own state, which the runtime puts before a subclass's fields.</summary>
    private const int ComponentLines = 2;

    private readonly List<Component> components = [];

    /// <summary>Most nodes are leaves, and a walk over a crowd should not fetch an empty list for each.</summary>
    private List<Node>? children;
    private bool dying;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent
    {
        get => drawn.Parent;
        private set => drawn.Parent = value;
    }

    /// <summary>In draw order: later children draw on top.</summary>
    public IReadOnlyList<Node> Children => children ??= [];
    public IReadOnlyList<Component> Components => components;
    public bool IsAlive { get; private set; } = true;

    /// <summary>This node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Active, under ancestors that are all active, in a running world.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The place among the parent's children; a value out of range is clamped.</summary>
    public int Index
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children!.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.shownChildrenChanged = true;
            Parent.Layout?.Invalidate();
        }
    }

    Node IHasNode.Node => this;

    internal Layout? Layout { get; private set; }
    internal int TweenCount { get; set; }
    internal PoolTicket? Ticket { get; set; }

    internal static Node CreateRoot() => new("World") { IsShown = true };

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        Parent?.Layout?.Invalidate();
        RefreshShown();
    }

    /// <summary>Makes this node the last child of another.</summary>
    public void SetParent(Node parent, bool keepPosition = false)
    {
        if (!IsAlive || !parent.IsAlive)
            throw new InvalidOperationException($"Cannot put {this} under {parent}: one of them is destroyed.");

        var position = keepPosition ? Position : default;
        Detach();
        Parent = parent;
        (parent.children ??= []).Add(this);
        parent.ChildCameLast(this);
        parent.Layout?.Invalidate();
        InheritSpace();
        if (keepPosition)
            Position = position;
        RefreshShown();
    }

    /// <summary>Makes room for this many more children, and for them shown, so that adding them later grows no list.</summary>
    /// <summary>For a node that gains children when it is first shown, in the middle of a battle.</summary>
    public void MakeRoomForChildren(int more)
    {
        children ??= [];
        children.EnsureCapacity(children.Count + more);
        MakeRoomForShown();
    }

    /// <summary>Puts a component on this node; if the node is shown, it wakes before this returns.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (component is Drawable drawable)
            AddDrawable(drawable);
        if (component is Layout layout)
            Layout = layout;
        component.WakeOnce();
        component.SyncShowing();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && component.IsAlive)
                return match;
        }

        return null;
    }

    /// <summary>On this node or the nearest ancestor that has one.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first on this node or below it, in tree order.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children?.Count; i++)
        {
            if (includeInactive || children[i].IsActive)
                found = children[i].GetBelow<T>(includeInactive);
        }

        return found;
    }

    /// <summary>All on this node and below it, in tree order.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class => [.. Subtree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>The first node of this name below this one, active or not.</summary>
    public Node? Find(string name) => Subtree(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, in tree order.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.ChildSpan.Length - 1; i >= 0; i--)
            {
                if (includeInactive || node.ChildSpan[i].IsActive)
                    pending.Push(node.ChildSpan[i]);
            }
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys this node at the end of the frame in which the delay, in game time, has passed.</summary>
    public void Destroy(float delay = 0) => World.Current.Lifecycle.Condemn(this, delay);

    public void DestroyNow()
    {
        if (dying)
            return;
        dying = true;
        RefreshShown();
        for (var i = 0; i < components.Count; i++)
            components[i].Die();
        // Asked afresh each time, as a callback may add or remove children.
        while (children?.FindLast(static child => !child.dying) is { } child)
            child.DestroyNow();
        IsAlive = false;
        Detach();
    }

    /// <summary>Destroys every child at once.</summary>
    public void Clear()
    {
        foreach (var child in ChildSpan.ToArray())
            child.DestroyNow();
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    private void Detach()
    {
        if (Parent is null)
            return;
        Parent.children!.RemoveAt(Parent.children.LastIndexOf(this));
        Parent.ChildWent();
        Parent.Layout?.Invalidate();
        Parent = null;
    }

    /// <summary>Flips the whole subtree first, so that every callback finds it in its new state.</summary>
    private void RefreshShown()
    {
        if (IsShown == ShouldShow)
            return;

        var switching = World.Current.Lifecycle.Switching;
        var first = switching.Count;
        FlipShown(switching);
        var end = switching.Count;
        for (var i = first; i < end; i++)
            switching[i].WakeOnce();
        for (var i = first; i < end; i++)
            switching[i].SyncShowing();
        switching.RemoveRange(first, end - first);
    }

    /// <summary>
    /// Asks at once for the components and children that a flip is about to read. A vovade or a coin coming out of its
    /// pool has not been touched since it went back, so each of its ten or so objects would otherwise be waited for
    /// in turn, and a hero's blast sends dozens of them in one frame.
    /// </summary>
    private void FetchFlipped()
    {
        foreach (var component in components)
            Fetch.Lines(component, ComponentLines);
        foreach (var child in ChildSpan)
            FetchAll(child);
    }

    private bool ShouldShow => IsActive && !dying && Parent is { IsShown: true };

    private void FlipShown(List<Component> affected)
    {
        FetchFlipped();
        IsShown = !IsShown;
        moved = true;
        Parent?.ChildFlipped(this);
        foreach (var component in components)
        {
            component.StopRoutines();
            affected.Add(component);
        }

        foreach (var child in ChildSpan)
        {
            if (child.IsShown != child.ShouldShow)
                child.FlipShown(affected);
        }
    }
}
