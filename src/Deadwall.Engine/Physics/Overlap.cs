namespace Deadwall.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>
/// Asks which enabled colliders are somewhere right now. Each layer answers in its own order: colliders in the order
/// in which they came on, except that one which goes is replaced in that order by the last to have come.
/// </summary>
public static class Overlap
{
    /// <summary>Empties the caller's list, fills it with what the shape touches, and returns it.</summary>
    public static List<Collider> Find(in Shape shape, LayerMask layers, List<Collider> results)
    {
        World.Current.Physics.Find(shape, layers, results);
        return results;
    }

    /// <summary>
    /// Keeps of the caller's colliders, each given once, those that <see cref="Find"/> would give for the shape, in the
    /// order in which it would give them. A search in a crowd that wants only a few known colliders asks them alone,
    /// rather than reaching into the thousands that it would find.
    /// </summary>
    public static List<Collider> Among(in Shape shape, LayerMask layers, List<Collider> candidates)
    {
        World.Current.Physics.Among(shape, layers, candidates);
        return candidates;
    }

    /// <summary>Whether the shape touches anything.</summary>
    public static bool Any(in Shape shape, LayerMask layers) => World.Current.Physics.Any(shape, layers);

    /// <summary>The components of one kind beside the colliders that a shape touches, in a list of the caller's own.</summary>
    public static List<T> Owners<T>(in Shape shape, LayerMask layers)
        where T : class => Owners(shape, layers, new List<T>());

    /// <summary>As the other form, but empties and fills the caller's list, for searches made over and over.</summary>
    public static List<T> Owners<T>(in Shape shape, LayerMask layers, List<T> results)
        where T : class
    {
        results.Clear();
        var colliders = Find(shape, layers, World.Current.Physics.Scratch);
        foreach (var collider in colliders)
        {
            if (collider.Node.Get<T>() is { } owner)
                results.Add(owner);
        }
        colliders.Clear();
        return results;
    }

    /// <summary>The nearest collider along a ray; of two as near, the first in order.</summary>
    public static RayHit? Ray(Vector2 origin, Vector2 direction, float length, LayerMask layers) =>
        World.Current.Physics.Ray(origin, direction.DirectionOrUp(), length, layers);
}
