using Deadwall.Desktop.Rendering;
using Deadwall.Desktop.Windowing;
using SkiaSharp;

namespace Deadwall.Tools.Shots;

/// <summary>Takes pictures with the window's renderer, and notes what is wrong with the words in them.</summary>
internal sealed class Studio(PixelSize size) : IDisposable
{
    private static readonly Color Backdrop = Color.Hex("#575078");

    private readonly OffscreenCanvas canvas = new();
    private readonly DrawList list = new();

    /// <summary>What was found wrong with the shot being taken.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>Pixels to an art unit in the sheets of pictures and figures: twice a screen's, to show the detail.</summary>
    public float Zoom => 2 * size.Width / Canvas.Width;

    public SKBitmap Photograph(TestGame game)
    {
        game.World.Draw(list);
        Proofread(game);
        return canvas.Capture(list, Camera.View, size);
    }

    /// <summary>A part of a draw list on a plain ground, at so many pixels to an art unit.</summary>
    public SKBitmap CloseUp(DrawList drawn, Rect area, float zoom)
    {
        var pixelsPerUnit = Camera.ArtUnitsPerWorldUnit * zoom;
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(area.Size * pixelsPerUnit));
        area = Rect.Around(area.Center, pixels / pixelsPerUnit);
        drawn.BeginRun(new SortKey(SortLayer.Background, int.MinValue, 0, 0), area);
        drawn.Add(Picture.Solid, Matrix3x2.Identity, area, Vector2.Zero, Vector2.One, Backdrop.Pack());
        drawn.Finish();
        return canvas.Capture(drawn, area, new PixelSize((int)pixels.X, (int)pixels.Y));
    }

    public SKBitmap CloseUp(Picture picture, float zoom)
    {
        var toWorld = Matrix3x2.CreateScale(Camera.WorldUnitsPerArtUnit);
        var area = picture.Bounds.Grow(4 / zoom).Transform(toWorld);
        list.Clear(area);
        list.Add(picture, toWorld, Color.White.Pack());
        return CloseUp(list, area, zoom);
    }

    public void Dispose() => canvas.Dispose();

    private void Proofread(TestGame game)
    {
        Problems.AddRange(Terms.Missing.Select(term => $"raw term \"{term}\""));
        foreach (var label in game.Labels())
        {
            if (RawText.LooksLikeTerm(label.Text))
                Problems.Add($"\"{label.Text}\" is shown raw at {label.Node}");
            if (label.Overflows)
                Problems.Add($"\"{label.Text}\" overflows its box at {label.Node}");
            else if (label.CutsWord)
                Problems.Add($"\"{label.Text}\" is cut inside a word at {label.Node}");
            if (label.LacksGlyphs)
                Problems.Add($"\"{label.Text}\" has a character that the fonts lack at {label.Node}");
        }
    }
}
