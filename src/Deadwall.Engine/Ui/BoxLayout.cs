namespace Deadwall.Engine.Ui;

/// <summary>
/// What rows, columns and grids share. They skip inactive and loose children, and are as large as their content on each
/// axis for which they were given no size.
/// </summary>
public abstract class BoxLayout : Layout
{
    private protected Hug hug;

    public float Gap
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Insets Padding
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Side Align
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Side.Center;

    /// <summary>The children that take part in the arrangement under way.</summary>
    protected List<Node> Items { get; } = [];

    protected Vector2 Room => Node.Size - Padding.Total;

    /// <summary>The share of spare room that goes to the left of the children, and above them.</summary>
    protected Vector2 Lead => new(Align.Point.X, 1 - Align.Point.Y);

    protected override void Wake() => Invalidate();

    protected sealed override void Arrange()
    {
        Items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { IsActive: true, IgnoresLayout: false } child)
                Items.Add(child);
        }

        hug.Apply(Node, Measure() + Padding.Total);
        PlaceItems();
    }

    protected abstract Vector2 Measure();

    protected abstract void PlaceItems();

    /// <summary>Gives a child a slot, whose corner is measured right and down from the top left of the room.</summary>
    protected void Place(Node child, Vector2 corner, Vector2 size)
    {
        corner += new Vector2(Padding.Left, Padding.Top);
        var rest = Node.Size - corner - size;
        var (wide, tall) = ((child.Stretch & Axes.X) != 0, (child.Stretch & Axes.Y) != 0);
        var margin = new Insets(wide ? corner.X : 0, tall ? corner.Y : 0, wide ? rest.X : 0, tall ? rest.Y : 0);
        if (margin != child.Margin)
            child.SetStretch(child.Stretch, margin);

        var position = new Vector2(corner.X, rest.Y) + size * child.Pivot - Node.Size / 2;
        position = new Vector2(wide ? 0 : position.X, tall ? 0 : position.Y);
        child.Anchor = Side.Center.Point;
        child.LocalPosition = Node.InCanvas ? position : position * Camera.WorldUnitsPerArtUnit;
    }
}
