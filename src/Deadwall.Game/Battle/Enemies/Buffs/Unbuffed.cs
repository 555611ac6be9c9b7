namespace Deadwall.Game.Battle;

/// <summary>
/// The vovades that no buffer's spread has reached in their present life. A spread in a dense crowd touches thousands,
/// nearly all of them buffed already and each reached through its collider, node and components only to refuse;
/// asking the few that would take it finds the same ones, in the same order.
/// </summary>
internal sealed class Unbuffed
{
    private readonly List<Enemy> members = [];
    private readonly List<Collider> colliders = [];

    public static Unbuffed InBattle => Globals.Ensure<Unbuffed>();

    /// <summary>The vovades that a buff reaches, in one list for every buffer, since a buff spreads all at once.</summary>
    public List<Enemy> Neighbours { get; } = [];

    /// <summary>Room for this many vovades, as many as are built ahead, so that no list grows in play.</summary>
    public void MakeRoom(int count)
    {
        members.EnsureCapacity(count);
        colliders.EnsureCapacity(count);
        Neighbours.EnsureCapacity(count);
    }

    public void Join(Enemy enemy)
    {
        if (enemy.UnbuffedSlot >= 0)
            return;
        enemy.UnbuffedSlot = members.Count;
        members.Add(enemy);
    }

    public void Leave(Enemy enemy)
    {
        var at = enemy.UnbuffedSlot;
        if (at < 0)
            return;
        var last = members[^1];
        (members[at], last.UnbuffedSlot) = (last, at);
        members.RemoveAt(members.Count - 1);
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
        // joins again when it is next shown unbuffed; the battle's end destroys the rest, and they leave then.
        for (var i = members.Count - 1; i >= 0; i--)
        {
            var member = members[i];
            if (!member.Node.IsShown)
                Leave(member);
            else if (member != except && !member.IsDead)
                colliders.Add(member.GetCollider());
        }
        foreach (var collider in Overlap.Among(Shape.Circle(center, radius), Layers.Enemy, colliders))
            results.Add(collider.Node.Get<Enemy>()!);
        colliders.Clear();
        return results;
    }
}
