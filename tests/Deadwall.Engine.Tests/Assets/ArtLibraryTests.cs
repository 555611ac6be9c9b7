using SkiaSharp;

namespace Deadwall.Engine.Tests.Assets;

public sealed class ArtLibraryTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("deadwall-art-");

    public void Dispose() => folder.Delete(recursive: true);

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
        var fault = Assert.Throws<ContentException>(() => Library(body).Get("set/sheet/a"));
        Assert.StartsWith("art/set/sheet.svg: ", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    private ArtLibrary Library(string body)
    {
        File.WriteAllText(
            Path.Combine(folder.CreateSubdirectory("set").FullName, "sheet.svg"),
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100" width="300">{body}</svg>"""
        );
        return new ArtLibrary(folder.FullName);
    }
}
