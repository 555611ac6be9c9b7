namespace Deadwall.Engine.Physics;

/// <summary>Moves the bodies, finds who touches whom, and reports how that differs from the step before.</summary>
internal sealed partial class PhysicsWorld
{
    private readonly World world;

    private readonly List<(int Number, LayerGrid Grid)> layers = [];
    private readonly LayerGrid?[] gridByLayer = new LayerGrid?[32];
    private readonly int[] roomByLayer = new int[32];
    private readonly List<int> found = [];
    private Contacts current = new();
    private Contacts previous = new();

    /// <summary>
    /// How far past the place after the last contact met a step looks for the next in the step before's, twice as far
    /// for each contact missed since, up to <see cref="MostMissed"/>: a blast that fells a cell of the crowd at once
    /// leaves a gap of them in the list.
    /// </summary>
    private const int LookAhead = 4;

    private const int MostMissed = 4;

    /// <summary>The place in the step before's list after the last contact that the step has met there.</summary>
    private int nextBefore;

    /// <summary>How many contacts have not been met there since the last that was.</summary>
    private int missed;

    /// <summary>The places of the step's contacts that were not met in order among the step before's.</summary>
    private readonly List<int> unmatched = [];

    /// <summary>How many of the step before's contacts the step has met in order.</summary>
    private int metInOrder;

    /// <summary>The places of the step before's contacts that were not met in order: those that ended, and a few moved.</summary>
    private readonly List<int> notMet = [];

    /// <summary>The step before's contacts that were not met in order, while the step's unmatched are looked for there.</summary>
    private readonly KeyPlaces left = new();
    private int lastSerial;

    /// <summary>Counts the steps that filed the colliders; a node or collider marked with the present one is listed.</summary>
    private int step = 1;

    /// <summary>The serial of the last collider that the grids have filed.</summary>
    private int filedSerial;

    /// <summary>The nodes with colliders that have moved, or whose colliders have changed, since the grids were filed.</summary>
    private readonly List<Node> movedNodes = [];

    public List<(int Number, LayerGrid Grid)> Layers => layers;

    public PhysicsWorld(World world)
    {
        this.world = world;
        Bodies = new Bodies(this);
    }

    public Bodies Bodies { get; }

    /// <summary>Working space for a query that runs no callbacks.</summary>
    public List<Collider> Scratch { get; } = [];

    public void Add(Collider collider)
    {
        if (gridByLayer[collider.Layer] is not { } grid)
            layers.Add(
                (collider.Layer, grid = gridByLayer[collider.Layer] = new LayerGrid(roomByLayer[collider.Layer]))
            );
        collider.Serial = ++lastSerial;
        grid.Add(collider);
        var node = collider.Node;
        (collider.NextOnNode, node.FirstCollider, node.Physics) = (node.FirstCollider, collider, this);
        if (collider.CameInStep != step)
        {
            collider.CameInStep = step;
            grid.Newcomers.Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        collider.Serial = 0;
        gridByLayer[collider.Layer]!.Remove(collider);
        var node = collider.Node;
        if (node.FirstCollider == collider)
            node.FirstCollider = collider.NextOnNode;
        else
        {
            var before = node.FirstCollider!;
            while (before.NextOnNode != collider)
                before = before.NextOnNode!;
            before.NextOnNode = collider.NextOnNode;
        }
        collider.NextOnNode = null;
        if (node.FirstCollider is null)
            node.Physics = null;
    }

    /// <summary>Hears that a node's body has come into the table of bodies, left it, or moved within it.</summary>
    public void RefileColliders(Node node)
    {
        for (var collider = node.FirstCollider; collider is not null; collider = collider.NextOnNode)
            Refile(collider);
    }

    /// <summary>Hears that a listed collider's shape or layers have changed, to be read at the next step.</summary>
    public void Refile(Collider collider) => gridByLayer[collider.Layer]!.Refile(collider);

    /// <summary>Hears that a node with colliders has moved, or that one of its colliders has changed its shape.</summary>
    public void Moved(Node node)
    {
        if (node.MovedInStep == step)
            return;
        node.MovedInStep = step;
        movedNodes.Add(node);
    }

    /// <summary>
    /// A layer that has no collider yet is not made, only sized for when it is: layers stand in the order of their
    /// first colliders, which is the order of contacts and searches.
    /// </summary>
    public void MakeRoomForColliders(int layer, int count)
    {
        if (gridByLayer[layer] is { } grid)
            grid.MakeRoom(grid.Colliders.Count + count);
        else
            roomByLayer[layer] = Math.Max(roomByLayer[layer], count);
    }

    public void BeginStep() => Bodies.BeginStep();

    public void Step()
    {
        Bodies.Integrate();
        FindContacts();
        ReportChanges();
    }

    private void FindContacts()
    {
        (previous, current) = (current, previous);
        current.Clear();
        (nextBefore, missed, metInOrder) = (0, 0, 0);
        step++;
        movedNodes.Clear();
        filedSerial = lastSerial;
        var (room, searches) = (0, 0);
        foreach (var (_, grid) in layers)
        {
            grid.Rebuild(Bodies);
            room = Math.Max(room, grid.Room);
            searches += grid.Room;
        }
        // A search finds no more than a layer holds, so its lists grow only when the grids do.
        found.EnsureCapacity(room);
        near.EnsureCapacity(room);
        changed.EnsureCapacity(room);
        // A collider searches once for each layer it touches, mostly one, and no more contacts can be left unmatched
        // than the step before had: these grow only when the grids or the lists of contacts do.
        current.Searches.MakeRoom(searches);
        left.MakeRoom(previous.Capacity);
        unmatched.EnsureCapacity(previous.Capacity);
        notMet.EnsureCapacity(previous.Capacity);

        for (var i = 0; i < layers.Count; i++)
        {
            for (var j = i; j < layers.Count; j++)
            {
                // A crowd that ignores its own layer, or a swarm of shots, must not be searched only to drop what is found.
                var (first, second) = (layers[i], layers[j]);
                if (!first.Grid.Touches.Has(second.Number) || !second.Grid.Touches.Has(first.Number))
                    continue;
                var fewerFirst = first.Grid.Colliders.Count <= second.Grid.Colliders.Count;
                var (number, many) = fewerFirst ? second : first;
                FindContacts((fewerFirst ? first : second).Grid, many, number, foundTwice: i == j);
            }
        }
        MatchTheRest();
        current.ForgetThePast();
    }

    private void FindContacts(LayerGrid few, LayerGrid many, int layerOfMany, bool foundTwice)
    {
        for (var slot = 0; slot < few.Colliders.Count; slot++)
        {
            ref readonly var one = ref few.At(slot);
            if (!one.Touches.Has(layerOfMany))
                continue;
            found.Clear();
            many.FindOverlaps(one.Shape, found);
            // A collider's contacts with a layer lie together, so the step before's are looked for from where they
            // began then, whatever came before them this time. A search's key is the layer's number below zero, where
            // no serial is, beside the collider's serial.
            var search = Contact.KeyOf(one.Serial, -1 - layerOfMany);
            current.Searches.Add(search, current.Count);
            if (previous.Searches.Find(search) is >= 0 and var began)
                (nextBefore, missed) = (began, 0);
            var layer = one.Collider.Layer;
            for (var i = 0; i < found.Count; i++)
            {
                ref readonly var other = ref many.At(found[i]);
                if (other.Touches.Has(layer) && other.Node != one.Node)
                    File(new Contact(one.Collider, other.Collider, one.Serial, other.Serial), foundTwice);
            }
        }
    }

    /// <summary>
    /// Files a contact, and marks it and the step before's as going on if that step had it a little after the last
    /// one met there. A search finds a crowd in the same order step after step, but for the few that come, go or
    /// cross into another cell, so a crowd's contacts are met in a line and not looked up: a table of thousands asked
    /// in no order waited on memory for each of them. What is not met so is matched once all are filed.
    /// </summary>
    private void File(in Contact contact, bool foundTwice)
    {
        // Two colliders of a layer that touches itself each find the other.
        if (foundTwice && !current.FoundTwice.Add(contact.Key, current.Count))
            return;
        var end = Math.Min(previous.Count, nextBefore + (LookAhead << missed));
        for (var at = nextBefore; at < end; at++)
        {
            ref var before = ref previous[at];
            if (before.Contact.Key != contact.Key)
                continue;
            before.GoesOn = true;
            current.Add(contact, wasThere: true);
            (nextBefore, missed) = (at + 1, 0);
            metInOrder++;
            return;
        }
        missed = Math.Min(missed + 1, MostMissed);
        unmatched.Add(current.Count);
        current.Add(contact, wasThere: false);
    }

    /// <summary>
    /// Looks for the contacts that were not met in order among the step before's that were not either: those that
    /// began, and those that moved in the list as their colliders moved between cells or slots. Each key is once in a
    /// step, so one met in order can be no other's. Both lists are kept for telling what began and ended, so that the
    /// thousands of a crowd's contacts that went on are not walked again for the few.
    /// </summary>
    private void MatchTheRest()
    {
        notMet.Clear();
        if (metInOrder == previous.Count)
            return;
        for (var i = 0; i < previous.Count; i++)
        {
            if (!previous[i].GoesOn)
                notMet.Add(i);
        }
        if (unmatched.Count == 0)
            return;
        // Those that did not go on are few, and a table sized for them alone is asked without waiting on memory.
        left.Expect(notMet.Count);
        foreach (var i in notMet)
            left.Add(previous[i].Contact.Key, i);
        foreach (var place in unmatched)
        {
            var there = left.Find(current[place].Contact.Key);
            if (there < 0)
                continue;
            current[place].WasThere = true;
            previous[there].GoesOn = true;
        }
        left.Clear();
    }

    /// <summary>Tells what ended, in the step before's order, and then what began, in this step's.</summary>
    private void ReportChanges()
    {
        foreach (var i in notMet)
        {
            if (previous[i].GoesOn)
                continue;
            var contact = previous[i].Contact;
            Tell(contact.A, contact.B, entered: false);
            Tell(contact.B, contact.A, entered: false);
        }

        foreach (var place in unmatched)
        {
            var contact = current[place].Contact;
            // An earlier handler may have removed one of the two.
            if (current[place].WasThere || !contact.IsCurrent)
                continue;
            Tell(contact.A, contact.B, entered: true);
            Tell(contact.B, contact.A, entered: true);
        }
        unmatched.Clear();
    }

    private void Tell(Collider collider, Collider other, bool entered)
    {
        var components = collider.Node.Components;
        for (var i = 0; i < components.Count && collider.Node.IsShown; i++)
        {
            try
            {
                if (entered)
                    (components[i] as ITriggerEnter)?.TriggerEnter(other);
                else
                    (components[i] as ITriggerExit)?.TriggerExit(other);
            }
            catch (Exception error)
            {
                world.Fail(error);
            }
        }
    }

    /// <summary>Two colliders, and their serials when they met.</summary>
    private readonly struct Contact(Collider a, Collider b, int serialOfA, int serialOfB)
    {
        public Collider A => a;
        public Collider B => b;
        public long Key { get; } = KeyOf(serialOfA, serialOfB);
        public bool IsCurrent => Key == KeyOf(a.Serial, b.Serial);

        /// <summary>The two serials side by side. The odd factor loses nothing, and spreads neighbours over a hash table.</summary>
        public static long KeyOf(int a, int b) =>
            ((long)Math.Min(a, b) << 32 | (uint)Math.Max(a, b)) * 0x2545_F491_4F6C_DD1D;
    }

    /// <summary>
    /// One step's contacts in the order found, each once. As a step files its own, it marks those of the step before
    /// that go on, so that what began and what ended are told apart by one question a contact. Each contact lies beside
    /// what is asked of it, in one array: a crowd's thousands are walked again and again in each step.
    /// </summary>
    private sealed class Contacts
    {
        private Filed[] filed = new Filed[16];

        /// <summary>How many slots past the count still hold contacts of an earlier step.</summary>
        private int stale;

        /// <summary>The contacts of a layer that touches itself, each found from both sides and filed once.</summary>
        public KeyPlaces FoundTwice { get; } = new();

        /// <summary>Where the contacts of each search began: a collider's with a layer.</summary>
        public KeyPlaces Searches { get; } = new();

        public int Count { get; private set; }

        public int Capacity => filed.Length;

        public ref Filed this[int place] => ref filed[place];

        public void Add(in Contact contact, bool wasThere)
        {
            if (Count == filed.Length)
                Array.Resize(ref filed, Count * 2);
            filed[Count++] = new Filed { Contact = contact, WasThere = wasThere };
        }

        /// <summary>Starts a step afresh. What the last one filed is written over, not emptied first.</summary>
        public void Clear()
        {
            FoundTwice.Clear();
            Searches.Clear();
            stale = Math.Max(stale, Count);
            Count = 0;
        }

        /// <summary>
        /// Lets go of the contacts of an earlier step past the count, once the step has filed its own: they would keep
        /// colliders that have gone, and through them the scenes that were left.
        /// </summary>
        public void ForgetThePast()
        {
            if (stale > Count)
                Array.Clear(filed, Count, stale - Count);
            stale = 0;
        }
    }

    /// <summary>A contact, whether the step before had it, and whether the step after has it too, once that step has found its own.</summary>
    private struct Filed
    {
        public Contact Contact;
        public bool WasThere;
        public bool GoesOn;
    }
}
