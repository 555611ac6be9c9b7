namespace Deadwall.Engine.Drawing;

/// <summary>A picture at its own size, with its pivot on the node.</summary>
public sealed class Sprite(Picture? picture = null) : Drawable
{
    public Sprite(string pictureKey)
        : this(Content.Picture(pictureKey)) { }

    public Picture? Picture { get; set; } = picture;

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive { get; set; }

    protected internal override void Draw(DrawList list)
    {
        if (Picture is not null)
            list.Add(Picture, Node.ArtMatrix, list.Pack(Color, Additive));
    }
}
