/*
 * Offers one shot per art sheet, drawn only when the shot is taken, as a contact sheet of
 * close-ups.
 */
using SkiaSharp;

namespace Deadwall.Tools.Shots;

/// <summary>"art:SHEET": every picture of a sheet, with its name and size.</summary>
internal sealed class ArtShots : IShotList
{
    private const float LongestSide = 960;

    private static ArtLibrary Art => TestGame.ShippedContent.Art;

    public IEnumerable<Shot> Shots =>
        Art.SheetNames.Select(name => new Shot($"art:{name}", studio => Take(studio, name)));

    private static SKBitmap Take(Studio studio, string name)
    {
        using var sheet = new ContactSheet();
        foreach (var picture in Art.Sheet(name).Pictures)
        {
            var size = picture.Bounds.Size;
            // Shrinks only what is too long: a side of 1920 halves the studio's zoom, one of 500
            // leaves it.
            var zoom = studio.Zoom * MathF.Min(1, LongestSide / MathF.Max(size.X, size.Y));
            // Cuts the sheet's name and the separator off the key; the size is the unzoomed one.
            sheet.Add(studio.CloseUp(picture, zoom), $"{picture.Key[(name.Length + 1)..]} {size.X:0}×{size.Y:0}");
        }
        return sheet.Render();
    }
}
