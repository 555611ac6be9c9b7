using System.Runtime.InteropServices;

namespace Deadwall.Engine.Physics;

/// <summary>
/// Answers searches from the grids that the last step filed, so that a search in a crowd looks at its neighbourhood
/// only. The grids hold each collider where the last step saw it; those that have moved, changed or come on since are
/// looked at where they are now. The answers are what looking at every collider would give, in the layer's order.
/// </summary>
internal sealed partial class PhysicsWorld
{
    /// <summary>Bounds are compared before shapes, and a little room keeps a shape that only touches from slipping out.</summary>
    private const float Room = 1e-3f;

    /// <summary>
    /// When more than one in this many of a layer's colliders have changed since the step (or just after a spawn), a
    /// search looks at each of them instead.
    /// </summary>
    private const int ChangedShareToScan = 4;

    private readonly List<int> near = [];

    /// <summary>
    /// The layer's order of each collider found, beside the results, to sort them by: a comparison that reached into
    /// both colliders for their places did so again and again, and a search in a dense crowd finds thousands.
    /// </summary>
    private readonly List<int> places = [];
    private readonly List<Collider> changed = [];

    /// <summary>Each kept candidate's layer and place, beside the candidates, to sort them by.</summary>
    private readonly List<long> ranks = [];

    public void Find(in Shape shape, LayerMask mask, List<Collider> results)
    {
        results.Clear();
        // A search finds no more than its layers can file, so its lists grow with the grids, early in a battle, and
        // never when a blast first reaches more of a crowd than any before it.
        var room = RoomIn(mask);
        results.EnsureCapacity(room);
        places.EnsureCapacity(room);
        Search(shape, mask, results);
    }

    public bool Any(in Shape shape, LayerMask mask) => Search(shape, mask, null);

    /// <summary>
    /// Keeps the candidates that are on and touch the shape where they are now, as a scan of their layers would find
    /// them, and puts them in the order of <see cref="Search"/>: layer by layer, and by place within a layer.
    /// </summary>
    public void Among(in Shape shape, LayerMask mask, List<Collider> candidates)
    {
        Span<int> layerOrder = stackalloc int[32];
        for (var i = 0; i < layers.Count; i++)
            layerOrder[layers[i].Number] = i;
        ranks.Clear();
        // Each candidate is given once, so no more are kept than the layers file.
        ranks.EnsureCapacity(RoomIn(mask));
        var kept = 0;
        for (var i = 0; i < candidates.Count; i++)
        {
            var collider = candidates[i];
            // A collider that has gone, or is switched off, keeps its layer but has no serial.
            if (collider.Serial == 0 || !mask.Has(collider.Layer) || !collider.WorldShape.Overlaps(shape))
                continue;
            candidates[kept++] = collider;
            ranks.Add((long)layerOrder[collider.Layer] << 32 | (uint)collider.Slot);
        }
        candidates.RemoveRange(kept, candidates.Count - kept);
        CollectionsMarshal.AsSpan(ranks).Sort(CollectionsMarshal.AsSpan(candidates));
    }

    /// <summary>Adds to the list what the shape touches, or with no list stops at the first. Whether it touches any.</summary>
    private bool Search(in Shape shape, LayerMask mask, List<Collider>? results)
    {
        var touches = false;
        places.Clear();
        foreach (var (number, grid) in layers)
        {
            if (!mask.Has(number))
                continue;
            var first = results?.Count ?? 0;
            if (ScansLayer(grid, number))
            {
                foreach (var collider in grid.Colliders)
                {
                    if (collider.WorldShape.Overlaps(shape) && Found(collider))
                        return true;
                }
                continue;
            }

            foreach (var slot in Near(grid, shape.Bounds))
            {
                ref readonly var entry = ref grid.At(slot);
                if (IsAsFiled(entry) && entry.Shape.Overlaps(shape) && Found(entry.Collider))
                    return true;
            }
            foreach (var collider in changed)
            {
                if (collider.WorldShape.Overlaps(shape) && Found(collider))
                    return true;
            }
            if (results is not null)
                CollectionsMarshal.AsSpan(places)[first..].Sort(CollectionsMarshal.AsSpan(results)[first..]);
        }

        return touches;

        // Whether the search is over.
        bool Found(Collider collider)
        {
            touches = true;
            if (results is null)
                return true;
            results.Add(collider);
            places.Add(collider.Slot);
            return false;
        }
    }

    private int RoomIn(LayerMask mask)
    {
        var room = 0;
        foreach (var (number, grid) in layers)
        {
            if (mask.Has(number))
                room += grid.Room;
        }
        return room;
    }

    /// <summary>The nearest collider along a ray with a unit direction; of two as near, the first in the layers' order.</summary>
    public RayHit? Ray(Vector2 origin, Vector2 direction, float length, LayerMask mask)
    {
        var nearest = new Nearest(length);
        foreach (var (number, grid) in layers)
        {
            if (!mask.Has(number))
                continue;
            nearest.BeginLayer();
            if (ScansLayer(grid, number))
            {
                foreach (var collider in grid.Colliders)
                    nearest.Offer(collider, collider.WorldShape.RayDistance(origin, direction));
                continue;
            }

            var end = origin + direction * length;
            foreach (var slot in Near(grid, new Rect(Vector2.Min(origin, end), Vector2.Max(origin, end))))
            {
                ref readonly var entry = ref grid.At(slot);
                if (IsAsFiled(entry))
                    nearest.Offer(entry.Collider, entry.Shape.RayDistance(origin, direction));
            }
            foreach (var collider in changed)
                nearest.Offer(collider, collider.WorldShape.RayDistance(origin, direction));
        }

        return nearest.Collider is { } hit
            ? new RayHit(hit, origin + direction * nearest.Distance, nearest.Distance)
            : null;
    }

    /// <summary>
    /// Whether to look at every collider of a layer: a small one, or one of which many have changed since the step.
    /// Otherwise fills <see cref="changed"/> with those of the layer that have.
    /// </summary>
    private bool ScansLayer(LayerGrid grid, int layer)
    {
        var most = grid.Colliders.Count / ChangedShareToScan;
        if (grid.Colliders.Count <= LayerGrid.FewEnoughToScan || movedNodes.Count + grid.Newcomers.Count > most)
            return true;

        changed.Clear();
        foreach (var node in movedNodes)
        {
            for (var collider = node.FirstCollider; collider is not null; collider = collider.NextOnNode)
            {
                // Newer ones are among the newcomers.
                if (collider.Layer == layer && collider.Serial <= filedSerial)
                    changed.Add(collider);
            }
        }
        foreach (var collider in grid.Newcomers)
        {
            if (collider.Serial > filedSerial)
                changed.Add(collider);
        }

        return false;
    }

    /// <summary>The slots whose filed bounds meet these, a little grown.</summary>
    private List<int> Near(LayerGrid grid, Rect bounds)
    {
        near.Clear();
        grid.Near(bounds.Grow(Room), near);
        return near;
    }

    /// <summary>Still on, in the same life, and where it was filed.</summary>
    private bool IsAsFiled(in LayerGrid.Entry entry) =>
        entry.Collider.Serial == entry.Serial && entry.Node.MovedInStep != step;

    /// <summary>The nearest hit so far. Within a layer the order is the colliders', so a tie goes to the earlier.</summary>
    private struct Nearest(float length)
    {
        public Collider? Collider;
        public float Distance = length;
        private bool inThisLayer;

        public void BeginLayer() => inThisLayer = false;

        public void Offer(Collider collider, float distance)
        {
            var earlier = inThisLayer && distance == Distance && collider.Slot < Collider!.Slot;
            if (distance >= Distance && !earlier)
                return;
            (Collider, Distance, inThisLayer) = (collider, distance, true);
        }
    }
}
