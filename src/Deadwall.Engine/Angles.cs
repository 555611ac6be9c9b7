namespace Deadwall.Engine;

/// <summary>Angles are in degrees, counter-clockwise, with 0 pointing right.</summary>
public static class Angles
{
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Transform(Vector2 position, float degrees, Vector2 scale) =>
        Transform(position, degrees == 0 ? Vector2.UnitX : Direction(degrees), scale);

    /// <summary>Scales, then turns so that the x axis points along <paramref name="turn"/>, a unit vector, then moves.</summary>
    public static Matrix3x2 Transform(Vector2 position, Vector2 turn, Vector2 scale) =>
        new(turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, position.X, position.Y);

    extension(Vector2 vector)
    {
        public float Angle() => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        /// <summary>The rotation that makes something drawn pointing up point along this vector.</summary>
        public float Heading() => vector.Angle() - 90;

        public Vector2 Rotated(float degrees) =>
            Vector2.TransformNormal(vector, Transform(Vector2.Zero, degrees, Vector2.One));

        /// <summary>The unit vector, or straight up for a vector of no length.</summary>
        public Vector2 DirectionOrUp() => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.UnitY;

        public Vector2 MovedTowards(Vector2 target, float distance) =>
            Vector2.Distance(vector, target) <= distance
                ? target
                : vector + (target - vector).DirectionOrUp() * distance;
    }
}
