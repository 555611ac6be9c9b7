/*
 * Checks the layout of the button rails at the sides of the home screen by comparing boxes in
 * world coordinates. One test measures each shown button together with its labels, through
 * `Extent`, and looks for collisions with `Overlap`. The other overfills the right rail to force a
 * second column, then hides the extra buttons to get the single column back.
 */
namespace Deadwall.Game.Tests.Ui;

public sealed class FightRailTests : IDisposable
{
    /// <summary>
    /// The language is static and would outlive the test. xUnit disposes the class after each case,
    /// so the next one starts without it.
    /// </summary>
    public void Dispose() => TestGame.Language = null;

    // A finished game shows nearly every button; French names them at their longest.
    [Theory]
    [InlineData("English")]
    [InlineData("French")]
    public void EveryRailButtonFitsAboveTheTabBarWithoutTouchingAnother(string language)
    {
        TestGame.Language = language;
        using var game = TestGame.AtHome(Saves.Finished);

        // Y grows upwards: the top of the bar is its largest Y, and a button clears it when its
        // smallest Y is greater.
        var tabBarTop = game.Find("tab_shop").WorldBox.Max.Y;
        var buttons = new List<(string Name, Rect Box)>();
        foreach (var rail in new[] { game.Find("left-rail"), game.Find("right-rail") })
        {
            foreach (var button in rail.Children)
            {
                if (button.IsShown)
                    buttons.Add((button.Name, Extent(button)));
            }
        }

        // Without a minimum, the loops below would pass on empty rails.
        Assert.True(buttons.Count >= 11, $"only {buttons.Count} buttons are shown");
        foreach (var (name, box) in buttons)
        {
            Assert.True(box.Min.Y > tabBarTop, $"{name} reaches down into the tab bar");
            // The comparison of names keeps a button from being tested against itself.
            foreach (var (other, otherBox) in buttons)
                Assert.False(name != other && Overlap(box, otherBox), $"{name} lies over {other}");
        }
    }

    [Fact]
    public void ButtonsBeyondARailsHeightTurnASecondColumnInward()
    {
        using var game = TestGame.AtHome(Saves.Finished);
        var rail = game.Find("right-rail");
        var first = rail.Children[0];
        var spares = Enumerable.Range(0, 4).Select(_ => Kit.TileButton("gift", "offer_button", null)).ToList();
        rail.AddAll(spares);
        // The new buttons get their places during a frame, so one must run before the boxes are
        // read.
        game.Step();

        var columns = rail.Children.Where(button => button.IsShown).GroupBy(button => button.WorldBox.Center.X);
        Assert.Equal(2, columns.Count());
        // Inward from the right rail means to the left, hence the last spare must end before the
        // first button begins.
        Assert.True(spares[^1].Node.WorldBox.Max.X < first.WorldBox.Min.X, "the second column is not inward");
        Assert.True(rail.WorldBox.Min.Y > game.Find("tab_shop").WorldBox.Max.Y);

        foreach (var spare in spares)
            spare.Node.SetActive(false);
        game.Step();
        Assert.Single(rail.Children.Where(button => button.IsShown).GroupBy(button => button.WorldBox.Center.X));
    }

    // A button with what it pins beside and below it: its name, its readouts.
    private static Rect Extent(Node button)
    {
        var box = button.WorldBox;
        foreach (var label in button.GetAllBelow<Label>())
        {
            Assert.False(label.Overflows, $"\"{label.Text}\" overflows {button.Name}");
            if (label.Node.IsShown && label.Text.Length > 0)
                box = box.Union(label.Node.WorldBox);
        }
        return box;
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge do not overlap: spans 0 to 10
    /// and 10 to 20 fail on 10 &lt; 10.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
