using System.Runtime.InteropServices;

namespace Deadwall.Game.Battle;

/// <summary>The enemies that have come within the heroes' reach, in order of entry. Only death takes one off the list.</summary>
public sealed class ListEnemyOnRange : Component, ITriggerEnter
{
    /// <summary>Nothing further off is ever a target.</summary>
    public const float SightLimit = 50;

    /// <summary>The height at which enemies come within reach.</summary>
    public const float FarEdge = 6.5f;

    public readonly List<Enemy> listEnemy = [];

    /// <summary>
    /// The node of each listed enemy, at its place in the list. The heroes' search for the nearest reads every
    /// enemy's position several times a second, and reaching it through the enemy fetches two objects from memory
    /// where one will do: the enemy itself is read only for one that is nearer than the best so far.
    /// </summary>
    private readonly List<Node> nodes = [];

    /// <summary>
    /// Subscribed to each listed enemy's death, and to no other's: so it also tells which are listed, without a set of
    /// them to hash into at every entry and every death.
    /// </summary>
    private readonly Action<Enemy> onEnemyDie;
    private readonly bool isTheSquads;

    private ListEnemyOnRange(bool isTheSquads) => (this.isTheSquads, onEnemyDie) = (isTheSquads, OnEnemyDie);

    public static ListEnemyOnRange? instance => Globals.Get<ListEnemyOnRange>();

    public Enemy? TargetEnemy => listEnemy.Find(static enemy => enemy.Node.Get<Collider>() is { IsRunning: true });

    /// <summary>A zone over the field. It ends below the top of the HUD, so that enemies fall where they can be seen.</summary>
    public static ListEnemyOnRange Build() =>
        new ListEnemyOnRange(isTheSquads: true).With(
            Collider.Box(new Vector2(20), Layers.Zone, new Vector2(0, FarEdge - 10)).Touching(Layers.Enemy)
        );

    /// <summary>A round zone for one shooter alone.</summary>
    public static ListEnemyOnRange Around(float radius) =>
        new ListEnemyOnRange(isTheSquads: false).With(Collider.Circle(radius, Layers.Zone).Touching(Layers.Enemy));

    public void TriggerEnter(Collider other)
    {
        if (
            other.Node.Tag != Tags.Enemy
            || other.Node.Get<Enemy>() is not { } enemy
            || enemy.IsHeardDyingBy(onEnemyDie)
        )
            return;
        listEnemy.Add(enemy);
        nodes.Add(enemy.Node);
        enemy.OnEnemyDieing += onEnemyDie;
    }

    public void OnEnemyDie(Enemy _enemy)
    {
        // By reference, as RemoveSame would, so that only the list is read.
        var listed = CollectionsMarshal.AsSpan(listEnemy);
        for (var i = 0; i < listed.Length; i++)
        {
            if (!ReferenceEquals(listed[i], _enemy))
                continue;
            listEnemy.RemoveAt(i);
            nodes.RemoveAt(i);
            break;
        }
        _enemy.OnEnemyDieing -= onEnemyDie;
    }

    /// <summary>The nearest other entry, whatever its state.</summary>
    public Enemy? GetNearestEnemy(Enemy enemy) => NearestOther(enemy, null);

    /// <summary>The nearest other entry that can be hit and is not to be ignored.</summary>
    public Enemy? GetNearestEnemy(Enemy enemy, List<Enemy> listIgnore) => NearestOther(enemy, listIgnore);

    /// <summary>The nearest enemy that can be shot at; of two as near, the later to enter.</summary>
    public Enemy? NearestTarget(Vector2 from, float range = SightLimit)
    {
        Enemy? nearest = null;
        var best = range * range;
        var placed = CollectionsMarshal.AsSpan(nodes);
        for (var i = 0; i < placed.Length; i++)
        {
            var distance = Vector2.DistanceSquared(from, placed[i].Position);
            if (distance <= best && listEnemy[i].IsTargetable)
                (nearest, best) = (listEnemy[i], distance);
        }
        return nearest;
    }

    /// <summary>As <see cref="NearestTarget"/>, but the first entry, whatever its state, when none qualifies.</summary>
    public Enemy? NearestOrFirst(Vector2 from) => NearestTarget(from) ?? (listEnemy.Count > 0 ? listEnemy[0] : null);

    protected override void Wake()
    {
        if (isTheSquads)
            Globals.Set(this);
    }

    private Enemy? NearestOther(Enemy enemy, List<Enemy>? listIgnore)
    {
        Enemy? nearest = null;
        var best = float.MaxValue;
        var from = enemy.Position;
        var placed = CollectionsMarshal.AsSpan(nodes);
        for (var i = 0; i < placed.Length; i++)
        {
            var other = listEnemy[i];
            var distance = Vector2.DistanceSquared(from, placed[i].Position);
            if (other == enemy || distance >= best)
                continue;
            if (listIgnore is null || (other.IsTargetable && !listIgnore.Contains(other)))
                (nearest, best) = (other, distance);
        }
        return nearest;
    }
}
