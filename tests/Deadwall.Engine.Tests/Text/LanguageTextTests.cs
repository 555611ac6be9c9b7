/*
 * Lays out text in several languages and reads the laid-out items back, to check line breaks,
 * missing glyphs and the placing of Thai marks, and compares the markup of translations with their
 * English. The constructor chooses font files for Thai and Chinese, and a test then sets
 * Terms.Language or a label's own FontLanguage to pick among them. Lines turns a label's items
 * into one string with "|" between lines, while Shaped parses Thai text without any label.
 */
using Deadwall.Engine.Tests.Ui;

namespace Deadwall.Engine.Tests.Text;

public sealed class LanguageTextTests : UiTest
{
    /// <summary>
    /// Written as escapes because neither character can be seen in the source.
    /// </summary>
    private const string Zwsp = "\u200b";
    private const string Shy = "\u00ad";

    /// <summary>
    /// xUnit makes a new instance for each test case, so these choices are made again before each
    /// one.
    /// </summary>
    public LanguageTextTests()
    {
        var fonts = Path.Combine(ContentLibrary.Locate(), "fonts");
        FontLibrary.Current.Choose(
            "Thai",
            Style.Font,
            [Path.Combine(fonts, "Nunito-ExtraBold.ttf"), Path.Combine(fonts, "NotoSansThai-Bold.ttf")]
        );
        FontLibrary.Current.Choose(
            "Chinese",
            Style.Font,
            [Path.Combine(fonts, "Nunito-ExtraBold.ttf"), Path.Combine(fonts, "NotoSansSC-Bold.otf")]
        );
    }

    [Theory]
    // Chinese and Japanese break between any two characters, but a closing mark stays with the one before it.
    [InlineData("Chinese", "中文更改中文", 84, "中文|更改|中文")]
    [InlineData("Chinese", "中文更改!", 84, "中文|更|改!")]
    [InlineData("Chinese", "中文(更改)", 84, "中文|(更|改)")]
    // Thai breaks only where a zero-width space stands between two words.
    [InlineData("Thai", "เสียง" + Zwsp + "ประกอบ" + Zwsp + "เพลง", 150, "เสียง|ประกอบ|เพลง")]
    [InlineData("Thai", "เสียงประกอบเพลง", 2000, "เสียงประกอบเพลง")]
    // A long word breaks at its soft hyphen, which shows only there; a hyphen between words may end a line, not one
    // in a range.
    [InlineData("German", "Forschungs" + Shy + "punkte", 300, "Forschungs-|punkte")]
    [InlineData("German", "Forschungs" + Shy + "punkte", 2000, "Forschungspunkte")]
    [InlineData("French", "Lance-citrouilles", 300, "Lance-|citrouilles")]
    [InlineData("English", "Boxes (3-9)", 150, "Boxes|(3-9)")]
    public void LinesBreakWhereTheScriptAllows(string language, string text, float width, string lines)
    {
        Terms.Language = language;
        // A smallest size equal to the normal size leaves no room for shrinking, so only wrapping
        // can make the text fit, and the great height leaves width as the only limit.
        var label = new Label(Style with { MinSize = Style.Size }, text) { Wraps = true }.Sized(width, 2000);
        Show(label);

        // At a width of 84 two Chinese characters fit on a line. In "中文更改!" the mark would be a
        // third on the second line, so it takes "改" down with it.
        Assert.Equal(lines, Lines(label));
        Assert.False(label.LacksGlyphs);
        Assert.False(label.CutsWord);
    }

    [Fact]
    public void FacesChosenForALanguageAfterALabelWasLaidOutDrawItsNextText()
    {
        // The constructor chooses no faces for this language, so the first layout has to lack
        // glyphs.
        Terms.Language = "Cantonese";
        var label = new Label(Style, "中文");
        Show(label);
        Assert.True(label.LacksGlyphs);

        var fonts = Path.Combine(ContentLibrary.Locate(), "fonts");
        FontLibrary.Current.Choose(
            "Cantonese",
            Style.Font,
            [Path.Combine(fonts, "Nunito-ExtraBold.ttf"), Path.Combine(fonts, "NotoSansSC-Bold.otf")]
        );
        // The new text alone must bring in the new faces; the label is not shown again.
        label.Text = "更改";
        Assert.False(label.LacksGlyphs);
    }

    [Fact]
    public void AWordWiderThanItsBoxIsCutAndSaysSo()
    {
        // The word has no soft hyphen and so no place to break. It is cut to stay within 150,
        // which is why CutsWord is set and Overflows is not.
        var label = new Label(Style with { MinSize = Style.Size }, "Forschungspunkte") { Wraps = true }.Sized(
            150,
            2000
        );
        Show(label);

        Assert.True(label.CutsWord);
        Assert.Contains("|", Lines(label));
        Assert.False(label.Overflows);
    }

    [Fact]
    public void ThaiMarksStackAboveTheirVowelAndStepAsideFromATallLetter()
    {
        Terms.Language = "Thai";
        // The same tone mark is measured over a bare letter, over a vowel and on a tall letter.
        // The margins below ask for a clear shift, not a rounding difference.
        var toneAlone = Mark(Shaped("ก่"), 0x0e48);
        var toneOverVowel = Mark(Shaped("กี่"), 0x0e48);
        var toneOnTallLetter = Mark(Shaped("ป่"), 0x0e48);

        Assert.True(Top(toneOverVowel) > Top(toneAlone) + 0.05f);
        Assert.True(Left(toneOnTallLetter) < Left(toneAlone) - 0.02f);
    }

    [Fact]
    public void ALabelTakesTheFacesOfTheLanguageItShows()
    {
        var (following, ownLanguage) = (new Label(Style, "ไทย"), new Label(Style, "ไทย") { FontLanguage = "Thai" });
        Show(following, ownLanguage);
        Assert.Equal((true, false), (following.LacksGlyphs, ownLanguage.LacksGlyphs));

        // Changing the language is enough for the first label to find its glyphs, while the one
        // with its own FontLanguage is unaffected.
        Terms.Language = "Thai";
        Assert.Equal((false, false), (following.LacksGlyphs, ownLanguage.LacksGlyphs));
    }

    [Theory]
    [InlineData("Wave {0} of {1}", "{1} : Welle {0}", "", "")]
    [InlineData("<color=#ffd84a>{0}</color> gold", "{0} Gold", "</color> <color=#ffd84a>", "")]
    [InlineData("Get <sprite=3>", "Hol <sprite=4>", "<sprite=3>", "<sprite=4>")]
    [InlineData("{0:N0} coins", "{0} Münzen", "{0:n0}", "{0}")]
    [InlineData("Go", "Los <b>jetzt</b>", "", "</b> <b>")]
    public void ATranslationKeepsEveryPlaceholderAndTag(
        string english,
        string translation,
        string dropped,
        string added
    )
    {
        // Order in the sentence does not matter, so "{1} : Welle {0}" passes. A number format is
        // part of its placeholder: "{0}" for "{0:N0}" counts as one dropped and one added,
        // reported in lower case.
        var difference = TermMarkup.Compare(english, translation);
        Assert.Equal((dropped, added), (string.Join(" ", difference.Dropped), string.Join(" ", difference.Added)));
    }

    private static string Lines(Label label)
    {
        var lines = new List<string>();
        foreach (var item in label.LaidOut)
        {
            // A line is started by its first item, so items must come in line order with no line
            // left out, or the indexing below would fail.
            if (item.Line == lines.Count)
                lines.Add("");
            // A soft hyphen has a glyph only where the line breaks at it, so it adds "-" there and
            // nothing elsewhere.
            if (item.CodePoint == 0xad)
                lines[item.Line] += item.Glyph is null ? "" : "-";
            else if (item.CodePoint is not (' ' or 0x200b))
                lines[item.Line] += char.ConvertFromUtf32(item.CodePoint);
        }
        return string.Join("|", lines.Select(line => line.Trim()));
    }

    private static List<TextItem> Shaped(string text)
    {
        var items = new List<TextItem>();
        new RichText().Parse(text, FontLibrary.Current.Font(Style.Font, "Thai"), Style.Size, null, items);
        return items;
    }

    /// <summary>
    /// Takes the last match and throws if the text gave no such mark.
    /// </summary>
    private static TextItem Mark(List<TextItem> items, int code) => items.Last(item => item.CodePoint == code);

    /// <summary>
    /// Height of the glyph's upper edge with the mark's own lift added. A missing glyph fails the
    /// test here.
    /// </summary>
    private static float Top(TextItem item) => item.Rise + item.Glyph!.Top * item.Scale;

    private static float Left(TextItem item) => item.Nudge + item.Glyph!.Left * item.Scale;
}
