namespace Deadwall.Engine.Text;

/// <summary>How a label looks. Derive one from another with <c>style with { Size = 40 }</c>.</summary>
/// <param name="Font">A font's name in <c>fonts/fonts.json</c>.</param>
public sealed record TextStyle(string Font, float Size, Color Color)
{
    /// <summary>The colour of the outline and of the lip below it; none if null.</summary>
    public Color? Outline { get; init; }

    /// <summary>The set in <c>fonts/icons.json</c> from which sprite tags take their pictures.</summary>
    public string Icons { get; init; } = "default";

    /// <summary>The distance between lines, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>The size below which a label stops shrinking and overflows instead.</summary>
    public float MinSize { get; init; } = 26;
}
