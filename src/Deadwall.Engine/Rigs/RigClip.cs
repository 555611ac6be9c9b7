namespace Deadwall.Engine.Rigs;

/// <summary>A motion of a rig. Its times are fractions of its length, so that one motion can serve at several lengths.</summary>
public sealed record RigClip(string Name, float Length)
{
    /// <summary>In ascending order.</summary>
    public IReadOnlyList<(float Fraction, string Name)> Events { get; init; } = [];

    internal Curve[] Curves { get; init; } = [];

    /// <summary>Those of <see cref="Curves"/> that move a picture: the bones that carry one and their ancestors, and the alphas.</summary>
    internal Curve[] DrawnCurves { get; init; } = [];

    /// <summary>In ascending order.</summary>
    internal PictureSwap[] Swaps { get; init; } = [];
}

/// <summary>From a moment on a slot shows this picture, or its usual one again.</summary>
internal readonly record struct PictureSwap(float Fraction, int Slot, Picture? Picture, bool Usual);

internal readonly record struct CurveKey(float Fraction, float Value, Ease Ease);

/// <summary>How far one number of a <see cref="Pose"/> is from its rest value over a clip.</summary>
internal readonly record struct Curve(int Channel, CurveKey[] Keys)
{
    public float At(float fraction)
    {
        if (fraction <= Keys[0].Fraction)
            return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            if (fraction >= Keys[i].Fraction)
                continue;
            CurveKey from = Keys[i - 1],
                to = Keys[i];
            return float.Lerp(
                from.Value,
                to.Value,
                to.Ease.At((fraction - from.Fraction) / (to.Fraction - from.Fraction))
            );
        }

        return Keys[^1].Value;
    }
}
