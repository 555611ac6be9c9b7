namespace Deadwall.Engine.Ui;

public enum ImageFit
{
    /// <summary>As large as fits in the box, keeping its shape.</summary>
    Contain,

    /// <summary>Covers the box, keeping its shape; the rest is cut off.</summary>
    Cover,
    Stretch,
}

/// <summary>The way in which an image appears as its fill amount grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    CounterClockwise,
}

/// <summary>A picture drawn in the node's box; a nine-slice stretches. A node with no size takes the picture's.</summary>
public sealed class Image(Picture? picture = null) : Drawable
{
    public Image(string pictureKey)
        : this(Content.Picture(pictureKey)) { }

    /// <summary>Where its quads went in the frame before, and what they were drawn from.</summary>
    private DrawnBefore<DrawnFrom> drawnBefore;

    public Picture? Picture { get; set; } = picture;
    public ImageFit Fit { get; set; } = picture == Picture.Solid ? ImageFit.Stretch : ImageFit.Contain;
    public bool Grey { get; set; }
    public FillDirection FillDirection { get; set; }

    /// <summary>How much is shown, from 0 to 1; NaN counts as 0. A nine-slice keeps its ends.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Shows the picture with this key, or none.</summary>
    public void SetPicture(string? key) => Picture = string.IsNullOrEmpty(key) ? null : Content.Picture(key);

    public Tween FillTo(float amount, float duration) =>
        new ValueTween<Image>(
            Node,
            this,
            static image => new(image.FillAmount),
            static (image, to) => image.FillAmount = to.X,
            new(amount),
            duration
        );

    protected override void Wake()
    {
        if (Picture is not null && Node is { Layout: null, Stretch: Axes.None } && Node.Size == Vector2.Zero)
            Node.Size = Picture.Bounds.Size;
    }

    protected internal override void Draw(DrawList list)
    {
        var box = Node.Box;
        var matrix = Node.ArtMatrix;
        if (Picture is null || FillAmount == 0 || box.Width <= 0 || box.Height <= 0)
            return;
        if (!box.Transform(matrix).Overlaps(list.CullArea.Grow(1)))
            return;

        var from = new DrawnFrom(
            Picture,
            matrix,
            box,
            Color,
            Fit,
            Grey,
            FillDirection,
            FillAmount,
            list.Alpha,
            list.Lag
        );
        if (drawnBefore.TryCopy(list, from))
            return;
        var first = list.QuadCount;
        var brush = new ImageBrush(list, Grey ? Picture.Grey : Picture, matrix, list.Pack(Color));
        var whole = WholeArea(box, Picture.Bounds.Size);
        if (FillDirection >= FillDirection.Clockwise && FillAmount < 1)
            brush.Sector(whole, FillAmount, clockwise: FillDirection == FillDirection.Clockwise);
        else if (Picture.Slice != default)
            brush.NineSlice(Filled(box));
        else
            brush.Part(whole, Filled(whole.Intersect(box)));
        drawnBefore.Drawn(list, first, from);
    }

    /// <summary>What an image's quads follow from.</summary>
    private readonly record struct DrawnFrom(
        Picture Picture,
        Matrix3x2 Matrix,
        Rect Box,
        Color Color,
        ImageFit Fit,
        bool Grey,
        FillDirection Direction,
        float Fill,
        float Alpha,
        Vector2 Lag
    );

    private Rect WholeArea(Rect box, Vector2 natural)
    {
        var ratio = box.Size / natural;
        return Fit switch
        {
            ImageFit.Contain => Rect.Around(box.Center, natural * MathF.Min(ratio.X, ratio.Y)),
            ImageFit.Cover => Rect.Around(box.Center, natural * MathF.Max(ratio.X, ratio.Y)),
            _ => box,
        };
    }

    private Rect Filled(Rect area)
    {
        var (min, max, cut) = (area.Min, area.Max, area.Size * (1 - FillAmount));
        return FillDirection switch
        {
            FillDirection.Right => new Rect(min.X, min.Y, max.X - cut.X, max.Y),
            FillDirection.Left => new Rect(min.X + cut.X, min.Y, max.X, max.Y),
            FillDirection.Up => new Rect(min.X, min.Y, max.X, max.Y - cut.Y),
            FillDirection.Down => new Rect(min.X, min.Y + cut.Y, max.X, max.Y),
            _ => area,
        };
    }
}
