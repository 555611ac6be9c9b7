/*
 * Checks SkylinePacker: places lie inside the area and apart, fill it well, and go as low as they
 * can. Mark records each placement in a grid of texels and returns the area it covered, so the
 * first test can sum the share filled. The others trace exact places, through Clear and GrowTo.
 */
namespace Deadwall.Engine.Tests.Drawing;

public sealed class SkylinePackerTests
{
    [Fact]
    public void MixedSizesStayInsideNeverOverlapAndFillMostOfTheArea()
    {
        const int Width = 2048,
            Height = 1024;
        var packer = new SkylinePacker(Width, Height);
        var taken = new bool[Width, Height];
        var covered = 0;

        // As the atlas sees them: a frame's new pictures, the tallest first, tall thin ones among short wide ones.
        var random = new Random(1);
        for (var frame = 0; frame < 40; frame++)
        {
            // The query is lazy, so the sizes are drawn when the loop below runs it, once per
            // frame; a second pass would draw others.
            var sizes = Enumerable
                .Range(0, 30)
                .Select(_ => (Width: Side(random), Height: Side(random)))
                .OrderByDescending(size => size.Height);
            foreach (var (width, height) in sizes)
                covered += Mark(taken, width, height, packer.Take(width, height));
        }

        Assert.InRange((float)covered / (Width * Height), 0.85f, 1);

        // The exponential spreads sides from 6 to about 327 with half of them under 45, so small
        // ones are common and large ones rare.
        static int Side(Random random) => Math.Clamp((int)(Math.Exp(random.NextDouble() * 4) * 6), 3, 500);
    }

    [Fact]
    public void RefusesWhatDoesNotFitUntilItIsCleared()
    {
        var packer = new SkylinePacker(64, 32);
        Assert.Null(packer.Take(65, 8));
        Assert.Null(packer.Take(8, 33));
        Assert.Equal((0, 0), packer.Take(40, 32));
        Assert.Equal((40, 0), packer.Take(24, 32));
        Assert.Null(packer.Take(1, 1));

        packer.Clear();
        Assert.Equal((0, 0), packer.Take(64, 32));
    }

    [Fact]
    public void EachGoesAsLowAsItCanAndGrowingKeepsWhatWasTaken()
    {
        var packer = new SkylinePacker(100, 50);
        Assert.Equal((0, 0), packer.Take(30, 40));
        Assert.Equal((30, 0), packer.Take(50, 10));
        Assert.Equal((80, 0), packer.Take(20, 20));
        // Over the short one, not beside the tall one.
        Assert.Equal((30, 10), packer.Take(50, 30));
        Assert.Equal((0, 40), packer.Take(60, 10));
        // Across two steps, it rests on the higher.
        Assert.Equal((60, 40), packer.Take(30, 10));
        // The top now stands at 50 up to x = 90 and at 20 beyond, so a full-width piece would rest
        // at 50 and end at 51.
        Assert.Null(packer.Take(100, 1));

        packer.GrowTo(80);
        Assert.Equal((0, 50), packer.Take(100, 30));
        // The gap under the last piece, from x = 90 and y = 20, is buried and not given out.
        Assert.Null(packer.Take(1, 1));
    }

    private static int Mark(bool[,] taken, int width, int height, (int X, int Y)? place)
    {
        // A refused piece covers nothing and is no failure.
        if (place is not var (left, top))
            return 0;
        for (var texel = 0; texel < width * height; texel++)
        {
            ref var spot = ref taken[left + texel % width, top + texel / width];
            Assert.False(spot);
            spot = true;
        }
        return width * height;
    }
}
