using System.Globalization;
using System.Text;

namespace Deadwall.Engine.Text;

/// <summary>Finds the picture that a sprite tag names, by its index or its name.</summary>
public delegate Picture? IconLookup(ReadOnlySpan<char> name);

/// <summary>
/// Reads text with the tags b, s, sup, size, color and sprite. Open tags end with the text, a tag cut off by the end
/// of the text is dropped (as while it is typed out letter by letter), and anything else in brackets is plain text.
/// </summary>
public sealed class RichText
{
    private const float SuperscriptScale = 0.6f;
    private const char ThaiFirst = '\u0e00';
    private const char ThaiLast = '\u0e7f';
    private const float SuperscriptRise = 0.3f;

    private static readonly string[] Tags = ["b", "s", "sup", "size", "color", "sprite"];

    // Softer than the pure colours, to stay readable on dark panels.
    private static readonly (string Name, Color Color)[] NamedColors =
    [
        ("white", Color.White),
        ("black", Color.Black),
        ("grey", Color.Hex("#a9a3c7")),
        ("red", Color.Hex("#ff6b5e")),
        ("orange", Color.Hex("#ffa21f")),
        ("yellow", Color.Hex("#ffd84a")),
        ("green", Color.Hex("#8be04e")),
        ("blue", Color.Hex("#5cc8ff")),
        ("purple", Color.Hex("#c98bff")),
    ];

    private readonly Stack<Color?> colors = [];
    private readonly Stack<float> scales = [];
    private bool bold;
    private bool struck;
    private bool raised;

    /// <summary>Replaces the items with those of the text. Without an icon lookup, tags are not read at all.</summary>
    public void Parse(ReadOnlySpan<char> text, Font font, float size, IconLookup? icons, List<TextItem> items)
    {
        items.Clear();
        colors.Clear();
        scales.Clear();
        bold = struck = raised = false;

        // Only a tag changes the style, so the characters between two tags share one.
        var styled = Styled();
        while (!text.IsEmpty)
        {
            if (icons is not null && text[0] == '<' && ReadTag(text, size, icons, items) is var length and > 0)
            {
                text = text[length..];
                styled = Styled();
                continue;
            }

            // Printable ASCII, a number's every character, is neither a control nor a mark of format.
            if (text[0] is >= ' ' and <= '~')
            {
                items.Add(styled with { CodePoint = text[0], Glyph = font[text[0]] });
                text = text[1..];
                continue;
            }

            if (IsShaped(text[0]))
            {
                var run = text.IndexOfAnyExceptInRange(ThaiFirst, ThaiLast) is var end and >= 0 ? end : text.Length;
                font.Shape(text[..run], styled, items);
                text = text[run..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var used);
            text = text[used..];
            if (rune.Value == '\n')
                items.Add(styled with { CodePoint = '\n' });
            else if (Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format)
                items.Add(styled with { CodePoint = rune.Value }); // a zero-width space marks where a line may break
            else if (!Rune.IsControl(rune))
                items.Add(styled with { CodePoint = rune.Value, Glyph = font[rune.Value] });
        }
    }

    /// <summary>Thai, whose marks stack above and below their letters as only the font knows how.</summary>
    private static bool IsShaped(char code) => code is >= ThaiFirst and <= ThaiLast;

    private TextItem Styled()
    {
        var scale = scales.TryPeek(out var top) ? top : 1;
        return new TextItem
        {
            Color = colors.TryPeek(out var color) ? color : null,
            Scale = raised ? scale * SuperscriptScale : scale,
            Rise = raised ? scale * SuperscriptRise : 0,
            IsBold = bold,
            IsStruck = struck,
        };
    }

    /// <summary>Applies the tag that the text starts with, and returns its length, or 0 if it is no tag.</summary>
    private int ReadTag(ReadOnlySpan<char> text, float size, IconLookup icons, List<TextItem> items)
    {
        var end = text.IndexOf('>');
        var body = end < 0 ? text[1..] : text[1..end];
        var opens = !body.StartsWith('/');
        body = body.TrimStart('/');
        var split = body.IndexOfAny('=', ' ');
        var name = split < 0 ? body : body[..split];
        if (end < 0)
            return IsCutOffTag(name, split < 0 ? default : body[split..]) && text.Length > 1 ? text.Length : 0;

        var value = ValueOf(body);
        switch (name)
        {
            case "b":
                bold = opens;
                break;
            case "s":
                struck = opens;
                break;
            case "sup":
                raised = opens;
                break;
            case "color" when opens:
                colors.Push(ParseColor(value));
                break;
            case "color":
                colors.TryPop(out _);
                break;
            case "size" when opens:
                scales.Push(ParseScale(value, size));
                break;
            case "size":
                scales.TryPop(out _);
                break;
            case "sprite" when opens && icons(value) is { } icon:
                items.Add(Styled() with { Icon = icon });
                break;
            default:
                return 0;
        }
        return end + 1;
    }

    private static bool IsCutOffTag(ReadOnlySpan<char> name, ReadOnlySpan<char> rest)
    {
        foreach (var tag in Tags)
        {
            if (rest.IsEmpty ? tag.AsSpan().StartsWith(name) : name.SequenceEqual(tag) && rest[0] == '=')
                return true;
        }
        return false;
    }

    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> body)
    {
        var value = body[(body.IndexOf('=') + 1)..].TrimStart(" \"\\");
        var end = value.IndexOfAny(" \"\\");
        return end < 0 ? value : value[..end];
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        foreach (var (name, color) in NamedColors)
        {
            if (value.Equals(name, StringComparison.OrdinalIgnoreCase))
                return color;
        }
        return Color.TryParse(value, out var hex) ? hex : null;
    }

    private static float ParseScale(ReadOnlySpan<char> value, float size)
    {
        if (
            !float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number)
        )
            return 1;

        var scale =
            value.EndsWith('%') ? number / 100
            : value[0] is '+' or '-' ? 1 + number / size
            : number / size;
        return Math.Clamp(scale, 0.1f, 10);
    }
}
