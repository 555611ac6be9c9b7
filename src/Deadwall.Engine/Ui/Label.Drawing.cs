namespace Deadwall.Engine.Ui;

public sealed partial class Label
{
    // All as shares of the font size.
    private const float LipDepth = 0.06f;
    private const float BoldShift = 0.03f;
    private const float StrikeHeight = 0.35f;
    private const float StrikeThickness = 0.09f;

    /// <summary>
    /// Room for the quads of some twenty outlined characters, more than any number that rises over a battle, made when
    /// a label is first drawn afresh two frames in a row, so that a longer number later on does not make more in play.
    /// </summary>
    private const int MostLaidAtFirst = 64;

    /// <summary>Where its quads went in the frame before, and what they were drawn from.</summary>
    private DrawnBefore<DrawnFrom> drawnBefore;

    /// <summary>
    /// What its passes put down when it was last drawn afresh, in its own art units, each quad with its colour before
    /// the alpha inherited from above: the first <see cref="laidCount"/>. A damage number keeps its text while it
    /// rises, grows and fades, and so puts these down again through its new matrix, to the very same quads, instead of
    /// going through its text and its passes. Kept only by a label drawn afresh in two frames in a row; one that
    /// stands still copies its quads from the frame before.
    /// </summary>
    private Laid[] laid = [];
    private int laidCount;

    /// <summary>What <see cref="laid"/> follows from, or null while it holds nothing.</summary>
    private PassesFrom? laidFrom;

    /// <summary>Whether the passes being drawn keep what they put down in <see cref="laid"/>.</summary>
    private bool keepsLaid;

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

        var passes = new PassesFrom(Node.Box, Color, Style, Align, VisibleCount, fits);
        var from = new DrawnFrom(matrix, list.Alpha, list.Lag, passes);
        if (drawnBefore.TryCopy(list, from))
            return;
        var first = list.QuadCount;
        if (laidFrom == passes)
            DrawLaid(list, matrix);
        else
        {
            (keepsLaid, laidCount) = (drawnBefore.DrewInFrameBefore(list), 0);
            // Every outline goes down before any face, or a letter's outline would bite into its neighbour.
            for (var pass = Style.Outline is null ? Pass.Face : Pass.Lip; pass <= Pass.Face; pass++)
                DrawPass(list, matrix, pass);
            laidFrom = keepsLaid ? passes : null;
        }

        drawnBefore.Drawn(list, first, from);
    }

    private void DrawLaid(DrawList list, in Matrix3x2 matrix)
    {
        foreach (ref readonly var quad in laid.AsSpan(0, laidCount))
            list.Add(quad.Picture, matrix, quad.Area, Vector2.Zero, Vector2.One, list.Pack(quad.Color));
    }

    private void DrawPass(DrawList list, in Matrix3x2 matrix, Pass pass)
    {
        var box = Node.Box;
        var top = box.Max.Y - (box.Height - layout.Size.Y) * (1 - Align.Point.Y);
        var ink = Style.Outline is { } outline ? outline.WithAlpha(outline.A * Color.A) : Color.Clear;
        var face = Color;
        foreach (ref readonly var item in layout.Items[..Math.Clamp(VisibleCount, 0, layout.Items.Length)])
        {
            var size = layout.FontSize * item.Scale;
            var left = box.Min.X + (box.Width - layout.LineWidths[item.Line]) * Align.Point.X;
            var pen = item.Position + new Vector2(left, pass == Pass.Lip ? top - LipDepth * size : top);
            var color =
                pass != Pass.Face ? ink
                : item.Color is { } own ? own.WithAlpha(own.A * Color.A)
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

    /// <summary>What a label's quads follow from.</summary>
    private readonly record struct DrawnFrom(Matrix3x2 Matrix, float Alpha, Vector2 Lag, PassesFrom Passes);

    /// <summary>What its quads follow from in its own art units, besides the layout, which <c>fits</c> counts the changes of.</summary>
    private readonly record struct PassesFrom(
        Rect Box,
        Color Color,
        TextStyle Style,
        Side Align,
        int VisibleCount,
        int Fits
    );

    /// <summary>A quad as its pass put it down: its picture, its area in the label's art units, its colour.</summary>
    private readonly record struct Laid(Picture Picture, Rect Area, Color Color);

    private void DrawExtras(DrawList list, in Matrix3x2 matrix, in TextItem item, Vector2 pen, Color color)
    {
        var size = layout.FontSize * item.Scale;
        var middle = new Vector2(item.Advance * layout.FontSize / 2, StrikeHeight * size);
        if (item.Icon is { } icon)
        {
            var extent =
                icon.Bounds.Size * (TextItem.IconSize * size / MathF.Max(icon.Bounds.Width, icon.Bounds.Height));
            Put(list, matrix, icon, Rect.Around(middle, extent), pen, Color.White.WithAlpha(Color.A));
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

    /// <summary>Room in <see cref="laid"/> for every pass of so many characters.</summary>
    private void MakeRoomToLay(int characters)
    {
        var quads = Math.Max(MostLaidAtFirst, characters * (Pass.Face - Pass.Lip + 1));
        if (laid.Length < quads)
            Array.Resize(ref laid, quads);
    }

    private void Put(DrawList list, in Matrix3x2 matrix, Picture picture, Rect area, Vector2 pen, Color color)
    {
        var placed = new Rect(area.Min + pen, area.Max + pen);
        list.Add(picture, matrix, placed, Vector2.Zero, Vector2.One, list.Pack(color));
        if (!keepsLaid)
            return;
        if (laidCount == laid.Length)
            Array.Resize(ref laid, Math.Max(MostLaidAtFirst, laid.Length * 2));
        laid[laidCount++] = new Laid(picture, placed, color);
    }
}
