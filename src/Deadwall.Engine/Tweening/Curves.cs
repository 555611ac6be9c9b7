namespace Deadwall.Engine.Tweening;

public static class Curves
{
    /// <summary>A point between <paramref name="leg"/> and the next point on a smooth curve through all of them.</summary>
    public static Vector2 Through(ReadOnlySpan<Vector2> points, int leg, float t)
    {
        Vector2 from = points[leg],
            to = points[leg + 1];
        var leaving = (to - points[Math.Max(leg - 1, 0)]) / 6;
        var arriving = (points[Math.Min(leg + 2, points.Length - 1)] - from) / 6;
        return Bezier(from, from + leaving, to - arriving, to, t);
    }

    public static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        var u = 1 - t;
        return a * (u * u * u) + b * (3 * u * u * t) + c * (3 * u * t * t) + d * (t * t * t);
    }
}
