namespace Deadwall.Game.Platform;

/// <summary>Draws what the game shows into a picture of its own. Only a game in a window has one.</summary>
public interface IScreenCapture
{
    /// <summary>The window's size in pixels.</summary>
    (int Width, int Height) ScreenSize { get; }

    /// <summary>The whole view, drawn afresh at this many pixels.</summary>
    Picture Capture(int width, int height);
}
