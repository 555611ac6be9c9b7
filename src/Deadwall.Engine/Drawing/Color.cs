using System.Globalization;
using System.Runtime.Intrinsics;
using System.Text.Json.Serialization;

namespace Deadwall.Engine.Drawing;

/// <summary>A colour with straight (not premultiplied) alpha; each channel runs from 0 to 1.</summary>
[JsonConverter(typeof(ColorJsonConverter))]
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(1, 1, 1, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa"; the "#" may be left out.</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = White;
        if (
            text.Length is not (3 or 4 or 6 or 8)
            || !int.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var v)
        )
            return false;

        color = text.Length switch
        {
            3 => FromBytes((v >> 8 & 15) * 17, (v >> 4 & 15) * 17, (v & 15) * 17),
            4 => FromBytes((v >> 12 & 15) * 17, (v >> 8 & 15) * 17, (v >> 4 & 15) * 17, (v & 15) * 17),
            6 => FromBytes(v >> 16 & 255, v >> 8 & 255, v & 255),
            _ => FromBytes(v >> 24 & 255, v >> 16 & 255, v >> 8 & 255, v & 255),
        };
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Premultiplied RGBA bytes, red lowest. An additive colour has no alpha, so glows need no blend mode of their own
    /// and never break a batch.
    /// </summary>
    public uint Pack(bool additive = false)
    {
        var bytes = Vector4.ClampNative(new Vector4(R * A, G * A, B * A, additive ? 0 : A), Vector4.Zero, Vector4.One);
        bytes = bytes * 255 + new Vector4(0.5f);
        // Each channel lies between 0.5 and 255.5 here, so the processor's own truncation gives what a cast gives, four
        // at once, and narrowing twice keeps the low byte of each, red lowest.
        var whole = Vector128.ConvertToInt32Native(bytes.AsVector128());
        var halves = Vector128.Narrow(whole, whole).AsUInt16();
        return Vector128.Narrow(halves, halves).AsUInt32().ToScalar();
    }
}
