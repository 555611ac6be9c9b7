using SkiaSharp;

namespace Deadwall.Engine.Drawing;

/// <summary>
/// Something that can be painted at any resolution: a drawing, a glyph. Pictures are immutable and shared between
/// games; only the renderer turns them into pixels.
/// </summary>
public abstract class Picture
{
    protected Picture(string key, Rect bounds)
    {
        Key = key;
        Bounds = bounds;
        Number = PictureNumbers.Give(this);
    }

    /// <summary>A plain white square, for dimming and flat fills.</summary>
    public static Picture Solid { get; } = new SolidPicture { HasHardEdges = true };

    public string Key { get; }

    /// <summary>What the picture covers around its pivot, in art units with y up.</summary>
    public Rect Bounds { get; }

    /// <summary>
    /// The picture's own small number, by which a <see cref="Quad"/> names it: no other picture alive has it, and
    /// <see cref="Numbered"/> gives the picture back.
    /// </summary>
    public int Number { get; }

    /// <summary>The picture of a <see cref="Number"/>; none for 0, the number of no picture.</summary>
    public static Picture? Numbered(int number) => PictureNumbers.Of(number);

    /// <summary>The margins that keep their size when the picture is stretched; all zero if it has none.</summary>
    public Insets Slice { get; init; }

    /// <summary>Whether the drawing is cut off at its bounds, to be stretched or laid edge to edge without a seam.</summary>
    public bool HasHardEdges { get; init; }

    /// <summary>The same picture without its colours.</summary>
    public Picture Grey => field ??= this as GreyPicture ?? new GreyPicture(this);

    /// <summary>The same picture, turned over from left to right about its pivot.</summary>
    public Picture Mirrored => field ??= new MirroredPicture(this);

    /// <summary>The pictures likely to be shown soon after this one, which the renderer prepares ahead.</summary>
    public virtual IReadOnlyList<Picture> Family => [];

    /// <summary>Paints in art units with the pivot at the origin and y down. May be called from any thread.</summary>
    public abstract void Paint(SKCanvas canvas);

    public override string ToString() => Key;

    private sealed class SolidPicture() : Picture("solid", new Rect(-4, -4, 4, 4))
    {
        public override void Paint(SKCanvas canvas) => canvas.DrawColor(SKColors.White);
    }

    private sealed class MirroredPicture(Picture source)
        : Picture(source.Key + " (mirrored)", source.Bounds.Transform(Matrix3x2.CreateScale(-1, 1)))
    {
        public override void Paint(SKCanvas canvas)
        {
            canvas.Save();
            canvas.Scale(-1, 1);
            source.Paint(canvas);
            canvas.Restore();
        }
    }

    private sealed class GreyPicture : Picture
    {
        private readonly Picture source;

        public GreyPicture(Picture source)
            : base(source.Key + " (grey)", source.Bounds)
        {
            this.source = source;
            Slice = source.Slice;
            HasHardEdges = source.HasHardEdges;
        }

        public override void Paint(SKCanvas canvas)
        {
            const float r = 0.3f,
                g = 0.55f,
                b = 0.15f;
            using var filter = SKColorFilter.CreateColorMatrix([
                r,
                g,
                b,
                0,
                0,
                r,
                g,
                b,
                0,
                0,
                r,
                g,
                b,
                0,
                0.04f,
                0,
                0,
                0,
                1,
                0,
            ]);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(paint);
            source.Paint(canvas);
            canvas.Restore();
        }
    }
}
