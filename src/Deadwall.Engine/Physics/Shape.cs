namespace Deadwall.Engine.Physics;

/// <summary>
/// A box with rounded corners, in world units. A circle is one with no box, a capsule one whose box is a line, so a
/// single set of tests serves all three.
/// </summary>
public readonly record struct Shape(Vector2 Center, Vector2 Right, Vector2 HalfSize, float Radius)
{
    private Vector2 Up => new(-Right.Y, Right.X);

    public Rect Bounds => BoundsAt(Center, Reach);

    /// <summary>How far the shape reaches from its centre along either axis: the same wherever it is moved.</summary>
    internal Vector2 Reach => Vector2.Abs(Right) * HalfSize.X + Vector2.Abs(Up) * HalfSize.Y + new Vector2(Radius);

    internal static Rect BoundsAt(Vector2 center, Vector2 reach) => new(center - reach, center + reach);

    /// <summary>
    /// Moved by an offset. For an unturned shape this is what <see cref="Transform"/> gives for a matrix that only
    /// moves, to the last bit: such a matrix leaves the axes as they are, and their length 1.
    /// </summary>
    public Shape MovedBy(Vector2 offset) => this with { Center = Center + offset };

    public static Shape Point(Vector2 point) => Circle(point, 0);

    public static Shape Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, Vector2.Zero, radius);

    public static Shape Box(Vector2 center, Vector2 size, float rotation = 0) =>
        new(center, Angles.Direction(rotation), size / 2, 0);

    /// <summary>Fits in the given size, rounded across its shorter side.</summary>
    public static Shape Capsule(Vector2 center, Vector2 size, float rotation = 0)
    {
        var radius = Math.Min(size.X, size.Y) / 2;
        return new Shape(center, Angles.Direction(rotation), size / 2 - new Vector2(radius), radius);
    }

    public Shape Transform(in Matrix3x2 matrix)
    {
        var across = Vector2.TransformNormal(Right, matrix);
        var scale = new Vector2(across.Length(), Vector2.TransformNormal(Up, matrix).Length());
        var right = scale.X > 0 ? across / scale.X : Vector2.UnitX;
        return new Shape(
            Vector2.Transform(Center, matrix),
            right,
            HalfSize * scale,
            Radius * Math.Max(scale.X, scale.Y)
        );
    }

    /// <summary>The point of this shape nearest to another; a point inside is its own nearest.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        var local = Vector2.Clamp(Along(point - Center), -HalfSize, HalfSize);
        return (Center + Right * local.X + Up * local.Y).MovedTowards(point, Radius);
    }

    public bool Overlaps(in Shape other)
    {
        var reach = Radius + other.Radius;
        if (other.HalfSize == Vector2.Zero)
            return BoxIsWithin(reach, other.Center);
        if (HalfSize == Vector2.Zero)
            return other.BoxIsWithin(reach, Center);

        // Two boxes that are apart come closest at a corner of one of them.
        return (!SeparatesFrom(other) && !other.SeparatesFrom(this))
            || CornerIsWithin(reach, other)
            || other.CornerIsWithin(reach, this);
    }

    /// <summary>How far a ray with a unit direction travels to this shape: 0 from inside, infinity if it misses.</summary>
    public float RayDistance(Vector2 origin, Vector2 direction)
    {
        Vector2 from = Along(origin - Center),
            way = Along(direction);
        if (HalfSize == Vector2.Zero)
            return RayToCircle(from, way, Radius);
        var girth = Vector2.Dot(HalfSize, Vector2.Abs(new Vector2(way.Y, way.X))) + Radius;
        if (Math.Abs(Vector2.Cross(from, way)) > girth)
            return float.PositiveInfinity;

        var nearest = Math.Min(
            RayToBox(from, way, HalfSize + new Vector2(Radius, 0)),
            RayToBox(from, way, HalfSize + new Vector2(0, Radius))
        );
        for (var corner = 0; corner < 4 && Radius > 0; corner++)
            nearest = Math.Min(nearest, RayToCircle(from - Corner(corner), way, Radius));
        return nearest;
    }

    private Vector2 Along(Vector2 vector) => new(Vector2.Dot(vector, Right), Vector2.Dot(vector, Up));

    private Vector2 Corner(int index) => HalfSize * new Vector2((index & 1) * 2 - 1, (index & 2) - 1);

    private bool BoxIsWithin(float reach, Vector2 point) =>
        Vector2.MaxNative(Vector2.Abs(Along(point - Center)) - HalfSize, Vector2.Zero).LengthSquared() <= reach * reach;

    private bool CornerIsWithin(float reach, in Shape other)
    {
        for (var index = 0; index < 4; index++)
        {
            var corner = Corner(index);
            if (other.BoxIsWithin(reach, Center + Right * corner.X + Up * corner.Y))
                return true;
        }

        return false;
    }

    private bool SeparatesFrom(in Shape other)
    {
        var extent =
            Vector2.Abs(Along(other.Right)) * other.HalfSize.X + Vector2.Abs(Along(other.Up)) * other.HalfSize.Y;
        var gap = Vector2.Abs(Along(other.Center - Center)) - HalfSize - extent;
        return gap.X > 0 || gap.Y > 0;
    }

    private static float RayToCircle(Vector2 from, Vector2 way, float radius)
    {
        var outside = from.LengthSquared() - radius * radius;
        if (outside <= 0)
            return 0;
        var ahead = -Vector2.Dot(from, way);
        var depth = ahead * ahead - outside;
        return ahead < 0 || depth < 0 ? float.PositiveInfinity : ahead - MathF.Sqrt(depth);
    }

    private static float RayToBox(Vector2 from, Vector2 way, Vector2 half)
    {
        float enter = 0,
            leave = float.PositiveInfinity;
        for (var axis = 0; axis < 2; axis++)
        {
            if (way[axis] == 0)
            {
                if (Math.Abs(from[axis]) > half[axis])
                    return float.PositiveInfinity;
                continue;
            }

            float a = (-half[axis] - from[axis]) / way[axis],
                b = (half[axis] - from[axis]) / way[axis];
            enter = Math.Max(enter, Math.Min(a, b));
            leave = Math.Min(leave, Math.Max(a, b));
        }

        return enter <= leave ? enter : float.PositiveInfinity;
    }
}
