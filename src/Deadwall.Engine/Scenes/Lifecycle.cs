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

/// <summary>For each pass, a component's place in that pass counted from 1, or 0 while it is not in it.</summary>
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

    /// <summary>How many turns ahead closing the gaps asks for the member that it will tell its new place.</summary>
    private const int CloseAhead = 2 * Fetch.Far;

    private static readonly ConcurrentDictionary<Type, int> passesByType = new();

    private readonly List<Component?>[] passes =
    [
        [],
        [],
        [],
    ];
    private readonly int[] gaps = new int[PassCount];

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
        var mask = component.Passes;
        for (var pass = 0; pass < PassCount; pass++)
        {
            if ((mask & 1 << pass) == 0 || component.Slots[pass] != 0)
                continue;
            passes[pass].Add(component);
            component.Slots[pass] = passes[pass].Count;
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
    public bool HasUpdated(Component member) => IsPast(member.Slots[(int)Callback.Update] - 1);

    /// <summary>Leaves a gap, so that a pass under way is not disturbed.</summary>
    public void Leave(Component component)
    {
        for (var pass = 0; pass < PassCount; pass++)
        {
            var at = component.Slots[pass] - 1;
            if (pass == (int)Callback.Update)
                LeftUpdated = at >= 0 && IsPast(at);
            if (at >= 0)
            {
                var members = passes[pass];
                if (at >= members.Count || members[at] != component)
                    throw new InvalidOperationException(
                        $"{component.GetType().Name} on {component.Node} left a pass that it is not in; "
                            + "another thread's game has switched it."
                    );
                members[at] = null;
                gaps[pass]++;
                if (pass != (int)Callback.FixedStep)
                    skipping[pass][at] = false;
            }
            component.Slots[pass] = 0;
        }
    }

    /// <summary>Tells the update or the late pass that a member of it has begun or stopped skipping it.</summary>
    public void Skip(Component component, Callback pass, bool skips)
    {
        var at = component.Slots[(int)pass] - 1;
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
    /// As the other passes run, but most members of this one move their nodes, and a move visits those of the node's
    /// shown children that must hear of it (a child with colliders, a body or a watcher; the others read their parent
    /// when they are read): their list is asked for two turns ahead, once the node has come, and the children one turn
    /// ahead.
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

    // Called too seldom to be optimised for being called often, over a crowd's thousands of members: left to the
    // runtime, a battle stopped for a few milliseconds while its loop was optimised mid-way.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CloseGaps(List<Component?> members, int pass)
    {
        gaps[pass] = 0;
        var flags = skipping[pass];
        // Through spans, which neither count the lists' changes nor check each member stored against the list's type.
        var memberAt = CollectionsMarshal.AsSpan(members);
        var skips = CollectionsMarshal.AsSpan(flags);
        var kept = members.IndexOf(null);

        // Most of a crowd's members skip the pass and are reached by nothing else in a frame, and a burst of kills that
        // leaves enough gaps closes them in its own frame: each member that moves up is asked for well before it is
        // told its new place, so that a thousand of them are waited for a few at a time instead of one after another.
        for (var i = kept + 1; i < memberAt.Length; i++)
        {
            if (i + CloseAhead < memberAt.Length && memberAt[i + CloseAhead] is { } ahead)
                Fetch.Lines(ahead, 2);
            if (memberAt[i] is not { } member)
                continue;
            memberAt[kept] = member;
            if (!skips.IsEmpty)
                skips[kept] = skips[i];
            member.Slots[pass] = ++kept;
        }

        members.RemoveRange(kept, members.Count - kept);
        if (pass != (int)Callback.FixedStep)
            flags.RemoveRange(kept, flags.Count - kept);
    }

    private bool IsPast(int at) => updatedFrame == world.Clock.Frame && at < updatingAt;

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
