namespace Deadwall.Game.Battle;

/// <summary>The pools that everything in a battle shares.</summary>
public static class Pools
{
    private const string BulletsName = "Bullet";
    private const string ItemsName = "IngameItems";
    private const string CoinsName = "Coins";

    public static Pool Bullets => Pool.Named(BulletsName);
    public static Pool Effects => Pool.Named("VFXPool");
    public static Pool Items => Pool.Named(ItemsName);
    public static Pool Enemies => Pool.Named("Enemies");
    public static Pool Coins => Pool.Named(CoinsName);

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

    /// <summary>Builds shots ahead, without bringing their pool into the scene before anything else asks for it.</summary>
    public static void ReserveBullets<T>(Template<T> template)
        where T : IHasNode => Pool.Ahead(BulletsName).Reserve(template);

    /// <summary>Builds coins ahead until this many have been built, without bringing their pool into the scene.</summary>
    public static void ReserveCoins<T>(Template<T> template, int count)
        where T : IHasNode => Pool.Ahead(CoinsName).Reserve(template, count);

    /// <inheritdoc cref="ReserveBullets"/>
    public static void ReserveItems<T>(Template<T> template)
        where T : IHasNode => Pool.Ahead(ItemsName).Reserve(template);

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
