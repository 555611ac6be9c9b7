using System.Collections.Concurrent;
using SkiaSharp;

namespace Deadwall.Engine.Text;

/// <summary>A typeface and its fallbacks: each character comes from the first face that has it. Shared between games.</summary>
public sealed class Font
{
    /// <summary>Outlines are read at this size, large enough for hinting and rounding to make no difference.</summary>
    internal const float DesignSize = 256;

    /// <summary>Outlines eat into a space from both sides, so a narrower one would let words run together.</summary>
    private const float NarrowestSpace = 0.26f;

    private readonly ConcurrentDictionary<int, Glyph> glyphs = [];
    private readonly SKFont[] faces;
    private readonly string name;

    /// <param name="files">The paths of the font files, the preferred one first.</param>
    public Font(string name, IEnumerable<string> files)
    {
        this.name = name;
        faces = [.. files.Select(Open)];
        CapHeight = this['H'].Top;
    }

    /// <summary>The height of a capital, as a share of the font size. Lines are centred on it.</summary>
    public float CapHeight { get; }

    public Glyph this[int codePoint] => glyphs.GetOrAdd(codePoint, static (code, font) => font.Read(code), this);

    private static SKFont Open(string file)
    {
        var typeface = SKTypeface.FromFile(file) ?? throw new ContentException(file, null, "is missing or not a font");
        return new SKFont(typeface, DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    private Glyph Read(int codePoint)
    {
        lock (faces)
        {
            var found = Array.Find(faces, face => face.GetGlyph(codePoint) != 0);
            var face = found ?? faces[0];
            var id = face.GetGlyph(codePoint);
            var advance = face.GetGlyphWidths([id])[0] / DesignSize;
            if (codePoint == ' ')
                advance = MathF.Max(advance, NarrowestSpace);
            return new Glyph($"{name}/{codePoint:x}", face.GetGlyphPath(id), advance) { IsMissing = found is null };
        }
    }
}
