/*
 * Checks how rich text is parsed, how labels shrink, overflow and follow the language, and how
 * missing or repeated terms are reported. The parsing tests go through Parse, which hands the
 * current fonts and icons to a new RichText; the others show labels and read back their state. The
 * term tests depend on the string files given to the base constructor, so an edit there changes
 * what they expect.
 */
using Deadwall.Engine.Tests.Ui;

namespace Deadwall.Engine.Tests.Text;

/// <summary>
/// The files overlap by design of the tests below: "go" stands in both English files to cause a
/// fault, and "stop" has no German text, so it has to fall back.
/// </summary>
public sealed class TextTests()
    : UiTest(
        ("strings/English/a.json", """{ "wave": "Wave {0}", "go": "Go" }"""),
        ("strings/English/b.json", """{ "go": "Again", "stop": "Stop" }"""),
        ("strings/German/a.json", """{ "wave": "Welle {0}" }""")
    )
{
    /// <summary>
    /// An icon is compared as '@'. A known tag cut off by the end of the text vanishes, as in
    /// "b&lt;col", while unknown tags, an icon that is not found and a lone "&lt;" stay as plain
    /// characters.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><color=\"red\">b<size=90>c", "abc")]
    [InlineData("<sprite=0>5 <sprite=\"gold\" index=0>", "@5 @")]
    [InlineData("a</color></size>b<col", "ab")]
    [InlineData("a<color=#ff", "a")]
    [InlineData("1 < 2 <bool> <sprite=9> <", "1 < 2 <bool> <sprite=9> <")]
    public void TagsAreReadAndEverythingElseIsShown(string text, string shown) =>
        Assert.Equal(shown, string.Concat(Parse(text).Select(item => item.Icon is null ? (char)item.CodePoint : '@')));

    [Fact]
    public void NestedTagsEndInTurn()
    {
        // Closing white brings back the red around it, and closing red leaves null, no colour of
        // the text's own. The expected scale of 2 relates size 80 to the Style.Size that Parse
        // passes on.
        var items = Parse("<color=#f00>a<color=white><size=80>b</size></color>c</color>d");

        Assert.Equal([new Color(1, 0, 0), Color.White, new Color(1, 0, 0), null], items.Select(item => item.Color));
        Assert.Equal([1, 2, 1, 1], items.Select(item => item.Scale));
    }

    [Theory]
    [InlineData("Go", false, false)]
    [InlineData("Hold the wall", false, false)]
    [InlineData("Hold the wall until the sun is up", false, true)]
    [InlineData("Hold the wall until the sun is up", true, false)]
    [InlineData("Holdthewalluntilthesunisup", true, false)]
    public void ALabelShrinksToItsBoxOrSaysThatItCannot(string text, bool wraps, bool overflows)
    {
        var label = new Label(Style, text) { Wraps = wraps }.Sized(200, 60);
        Show(label);

        Assert.Equal(overflows, label.Overflows);
        // One unit above the box width of 200 is allowed for rounding.
        Assert.Equal(overflows, label.TextSize.X > 201);
    }

    [Fact]
    public void LabelsFollowTheLanguageAndFallBackToEnglish()
    {
        var (shown, hidden) = (new Label(Style).SetTerm("wave", 2.5), new Label(Style).SetTerm("wave", 3).Inactive());
        var (untranslated, overwritten) = (new Label(Style).SetTerm("stop"), new Label(Style).SetTerm("wave", 1));
        Show(shown, hidden, untranslated, overwritten);
        // Setting the text directly lets go of the term, so the change to German must leave "mine"
        // alone.
        overwritten.Text = "mine";

        Terms.Language = "German";
        hidden.SetActive(true);

        Assert.Equal(["Welle 2.5", "Welle 3", "Stop", "mine"], Root.GetAllBelow<Label>().Select(label => label.Text));
    }

    [Fact]
    public void MissingAndRepeatedTermsAreReported()
    {
        // Has only asks; Get returns the unknown key itself and notes it. That is why Missing
        // holds "nothing" but not "asked".
        Assert.False(Terms.Has("asked"));
        Assert.Equal("nothing", Terms.Get("nothing"));
        Assert.Equal(["nothing"], Terms.Missing);

        var fault = Assert.Single(TermLibrary.Of(World.Content).Find("English")!.Faults);
        Assert.Equal("strings/English/b.json: go: is already in strings/English/a.json", fault.Message);
    }

    [Fact]
    public void AChangingNumberInARowMakesNoGarbage()
    {
        var label = new Label(Style with { Outline = Color.Black });
        Show(new StackLayout(Axes.X).Width(300).Add(new Image("icons/dot"), label));
        var list = new DrawList();

        // What is measured is a run of numbers once everything that a first run fills is full: the label's buffers,
        // the glyphs and the runtime's own work on code that has just grown hot. A label that makes garbage with each
        // new number never settles, so that no warm-up hides it.
        for (var warmUp = 0; warmUp < 10 && GarbageOfACount() > 0; warmUp++) { }
        Assert.Equal(0, GarbageOfACount());

        long GarbageOfACount()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Count();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        void Count()
        {
            // The run crosses from three digits to four at 1000, so the label's width and its
            // row's layout change within what is measured.
            for (var number = 990; number < 1010; number++)
            {
                label.SetNumber(number);
                RunFor();
                World.Draw(list);
            }
        }
    }

    private static List<TextItem> Parse(string text)
    {
        var (fonts, items) = (FontLibrary.Current, new List<TextItem>());
        new RichText().Parse(text, fonts.Font(Style.Font), Style.Size, fonts.Icons(Style.Icons), items);
        return items;
    }
}
