namespace Deadwall.Game.Battle;

/// <summary>The pools that everything in a battle shares.</summary>
public static class Pools
{
    public static Pool Bullets => Pool.Named("Bullet");
    public static Pool Effects => Pool.Named("VFXPool");
    public static Pool Items => Pool.Named("IngameItems");
    public static Pool Enemies => Pool.Named("Enemies");
    public static Pool Coins => Pool.Named("Coins");

    /// <summary>
    /// Spawns a copy unless so many are out already, which keeps ornament at a fixed cost however large the crowd.
    /// The copies must come back in the order in which they left.
    /// </summary>
    public static T? SpawnCapped<T>(
        this Pool pool,
        Template<T> template,
        int most,
        Vector2 position,
        float rotation = 0
    )
        where T : class, IHasNode
    {
        var live = LiveOf(template, most);
        while (live.TryPeek(out var oldest) && !oldest.Node.IsShown)
            live.Dequeue();
        if (live.Count >= most)
            return null;

        var copy = pool.Spawn(template, position, rotation);
        live.Enqueue(copy);
        return copy;
    }

    /// <summary>Builds a capped template's copies, and its count of those out, before the battle needs them.</summary>
    public static void ReserveCapped<T>(this Pool pool, Template<T> template, int most)
        where T : class, IHasNode
    {
        pool.Reserve(template);
        LiveOf(template, most);
    }

    /// <summary>The copies of a capped template that are out, oldest first.</summary>
    private static Queue<T> LiveOf<T>(Template<T> template, int most)
        where T : class, IHasNode
    {
        var byTemplate = Globals.Ensure<Dictionary<Template<T>, Queue<T>>>();
        if (!byTemplate.TryGetValue(template, out var live))
            byTemplate[template] = live = new Queue<T>(most);
        return live;
    }
}
