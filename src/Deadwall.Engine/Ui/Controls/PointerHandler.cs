namespace Deadwall.Engine.Ui;

/// <summary>
/// Takes the pointer over its node's box, and is told by the <see cref="PointerRouter"/> what it does there. By itself
/// it only keeps the pointer from what lies behind. Points are in world units.
/// </summary>
public class PointerHandler : Component
{
    protected override void Wake() => Node.TakesPointer = true;

    protected internal virtual void OnPress(Vector2 point) { }

    /// <summary>The press is over: the pointer went up, or something else took it as a drag.</summary>
    protected internal virtual void OnRelease() { }

    protected internal virtual void OnClick() { }

    /// <summary>Asked of the pressed handler and then of those above it, until one takes the drag.</summary>
    protected internal virtual bool TakesDrag(Vector2 direction) => false;

    protected internal virtual void OnDragBegin(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    protected internal virtual void OnDragEnd(Vector2 point) { }

    /// <summary>Returns false to leave the wheel to the handlers above.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
