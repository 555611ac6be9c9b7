using System.Collections.Concurrent;
using HarfBuzzSharp;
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

    /// <summary>
    /// The glyphs of the first 128 code points once read, for the digits and letters that battle's numbers lay out
    /// again frame after frame. Games on other threads may fill it too: each place only ever holds the glyph that
    /// <see cref="glyphs"/> holds.
    /// </summary>
    private readonly Glyph?[] ascii = new Glyph?[128];
    private readonly ConcurrentDictionary<long, Glyph> shapedGlyphs = [];
    private readonly Face[] faces;
    private readonly string name;

    /// <param name="files">The paths of the font files, the preferred one first.</param>
    public Font(string name, IEnumerable<string> files)
    {
        this.name = name;
        Files = [.. files];
        faces = [.. Files.Select(file => new Face(file))];
        CapHeight = this['H'].Top;
    }

    public IReadOnlyList<string> Files { get; }

    /// <summary>The height of a capital, as a share of the font size. Lines are centred on it.</summary>
    public float CapHeight { get; }

    public Glyph this[int codePoint] =>
        (uint)codePoint < ascii.Length ? ascii[codePoint] ??= Look(codePoint) : Look(codePoint);

    private Glyph Look(int codePoint) => glyphs.GetOrAdd(codePoint, static (code, font) => font.Read(code), this);

    /// <summary>Whether some face can draw the character.</summary>
    public bool Has(int codePoint) => !this[codePoint].IsMissing;

    /// <summary>
    /// Places a run of a script whose marks stack and whose letters change shape with their neighbours, as the face
    /// that has its first letter would set it. Each item is a copy of the given one with its glyph and place.
    /// </summary>
    internal void Shape(ReadOnlySpan<char> run, in TextItem styled, List<TextItem> items)
    {
        var first = char.IsSurrogatePair(run[0], run.Length > 1 ? run[1] : ' ')
            ? char.ConvertToUtf32(run[0], run[1])
            : run[0];
        var index = Math.Max(0, Array.FindIndex(faces, face => face.Skia.GetGlyph(first) != 0));
        var face = faces[index];
        lock (face)
        {
            var (buffer, shaper) = face.Shaper();
            buffer.ClearContents();
            buffer.AddUtf16(run);
            buffer.GuessSegmentProperties();
            buffer.ClusterLevel = ClusterLevel.Characters;
            shaper.Shape(buffer);
            var perUnit = 1f / face.UnitsPerEm;
            var infos = buffer.GetGlyphInfoSpan();
            var places = buffer.GetGlyphPositionSpan();
            for (var i = 0; i < infos.Length; i++)
            {
                var glyph = ShapedGlyph(index, (ushort)infos[i].Codepoint);
                var cluster = (int)infos[i].Cluster;
                items.Add(
                    styled with
                    {
                        CodePoint = char.IsSurrogate(run[cluster]) ? ' ' : run[cluster],
                        Glyph = glyph,
                        Kern = places[i].XAdvance * perUnit - glyph.Advance,
                        Nudge = styled.Scale * places[i].XOffset * perUnit,
                        Rise = styled.Rise + styled.Scale * places[i].YOffset * perUnit,
                    }
                );
            }
        }
    }

    private Glyph ShapedGlyph(int face, ushort id) =>
        shapedGlyphs.GetOrAdd(
            ((long)face << 16) | id,
            static (key, font) => font.ReadShaped((int)(key >> 16), (ushort)key),
            this
        );

    private Glyph ReadShaped(int index, ushort id)
    {
        var face = faces[index].Skia;
        lock (faces)
        {
            var advance = face.GetGlyphWidths([id])[0] / DesignSize;
            return new Glyph($"{name}/{index}#{id}", face.GetGlyphPath(id), advance) { IsMissing = id == 0 };
        }
    }

    private Glyph Read(int codePoint)
    {
        lock (faces)
        {
            var found = Array.Find(faces, face => face.Skia.GetGlyph(codePoint) != 0);
            var face = (found ?? faces[0]).Skia;
            var id = face.GetGlyph(codePoint);
            var advance = face.GetGlyphWidths([id])[0] / DesignSize;
            if (codePoint == ' ')
                advance = MathF.Max(advance, NarrowestSpace);
            return new Glyph($"{name}/{codePoint:x}", face.GetGlyphPath(id), advance) { IsMissing = found is null };
        }
    }

    /// <summary>One font file: drawn through Skia, shaped through HarfBuzz when a script needs it.</summary>
    private sealed class Face(string file)
    {
        private HarfBuzzSharp.Buffer? buffer;
        private HarfBuzzSharp.Font? shaper;

        public SKFont Skia { get; } =
            new(
                SKTypeface.FromFile(file) ?? throw new ContentException(file, null, "is missing or not a font"),
                DesignSize
            )
            {
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
            };

        public int UnitsPerEm { get; private set; } = 1000;

        /// <summary>Made on first use, as most faces never meet a script that needs it. Kept for the game's life.</summary>
        public (HarfBuzzSharp.Buffer, HarfBuzzSharp.Font) Shaper()
        {
            if (shaper is null)
            {
                using var blob = Blob.FromFile(file);
                using var face = new HarfBuzzSharp.Face(blob, 0);
                UnitsPerEm = face.UnitsPerEm;
                shaper = new HarfBuzzSharp.Font(face);
                shaper.SetScale(UnitsPerEm, UnitsPerEm);
                buffer = new HarfBuzzSharp.Buffer();
            }
            return (buffer!, shaper);
        }
    }
}
