namespace Deadwall.Engine.Ui;

/// <summary>Sizes a node to its content on each axis for which nobody else has given it a size.</summary>
public struct Hug
{
    private Vector2 given;

    public readonly bool OwnsWidth(Node node) => Owns(node, 0, Axes.X);

    public readonly bool OwnsHeight(Node node) => Owns(node, 1, Axes.Y);

    public void Apply(Node node, Vector2 content)
    {
        var (width, height) = (OwnsWidth(node), OwnsHeight(node));
        given = new Vector2(width ? content.X : 0, height ? content.Y : 0);
        node.Size = new Vector2(width ? content.X : node.Size.X, height ? content.Y : node.Size.Y);
    }

    private readonly bool Owns(Node node, int index, Axes axis) =>
        (node.Stretch & axis) == 0 && (node.Size[index] == 0 || node.Size[index] == given[index]);
}
