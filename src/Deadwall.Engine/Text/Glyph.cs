using SkiaSharp;

namespace Deadwall.Engine.Text;

/// <summary>One character's shape. Its measures are shares of the font size.</summary>
public sealed class Glyph(string key, SKPath? path, float advance)
{
    /// <summary>How far an outline reaches beyond the shape.</summary>
    public const float OutlineWidth = 0.1f;

    // Shapes are painted at a few sizes and drawn slightly smaller, so that shrunken labels don't flood the atlas.
    private static readonly float[] PaintedSizes = [30, 38, 48, 62, 84, 120, 180];

    private readonly GlyphPicture?[] pictures = new GlyphPicture?[PaintedSizes.Length * 2];
    private readonly SKRect box = path?.TightBounds ?? SKRect.Empty;

    public float Advance { get; } = advance;

    public float Top => -box.Top / Font.DesignSize;

    public float Left => box.Left / Font.DesignSize;

    /// <summary>True for spaces, which only advance.</summary>
    public bool IsBlank => box.IsEmpty;

    /// <summary>True if no face of the font has the character, so that this is the face's empty box.</summary>
    public bool IsMissing { get; init; }

    /// <summary>The white shape, or its outline, and the rectangle to draw it in when the pen is at the origin.</summary>
    public (Picture Picture, Rect Area) At(float size, bool outline)
    {
        var step = 0;
        while (step < PaintedSizes.Length - 1 && PaintedSizes[step] < size)
            step++;

        ref var slot = ref pictures[step * 2 + (outline ? 1 : 0)];
        if (slot is null)
            Interlocked.CompareExchange(ref slot, MakePicture(PaintedSizes[step], outline), null);

        var scale = size / PaintedSizes[step];
        return (slot, new Rect(slot.Bounds.Min * scale, slot.Bounds.Max * scale));
    }

    private GlyphPicture MakePicture(float size, bool outline)
    {
        const float softEdge = 2;
        var scale = size / Font.DesignSize;
        var bounds = new Rect(box.Left * scale, -box.Bottom * scale, box.Right * scale, -box.Top * scale);
        bounds = bounds.Grow(softEdge + (outline ? OutlineWidth * size : 0));
        return new GlyphPicture($"{key}@{size}{(outline ? " outline" : "")}", bounds, path!, scale, outline);
    }

    private sealed class GlyphPicture(string key, Rect bounds, SKPath path, float scale, bool outline)
        : Picture(key, bounds)
    {
        public override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Save();
            canvas.Scale(scale);
            canvas.DrawPath(path, paint);
            if (outline)
            {
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeJoin = SKStrokeJoin.Round;
                paint.StrokeWidth = OutlineWidth * 2 * Font.DesignSize;
                canvas.DrawPath(path, paint);
            }
            canvas.Restore();
        }
    }
}
