namespace Deadwall.Engine.Drawing;

/// <summary>
/// One kind of particle in an effect, in art units, seconds and degrees. A "range" is [value] or [least, most]; a "ramp"
/// is any number of values spread evenly over a particle's life.
/// </summary>
/// <remarks>Settable rather than init-only, so that the JSON reader written for it at build time keeps the defaults
/// below for what a file leaves out (for init-only members it would give zero and null).</remarks>
public sealed class Emitter
{
    public string Picture { get; set; } = "";

    /// <summary>How many come at once when the effect starts.</summary>
    public int Burst { get; set; }

    /// <summary>How many more come each second, for <see cref="Duration"/> seconds or, if that is 0, for good.</summary>
    public float Rate { get; set; }
    public float Duration { get; set; }
    public float Delay { get; set; }

    /// <summary>Range.</summary>
    public float[] Life { get; set; } = [0.5f];

    /// <summary>Range.</summary>
    public float[] Speed { get; set; } = [0];

    /// <summary>Range of directions; 90 is up.</summary>
    public float[] Angle { get; set; } = [0, 360];

    /// <summary>The half-width and half-height of the ellipse in which particles appear.</summary>
    public float[] Area { get; set; } = [0];

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast the first speed dies away; at 3 a twentieth is left after a second.</summary>
    public float Drag { get; set; }

    /// <summary>Range of factors on the picture's size.</summary>
    public float[] Size { get; set; } = [1];

    /// <summary>Ramp of factors on that size.</summary>
    public float[] Grow { get; set; } = [1];

    /// <summary>Ramp.</summary>
    public float[] Alpha { get; set; } = [1, 1, 0];

    /// <summary>Ramp of hex colours.</summary>
    public string[] Colors { get; set; } = ["#fff"];

    /// <summary>Range of first rotations.</summary>
    public float[] Rotation { get; set; } = [0];

    /// <summary>Range of turning speeds.</summary>
    public float[] Spin { get; set; } = [0];

    /// <summary>Points the picture's top along the direction in which it left.</summary>
    public bool Aligned { get; set; }
    public bool Additive { get; set; }

    /// <summary>Moves with the node instead of being left behind.</summary>
    public bool Local { get; set; }

    internal Picture Drawing { get; private set; } = null!;
    private Color[] Tints { get; set; } = [];

    /// <summary>
    /// What stays the same over each particle's life, worked out once when the effect is read, so that drawing skips
    /// what would come out the same in every frame. An emitter that is not worked out draws every particle the long
    /// way, to the same quads.
    /// </summary>
    internal Steadiness Steady { get; private set; }

    /// <summary>The tint with its alpha, when neither ramps.</summary>
    internal Color SteadyColor { get; private set; }

    /// <summary>The tint, when it does not ramp: only its alpha may.</summary>
    internal Color SteadyTint { get; private set; }

    internal static float Draw(float[] range, Random random) =>
        range.Length == 1 ? range[0] : Rng.Cosmetic(range[0], range[^1], random);

    internal static float Ramp(float[] values, float age)
    {
        var (from, to, blend) = Between(values.Length, age);
        return float.Lerp(values[from], values[to], blend);
    }

    internal Color ColorAt(float age)
    {
        var (from, to, blend) = Between(Tints.Length, age);
        var tint = Color.Lerp(Tints[from], Tints[to], blend);
        return tint.WithAlpha(tint.A * Ramp(Alpha, age));
    }

    /// <summary>
    /// Looks up the picture and the colours, and works out what stays the same over a particle's life unless told not
    /// to (drawn the long way, to the same quads); returns what is wrong, if anything is.
    /// </summary>
    public string? Resolve(ArtLibrary art, bool workOutSteadiness = true)
    {
        Array[] lists = [Life, Speed, Angle, Area, Size, Grow, Alpha, Colors, Rotation, Spin];
        if (lists.Any(list => list.Length == 0))
            return "a range or a ramp is empty";
        if (Array.Find(Colors, text => !Color.TryParse(text, out _)) is { } bad)
            return $"\"{bad}\" is not a colour";
        if (art.Find(Picture) is not { } drawing)
            return $"there is no picture \"{Picture}\"";

        Drawing = drawing;
        Tints = Array.ConvertAll(Colors, Color.Hex);
        if (workOutSteadiness)
            WorkOutSteadiness();
        return null;
    }

    /// <summary>
    /// A ramp of one value gives that value at every age (its blend is always 0), a speed of none keeps a particle
    /// where it came (gravity, which is added after, aside), and a turning speed of none keeps its first turn. A tint
    /// of one colour is that colour at every age, whatever its alpha does.
    /// </summary>
    private void WorkOutSteadiness()
    {
        if (Spin is [0])
            Steady |= Steadiness.Turn;
        if (Speed is [0])
            Steady |= Steadiness.Place;
        if (Grow.Length == 1)
            Steady |= Steadiness.Size;
        if (Tints.Length == 1)
        {
            Steady |= Steadiness.Tint;
            SteadyTint = Tints[0];
        }
        if (Tints.Length == 1 && Alpha.Length == 1)
        {
            Steady |= Steadiness.Color;
            SteadyColor = ColorAt(0);
        }
    }

    private static (int From, int To, float Blend) Between(int count, float age)
    {
        var place = age * (count - 1);
        var from = Math.Min((int)place, count - 1);
        return (from, Math.Min(from + 1, count - 1), place - from);
    }
}

/// <summary>What a particle of an emitter keeps for its whole life.</summary>
[Flags]
internal enum Steadiness
{
    None = 0,
    Turn = 1,
    Place = 2,
    Size = 4,
    Color = 8,
    Tint = 16,
}
