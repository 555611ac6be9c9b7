namespace Deadwall.Engine;

/// <summary>An axis-aligned rectangle. As everywhere in the engine, y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top)) { }

    /// <summary>Contains nothing, and leaves any rectangle unchanged in a <see cref="Union(Rect)"/>.</summary>
    public static Rect Empty => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public Vector2 Size => Max - Min;

    /// <remarks>Halved by a product, as in <see cref="Transform"/>.</remarks>
    public Vector2 Center => (Min + Max) * 0.5f;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X < Min.X || Max.Y < Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Rect Union(Rect other) => new(Vector2.MinNative(Min, other.Min), Vector2.MaxNative(Max, other.Max));

    public Rect Intersect(Rect other) => new(Vector2.MaxNative(Min, other.Min), Vector2.MinNative(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest axis-aligned rectangle around this one after the transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Halved by a product, which gives what dividing by two gives to the last bit: the compiler divides when told
        // to, and a division is slow beside it, in the cull of every figure and picture drawn.
        var half = Size * 0.5f;
        var center = Vector2.Transform(Center, matrix);
        var reach = Vector2.Abs(matrix.X) * half.X + Vector2.Abs(matrix.Y) * half.Y;
        return new Rect(center - reach, center + reach);
    }
}
