/*
 * Records what a world draws at successive moments and renders the moments as one horizontal
 * bitmap. Expose stores a draw list and widens a shared area by the corners of its quads; Develop
 * then crops the frames to that one area at one zoom. At least one Expose must come before
 * Develop, which takes the strip's height from the first picture.
 */
using SkiaSharp;

namespace Deadwall.Tools.Shots;

/// <summary>Moments of something that moves, side by side, all framed alike so that its motion shows.</summary>
internal sealed class Filmstrip
{
    public const int Frames = 5;

    /// <summary>Two strips fit a row of a sheet this wide.</summary>
    public const int SheetWidth = 2000;

    private const float LargestFrame = 196;

    private readonly List<DrawList> frames = [];
    private Rect area = Rect.Around(Vector2.Zero, new Vector2(0.2f));

    /// <summary>Keeps what the world shows now.</summary>
    public Filmstrip Expose(World world)
    {
        var list = new DrawList();
        world.Draw(list);
        frames.Add(list);
        foreach (var run in list.Runs)
        {
            foreach (var quad in list.QuadsOf(run))
            {
                foreach (var corner in (Vertex[])[quad.A, quad.B, quad.C, quad.D])
                    area = area.Union(new Rect(corner.Position, corner.Position));
            }
        }
        return this;
    }

    public SKBitmap Develop(Studio studio, float largestFrame = LargestFrame)
    {
        var framed = area.Grow(0.04f).Intersect(Camera.View);
        var size = framed.Size * Camera.ArtUnitsPerWorldUnit;
        // Shrinks a subject that is too large but never enlarges a small one, and allows a height
        // of one and a half times the limit. At 196, a size of 392 by 300 gives max(392, 200) =
        // 392, so half the studio's zoom.
        var zoom = studio.Zoom * MathF.Min(1, largestFrame / MathF.Max(size.X, size.Y / 1.5f));
        var pictures = frames.ConvertAll(frame => studio.CloseUp(frame, framed, zoom));

        var strip = new SKBitmap(pictures.Sum(picture => picture.Width), pictures[0].Height);
        using var canvas = new SKCanvas(strip);
        foreach (var (index, picture) in pictures.Index())
        {
            using (picture)
                canvas.DrawBitmap(picture, index * picture.Width, 0, SKSamplingOptions.Default);
        }
        return strip;
    }
}
