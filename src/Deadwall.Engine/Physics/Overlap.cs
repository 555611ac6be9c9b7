namespace Deadwall.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>Asks which enabled colliders are somewhere right now, wherever the last step saw them.</summary>
public static class Overlap
{
    /// <summary>Empties the caller's list, fills it with what the shape touches, and returns it.</summary>
    public static List<Collider> Find(in Shape shape, LayerMask layers, List<Collider> results)
    {
        results.Clear();
        foreach (var (number, grid) in World.Current.Physics.Layers)
        {
            if (!layers.Has(number))
                continue;
            foreach (var collider in grid.Colliders)
            {
                if (collider.WorldShape.Overlaps(shape))
                    results.Add(collider);
            }
        }

        return results;
    }

    /// <summary>Whether the shape touches anything. In a crowd the answer comes long before the end of the search.</summary>
    public static bool Any(in Shape shape, LayerMask layers)
    {
        foreach (var (number, grid) in World.Current.Physics.Layers)
        {
            if (!layers.Has(number))
                continue;
            foreach (var collider in grid.Colliders)
            {
                if (collider.WorldShape.Overlaps(shape))
                    return true;
            }
        }

        return false;
    }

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

    /// <summary>The nearest collider along a ray.</summary>
    public static RayHit? Ray(Vector2 origin, Vector2 direction, float length, LayerMask layers)
    {
        direction = direction.DirectionOrUp();
        Collider? nearest = null;
        foreach (var (number, grid) in World.Current.Physics.Layers)
        {
            if (!layers.Has(number))
                continue;
            foreach (var collider in grid.Colliders)
            {
                var distance = collider.WorldShape.RayDistance(origin, direction);
                if (distance < length)
                    (nearest, length) = (collider, distance);
            }
        }

        return nearest is null ? null : new RayHit(nearest, origin + direction * length, length);
    }
}
