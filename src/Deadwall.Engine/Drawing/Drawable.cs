namespace Deadwall.Engine.Drawing;

/// <summary>A component that draws. It works in art units, so it looks the same in the world and on a canvas.</summary>
public abstract class Drawable : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The one on the same node that draws after this one.</summary>
    internal Drawable? Next { get; set; }

    /// <summary>
    /// 0 for one drawn with its node, before the children; otherwise its place among those drawn over the children,
    /// lowest first (see <see cref="PutOverChildren"/>).
    /// </summary>
    internal int OverChildren { get; private set; }

    /// <summary>
    /// From now on draws after the node's children, and over whatever was put over them before, as a child put last
    /// would: a vovade's mark is drawn by the vovade's own node, with no node of its own to walk and to move.
    /// </summary>
    public void PutOverChildren()
    {
        var highest = 0;
        for (var other = Node.FirstDrawable; other is not null; other = other.Next)
        {
            if (other != this)
                highest = Math.Max(highest, other.OverChildren);
        }

        OverChildren = highest + 1;
    }

    /// <summary>Adds quads, usually through the node's <see cref="Node.ArtMatrix"/>. It must not change the tree.</summary>
    protected internal abstract void Draw(DrawList list);
}
