namespace Deadwall.Engine.Input;

/// <summary>The mouse, read as one finger. Every value holds for the whole frame.</summary>
public static class Pointer
{
    /// <summary>In world units.</summary>
    public static Vector2 Position => World.Current.Input.Position;
    public static bool WentDown => World.Current.Input.WentDown;
    public static bool WentUp => World.Current.Input.WentUp;
    public static bool IsDown => World.Current.Input.IsDown;

    /// <inheritdoc cref="PointerRouter.IsOverUi"/>
    public static bool IsOverUi => World.Current.Router.IsOverUi;

    /// <inheritdoc cref="PointerRouter.PressBeganOnUi"/>
    public static bool PressBeganOnUi => World.Current.Router.PressBeganOnUi;
}

/// <summary>Escape.</summary>
public static class BackKey
{
    public static bool WentDown => World.Current.Input.BackPressed;

    /// <inheritdoc cref="InputState.BackArrived"/>
    public static bool Arrived => World.Current.Input.BackArrived;
}

/// <summary>Letters typed outside a text box, for developers' shortcuts.</summary>
public static class Keyboard
{
    /// <summary>Whether the letter was typed this frame, in either case, while no text box had the keyboard.</summary>
    public static bool Typed(char letter)
    {
        var world = World.Current;
        if (world.Router.Focus is not null)
            return false;
        var events = world.Input.Events;
        for (var index = 0; index < events.Count; index++)
        {
            if (events[index].Kind == InputKind.Text && char.ToLowerInvariant(events[index].Character) == letter)
                return true;
        }
        return false;
    }
}
