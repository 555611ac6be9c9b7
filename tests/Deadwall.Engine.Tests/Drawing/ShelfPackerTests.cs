/*
 * Checks ShelfPacker through Take, which gives a corner or null when nothing fits, and Clear,
 * which empties it. One test marks each placed texel in a grid, the other fills a small area
 * exactly.
 */
namespace Deadwall.Engine.Tests.Drawing;

public sealed class ShelfPackerTests
{
    [Fact]
    public void MixedSizesStayInsideNeverOverlapAndFillMostOfTheArea()
    {
        const int Width = 2048,
            Height = 1024;
        var packer = new ShelfPacker(Width, Height);
        var random = new Random(1);
        var taken = new bool[Width, Height];
        var covered = 0;

        for (var i = 0; i < 1000; i++)
        {
            var (width, height) = (random.Next(3, 120), random.Next(3, 120));
            if (packer.Take(width, height) is not var (left, top))
                continue;
            for (var texel = 0; texel < width * height; texel++, covered++)
            {
                // Counts row by row: at width 5, texel 7 is column 2, row 1. A place outside the
                // area throws here on the array's bounds.
                ref var spot = ref taken[left + texel % width, top + texel / width];
                Assert.False(spot);
                spot = true;
            }
        }

        Assert.InRange((float)covered / (Width * Height), 0.75f, 1);
    }

    [Fact]
    public void RefusesWhatDoesNotFitUntilItIsCleared()
    {
        var packer = new ShelfPacker(64, 32);
        Assert.Null(packer.Take(65, 8));
        Assert.Null(packer.Take(8, 33));
        Assert.Equal((0, 0), packer.Take(40, 32));
        Assert.Equal((40, 0), packer.Take(24, 32));
        // 40 + 24 fills the whole width at full height.
        Assert.Null(packer.Take(1, 1));

        packer.Clear();
        Assert.Equal((0, 0), packer.Take(64, 32));
    }
}
