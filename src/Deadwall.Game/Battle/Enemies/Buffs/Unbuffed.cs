namespace Deadwall.Game.Battle;

/// <summary>
/// The shown vovades that no buffer's spread has reached in their present life. A spread in a dense crowd touches
/// thousands, nearly all of them buffed already and each reached through its collider, node and components only to
/// refuse; asking the few that would take it finds the same ones, in the same order.
/// </summary>
internal sealed class Unbuffed
{
    private readonly List<Enemy> members = [];

    /// <summary>Beside each member, its collider: a search is handed them all at once, without reaching a vovade.</summary>
    private readonly List<Collider> bodies = [];

    /// <summary>
    /// Whose collider each is, for the few that a search keeps: asking a collider's node for its vovade looks through
    /// every component of the node, and a spread keeps dozens.
    /// </summary>
    private readonly Dictionary<Collider, Enemy> owners = new(ReferenceEqualityComparer.Instance);

    private readonly List<Collider> colliders = [];

    public static Unbuffed InBattle => Globals.Ensure<Unbuffed>();

    /// <summary>The vovades that a buff reaches, in one list for every buffer, since a buff spreads all at once.</summary>
    public List<Enemy> Neighbours { get; } = [];

    /// <summary>Room for this many vovades, as many as are built ahead, so that no list grows in play.</summary>
    public void MakeRoom(int count)
    {
        members.EnsureCapacity(count);
        bodies.EnsureCapacity(count);
        owners.EnsureCapacity(count);
        colliders.EnsureCapacity(count);
        Neighbours.EnsureCapacity(count);
    }

    public void Join(Enemy enemy)
    {
        if (enemy.UnbuffedSlot >= 0)
            return;
        enemy.UnbuffedSlot = members.Count;
        members.Add(enemy);
        var body = enemy.GetCollider();
        bodies.Add(body);
        owners.Add(body, enemy);
    }

    public void Leave(Enemy enemy)
    {
        var at = enemy.UnbuffedSlot;
        if (at < 0)
            return;
        var last = members.Count - 1;
        (members[at], members[last].UnbuffedSlot) = (members[last], at);
        bodies[at] = bodies[last];
        members.RemoveAt(last);
        bodies.RemoveAt(last);
        owners.Remove(enemy.GetCollider());
        enemy.UnbuffedSlot = -1;
    }

    /// <summary>
    /// Fills the caller's list with the living ones but one whose bodies a circle touches, in the order in which
    /// <see cref="Enemy.Within(Vector2, float, List{Enemy})"/> would list them.
    /// </summary>
    public List<Enemy> Within(Vector2 center, float radius, Enemy except, List<Enemy> results)
    {
        results.Clear();
        // Every member is handed to the search: a vovade leaves as its node is hidden, so none is out of play but
        // one frozen at a battle's end and then hidden, whose collider is off and is not found. The fallen and the
        // caster are dropped from what it finds, which keeps its order: so only the few that it finds are reached.
        colliders.AddRange(bodies);
        foreach (var collider in Overlap.Among(Shape.Circle(center, radius), Layers.Enemy, colliders))
        {
            var found = owners[collider];
            if (found != except && !found.IsDead)
                results.Add(found);
        }
        colliders.Clear();
        return results;
    }
}
