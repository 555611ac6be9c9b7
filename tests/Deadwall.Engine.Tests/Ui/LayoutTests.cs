/*
 * Checks the sizes and places that stacks, grids and wrapped labels work out, and the area that a
 * partly filled image covers. Each test shows a small tree of boxes and compares rectangles given
 * as left, bottom, right and top around a centre at zero, with y pointing up. The numbers follow
 * from gaps, padding and box sizes, so a change to one of these moves the expected values.
 */
namespace Deadwall.Engine.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void AColumnFollowsItsActiveChildren()
    {
        var (first, second, badge) = (Box(100, 50), Box(200, 70), Box(500, 500).Pinned(Side.TopRight));
        var column = new StackLayout(Axes.Y)
        {
            Gap = 10,
            Padding = 20,
            Align = Side.TopLeft,
        }.Add(first, second, badge);
        Show(column);
        // The width is 200 + 2 * 20 = 240 and the height 50 + 10 + 70 + 2 * 20 = 170. The pinned
        // badge of 500 adds nothing and has its centre on the top right corner.
        Assert.Equal(new Rect(-120, -85, 120, 85), BoxOf(column));
        Assert.Equal(new Rect(-100, 15, 0, 65), BoxOf(first));
        Assert.Equal(new Vector2(120, 85), BoxOf(badge).Center);

        second.SetActive(false);
        Layout.Flush();
        // A hidden child takes its gap with it: 100 + 40 by 50 + 40.
        Assert.Equal(new Vector2(140, 90), column.Node.Size);
    }

    [Fact]
    public void WideChildrenShareWhatIsLeftAndWidenTheirRow()
    {
        var (left, right) = (Box(0, 40).Wide(), Box(0, 40).Wide());
        var row = new StackLayout(Axes.X) { Gap = 10 }.Add(left, Box(80, 40), right);
        Show(
            new StackLayout(Axes.Y) { Padding = 50 }
                .Width(600)
                .Add(row)
        );

        // The padding leaves the row 500 of 600. Less the fixed 80 and two gaps of 10, the wide
        // boxes share 400, so each gets 200.
        Assert.Equal(new Rect(-250, -20, -50, 20), BoxOf(left));
        Assert.Equal(new Rect(50, -20, 250, 20), BoxOf(right));
    }

    [Fact]
    public void WrappedTextPushesItsColumnOpenInTheSameFrame()
    {
        var label = new Label(Style, "one").Wrapping().Wide();
        var column = new StackLayout(Axes.Y).Width(200).Add(label);
        Show(column);
        label.Text = "eleven twelve thirteen";
        RunFor();

        // At a width of 200 each of the three words takes a line of its own.
        Assert.Equal(3 * Style.Size * Style.LineHeight, column.Node.Size.Y, tolerance: 0.1);
    }

    [Theory]
    [InlineData(false, -110)]
    [InlineData(true, 0)]
    public void AGridFillsRowByRow(bool centersLastRow, float lastX)
    {
        var grid = new GridLayout(3) { Gap = 10, CentersLastRow = centersLastRow };
        Show(grid.AddAll(Enumerable.Range(0, 4).Select(_ => Box(100, 100))));

        // Three columns give 3 * 100 + 2 * 10 = 320, two rows 210. The fourth box stands alone in
        // the last row, under the first column at -110 or centred at 0.
        Assert.Equal(new Vector2(320, 210), grid.Node.Size);
        Assert.Equal(new Vector2(lastX, -55), BoxOf(grid.Node.Children[3]).Center);
    }

    [Theory]
    [InlineData(FillDirection.Right, 0.25f, -48, -48, -24, 48)]
    [InlineData(FillDirection.Down, 0.5f, -48, 0, 48, 48)]
    [InlineData(FillDirection.Up, 7, -48, -48, 48, 48)]
    [InlineData(FillDirection.Clockwise, 0.25f, 0, 0, 48, 48)]
    [InlineData(FillDirection.CounterClockwise, 0.5f, -48, -48, 0, 48)]
    public void AFilledImageCoversItsShare(
        FillDirection way,
        float amount,
        float left,
        float bottom,
        float right,
        float top
    )
    {
        // The image reaches from -48 to 48. A quarter to the right covers 24 of its 96, half
        // downwards keeps the upper half, 7 counts as full, and a clockwise quarter is the top
        // right one.
        var image = new Image(Picture.Solid) { FillDirection = way, FillAmount = amount };
        Show(image.Sized(96));
        var list = new DrawList();
        World.Draw(list);

        var corners = list.QuadsOf(list.Runs[0]).ToArray().SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D });
        var points = corners.Select(corner => Vector2.Round(corner.Position * Camera.ArtUnitsPerWorldUnit));
        // The corners are joined into one box, so the test holds however many quads the image is
        // cut into.
        Assert.Equal(
            new Rect(left, bottom, right, top),
            points.Aggregate(Rect.Empty, (all, point) => all.Union(new(point, point)))
        );

        // An amount that is not a number must draw nothing rather than put broken corners into the
        // list.
        image.FillAmount = float.NaN;
        World.Draw(list);
        Assert.Equal(0, list.QuadCount);
    }

    private static Node Box(float width, float height) => new Node().Sized(width, height);
}
