namespace Deadwall.Engine.Text;

/// <summary>A character or an inline icon with its markup applied and, once laid out, its place.</summary>
public struct TextItem
{
    /// <summary>The height of an inline icon, as a share of the font size.</summary>
    public const float IconSize = 1.15f;

    public int CodePoint;
    public Glyph? Glyph;
    public Picture? Icon;

    /// <summary>The colour that markup gave; null for the label's own.</summary>
    public Color? Color;

    /// <summary>The size, as a share of the label's.</summary>
    public float Scale;

    /// <summary>How far it sits above the baseline, as a share of the label's size.</summary>
    public float Rise;

    /// <summary>How far a shaped glyph sits right of the pen, as a share of the label's size.</summary>
    public float Nudge;

    /// <summary>What shaping adds to the glyph's own advance, as a share of its size.</summary>
    public float Kern;
    public bool IsBold;
    public bool IsStruck;

    /// <summary>The pen's place on the baseline, from the top of the text and the start of its line.</summary>
    public Vector2 Position;
    public int Line;

    public readonly float Advance => Scale * (Icon is null ? (Glyph?.Advance ?? 0) + Kern : IconSize + 0.08f);
}
