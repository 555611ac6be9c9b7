namespace Deadwall.Engine.Ui;

/// <summary>
/// Columns filled from the top: a child that would take a column past <see cref="MaxHeight"/> begins a new one, on the
/// <see cref="Toward"/> side of the last. Each column is as wide as its widest child, which it centres.
/// </summary>
public sealed class ColumnFlow : BoxLayout
{
    private readonly List<int> columnOf = [];
    private readonly List<float> widths = [];
    private Vector2 content;

    public float MaxHeight
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = float.PositiveInfinity;

    /// <summary>The room between two columns.</summary>
    public float ColumnGap
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>Where a new column goes: <see cref="Side.Left"/> or <see cref="Side.Right"/> of the one before.</summary>
    public Side Toward
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Side.Right;

    protected override Vector2 Measure()
    {
        columnOf.Clear();
        widths.Clear();
        content = Vector2.Zero;
        var height = 0f;
        foreach (var child in Items)
        {
            var size = child.Size;
            if (widths.Count == 0 || height > 0 && height + Gap + size.Y > MaxHeight)
            {
                widths.Add(0);
                height = 0;
            }
            else
                height += Gap;

            height += size.Y;
            widths[^1] = MathF.Max(widths[^1], size.X);
            columnOf.Add(widths.Count - 1);
            content.Y = MathF.Max(content.Y, height);
        }

        foreach (var width in widths)
            content.X += width;
        content.X += ColumnGap * Math.Max(widths.Count - 1, 0);
        return content;
    }

    protected override void PlaceItems()
    {
        var origin = (Room - content) * Lead;
        var (column, left, top) = (-1, 0f, 0f);
        for (var i = 0; i < Items.Count; i++)
        {
            var size = Items[i].Size;
            if (columnOf[i] != column)
            {
                column = columnOf[i];
                left = LeftOf(column);
                top = 0;
            }

            var corner = origin + new Vector2(left + (widths[column] - size.X) / 2, top);
            Place(Items[i], corner, size);
            top += size.Y + Gap;
        }
    }

    /// <summary>How far a column's left edge lies from the content's, with the first column on the far side.</summary>
    private float LeftOf(int column)
    {
        var left = 0f;
        var rightward = Toward != Side.Left;
        for (var c = 0; c < widths.Count; c++)
        {
            var shown = rightward ? c : widths.Count - 1 - c;
            if (shown == column)
                return left;
            left += widths[shown] + ColumnGap;
        }
        return left;
    }
}
