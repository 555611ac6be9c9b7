namespace Deadwall.Engine.Tweening;

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    // Sharper than In and Out.
    InCubic,
    OutCubic,
    InQuart,
    OutQuart,

    /// <summary>Draws back before it goes.</summary>
    InBack,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
    OutBounce,
    OutElastic,

    /// <summary>Holds the first value until the very end.</summary>
    Step,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The ease as e1·t + e2·t² + e3·t³ (in X, Y, Z), where it is a cubic: all but the bounce, the elastic and the
    /// quartics. Something eased thousands of times a frame can then fold the ease into a polynomial of its own. The
    /// step is taken as holding its first value throughout.
    /// </summary>
    public static bool IsCubic(this Ease ease, out Vector3 terms)
    {
        const float o = Overshoot;
        terms = ease switch
        {
            Ease.Linear => new(1, 0, 0),
            Ease.In => new(0, 1, 0),
            Ease.Out => new(2, -1, 0),
            Ease.InOut => new(0, 3, -2),
            Ease.InCubic => new(0, 0, 1),
            Ease.OutCubic => new(3, -3, 1),
            Ease.InBack => new(0, -o, o + 1),
            Ease.OutBack => new(o + 3, -(2 * o + 3), o + 1),
            Ease.Step => Vector3.Zero,
            _ => new(float.NaN),
        };
        return !float.IsNaN(terms.X);
    }

    /// <summary>Maps progress from 0 to 1 onto the curve.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.In => t * t,
            Ease.InQuart => t * t * t * t,
            Ease.Out => t * (2 - t),
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * MathF.PI * 3.5f)) * (1 - t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.PI * 6.5f),
            Ease.Step => 0,
            _ => t,
        };
}
