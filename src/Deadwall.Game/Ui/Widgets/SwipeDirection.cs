/*
 * Remembers where a drag began and, when it ends, logs both points, the unit vector between them
 * and its main direction.
 */
namespace Deadwall.Game.Ui;

/// <summary>A debugging aid: logs which way each drag on its node went.</summary>
public sealed class SwipeDirection : Component
{
    private const float ShortestDrag = 1e-5f;

    private Vector2 press;

    public enum DraggedDirection
    {
        Up,
        Down,
        Right,
        Left,
    }

    /// <summary>
    /// The longer axis wins and a tie goes to the vertical: (3, -3) gives Down, as does a zero
    /// vector.
    /// </summary>
    public static DraggedDirection GetDragDirection(Vector2 dragVector) =>
        MathF.Abs(dragVector.X) > MathF.Abs(dragVector.Y)
            ? (dragVector.X > 0 ? DraggedDirection.Right : DraggedDirection.Left)
            : (dragVector.Y > 0 ? DraggedDirection.Up : DraggedDirection.Down);

    protected override void Wake()
    {
        var area = Node.Attach(new DragArea());
        area.Began += point => press = point;
        area.Ended += OnEndDrag;
    }

    private void OnEndDrag(Vector2 end)
    {
        // Normalizing a zero-length drag would give NaN, so one this short becomes a zero vector.
        var drag = Vector2.Distance(press, end) > ShortestDrag ? Vector2.Normalize(end - press) : Vector2.Zero;
        Log.Debug($"Press position + {press}");
        Log.Debug($"End position + {end}");
        Log.Debug($"norm + {drag}");
        Log.Debug($"{GetDragDirection(drag)}");
    }
}
