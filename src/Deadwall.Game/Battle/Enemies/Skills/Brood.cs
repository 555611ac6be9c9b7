namespace Deadwall.Game.Battle;

/// <summary>Summons vovades in a ring.</summary>
internal static class Brood
{
    /// <summary>A summoner below this would put its brood behind the wall.</summary>
    private const float LowestY = -4;
    private const float SafeY = -3;

    /// <summary>The time between one of a brood and the next.</summary>
    public const float Interval = 0.1f;

    public static Steps SpawnVovade(Vector2 center, int enemyID, int count)
    {
        center = Around(center);
        for (var i = 0; i < count && SpawnOne(center, enemyID, i); i++)
            yield return Wait.Seconds(Interval);
    }

    /// <summary>Where a brood gathers around a summoner that stands at <paramref name="summoner"/>.</summary>
    public static Vector2 Around(Vector2 summoner) => summoner.Y < LowestY ? new(summoner.X, SafeY) : summoner;

    /// <summary>
    /// The six places around the centre that the brood fills in turn. A method rather than a table, since a table would
    /// be built when the first brood of the game is summoned, in the middle of its battle.
    /// </summary>
    private static Rect PlaceOf(int index) =>
        (index % 6) switch
        {
            0 => new(-1, -0.5f, -0.5f, 0.5f),
            1 => new(0.5f, -0.5f, 1, 0.5f),
            2 => new(-0.5f, -1, 0.5f, -0.5f),
            3 => new(-0.5f, 0.5f, 0.5f, 1),
            4 => new(-1, 0.5f, -0.5f, 1),
            _ => new(0.5f, 0.5f, 1, 1),
        };

    /// <summary>Summons the brood's <paramref name="index"/>-th, unless no one summons in this battle any more.</summary>
    public static bool SpawnOne(Vector2 center, int enemyID, int index)
    {
        if (Globals.Get<IEnemySummoner>() is not { } spawner)
            return false;
        var place = PlaceOf(index);
        var position = center + new Vector2(Rng.Range(place.Min.X, place.Max.X), Rng.Range(place.Min.Y, place.Max.Y));
        spawner.BossCallEnemySpawn(EnemyDataByID.GetInstance().GetGameObjectByID(enemyID), position, enemyID);
        Fx.Sprout.Play(position);
        return true;
    }
}
