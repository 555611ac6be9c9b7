using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Deadwall.Engine.Rigs;

/// <summary>A motion of a rig. Its times are fractions of its length, so that one motion can serve at several lengths.</summary>
public sealed record RigClip(string Name, float Length)
{
    /// <summary>In ascending order.</summary>
    public IReadOnlyList<(float Fraction, string Name)> Events { get; init; } = [];

    internal Curve[] Curves { get; init; } = [];

    /// <summary>Those of <see cref="Curves"/> that move a picture: the bones that carry one and their ancestors, and the alphas.</summary>
    internal Curve[] DrawnCurves { get; init; } = [];

    /// <summary><see cref="DrawnCurves"/> as cubics, which drawing reads; none if a curve has an ease that is not one.</summary>
    internal CubicCurves? DrawnCubics { get; init; }

    /// <summary>In ascending order.</summary>
    internal PictureSwap[] Swaps { get; init; } = [];

    /// <summary>Whether a curve of the clip changes the alpha of a slot or of the whole figure.</summary>
    internal bool MovesAlphas { get; init; }

    /// <summary>For each skin that a figure has drawn the clip in, the pictures shown once each swap has passed.</summary>
    private SwappedPictures[] swapped = [];

    /// <summary>
    /// The pictures that a skin shows once so many of the clip's swaps have passed: the skin's own until the first,
    /// then arrays made once for each skin and kept, so that drawing a figure of the clip copies and swaps nothing.
    /// </summary>
    internal SlotPictures PicturesAfter(int passed, SlotPictures worn)
    {
        if (passed == 0)
            return worn;
        // Replaced whole, never changed, so that two games drawing the clip at once find a whole one or none.
        var known = swapped;
        foreach (var entry in known)
        {
            if (entry.Worn == worn)
                return entry.After[passed - 1];
        }

        var made = new SwappedPictures(worn, Swaps);
        swapped = [.. known, made];
        return made.After[passed - 1];
    }

    private sealed class SwappedPictures
    {
        public SwappedPictures(SlotPictures worn, PictureSwap[] swaps)
        {
            Worn = worn;
            After = new SlotPictures[swaps.Length];
            Picture?[] shown = [.. worn.Pictures];
            for (var i = 0; i < swaps.Length; i++)
            {
                var swap = swaps[i];
                shown[swap.Slot] = swap.Usual ? worn.Pictures[swap.Slot] : swap.Picture;
                After[i] = worn.Holding([.. shown]);
            }
        }

        public SlotPictures Worn { get; }

        /// <summary>What is shown once one swap has passed, then two, and so on.</summary>
        public SlotPictures[] After { get; }
    }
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

/// <summary>
/// Curves turned into cubics, one for each stretch between two keys, in the time since the stretch began, and laid end to
/// end: a value is then three multiply-adds, where <see cref="Curve.At"/> divides and eases. It gives what
/// <see cref="Curve.At"/> gives, to within a rounding. The curves that move bones come first, then those of the alphas.
/// </summary>
internal sealed class CubicCurves
{
    /// <summary>Each curve's channel, and the end of its stretches.</summary>
    private readonly (int Channel, int End)[] curves;

    /// <summary>
    /// For each curve, a stretch from each of its keys to the next, and a last one from its last key on, which holds
    /// that key's value.
    /// </summary>
    private readonly Stretch[] stretches;

    /// <summary>How many of the curves move bones.</summary>
    private readonly int bones;

    private CubicCurves((int, int)[] curves, Stretch[] stretches, int bones) =>
        (this.curves, this.stretches, this.bones) = (curves, stretches, bones);

    /// <summary>None if an ease is not a cubic.</summary>
    /// <param name="firstAlpha">The first channel of an alpha: those before it are bones'.</param>
    public static CubicCurves? Of(IReadOnlyList<Curve> curves, int firstAlpha)
    {
        var ordered = curves.OrderBy(curve => curve.Channel >= firstAlpha).ToArray();
        var ends = new (int, int)[ordered.Length];
        List<Stretch> all = [];
        for (var c = 0; c < ordered.Length; c++)
        {
            var keys = ordered[c].Keys;
            for (var i = 1; i < keys.Length; i++)
            {
                if (!keys[i].Ease.IsCubic(out var terms))
                    return null;
                all.Add(Stretch.Between(keys[i - 1], keys[i], terms));
            }

            all.Add(new Stretch(keys[^1].Fraction, keys[^1].Value, 0, 0, 0));
            ends[c] = (ordered[c].Channel, all.Count);
        }

        return new CubicCurves(ends, [.. all], ordered.Count(curve => curve.Channel < firstAlpha));
    }

    /// <summary>Adds each curve's value at a moment, weighted, to its channel, channel n lying at n × stride.</summary>
    public void AddTo(Span<float> channels, int stride, float fraction, float weight) =>
        AddTo(channels, stride, fraction, weight, 0, curves.Length);

    /// <summary>As <see cref="AddTo(Span{float}, int, float, float)"/>, the alphas' curves alone.</summary>
    public void AddAlphasTo(Span<float> channels, int stride, float fraction, float weight) =>
        AddTo(channels, stride, fraction, weight, bones, curves.Length);

    /// <summary>
    /// Adds the bones' curves for eight figures at once, each at its own moment and weight, to channels that lie eight
    /// side by side (channel n of figure i at 8n + i): the same sums as <see cref="AddTo(Span{float}, int, float, float)"/>
    /// for each. A figure that does not play the clip has a weight of 0. Each stretch of a curve is worked out for all
    /// eight and the last that each has reached kept, so there is no search that branches one way for one figure and
    /// another for the next.
    /// </summary>
    public void AddBonesTo(Span<float> lanes, Vector256<float> fractions, Vector256<float> weights)
    {
        ref var channels = ref MemoryMarshal.GetReference(lanes);
        ReadOnlySpan<Stretch> all = stretches;
        // A stretch that begins after the latest of the eight moments is reached by none, nor is any after it: a
        // curve's last stretch, which holds its last key from the end of the clip on, is mostly one.
        var latest = Vector128.Max(fractions.GetLower(), fractions.GetUpper());
        latest = Vector128.Max(latest, Vector128.Shuffle(latest, Vector128.Create(2, 3, 0, 1)));
        var last = MathF.Max(latest.GetElement(0), latest.GetElement(1));
        var start = 0;
        for (var c = 0; c < bones; c++)
        {
            var (channel, end) = curves[c];
            ref readonly var first = ref all[start];
            // Before its first key a curve holds the key's value; from it on, the last stretch begun.
            var begun = Vector256.GreaterThan(fractions, Vector256.Create(first.Start));
            var value = Vector256.ConditionalSelect(begun, first.At(fractions), Vector256.Create(first.Value));
            for (var at = start + 1; at < end; at++)
            {
                ref readonly var stretch = ref all[at];
                if (stretch.Start > last)
                    break;
                var reached = begun & Vector256.LessThanOrEqual(Vector256.Create(stretch.Start), fractions);
                value = Vector256.ConditionalSelect(reached, stretch.At(fractions), value);
            }

            var to = (nuint)(channel * CrowdPose.Lanes);
            (Vector256.LoadUnsafe(ref channels, to) + value * weights).StoreUnsafe(ref channels, to);
            start = end;
        }
    }

    private void AddTo(Span<float> channels, int stride, float fraction, float weight, int from, int to)
    {
        var start = from == 0 ? 0 : curves[from - 1].End;
        for (var c = from; c < to; c++)
        {
            var (channel, end) = curves[c];
            var at = start;
            while (at + 1 < end && stretches[at + 1].Start <= fraction)
                at++;
            var value = fraction <= stretches[start].Start ? stretches[start].Value : stretches[at].At(fraction);
            channels[channel * stride] += value * weight;
            start = end;
        }
    }

    /// <summary>Value + u·(Slope + u·(Bend + u·Twist)), u being the time since the start.</summary>
    private readonly record struct Stretch(float Start, float Value, float Slope, float Bend, float Twist)
    {
        public static Stretch Between(CurveKey from, CurveKey to, Vector3 terms)
        {
            double length = to.Fraction - from.Fraction,
                rise = to.Value - from.Value;
            // Keys at one moment leave a stretch that no moment falls in.
            if (length <= 0)
                return new(from.Fraction, from.Value, 0, 0, 0);
            return new(
                from.Fraction,
                from.Value,
                (float)(rise * terms.X / length),
                (float)(rise * terms.Y / (length * length)),
                (float)(rise * terms.Z / (length * length * length))
            );
        }

        public float At(float fraction)
        {
            var u = fraction - Start;
            return Value + u * (Slope + u * (Bend + u * Twist));
        }

        /// <summary><see cref="At(float)"/> for eight moments, by the same sums.</summary>
        public Vector256<float> At(Vector256<float> fractions)
        {
            var u = fractions - Vector256.Create(Start);
            return Vector256.Create(Value)
                + u * (Vector256.Create(Slope) + u * (Vector256.Create(Bend) + u * Vector256.Create(Twist)));
        }
    }
}
