namespace Deadwall.Engine.Drawing;

/// <summary>A picture at its own size, or <see cref="Scale"/> times it, with its pivot on the node.</summary>
public sealed class Sprite(Picture? picture = null) : Drawable
{
    public Sprite(string pictureKey)
        : this(Content.Picture(pictureKey)) { }

    public Picture? Picture { get; set; } = picture;

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive { get; set; }

    /// <summary>
    /// Grows the picture about its pivot without a node of its own: a part that never moves apart from its node, such
    /// as a figure's shadow, is drawn with the node's own transform, and a crowd has one node fewer to walk each.
    /// </summary>
    public float Scale { get; set; } = 1;

    protected internal override void Draw(DrawList list)
    {
        if (Picture is null)
            return;
        var matrix = Node.ArtMatrix;
        if (Scale != 1)
        {
            matrix.X *= Scale;
            matrix.Y *= Scale;
        }

        list.Add(Picture, matrix, list.Pack(Color, Additive));
    }
}
