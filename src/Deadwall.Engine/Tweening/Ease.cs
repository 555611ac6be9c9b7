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
