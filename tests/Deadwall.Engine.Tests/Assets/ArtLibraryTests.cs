/*
 * Checks how ArtLibrary reads SVG sheets: the bounds, the painting, the faults and the moment of
 * recording. Library writes a test's SVG body to set/sheet.svg in a temporary folder, and a
 * picture is then found as "set/sheet/" and its id. Pixels paints a picture to bytes, for
 * comparing two libraries. xUnit makes a new instance for each case, so each has a folder of its
 * own, which Dispose deletes.
 */
using SkiaSharp;

namespace Deadwall.Engine.Tests.Assets;

public sealed class ArtLibraryTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("deadwall-art-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// SVG counts y downwards and Rect upwards, so y from -40 to 0 becomes 0 to 40. A stroke of 4
    /// adds 2 on each side: a square of 10 spans -2 to 12. A data-box replaces the measured shape:
    /// -5 -6 10 20 ends at x 5 and y 14, whatever the circle's radius. In the fourth case the scale
    /// covers the x of the use as well: 5 × 2 = 10 to (5 + 5) × 2 = 20. In the last the clip, not
    /// the circle, sets the bounds.
    /// </summary>
    [Theory]
    [InlineData("""<g id="a"><rect x="-10" y="-40" width="30" height="40"/></g>""", -10, 0, 20, 40)]
    [InlineData("""<g id="a" stroke="red" stroke-width="4"><rect width="10" height="10"/></g>""", -2, -12, 12, 2)]
    [InlineData("""<g id="a" data-box="-5 -6 10 20"><circle r="99"/></g>""", -5, -14, 5, 6)]
    [InlineData(
        """<g id="b"><rect width="5" height="5"/></g><g id="a"><use href="#b" x="5" transform="scale(2)"/></g>""",
        10,
        -10,
        20,
        0
    )]
    [InlineData(
        """<clipPath id="c"><rect width="8" height="9"/></clipPath><g id="a"><circle r="99" clip-path="url(#c)"/></g>""",
        0,
        -9,
        8,
        0
    )]
    public void BoundsCoverWhatIsDrawnWithYUp(string body, float left, float bottom, float right, float top) =>
        Assert.Equal(new Rect(left, bottom, right, top), Library(body).Get("set/sheet/a").Bounds);

    [Fact]
    public void APicturePaintsOnlyItselfOnEverySideOfItsPivot()
    {
        var art = Library("""<g id="a"><circle r="8" fill="red"/></g><g id="b"><circle r="20" fill="blue"/></g>""");
        using var bitmap = new SKBitmap(40, 40);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The pivot moves to the middle of the bitmap. Pixels (16, 16) and (23, 23) lie about 5
        // from it on opposite sides, inside the red circle of 8. Pixel (20, 35) lies about 15
        // away, outside the red but inside the blue of 20, so a clear pixel there shows that "b"
        // was not painted.
        canvas.Translate(20, 20);
        art.Get("set/sheet/a").Paint(canvas);

        Assert.Equal(SKColors.Red, bitmap.GetPixel(16, 16));
        Assert.Equal(SKColors.Red, bitmap.GetPixel(23, 23));
        Assert.Equal(0, bitmap.GetPixel(20, 35).Alpha);
    }

    [Theory]
    [InlineData("""<g id="b"><circle r="1"/></g>""", "a: there is no such picture")]
    [InlineData("""<g id="a"><circle r="1"></g>""", "does not match")]
    [InlineData("""<g id="a"/>""", "a: the picture is empty")]
    [InlineData("""<g id="a"><circle r="1" fill="url(#gone)"/></g>""", "\"gone\"")]
    [InlineData("""<g id="a"><circle id="a" r="1"/></g>""", "used twice")]
    [InlineData("""<g id="a" data-box="1 2 x"><circle r="1"/></g>""", "four numbers")]
    public void AFaultNamesItsFile(string body, string problem)
    {
        // Reading and looking up are both inside the lambda, so it does not matter which of them
        // finds the fault.
        var fault = Assert.Throws<ContentException>(() => Library(body).Get("set/sheet/a"));
        Assert.StartsWith("art/set/sheet.svg: ", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    /// <summary>Gradients, a clip, a reused shape and an opacity group: what a recording could lose between readings.</summary>
    private const string Busy = """
        <defs><linearGradient id="g"><stop offset="0" stop-color="#f80"/><stop offset="1" stop-color="#08f"/></linearGradient>
        <clipPath id="c"><circle r="14"/></clipPath><rect id="r" width="9" height="9" fill="url(#g)"/></defs>
        <g id="a"><circle r="18" fill="url(#g)" stroke="#1b1430" stroke-width="5"/></g>
        <g id="b" clip-path="url(#c)"><use href="#r" x="-12" y="-12"/><rect x="2" width="12" height="12" fill="red"/></g>
        <g id="c2" opacity="0.5"><path d="M-15 10 L0 -16 L15 10 Z" fill="#3a6" stroke="#1b1430" stroke-width="6"/></g>
        """;

    [Fact]
    public void DrawingsRecordedWhenFirstPaintedPaintWhatDrawingsRecordedOnReadingPaint()
    {
        // This library is told to expect the sheet before anything is painted. The second one
        // reads the same file but never gets that call, so painting alone can make it record.
        var expected = Library(Busy);
        expected.Expect("set/sheet");
        var late = new ArtLibrary(folder.FullName);
        foreach (var picture in expected.Sheet("set/sheet").Pictures)
            Assert.Equal(Pixels(picture), Pixels(late.Get(picture.Key)));
        Assert.True(expected.IsRecorded("set/sheet") && late.IsRecorded("set/sheet"));
    }

    [Fact]
    public void ASheetIsRecordedWhenExpectedAndNotBefore()
    {
        var art = Library(Busy);
        var picture = art.Get("set/sheet/b");
        // Getting a picture is not enough to have its sheet recorded.
        Assert.False(art.IsRecorded("set/sheet"));

        // The reader starts before anything is expected, so it has to notice a sheet that arrives
        // later. As a background thread it cannot keep the test process alive.
        var reader = new Thread(() => art.RecordExpected(read => read(), () => { })) { IsBackground = true };
        reader.Start();
        art.Expect("set/sheet");
        Assert.True(SpinWait.SpinUntil(() => art.IsRecorded("set/sheet"), TimeSpan.FromSeconds(10)));
        // Recording must not replace a picture that a caller already holds.
        Assert.Same(picture, art.Get("set/sheet/b"));

        // A missing sheet fails at once in the caller, not later on the reader's thread.
        var fault = Assert.Throws<ContentException>(() => art.Expect("set/gone"));
        Assert.Equal("art/set/gone.svg: there is no such sheet", fault.Message);
    }

    /// <summary>
    /// The origin in the middle leaves 24 on each side; the circle of 18 with a stroke of 5 reaches
    /// 20.5 and so fits.
    /// </summary>
    private static byte[] Pixels(Picture picture)
    {
        using var bitmap = new SKBitmap(48, 48);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(24, 24);
        picture.Paint(canvas);
        return bitmap.Bytes;
    }

    /// <summary>
    /// Each call overwrites the same sheet.svg, so a test should call this once. The width of 300
    /// against a view box of 100 also shows that bounds are in view box units: a height of 40 stays
    /// 40.
    /// </summary>
    private ArtLibrary Library(string body)
    {
        File.WriteAllText(
            Path.Combine(folder.CreateSubdirectory("set").FullName, "sheet.svg"),
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100" width="300">{body}</svg>"""
        );
        return new ArtLibrary(folder.FullName);
    }
}
