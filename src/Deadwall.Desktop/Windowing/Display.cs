using System.Runtime.InteropServices;
using Deadwall.Game.App;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Deadwall.Desktop.Windowing;

/// <summary>The screen that windows open on.</summary>
public static class Display
{
    /// <summary>Leaves room for the title bar and the desktop's own panels.</summary>
    private const float ShareOfScreen = 0.86f;
    private const int IconSide = 128;

    /// <summary>Fails if there is no screen; left alone, SDL would play on unseen.</summary>
    public static void Require()
    {
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        // On a dense screen Windows would otherwise enlarge a blurred picture of the window.
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        // Trying Wayland where there is none makes its library write to the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");

        var started = Sdl.InitSubSystem(Sdl.InitVideo) == 0;
        if (!started || Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) is "offscreen" or "dummy" or "evdev")
            throw new StartupException("there is no display to open a window on");
        IsOpen = true;
    }

    /// <summary>A screen was found, so a message box can be shown on it.</summary>
    public static bool IsOpen { get; private set; }

    /// <summary>
    /// Shows why the game will not start to a player who started it from a desktop, where no one reads standard error.
    /// Waits until the box is closed.
    /// </summary>
    public static void Tell(string reason)
    {
        if (IsOpen)
            Sdl.ShowSimpleMessageBox(Sdl.MessageBoxError, GameHost.Title, reason, 0);
    }

    internal static PixelSize FittingWindow()
    {
        var screen = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var scale = MathF.Min(1, ShareOfScreen * MathF.Min(screen.Width / Canvas.Width, screen.Height / Canvas.Height));
        return new PixelSize((int)MathF.Round(Canvas.Width * scale), (int)MathF.Round(Canvas.Height * scale));
    }

    internal static void SetIcon(nint window, Picture picture)
    {
        using var painted = new SKBitmap(IconSide, IconSide);
        using var canvas = new SKCanvas(painted);
        canvas.Clear();
        canvas.Scale(IconSide / picture.Bounds.Width, IconSide / picture.Bounds.Height);
        canvas.Translate(-picture.Bounds.Min.X, picture.Bounds.Max.Y);
        picture.Paint(canvas);

        using var straight = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = painted.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        var surface = Sdl.CreateSurface(
            straight.GetPixels(),
            IconSide,
            IconSide,
            32,
            straight.RowBytes,
            Sdl.PixelFormatRgbaBytes
        );
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
    }
}
