namespace Deadwall.Engine.Ui;

/// <summary>
/// A row (<see cref="Axes.X"/>) or a column. Wide or tall children share the room that the others leave, and make the
/// stack itself wide or tall unless it was given a size.
/// </summary>
public sealed class StackLayout(Axes direction) : BoxLayout
{
    private readonly int along = direction == Axes.X ? 0 : 1;
    private float fixedLength;
    private int flexibleCount;

    protected override Vector2 Measure()
    {
        var content = Vector2.Zero;
        var stretch = Axes.None;
        flexibleCount = 0;
        foreach (var child in Items)
        {
            stretch |= child.Stretch;
            if (Stretches(child, along))
                flexibleCount++;
            else
                content[along] += child.Size[along];
            if (!Stretches(child, 1 - along))
                content[1 - along] = MathF.Max(content[1 - along], child.Size[1 - along]);
        }

        content[along] += Gap * Math.Max(Items.Count - 1, 0);
        fixedLength = content[along];
        InheritStretch(stretch);
        return content;
    }

    protected override void PlaceItems()
    {
        var room = Room;
        var spare = room[along] - fixedLength;
        var share = flexibleCount > 0 ? MathF.Max(spare, 0) / flexibleCount : 0;
        var pen = flexibleCount > 0 ? 0 : spare * Lead[along];
        foreach (var child in Items)
        {
            var size = child.Size;
            if (Stretches(child, along))
                size[along] = share;
            if (Stretches(child, 1 - along))
                size[1 - along] = room[1 - along];

            var corner = (room - size) * Lead;
            corner[along] = pen;
            Place(child, corner, size);
            pen += size[along] + Gap;
        }

        if (!hug.OwnsWidth(Node))
            LimitLabels(room.X);
    }

    /// <summary>A label with no width of its own shrinks or wraps rather than grow out of the stack.</summary>
    private void LimitLabels(float width)
    {
        if (direction == Axes.X)
        {
            width += Gap;
            foreach (var child in Items)
                width -= Gap + (child.Get<Label>() is null && !Stretches(child, 0) ? child.Size.X : 0);
        }

        foreach (var child in Items)
            child.Get<Label>()?.LimitWidth(width);
    }

    private static bool Stretches(Node node, int axis) => (node.Stretch & (axis == 0 ? Axes.X : Axes.Y)) != 0;

    private void InheritStretch(Axes wanted)
    {
        var free = (hug.OwnsWidth(Node) ? Axes.X : Axes.None) | (hug.OwnsHeight(Node) ? Axes.Y : Axes.None);
        if ((wanted & free) != 0)
            Node.SetStretch(Node.Stretch | (wanted & free), Node.Margin);
    }
}
