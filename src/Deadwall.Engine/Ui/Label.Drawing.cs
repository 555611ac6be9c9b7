namespace Deadwall.Engine.Ui;

public sealed partial class Label
{
    // All as shares of the font size.
    private const float LipDepth = 0.06f;
    private const float BoldShift = 0.03f;
    private const float StrikeHeight = 0.35f;
    private const float StrikeThickness = 0.09f;

    /// <summary>Where its quads went in the frame before, and what they were drawn from.</summary>
    private DrawnBefore<DrawnFrom> drawnBefore;

    private enum Pass
    {
        Lip,
        Outline,
        Face,
    }

    protected internal override void Draw(DrawList list)
    {
        if (length == 0 || Color.A <= 0)
            return;

        var matrix = Node.ArtMatrix;
        var reach = Node.Box.Grow(Fitted().Overflows ? Canvas.Width : Style.Size);
        if (!reach.Transform(matrix).Overlaps(list.Clip.Grow(1)))
            return;

        var from = new DrawnFrom(matrix, Node.Box, Color, Style, Align, VisibleCount, fits, list.Alpha, list.Lag);
        if (drawnBefore.TryCopy(list, from))
            return;
        var first = list.QuadCount;
        // Every outline goes down before any face, or a letter's outline would bite into its neighbour.
        for (var pass = Style.Outline is null ? Pass.Face : Pass.Lip; pass <= Pass.Face; pass++)
            DrawPass(list, matrix, pass);
        drawnBefore.Drawn(list, first, from);
    }

    private void DrawPass(DrawList list, in Matrix3x2 matrix, Pass pass)
    {
        var box = Node.Box;
        var top = box.Max.Y - (box.Height - layout.Size.Y) * (1 - Align.Point.Y);
        var ink = list.Pack(Style.Outline is { } outline ? outline.WithAlpha(outline.A * Color.A) : Color.Clear);
        var face = list.Pack(Color);
        foreach (ref readonly var item in layout.Items[..Math.Clamp(VisibleCount, 0, layout.Items.Length)])
        {
            var size = layout.FontSize * item.Scale;
            var left = box.Min.X + (box.Width - layout.LineWidths[item.Line]) * Align.Point.X;
            var pen = item.Position + new Vector2(left, pass == Pass.Lip ? top - LipDepth * size : top);
            var color =
                pass != Pass.Face ? ink
                : item.Color is { } own ? list.Pack(own.WithAlpha(own.A * Color.A))
                : face;

            if (item.Glyph is { IsBlank: false } glyph)
            {
                var (picture, area) = glyph.At(size, outline: pass != Pass.Face);
                Put(list, matrix, picture, area, pen, color);
                if (item.IsBold)
                    Put(list, matrix, picture, area, pen + new Vector2(BoldShift * size, 0), color);
            }

            if (pass == Pass.Face)
                DrawExtras(list, matrix, item, pen, color);
        }
    }

    /// <summary>What a label's quads follow from, besides the layout, which <c>fits</c> counts the changes of.</summary>
    private readonly record struct DrawnFrom(
        Matrix3x2 Matrix,
        Rect Box,
        Color Color,
        TextStyle Style,
        Side Align,
        int VisibleCount,
        int Fits,
        float Alpha,
        Vector2 Lag
    );

    private void DrawExtras(DrawList list, in Matrix3x2 matrix, in TextItem item, Vector2 pen, uint color)
    {
        var size = layout.FontSize * item.Scale;
        var middle = new Vector2(item.Advance * layout.FontSize / 2, StrikeHeight * size);
        if (item.Icon is { } icon)
        {
            var extent =
                icon.Bounds.Size * (TextItem.IconSize * size / MathF.Max(icon.Bounds.Width, icon.Bounds.Height));
            Put(list, matrix, icon, Rect.Around(middle, extent), pen, list.Pack(Color.White.WithAlpha(Color.A)));
        }

        if (item.IsStruck)
            Put(
                list,
                matrix,
                Picture.Solid,
                Rect.Around(middle, new(middle.X * 2, StrikeThickness * size)),
                pen,
                color
            );
    }

    private static void Put(DrawList list, in Matrix3x2 matrix, Picture picture, Rect area, Vector2 pen, uint color) =>
        list.Add(picture, matrix, new Rect(area.Min + pen, area.Max + pen), Vector2.Zero, Vector2.One, color);
}
