using Deadwall.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using GraphicsDeviceManager = Microsoft.Xna.Framework.GraphicsDeviceManager;

namespace Deadwall.Desktop.Rendering;

/// <summary>The window's renderer behind a window that is never shown, for screenshots and measurements.</summary>
public sealed class OffscreenCanvas : IDisposable
{
    private readonly Microsoft.Xna.Framework.Game game;

    /// <inheritdoc cref="Renderer(GraphicsDevice, bool)"/>
    public OffscreenCanvas(bool exact = true)
    {
        Display.Require();
        game = new Microsoft.Xna.Framework.Game();
        _ = new GraphicsDeviceManager(game) { GraphicsProfile = GraphicsProfile.HiDef };
        game.RunOneFrame();
        Renderer = new Renderer(Device, exact);
    }

    public GraphicsDevice Device => game.GraphicsDevice;
    public Renderer Renderer { get; }

    /// <summary>Draws the part of a list that lies in <paramref name="view"/>.</summary>
    public SKBitmap Capture(DrawList list, Rect view, PixelSize size) => Renderer.Capture(list, view, size);

    public void Dispose()
    {
        Renderer.Dispose();
        game.Dispose();
    }
}
