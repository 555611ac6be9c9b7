using System.Runtime.InteropServices;

namespace Deadwall.Engine.Text;

/// <summary>Breaks a text into lines and places its characters. It reuses its buffers, so new text costs no garbage.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.5f;

    private readonly RichText parser = new();
    private readonly List<TextItem> items = [];
    private readonly List<float> lineWidths = [];
    private TextStyle style = null!;
    private float capHeight;
    private Glyph hyphen = null!;

    public ReadOnlySpan<TextItem> Items => CollectionsMarshal.AsSpan(items);

    public IReadOnlyList<float> LineWidths => lineWidths;

    /// <summary>The size in use: the style's, or less after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The width of the widest line and the height of all of them.</summary>
    public Vector2 Size { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>Whether a word had to be cut in two, between letters, to fit the box's width.</summary>
    public bool CutsWord { get; private set; }

    /// <summary>Makes room now for a text of up to <paramref name="characters"/> on a line or two.</summary>
    public void MakeRoom(int characters)
    {
        items.EnsureCapacity(characters);
        lineWidths.EnsureCapacity(2);
    }

    public void SetText(ReadOnlySpan<char> text, Font font, TextStyle textStyle, IconLookup? icons)
    {
        style = textStyle;
        capHeight = font.CapHeight;
        hyphen = font['-'];
        parser.Parse(text, font, style.Size, icons, items);
    }

    /// <summary>Lays the text out as large as fits the box. A side that is infinite sets no limit.</summary>
    public void Fit(Vector2 box, bool wrap)
    {
        var smallest = MathF.Min(style.MinSize, style.Size);
        for (var size = style.Size; ; size = MathF.Max(size * ShrinkStep, smallest))
        {
            // A word is cut in two only when shrinking can no longer save it.
            Arrange(size, wrap ? box.X : float.PositiveInfinity, cutWords: size <= smallest);
            var leading = size * (style.LineHeight - 1);
            Overflows = Size.X > box.X + Tolerance || Size.Y - leading > box.Y + Tolerance;
            if (!Overflows || size <= smallest)
                return;
        }
    }

    private void Arrange(float size, float width, bool cutWords)
    {
        var all = CollectionsMarshal.AsSpan(items);
        FontSize = size;
        Size = Vector2.Zero;
        lineWidths.Clear();
        CutsWord = false;
        do
        {
            var count = LineLength(all, (width + Tolerance) / size, cutWords, hyphen.Advance, out var cut);
            CutsWord |= cut;
            PlaceLine(all[..count]);
            all = all[count..];
        } while (!all.IsEmpty);
    }

    private static int LineLength(
        ReadOnlySpan<TextItem> rest,
        float width,
        bool cutWords,
        float hyphenAdvance,
        out bool cut
    )
    {
        cut = false;
        var pen = 0f;
        var lastBreak = 0;
        for (var i = 0; i < rest.Length; i++)
        {
            var code = rest[i].CodePoint;
            if (code == '\n')
                return i + 1;

            // A soft hyphen takes no room within a line, whatever it showed at the end of one before.
            pen += code == LineBreaks.SoftHyphen ? 0 : rest[i].Advance;
            if (pen > width && !IsGap(code) && i > 0 && (lastBreak > 0 || cutWords))
            {
                cut = lastBreak == 0;
                return cut ? i : lastBreak;
            }
            // A line that ends at a soft hyphen shows a hyphen there, which must fit too.
            var fits = code != LineBreaks.SoftHyphen || pen + hyphenAdvance * rest[i].Scale <= width;
            if (i + 1 < rest.Length && fits && LineBreaks.Between(code, rest[i + 1].CodePoint))
                lastBreak = i + 1;
        }
        return rest.Length;
    }

    private static bool IsGap(int code) => code is ' ' or LineBreaks.ZeroWidthSpace;

    private void PlaceLine(Span<TextItem> line)
    {
        var scale = line.IsEmpty ? 1f : 0;
        foreach (ref var item in line)
            scale = MathF.Max(scale, item.Scale);

        var height = FontSize * scale * style.LineHeight;
        var baseline = -Size.Y - height / 2 - FontSize * scale * capHeight / 2;
        var (pen, width) = (0f, 0f);
        for (var i = 0; i < line.Length; i++)
        {
            ref var item = ref line[i];
            if (item.CodePoint == LineBreaks.SoftHyphen)
                item.Glyph = i == line.Length - 1 ? hyphen : null;
            item.Position = new Vector2(pen + item.Nudge * FontSize, baseline + item.Rise * FontSize);
            item.Line = lineWidths.Count;
            pen += item.Advance * FontSize;
            if (item.CodePoint is not (' ' or '\n' or LineBreaks.ZeroWidthSpace))
                width = pen;
        }
        lineWidths.Add(width);
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + height);
    }
}
