namespace Deadwall.Engine.Drawing;

/// <summary>A component that draws. It works in art units, so it looks the same in the world and on a canvas.</summary>
public abstract class Drawable : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The one on the same node that draws after this one.</summary>
    internal Drawable? Next { get; set; }

    /// <summary>Adds quads, usually through the node's <see cref="Node.ArtMatrix"/>. It must not change the tree.</summary>
    protected internal abstract void Draw(DrawList list);
}
