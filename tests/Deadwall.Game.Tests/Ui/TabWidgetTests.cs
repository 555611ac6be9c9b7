/*
 * Checks tab bars, a press area and swipes by spawning them into an empty game and sending taps
 * and drags, or by calling the tab object directly. xUnit creates the class anew for each test, so
 * no test sees the nodes of another.
 */
namespace Deadwall.Game.Tests.Ui;

public sealed class TabWidgetTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AToggleTabShiftsRecoloursAndShowsOnlyItsOwnPanel()
    {
        Node[] panels = [new(), new(), new(), new()];
        var control = new InGameTabbarControl(panels[0], panels[1], panels[2], panels[3]);
        var (toggle, look, icon) = (new Toggle(), new TabarToggle(), Kit.Icon("weapon").Named("img"));
        // The toggle reports to the weapon handler, which must show the second panel and no other.
        toggle.Changed += _ => control.OnSelectTabWeapon(toggle);
        Scene.Spawn(Canvas.Build("bar").Add(toggle.Named("tab").Sized(200).At(0, 50).With(look).Add(icon)));

        game.Step(2).Tap("tab").RunFor(0.5f);
        Assert.Equal([false, true, false, false], panels.Select(panel => panel.IsActive));
        Assert.Equal((40, look._iconActiveColor), (toggle.Node.LocalPosition.Y, icon.Color));

        // A second tap turns the toggle off: the tab returns from 40 to 50 and no panel stays
        // open.
        game.Tap("tab").RunFor(0.5f);
        Assert.DoesNotContain(panels, panel => panel.IsActive);
        Assert.Equal((50, look._iconInactiveColor), (toggle.Node.LocalPosition.Y, icon.Color));
    }

    [Fact]
    public void APopupsFirstTabCountsAsSelectedAlready()
    {
        Node[] nodes = [new(), new(), new(), new()];
        // The two slices are paired by index, so tab 1 goes with nodes 1 and 3.
        var tabs = new ListItemTab(nodes[..2], nodes[2..]);
        tabs.OnSelectTab(0);
        // Selecting tab 0 first changes nothing, hence even the nodes of tab 1 are still active.
        Assert.All(nodes, node => Assert.True(node.IsActive));
        tabs.OnSelectTab(1);
        Assert.Equal([false, true, false, true], nodes.Select(node => node.IsActive));
    }

    [Fact]
    public void OnlyAPressOnTheColliderActs()
    {
        var presses = 0;
        Scene.Spawn(new UIClickEvent(() => presses++).With(Collider.Circle(1, layer: 2)).At(2, 2));
        // The first tap is about 2.8 from the centre at (2, 2) and misses; the second is 0.5 from
        // it and counts.
        game.Step(2).Tap(Vector2.Zero).RunFor(0.5f).Tap(new Vector2(2.3f, 1.6f)).Step();
        Assert.Equal(1, presses);
    }

    [Theory]
    [InlineData(-2, 1, "Left")]
    [InlineData(1, 2, "Up")]
    public void ASwipeIsLoggedByItsLongerAxis(float x, float y, string direction)
    {
        Scene.Spawn(Canvas.Build("pad").Add(new SwipeDirection().Fill()));
        game.Step(2).Drag(Vector2.Zero, new Vector2(x, y));
        Assert.Contains(game.Log.Entries, entry => entry.Message == direction);
    }
}
