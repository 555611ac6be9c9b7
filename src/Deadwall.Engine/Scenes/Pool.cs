namespace Deadwall.Engine.Scenes;

/// <summary>A way to build something. Pools tell kinds apart by this object, so make each once and keep it.</summary>
public sealed class Template<T>(Func<T> build)
    where T : IHasNode
{
    public T Build() => build();
}

/// <summary>
/// Reuses nodes instead of destroying them: a reused node is shown again but neither wakes nor starts again. A pool
/// belongs to the scene in which it was first asked for.
/// </summary>
public sealed class Pool
{
    private readonly Dictionary<object, Stack<IHasNode>> spareByTemplate = [];
    private readonly Keeper keeper;

    private Pool(string name) => keeper = Scene.Spawn(new Keeper().Named(name));

    public static Pool Named(string name)
    {
        var pools = Globals.Ensure<Dictionary<string, Pool>>();
        return pools.TryGetValue(name, out var pool) && pool.keeper.IsAlive ? pool : pools[name] = new Pool(name);
    }

    /// <summary>
    /// Gives a node back, now or after a delay in game time. A second return does nothing, and a delayed one never
    /// takes a later life. A node from no pool is destroyed.
    /// </summary>
    public static void Return(IHasNode used, float delay = 0)
    {
        if (used.Node.Ticket is not { } ticket)
            used.Node.Destroy(delay);
        else if (delay <= 0)
            ticket.Return();
        else if (ticket.IsOut)
            ticket.Keeper.ReturnLater(ticket, Time.Now + delay);
    }

    /// <summary>Shows a spare or new copy at a world position, already placed when its callbacks run.</summary>
    public T Spawn<T>(Template<T> template, Vector2 position, float rotation = 0, Node? parent = null)
        where T : IHasNode
    {
        var spare = SpareOf(template);
        IHasNode? copy;
        while (spare.TryPop(out copy) && !copy.Node.IsAlive) { }
        copy ??= Create(template, spare);

        var node = copy.Node;
        parent ??= keeper.Node;
        if (node.Parent != parent)
            node.SetParent(parent);
        node.Position = position;
        node.Rotation = rotation;
        node.Ticket!.TakeOut();
        node.SetActive(true);
        return (T)copy;
    }

    /// <summary>Destroys its nodes, in use or spare, except those that were spawned under another parent.</summary>
    public void Clear() => keeper.Node.Clear();

    /// <summary>Builds spare copies ahead of time.</summary>
    public void Prepare<T>(Template<T> template, int count)
        where T : IHasNode
    {
        var spare = SpareOf(template);
        while (spare.Count < count)
            spare.Push(Create(template, spare));
    }

    private Stack<IHasNode> SpareOf(object template) =>
        spareByTemplate.TryGetValue(template, out var spare) ? spare : spareByTemplate[template] = new();

    private T Create<T>(Template<T> template, Stack<IHasNode> spare)
        where T : IHasNode
    {
        var copy = template.Build().Inactive().Under(keeper);
        copy.Node.Ticket = new PoolTicket(copy, spare, keeper);
        return copy;
    }

    /// <summary>The parent of a pool's nodes, and the timer of its delayed returns.</summary>
    internal sealed class Keeper : Component
    {
        private readonly PriorityQueue<(PoolTicket Ticket, int Life), double> delayed = new();

        public void ReturnLater(PoolTicket ticket, double at) => delayed.Enqueue((ticket, ticket.Life), at);

        protected override void Update()
        {
            while (delayed.TryPeek(out var entry, out var at) && at <= Time.Now + FrameClock.Tolerance)
            {
                delayed.Dequeue();
                if (entry.Ticket.Life == entry.Life)
                    entry.Ticket.Return();
            }
        }
    }
}

/// <summary>What a pooled node knows of its pool.</summary>
internal sealed class PoolTicket(IHasNode copy, Stack<IHasNode> spare, Pool.Keeper keeper)
{
    public Pool.Keeper Keeper => keeper;
    public int Life { get; private set; }
    public bool IsOut { get; private set; }

    public void TakeOut()
    {
        Life++;
        IsOut = true;
    }

    public void Return()
    {
        if (!IsOut || !copy.Node.IsAlive)
            return;
        IsOut = false;
        copy.Node.SetActive(false);
        spare.Push(copy);
    }
}
