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
}
