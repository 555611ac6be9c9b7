namespace Deadwall.Engine.Ui;

/// <summary>Equal cells, each as large as the largest child, filled row by row. Wide children share the width.</summary>
public sealed class GridLayout(int columns) : BoxLayout
{
    private Vector2 cell;
    private Vector2 content;

    /// <summary>Centres a last row that is not full, as a handful of rewards wants and an inventory does not.</summary>
    public bool CentersLastRow { get; set; }

    protected override Vector2 Measure()
    {
        cell = Vector2.Zero;
        foreach (var child in Items)
        {
            var width = (child.Stretch & Axes.X) != 0 ? (Room.X + Gap) / columns - Gap : child.Size.X;
            cell = Vector2.MaxNative(cell, new Vector2(width, child.Size.Y));
        }

        var counts = new Vector2(columns, (Items.Count + columns - 1) / columns);
        content = Vector2.MaxNative(counts * (cell + new Vector2(Gap)) - new Vector2(Gap), Vector2.Zero);
        return content;
    }

    protected override void PlaceItems()
    {
        var origin = (Room - content) * Lead;
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var vacant = CentersLastRow ? Math.Max((row + 1) * columns - Items.Count, 0) : 0;
            var corner = origin + new Vector2(column + vacant / 2f, row) * (cell + new Vector2(Gap));
            var size = (Items[i].Stretch & Axes.X) != 0 ? Items[i].Size with { X = cell.X } : Items[i].Size;
            Place(Items[i], corner + (cell - size) / 2, size);
        }
    }
}
