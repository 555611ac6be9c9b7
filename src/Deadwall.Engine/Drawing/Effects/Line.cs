namespace Deadwall.Engine.Drawing;

/// <summary>A band through world points: a beam, a tracer, lightning. The picture's top lies at the first point.</summary>
public class Line(Picture picture, float width) : Drawable
{
    /// <summary>With room for the two of a straight band from the start, so that its first use in battle makes nothing.</summary>
    public List<Vector2> Points { get; } = new(2);
    public Picture Picture { get; set; } = picture;

    /// <summary>At the first point, in art units.</summary>
    public float Width { get; set; } = width;

    /// <summary>The width at the last point, as a share of <see cref="Width"/>.</summary>
    public float EndWidth { get; set; } = 1;

    /// <summary>The opacity at the last point.</summary>
    public float EndAlpha { get; set; } = 1;
    public bool Additive { get; set; }

    public void Set(Vector2 from, Vector2 to)
    {
        Points.Clear();
        Points.Add(from);
        Points.Add(to);
    }

    protected internal override void Draw(DrawList list)
    {
        if (Points.Count < 2)
            return;
        var near = EdgeAt(0, list);
        for (var i = 1; i < Points.Count; i++)
        {
            var far = EdgeAt(i, list);
            list.Add(new Quad(Picture, near.Left, near.Right, far.Right, far.Left));
            near = far;
        }
    }

    private (Vertex Left, Vertex Right) EdgeAt(int index, DrawList list)
    {
        var along = index / (Points.Count - 1f);
        var way = (Points[Math.Max(index - 1, 0)] - Points[Math.Min(index + 1, Points.Count - 1)]).DirectionOrUp();
        var half =
            new Vector2(way.Y, -way.X) * (Width * float.Lerp(1, EndWidth, along) * Camera.WorldUnitsPerArtUnit / 2);
        var color = list.Pack(Color.WithAlpha(Color.A * float.Lerp(1, EndAlpha, along)), Additive);
        // The points lie in the world, whoever carries the line, so a lagging carrier does not move them.
        var point = Points[index] - list.Lag;
        return (
            new Vertex(point - half, new Vector2(0, along), color),
            new Vertex(point + half, new Vector2(1, along), color)
        );
    }
}
