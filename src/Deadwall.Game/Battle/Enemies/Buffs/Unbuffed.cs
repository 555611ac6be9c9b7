namespace Deadwall.Game.Battle;

/// <summary>
/// The vovades that no buffer's spread has reached in their present life. A spread in a dense crowd touches thousands,
/// nearly all of them buffed already and each reached through its collider, node and components only to refuse;
/// asking the few that would take it finds the same ones, in the same order.
/// </summary>
internal sealed class Unbuffed
{
    private readonly List<Enemy> members = [];

    /// <summary>
    /// Beside each member, its node and its collider, which are all that a search asks of most: reaching them
    /// through the vovade fetched one more object from memory for each of the hundreds that a spread passes over.
    /// </summary>
    private readonly List<Node> nodes = [];
    private readonly List<Collider> bodies = [];
    private readonly List<Collider> colliders = [];

    public static Unbuffed InBattle => Globals.Ensure<Unbuffed>();

    /// <summary>The vovades that a buff reaches, in one list for every buffer, since a buff spreads all at once.</summary>
    public List<Enemy> Neighbours { get; } = [];

    /// <summary>Room for this many vovades, as many as are built ahead, so that no list grows in play.</summary>
    public void MakeRoom(int count)
    {
        members.EnsureCapacity(count);
        nodes.EnsureCapacity(count);
        bodies.EnsureCapacity(count);
        colliders.EnsureCapacity(count);
        Neighbours.EnsureCapacity(count);
    }

    public void Join(Enemy enemy)
    {
        if (enemy.UnbuffedSlot >= 0)
            return;
        enemy.UnbuffedSlot = members.Count;
        members.Add(enemy);
        nodes.Add(enemy.Node);
        bodies.Add(enemy.GetCollider());
    }

    public void Leave(Enemy enemy)
    {
        var at = enemy.UnbuffedSlot;
        if (at < 0)
            return;
        var last = members.Count - 1;
        (members[at], members[last].UnbuffedSlot) = (members[last], at);
        (nodes[at], bodies[at]) = (nodes[last], bodies[last]);
        members.RemoveAt(last);
        nodes.RemoveAt(last);
        bodies.RemoveAt(last);
        enemy.UnbuffedSlot = -1;
    }

    /// <summary>
    /// Fills the caller's list with the living ones but one whose bodies a circle touches, in the order in which
    /// <see cref="Enemy.Within(Vector2, float, List{Enemy})"/> would list them.
    /// </summary>
    public List<Enemy> Within(Vector2 center, float radius, Enemy except, List<Enemy> results)
    {
        results.Clear();
        // Backwards, since one that leaves is replaced by the last. A vovade gone back to its pool leaves here, and
        // joins again when it is next shown unbuffed; the battle's end destroys the rest, and they leave then. The
        // fallen are handed to the search too and dropped from what it finds, which keeps its order: so only the few
        // that it finds are reached themselves.
        for (var i = members.Count - 1; i >= 0; i--)
        {
            if (!nodes[i].IsShown)
                Leave(members[i]);
            else if (members[i] != except)
                colliders.Add(bodies[i]);
        }
        foreach (var collider in Overlap.Among(Shape.Circle(center, radius), Layers.Enemy, colliders))
        {
            if (collider.Node.Get<Enemy>() is { IsDead: false } found)
                results.Add(found);
        }
        colliders.Clear();
        return results;
    }
}
