using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Deadwall.Engine.Scenes;

/// <summary>Named as the methods of <see cref="Component"/>; the three passes of a frame come first.</summary>
internal enum Callback
{
    FixedStep,
    Update,
    LateUpdate,
    Wake,
    Shown,
    Start,
    Hidden,
    Destroyed,
}

/// <summary>For each pass, a component's place or ticket in that pass counted from 1, or 0 while it is not in it.</summary>
[InlineArray(Lifecycle.PassCount)]
internal struct CallbackSlots
{
    private int first;
}

/// <summary>Runs the passes of a frame over the components that take part in them, and destroys what was condemned.</summary>
internal sealed class Lifecycle(World world)
{
    public const int PassCount = 3;

    /// <summary>Stepping over a gap costs far less than moving everyone up, so one in this many is let be.</summary>
    private const int MembersPerGap = 8;

    private static readonly ConcurrentDictionary<Type, int> passesByType = new();

    private readonly List<Component?>[] passes =
    [
        [],
        [],
        [],
    ];
    private readonly int[] gaps = new int[PassCount];

    /// <summary>Where the members of each pass stand in it, by the tickets that they hold.</summary>
    private readonly Places[] places = [new(), new(), new()];

    /// <summary>How many times the passes have closed their gaps, which puts the places that members hold out of date.</summary>
    private int closings;

    /// <summary>
    /// Beside each member of the update pass and of the late pass, whether it skips that pass for now. A crowd's
    /// members that have nothing to do most frames keep their places, so their order stays that of joining, and are
    /// not reached. The fixed pass has none.
    /// </summary>
    private readonly List<bool>[] skipping =
    [
        [],
        [],
        [],
    ];
    private readonly List<Component> starting = [];

    /// <summary>
    /// The frame whose update pass ran last, and the place in it of the member that it called last (past every place
    /// once it is over): what a member resting out of it asks to know which frames the pass would have given it by now.
    /// </summary>
    private long updatedFrame = -1;
    private int updatingAt;

    /// <summary>With room for more than a battle condemns at once, since a node is condemned in the middle of one.</summary>
    private readonly List<(Node Node, double At)> condemned = new(64);

    /// <summary>The components of the subtrees being switched; nested switches stack their own on top.</summary>
    public List<Component> Switching { get; } = [];

    /// <summary>The passes that a kind of component takes part in, one bit for each.</summary>
    public static int PassesOf(Type type) => passesByType.GetOrAdd(type, FindPasses);

    public void QueueStart(Component component) => starting.Add(component);

    public void Condemn(Node node, float delay) => condemned.Add((node, world.Clock.Now + delay));

    public void Join(Component component)
    {
        BringUpToDate(component);
        var mask = component.Passes;
        for (var pass = 0; pass < PassCount; pass++)
        {
            if ((mask & 1 << pass) == 0 || component.Slots[pass] != 0)
                continue;
            passes[pass].Add(component);
            component.Slots[pass] = passes[pass].Count;
            component.Tickets[pass] = places[pass].Add() + 1;
            if (pass != (int)Callback.FixedStep)
                skipping[pass].Add(component.Skips((Callback)pass));
        }
    }

    /// <summary>
    /// Whether the member that left the update pass last had been passed by it in this frame: told to its
    /// <c>Hidden</c>, which comes once it has left, and so has no place to ask <see cref="HasUpdated"/> about.
    /// </summary>
    public bool LeftUpdated { get; private set; }

    /// <summary>How many members the update pass has room for before its list grows.</summary>
    public int UpdateRoom => passes[(int)Callback.Update].Capacity;

    /// <summary>Whether this frame's update pass has come past a member's place in it.</summary>
    public bool HasUpdated(Component member) => IsPast(PlaceOf(member, Callback.Update));

    /// <summary>Leaves a gap, so that a pass under way is not disturbed.</summary>
    public void Leave(Component component)
    {
        for (var pass = 0; pass < PassCount; pass++)
        {
            var at = PlaceOf(component, (Callback)pass);
            if (pass == (int)Callback.Update)
                LeftUpdated = at >= 0 && IsPast(at);
            if (component.Tickets[pass] != 0)
            {
                var members = passes[pass];
                if (at < 0 || at >= members.Count || members[at] != component)
                    throw new InvalidOperationException(
                        $"{component.GetType().Name} on {component.Node} left a pass that it is not in; "
                            + "another thread's game has switched it."
                    );
                members[at] = null;
                gaps[pass]++;
                if (pass != (int)Callback.FixedStep)
                    skipping[pass][at] = false;
                places[pass].Release(component.Tickets[pass] - 1);
            }
            component.Slots[pass] = component.Tickets[pass] = 0;
        }
    }

    /// <summary>Tells the update or the late pass that a member of it has begun or stopped skipping it.</summary>
    public void Skip(Component component, Callback pass, bool skips)
    {
        var at = PlaceOf(component, pass);
        if (at >= 0)
            skipping[(int)pass][at] = skips;
    }

    public void Run(Callback pass)
    {
        StartPending();
        var members = passes[(int)pass];
        if (gaps[(int)pass] * MembersPerGap > members.Count)
            CloseGaps(members, (int)pass);
        if (pass == Callback.FixedStep)
            RunFixedSteps(members);
        else if (pass == Callback.Update)
        {
            (updatedFrame, updatingAt) = (world.Clock.Frame, -1);
            RunSkipping(members, pass);
            updatingAt = int.MaxValue;
        }
        else
            RunSkipping(members, pass);
    }

    public void StartPending()
    {
        for (var i = 0; i < starting.Count; i++)
            starting[i].StartOnce();
        starting.Clear();
    }

    public void DestroyPending()
    {
        for (var i = 0; i < condemned.Count; i++)
        {
            if (condemned[i].At <= world.Clock.Now + FrameClock.Tolerance)
                condemned[i].Node.DestroyNow();
        }

        condemned.RemoveAll(static entry => !entry.Node.IsAlive);
    }

    /// <summary>
    /// Calls each member in turn, past the members that skip the pass; the members further on are fetched ahead only
    /// if they will be called.
    /// </summary>
    private void RunSkipping(List<Component?> members, Callback pass)
    {
        var flags = skipping[(int)pass];
        var skips = CollectionsMarshal.AsSpan(flags);
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (i + Fetch.Far < count && !skips[i + Fetch.Far])
                Fetch.Member(members[i + Fetch.Far]);
            if (i + Fetch.Far / 2 < count && !skips[i + Fetch.Far / 2])
                Node.FetchAll(members[i + Fetch.Far / 2]?.Carrier);
            if (!skips[i])
            {
                if (pass == Callback.Update)
                    updatingAt = i;
                members[i]?.Invoke(pass);
            }
            // A member that joins the pass meanwhile can move the flags.
            skips = CollectionsMarshal.AsSpan(flags);
        }
    }

    /// <summary>
    /// As the other passes run, but most members of this one move their nodes, and a move visits the node's shown
    /// children too: their list is asked for two turns ahead, once the node has come, and the children one turn ahead.
    /// </summary>
    private static void RunFixedSteps(List<Component?> members)
    {
        for (int i = 0, count = members.Count; i < count; i++)
        {
            Fetch.Ahead(members, i);
            if (i + 2 < count)
                members[i + 2]?.Carrier?.FetchWhatAMoveVisits();
            if (i + 1 < count)
                members[i + 1]?.Carrier?.FetchWhomAMoveVisits();
            members[i]?.Invoke(Callback.FixedStep);
        }
    }

    private void CloseGaps(List<Component?> members, int pass)
    {
        gaps[pass] = 0;
        closings++;
        var flags = skipping[pass];
        var kept = places[pass].Close(CollectionsMarshal.AsSpan(members), CollectionsMarshal.AsSpan(flags));
        members.RemoveRange(kept, members.Count - kept);
        if (pass != (int)Callback.FixedStep)
            flags.RemoveRange(kept, flags.Count - kept);
    }

    /// <summary>Where a component stands in a pass, or −1 while it is not in it.</summary>
    private int PlaceOf(Component component, Callback pass)
    {
        BringUpToDate(component);
        return component.Slots[(int)pass] - 1;
    }

    /// <summary>
    /// Looks up a member's places by its tickets once gaps have been closed since it last held them. Most members are
    /// asked for their place, to skip or to leave, far more often than the gaps close, and read it from themselves.
    /// </summary>
    private void BringUpToDate(Component component)
    {
        if (component.PlacedAt == closings)
            return;
        for (var pass = 0; pass < PassCount; pass++)
            component.Slots[pass] = places[pass].PlaceOf(component.Tickets[pass] - 1) + 1;
        component.PlacedAt = closings;
    }

    private bool IsPast(int at) => updatedFrame == world.Clock.Frame && at < updatingAt;

    /// <summary>
    /// The places of a pass's members, by the tickets that they hold beside their places, so that closing the gaps
    /// moves numbers in these arrays and writes to none of the members, whose places are looked up when next asked for.
    /// Most of a crowd's members skip the pass and are reached by nothing else in a frame, and writing each one's new
    /// place into it waited on memory for every one of them: a battle's thousand or so, in the frame of the very burst
    /// of kills that had left the gaps.
    /// </summary>
    private sealed class Places
    {
        /// <summary>The place of each ticket handed out, by ticket.</summary>
        private int[] placeOf = new int[64];

        /// <summary>The ticket held at each place, gaps too, in the order of the pass.</summary>
        private readonly List<int> ticketAt = [];

        /// <summary>Tickets given back, to hand out again; there are never more than have been handed out.</summary>
        private int[] free = new int[64];
        private int freeCount;
        private int issued;

        /// <summary>A ticket for a member that joins at the end of the pass.</summary>
        public int Add()
        {
            if (freeCount == 0 && issued == placeOf.Length)
            {
                Array.Resize(ref placeOf, issued * 2);
                Array.Resize(ref free, issued * 2);
            }

            var ticket = freeCount > 0 ? free[--freeCount] : issued++;
            placeOf[ticket] = ticketAt.Count;
            ticketAt.Add(ticket);
            return ticket;
        }

        /// <summary>The place of a ticket handed out, or −1 for none or for one that this pass never handed out.</summary>
        public int PlaceOf(int ticket) => ticket >= 0 && ticket < issued ? placeOf[ticket] : -1;

        /// <summary>Takes back the ticket of a member that has left; its place stays a gap until the gaps are closed.</summary>
        public void Release(int ticket) => free[freeCount++] = ticket;

        // Called too seldom to be optimised for being called often, over a crowd's thousands of members: left to the
        // runtime, a battle stopped for a few milliseconds while its loop was optimised mid-way.
        /// <summary>
        /// Moves the members up over the gaps, in their order, with their flags if the pass has any, and says how
        /// many there are: the lists are to be cut to that.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public int Close(Span<Component?> members, Span<bool> skips)
        {
            var tickets = CollectionsMarshal.AsSpan(ticketAt);
            var kept = 0;
            while (members[kept] is not null)
                kept++;
            for (var i = kept + 1; i < members.Length; i++)
            {
                if (members[i] is null)
                    continue;
                members[kept] = members[i];
                if (!skips.IsEmpty)
                    skips[kept] = skips[i];
                var ticket = tickets[i];
                tickets[kept] = ticket;
                placeOf[ticket] = kept++;
            }

            ticketAt.RemoveRange(kept, ticketAt.Count - kept);
            return kept;
        }
    }

    /// <summary>A component pays only for the passes that it overrides.</summary>
    private static int FindPasses(Type type)
    {
        var mask = 0;
        for (var pass = 0; pass < PassCount; pass++)
        {
            var method = type.GetMethod(
                ((Callback)pass).ToString(),
                BindingFlags.Instance | BindingFlags.NonPublic,
                []
            );
            if (method?.DeclaringType != typeof(Component))
                mask |= 1 << pass;
        }

        return mask;
    }
}
