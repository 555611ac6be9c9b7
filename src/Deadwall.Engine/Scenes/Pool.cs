namespace Deadwall.Engine.Scenes;

/// <summary>A way to build something. Pools tell kinds apart by this object, so make each once and keep it.</summary>
public sealed class Template<T>(Func<T> build)
    where T : IHasNode
{
    /// <summary>
    /// How many copies a pool builds when it first needs one, all but that one kept ahead as spares: for what a battle
    /// needs many of at once, so that it does not build them one by one while it plays.
    /// </summary>
    public int Ahead { get; init; }

    /// <summary>Its place in each pool's table of copies, so that a spawn finds them without hashing the template.</summary>
    internal int Number { get; } = TemplateNumbers.Next();

    public T Build() => build();
}

/// <summary>Numbers every template as it is made, of whatever kind.</summary>
internal static class TemplateNumbers
{
    private static int made;

    public static int Next() => Interlocked.Increment(ref made) - 1;
}

/// <summary>
/// The name of a pool that is spawned from again and again, such as a battle's shots and effects: each game keeps the
/// pool at the name's own number, so that finding it reads no text, where a battle finds its pools a dozen times a
/// frame.
/// </summary>
public sealed class PoolName(string text)
{
    private static int made;

    public string Text => text;

    /// <summary>Its place in every game's table of the pools found by a kept name.</summary>
    internal int Number { get; } = Interlocked.Increment(ref made) - 1;

    public override string ToString() => text;
}

/// <summary>
/// Reuses nodes instead of destroying them: a reused node is shown again but neither wakes nor starts again. A pool
/// belongs to the scene in which it was first asked for.
/// </summary>
public sealed class Pool
{
    /// <summary>The copies of each template that the pool has built, at the template's number.</summary>
    private Copies?[] copiesByTemplate = [];
    private readonly Keeper keeper;

    /// <summary>The root of the scene that the pool belongs to.</summary>
    private readonly Node scene;

    /// <summary>Copies of every template.</summary>
    private int made;

    /// <summary>Copies of every template built ahead and not yet handed out.</summary>
    private int ahead;

    private Pool(string name) => (keeper, scene) = (new Keeper().Named(name), Scene.Root);

    /// <summary>The pool of this name in the loaded scene, which stands in the scene from the first time it is asked for.</summary>
    public static Pool Named(string name)
    {
        var pool = Ahead(name);
        if (pool.keeper.Node.Parent is null)
            pool.keeper.Under(pool.scene);
        return pool;
    }

    /// <inheritdoc cref="Named(string)"/>
    public static Pool Named(PoolName name)
    {
        ref var kept = ref Globals.Ensure<KeptPools>().At(name.Number);
        // A pool of a scene that has been left is dead, and the name's pool is then another one, in the new scene.
        if (kept is not { IsAlive: true } pool || pool.keeper.Node.Parent is null)
            kept = pool = Named(name.Text);
        return pool;
    }

    /// <summary>
    /// The pool of this name, only to build copies ahead in with <see cref="Reserve{T}"/>: it joins the scene when it is
    /// first asked for <see cref="Named"/>, where it would stand had nothing been built ahead, so that building early
    /// moves nothing among the scene's nodes nor in the passes of a frame.
    /// </summary>
    public static Pool Ahead(string name)
    {
        var pools = Globals.Ensure<Dictionary<string, Pool>>();
        return pools.TryGetValue(name, out var pool) && pool.IsAlive ? pool : pools[name] = new Pool(name);
    }

    private bool IsAlive => keeper.IsAlive && scene.IsAlive;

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
            ticket.Keeper.ReturnLater(ticket, delay);
    }

    /// <summary>Shows a spare or new copy at a world position, already placed when its callbacks run.</summary>
    public T Spawn<T>(Template<T> template, Vector2 position, float rotation = 0, Node? parent = null)
        where T : IHasNode
    {
        var copies = CopiesOf(template);
        PoolTicket? ticket = null;
        while (copies.Count > 0)
        {
            var alive = copies.LastNode.IsAlive;
            var last = copies.Pop();
            if (alive)
            {
                ticket = last;
                break;
            }
        }
        FetchNextSpare(copies);
        ticket ??= Fresh(template, copies);

        var node = ticket.Node;
        parent ??= keeper.Node;
        if (node.Parent != parent)
            node.SetParent(parent);
        node.Position = position;
        node.Rotation = rotation;
        ticket.TakeOut();
        node.SetActive(true);
        return (T)ticket.Copy;
    }

    /// <summary>
    /// Asks for the node of the copy that the next spawn of this template will take, for a caller that has other work
    /// to do before the spawn: a copy that has lain in the pool for seconds has gone from every cache.
    /// </summary>
    public void FetchNext<T>(Template<T> template)
        where T : IHasNode
    {
        if (template.Number < copiesByTemplate.Length && copiesByTemplate[template.Number] is { Count: > 0 } copies)
        {
            Fetch.Ahead(copies.Last);
            Node.FetchAll(copies.LastNode);
        }
    }

    /// <summary>
    /// Asks for the spare copy that the next spawn of this template will take, and for the one after it: a volley's
    /// hits spawn dozens of one effect in a row, and each copy has gone cold since it went back.
    /// </summary>
    private static void FetchNextSpare(Copies spare)
    {
        var count = spare.Count;
        // The next one's ticket was asked for at the last spawn, so reading its node waits on nothing.
        if (count > 0)
            Node.FetchAll(spare.LastNode);
        if (count > 1)
            Fetch.Ahead(spare.TicketAt(count - 2));
    }

    /// <summary>Destroys its nodes, in use or spare, except those that were spawned under another parent.</summary>
    public void Clear() => keeper.Node.Clear();

    /// <summary>Builds spare copies ahead of time.</summary>
    public void Prepare<T>(Template<T> template, int count)
        where T : IHasNode
    {
        var copies = CopiesOf(template);
        while (copies.Count < count)
            copies.Add(Create(template, copies).Under(keeper).Node.Ticket!);
    }

    /// <summary>
    /// Builds the template's <see cref="Template{T}.Ahead"/> copies now, unless it has them: for whoever knows before a
    /// battle plays that it will need them, so that not even the first is built in play.
    /// </summary>
    public void Reserve<T>(Template<T> template)
        where T : IHasNode => Reserve(template, template.Ahead);

    /// <summary>As the other form, but until this many copies have been built: for a crowd larger than the template's own.</summary>
    public void Reserve<T>(Template<T> template, int count)
        where T : IHasNode
    {
        var copies = CopiesOf(template);
        if (copies.Made >= count)
            return;
        while (copies.Made < count)
        {
            copies.Ahead.Push(Create(template, copies));
            ahead++;
        }
        keeper.Node.MakeRoomForChildren(ahead);
    }

    private Copies CopiesOf<T>(Template<T> template)
        where T : IHasNode
    {
        var number = template.Number;
        if (number >= copiesByTemplate.Length)
            Array.Resize(ref copiesByTemplate, Math.Max(number + 1, 2 * copiesByTemplate.Length));
        return copiesByTemplate[number] ??= new();
    }

    /// <summary>
    /// A copy that has never been out: one built ahead if there is one, else a new one, with the rest of the
    /// template's <see cref="Template{T}.Ahead"/> built beside it the first time.
    /// </summary>
    private PoolTicket Fresh<T>(Template<T> template, Copies copies)
        where T : IHasNode
    {
        // A copy goes under the keeper, as its last child, only now, where one built now would go: so the copies
        // are drawn in the order in which they were first handed out, however many were built ahead.
        if (copies.Ahead.TryPop(out var built))
        {
            ahead--;
            return built.Under(keeper).Node.Ticket!;
        }
        var copy = Create(template, copies).Under(keeper);
        Reserve(template);
        return copy.Node.Ticket!;
    }

    /// <summary>A new copy, still detached, so that it stands nowhere in the draw order until it is put under the keeper.</summary>
    private T Create<T>(Template<T> template, Copies copies)
        where T : IHasNode
    {
        var copy = template.Build().Inactive();
        copy.Node.Ticket = new PoolTicket(copy, copies, keeper);
        // Returning a copy, now or later, never has to grow a list in the middle of a battle.
        copies.EnsureCapacity(++copies.Made);
        keeper.Reserve(++made);
        return copy;
    }

    /// <summary>A game's pools found by kept names, each at its name's number.</summary>
    private sealed class KeptPools
    {
        private Pool?[] pools = new Pool?[8];

        public ref Pool? At(int number)
        {
            if (number >= pools.Length)
                Array.Resize(ref pools, Math.Max(number + 1, 2 * pools.Length));
            return ref pools[number];
        }
    }

    /// <summary>The parent of a pool's nodes, and the timer of its delayed returns.</summary>
    internal sealed class Keeper : Component
    {
        private readonly PriorityQueue<(PoolTicket Ticket, int Life), double> delayed = new();

        /// <summary>Returns a copy after this many seconds of game time.</summary>
        public void ReturnLater(PoolTicket ticket, float delay) =>
            delayed.Enqueue((ticket, ticket.Life), Clock.Now + delay);

        /// <summary>Room for a delayed return of each of this many copies.</summary>
        public void Reserve(int copies) => delayed.EnsureCapacity(copies);

        /// <summary>
        /// The clock of the game that the keeper is shown in: finding the game by the thread costs a call, and a blast
        /// sends its fallen back a dozen at a time.
        /// </summary>
        private FrameClock Clock => Game?.Clock ?? World.Current.Clock;

        protected override void Update()
        {
            var due = GameClock.Now + FrameClock.Tolerance;
            while (delayed.TryPeek(out var entry, out var at) && at <= due)
            {
                delayed.Dequeue();
                if (entry.Ticket.Life == entry.Life)
                    entry.Ticket.Return();
            }
        }
    }
}

/// <summary>
/// The copies of one template in a pool. Those back in it are kept as their tickets, the last back going out first, each
/// with its node beside it: a spawn reads a ticket and its node, and a copy itself only once it is out, and the next one
/// out can be asked for before anything of it is read.
/// </summary>
internal sealed class Copies
{
    private PoolTicket[] tickets = [];
    private Node[] nodes = [];

    /// <summary>Built ahead and never handed out, detached until then.</summary>
    public Stack<IHasNode> Ahead { get; } = new();

    public int Made { get; set; }

    /// <summary>How many are back in the pool.</summary>
    public int Count { get; private set; }

    public PoolTicket Last => tickets[Count - 1];

    public Node LastNode => nodes[Count - 1];

    public PoolTicket TicketAt(int index) => tickets[index];

    public void EnsureCapacity(int capacity)
    {
        if (tickets.Length >= capacity)
            return;
        var room = Math.Max(capacity, 2 * tickets.Length);
        Array.Resize(ref tickets, room);
        Array.Resize(ref nodes, room);
    }

    public void Add(PoolTicket ticket)
    {
        EnsureCapacity(Count + 1);
        (tickets[Count], nodes[Count]) = (ticket, ticket.Node);
        Count++;
    }

    /// <summary>Takes the last one out, and lets go of it here.</summary>
    public PoolTicket Pop()
    {
        var ticket = tickets[--Count];
        (tickets[Count], nodes[Count]) = (null!, null!);
        return ticket;
    }
}

/// <summary>What a pooled node knows of its pool, and the way back to it from its node.</summary>
internal sealed class PoolTicket(IHasNode copy, Copies copies, Pool.Keeper keeper)
{
    /// <summary>The copy's node, kept here so that a spawn or a return reads no copy it does not hand out.</summary>
    public Node Node { get; } = copy.Node;
    public IHasNode Copy => copy;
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
        if (!IsOut || !Node.IsAlive)
            return;
        IsOut = false;
        Node.SetActive(false);
        copies.Add(this);
    }
}
