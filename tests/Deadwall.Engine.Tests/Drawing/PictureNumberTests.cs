/*
 * Checks that a picture's number works as a reusable handle. While a picture lives, its number is
 * its own and Picture.Numbered turns it back into that picture; after a collection the number may
 * go to another. The second test reads pictures back out of the quads of a finished DrawList.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Deadwall.Engine.Tests.Drawing;

public sealed class PictureNumberTests
{
    [Fact]
    public void EachPictureAliveHasANumberOfItsOwnThatGivesItBackAndTheNumbersOfThoseCollectedAreGivenAgain()
    {
        // Far more pictures than the table first holds, most let go on the way: a number given again while its
        // picture lives, or a table that grows instead of reclaiming, shows here.
        using var pixels = new SKBitmap(1, 1);
        List<Picture> kept = [];
        HashSet<int> given = [];
        const int made = 20_000;
        for (var i = 0; i < made; i++)
        {
            var picture = Made(pixels, i);
            given.Add(picture.Number);
            // One in fifty is kept, 400 in all; the rest become garbage as soon as the loop moves
            // on.
            if (i % 50 == 0)
                kept.Add(picture);
            if (i % 500 == 499)
                GC.Collect();
        }

        Assert.Equal(kept.Count, kept.Select(picture => picture.Number).Distinct().Count());
        Assert.All(kept, picture => Assert.Same(picture, Picture.Numbered(picture.Number)));
        // The kept pictures alone need 400 numbers. At most 10,000 for 20,000 pictures means that
        // at least half were given a used number.
        Assert.InRange(given.Count, kept.Count, made / 2);
        Assert.Null(Picture.Numbered(0));
        Assert.Null(Picture.Numbered(-1));
        Assert.Null(Picture.Numbered(int.MaxValue));
    }

    [Fact]
    public void AQuadGivesBackThePictureThatItWasWrittenWith()
    {
        var list = new DrawList();
        list.Clear(new Rect(-10, -10, 10, 10));
        list.Add(Picture.Solid.Mirrored, Matrix3x2.Identity, 0xffff_ffff);
        list.Add(new Quad(Picture.Solid.Grey, default, default, default, default));
        list.Finish();

        var quads = list.QuadsOf(list.Runs[0]).ToArray();
        Assert.Equal([Picture.Solid.Mirrored, Picture.Solid.Grey], quads.Select(quad => quad.Picture));
        Assert.Null(new Quad().Picture);
    }

    /// <summary>
    /// Kept out of line so that no temporary in the test's own frame holds a picture past a
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Picture Made(SKBitmap pixels, int index) => Photo.Of($"photo {index}", pixels);
}
