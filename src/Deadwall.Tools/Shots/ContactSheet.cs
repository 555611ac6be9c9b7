/*
 * Places pictures as they are added and draws them all in Render. Add moves the cursor "next"
 * along the row and grows "extent", from which Render takes the bitmap's size. Render must come
 * before Dispose, which frees the pictures.
 */
using SkiaSharp;

namespace Deadwall.Tools.Shots;

/// <summary>Captioned pictures, laid out in rows like words on a page.</summary>
internal sealed class ContactSheet(int width = 1600) : IDisposable
{
    private const int Gap = 8;
    private const int CaptionHeight = 20;

    private readonly List<(SKBitmap Picture, string Caption, SKPointI At)> tiles = [];
    private readonly SKFont font = new(
        SKTypeface.FromFile(Path.Combine(TestGame.ShippedContent.Root, "fonts", "Nunito-ExtraBold.ttf")),
        14
    );
    private SKPointI next = new(Gap, Gap);
    private SKSizeI extent = new(Gap, Gap);

    /// <summary>Adds a picture, which the sheet then owns.</summary>
    public void Add(SKBitmap picture, string caption)
    {
        var tileWidth = Math.Max(picture.Width, (int)font.MeasureText(caption)) + Gap;
        // A tile wider than the sheet still gets placed, in a row of its own, and widens the
        // extent.
        if (next.X + tileWidth > width)
            EndRow();

        tiles.Add((picture, caption, next));
        next.X += tileWidth;
        extent.Width = Math.Max(extent.Width, next.X);
        // The tallest tile so far sets where the next row starts.
        extent.Height = Math.Max(extent.Height, next.Y + CaptionHeight + picture.Height + Gap);
    }

    public void EndRow() => next = new SKPointI(Gap, extent.Height);

    /// <summary>
    /// The caller owns the returned bitmap.
    /// </summary>
    public SKBitmap Render()
    {
        var sheet = new SKBitmap(extent.Width, extent.Height);
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x2a, 0x24, 0x45));
        foreach (var (picture, caption, at) in tiles)
        {
            // Text is placed by its baseline, hence the added font size.
            canvas.DrawText(caption, at.X, at.Y + font.Size, SKTextAlign.Left, font, ink);
            canvas.DrawBitmap(picture, at.X, at.Y + CaptionHeight, SKSamplingOptions.Default);
        }
        return sheet;
    }

    public void Dispose()
    {
        tiles.ForEach(tile => tile.Picture.Dispose());
        font.Dispose();
    }
}
