namespace Deadwall.Game.Battle;

/// <summary>The ways in which heroes and their shots hurt a crowd, and the splashes that show it.</summary>
public static class Wounds
{
    public static void Splash(Enemy enemy, bool critical, Vector2 way) =>
        (critical ? Fx.HeadShot : Fx.Hit).Play(enemy.Center, way.Heading());

    /// <inheritdoc cref="Area"/>
    public static void Circle(Vector2 center, float radius, HeroDataModel record, Vector2? splashFrom = null) =>
        Area(Shape.Circle(center, radius), record, splashFrom);

    /// <summary>A skill hit on every enemy in the area, with a splash away from a point if one is given.</summary>
    public static void Area(in Shape area, HeroDataModel record, Vector2? splashFrom = null)
    {
        // A kill can set off another blast before this one is through its list.
        var spare = Globals.Ensure<Stack<List<Collider>>>();
        var found = spare.Count > 0 ? spare.Pop() : [];
        Each(Overlap.Find(area, Layers.Enemy, found), record, splashFrom);
        // The spare lists outlive the battle, and a collider left in one would keep the whole battle at home.
        found.Clear();
        spare.Push(found);
    }

    /// <summary>A skill hit on every enemy among these colliders that is still on its feet.</summary>
    public static void Each(List<Collider> found, HeroDataModel record, Vector2? splashFrom = null)
    {
        foreach (var collider in found)
        {
            if (collider.Node.Tag != Tags.Enemy || collider.Node.Get<Enemy>() is not { IsDead: false } enemy)
                continue;
            if (splashFrom is { } from)
                Splash(enemy, critical: true, enemy.Center - from);
            enemy.AttachByHero(record, true, false);
        }
    }
}
