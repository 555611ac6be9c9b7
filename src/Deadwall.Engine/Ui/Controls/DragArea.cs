namespace Deadwall.Engine.Ui;

/// <summary>Reports drags that begin in its node's box, in world units, wherever they go. It may share a node with a button.</summary>
public sealed class DragArea(Axes axes = Axes.Both) : PointerHandler
{
    public event Action<Vector2>? Began;
    public event Action<Vector2>? Moved;
    public event Action<Vector2>? Ended;

    /// <summary>A drag mostly along another axis is left to a scroll view above.</summary>
    protected internal override bool TakesDrag(Vector2 direction) =>
        (axes & (MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Axes.X : Axes.Y)) != 0;

    protected internal override void OnDragBegin(Vector2 point) => Began?.Invoke(point);

    protected internal override void OnDrag(Vector2 point) => Moved?.Invoke(point);

    protected internal override void OnDragEnd(Vector2 point) => Ended?.Invoke(point);
}
