namespace Deadwall.Game.Battle;

/// <summary>Summons vovades in a ring.</summary>
internal static class Brood
{
    /// <summary>A summoner below this would put its brood behind the wall.</summary>
    private const float LowestY = -4;
    private const float SafeY = -3;

    private static readonly Rect[] Places =
    [
        new(-1, -0.5f, -0.5f, 0.5f),
        new(0.5f, -0.5f, 1, 0.5f),
        new(-0.5f, -1, 0.5f, -0.5f),
        new(-0.5f, 0.5f, 0.5f, 1),
        new(-1, 0.5f, -0.5f, 1),
        new(0.5f, 0.5f, 1, 1),
    ];

    public static Steps SpawnVovade(Vector2 center, int enemyID, int count)
    {
        if (center.Y < LowestY)
            center.Y = SafeY;
        var template = EnemyDataByID.GetInstance().GetGameObjectByID(enemyID);
        for (var i = 0; i < count && Globals.Get<IEnemySummoner>() is { } spawner; i++)
        {
            var place = Places[i % Places.Length];
            var position =
                center + new Vector2(Rng.Range(place.Min.X, place.Max.X), Rng.Range(place.Min.Y, place.Max.Y));
            spawner.BossCallEnemySpawn(template, position, enemyID);
            Fx.Sprout.Play(position);
            yield return Wait.Seconds(0.1f);
        }
    }
}
