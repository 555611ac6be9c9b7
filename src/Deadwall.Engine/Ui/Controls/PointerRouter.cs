namespace Deadwall.Engine.Ui;

/// <summary>
/// Turns a frame's raw input into presses, clicks, drags and typing. A click goes only to what was pressed, so
/// something that opens under the pointer ignores the release.
/// </summary>
public sealed class PointerRouter(World world)
{
    /// <summary>How far a press may wander and still be a click, in world units.</summary>
    private const float Slop = 18 * Camera.WorldUnitsPerArtUnit;

    private const float DoubleClickSeconds = 0.3f;

    private (Button? Button, bool Repeats, Vector2 Point, double Time) lastClick;
    private PointerHandler? pressed;
    private PointerHandler? dragged;
    private Vector2 pressPoint;
    private bool wandered;
    private bool touchedUi;

    /// <summary>Raised for each button that is clicked and is not silent: the place to hang the click sound.</summary>
    public event Action<Button>? ButtonClicked;

    /// <summary>Whether the pointer is over the interface, or went down or up on it in this frame.</summary>
    public bool IsOverUi => touchedUi || world.Pick(world.Input.Position) is { InCanvas: true };

    /// <summary>Whether the latest press began on the interface, wherever the pointer has gone since.</summary>
    public bool PressBeganOnUi { get; private set; }

    /// <summary>Where typing goes.</summary>
    public TextInput? Focus { get; set; }

    /// <summary>What a press at this world point would reach. Of the handlers on one node, a button comes first.</summary>
    public PointerHandler? HandlerAt(Vector2 point)
    {
        var nearest = Nearest(world.Pick(point), 0, static (_, _) => true);
        return nearest?.Node.Get<Button>() is { IsRunning: true } button ? button : nearest;
    }

    /// <summary>
    /// Whether a press here would be the second half of a double click, and is dropped: because the button acts only once, or
    /// because the first half has put something under the pointer that the player has not seen yet.
    /// </summary>
    public bool IsStrayClick(Vector2 point) =>
        lastClick.Button is not null
        && world.Clock.RealNow - lastClick.Time < DoubleClickSeconds
        && Vector2.Distance(point, lastClick.Point) <= Slop
        && (!lastClick.Repeats || HandlerAt(point) != lastClick.Button);

    internal void Announce(Button button) => ButtonClicked?.Invoke(button);

    internal void Route()
    {
        touchedUi = false;
        for (var i = 0; i < world.Input.Events.Count; i++)
        {
            try
            {
                Route(world.Input.Events[i]);
            }
            catch (Exception error)
            {
                world.Fail(error);
            }
        }
    }

    private static PointerHandler? Nearest<T>(Node? node, T state, Func<PointerHandler, T, bool> accepts)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is PointerHandler { IsRunning: true } handler && accepts(handler, state))
                    return handler;
            }
        }
        return null;
    }

    private void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                Press(input.Position);
                break;
            case InputKind.PointerMove:
                Move(input.Position);
                break;
            case InputKind.PointerUp:
                Move(input.Position);
                Release(input.Position, mayClick: true);
                break;
            case InputKind.Wheel:
                Nearest(world.Pick(input.Position), input.Wheel, static (handler, notches) => handler.OnWheel(notches));
                break;
            case InputKind.Text when Focus is { IsRunning: true }:
                Focus.OnType(input.Character);
                break;
        }
    }

    private void Press(Vector2 point)
    {
        Release(point, mayClick: false);
        PressBeganOnUi = world.Pick(point) is { InCanvas: true };
        touchedUi |= PressBeganOnUi;
        (pressed, pressPoint, wandered) = (IsStrayClick(point) ? null : HandlerAt(point), point, false);
        if (pressed != Focus)
            Focus = null;
        pressed?.OnPress(point);
    }

    private void Move(Vector2 point)
    {
        if (dragged is null && pressed is { IsRunning: true } && Vector2.Distance(point, pressPoint) > Slop)
        {
            wandered = true;
            dragged = Nearest(pressed.Node, point - pressPoint, static (handler, way) => handler.TakesDrag(way));
            if (dragged is not null)
            {
                var loser = pressed;
                pressed = null;
                loser.OnRelease();
                dragged.OnDragBegin(pressPoint);
            }
        }

        if (dragged is { IsRunning: true })
            dragged.OnDrag(point);
    }

    private void Release(Vector2 point, bool mayClick)
    {
        var (wasPressed, wasDragged) = (pressed, dragged);
        pressed = dragged = null;
        touchedUi |= wasPressed is { Node.InCanvas: true };
        if (wasDragged.Exists())
            wasDragged.OnDragEnd(point);
        if (!wasPressed.Exists())
            return;

        // A button shrinks while held, so its very edge would slip from under a pointer that has not moved.
        var under = HandlerAt(point);
        var isClick = mayClick && (under == wasPressed || (!wandered && !wasPressed.Node.Contains(point)));
        wasPressed.OnRelease();
        if (!isClick || !wasPressed.IsRunning)
            return;
        lastClick = (wasPressed as Button, wasPressed is Button { Repeats: true }, point, world.Clock.RealNow);
        wasPressed.OnClick();
    }
}
