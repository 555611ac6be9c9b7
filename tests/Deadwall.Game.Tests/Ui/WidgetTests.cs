/*
 * Exercises small interface parts one at a time: a timed hide, colour parsing, a countdown, a
 * curved line, button sounds and the video alert. Each test gets a new empty game, lets time pass
 * with Step or RunFor, and reads the outcome from nodes, labels or the sounds reported as played.
 */
namespace Deadwall.Game.Tests.Ui;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AutoDisableCountsFromTheLatestShowing()
    {
        var node = Scene.Spawn(new AutoDisable(1)).Node;
        game.RunFor(0.8f);
        node.SetActive(false);
        node.SetActive(true);
        // By now 1.6 seconds have passed since the spawn but only 0.8 since the node was shown
        // again, so it must still be active. The next 0.3 make 1.1, over the limit of 1.
        game.RunFor(0.8f);
        Assert.True(node.IsActive);
        game.RunFor(0.3f);
        Assert.False(node.IsActive);
    }

    /// <summary>
    /// Leading number signs may be missing or doubled, short forms repeat each digit (F008 becomes
    /// FF000088), and a missing alpha becomes FF. Text that fits no form, such as five digits,
    /// gives transparent black instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("FF0000", "#FF0000FF")]
    [InlineData("##F00", "#FF0000FF")]
    [InlineData("#F008", "#FF000088")]
    [InlineData("#FF000080", "#FF000080")]
    [InlineData("red", "#00000000")]
    [InlineData("#F0000", "#00000000")]
    public void AColourTypedByHandIsReadInEachOfItsForms(string hex, string expected) =>
        Assert.Equal(Color.Hex(expected), ColorExtensions.FromHex(hex));

    [Fact]
    public void ACountdownShowsWholeSecondsAndStopsAtZero()
    {
        var label = Kit.Heading();
        var timer = Scene.Spawn(new CountTimerUI(label));
        game.Step(2);
        Assert.Equal("09", label.Text);
        // Runs longer than the time left, so the text must stay at 00 and not go below it.
        game.RunFor(11);
        Assert.Equal(("00", false), (label.Text, timer.timerIsRunning));
    }

    [Fact]
    public void APathRunsThroughItsPointsAndFollowsThem()
    {
        var end = new Node().At(3, 0);
        var path = new CurvedLineRenderer(Picture.Solid, Picture.Solid).Add(new Node(), new Node().At(1, 2), end);
        // The list is fetched once, before the end node moves, so the last check holds only if
        // UpdateLine refills this same list.
        var drawn = Scene.Spawn(path).Node.Get<Line>()!.Points;
        path.UpdateLine();
        end.At(4, -1);
        path.UpdateLine();

        // Three nodes yield more than twenty points, so the line is a curve and not two straight
        // pieces.
        Assert.True(drawn.Count > 20);
        Assert.Equal(0, Vector2.Distance(end.Position, drawn[^1]), 0.001);
    }

    [Fact]
    public void AButtonsOwnSoundReplacesTheClick()
    {
        List<string> heard = [];
        game.World.Audio.Played += heard.Add;
        MainController.GetInstance();
        Scene.Spawn(Canvas.Build().Add(Kit.Button("buy", Tone.Buy, () => { }).With(new ButtonSound(SoundManager.Buy))));
        game.Step().Tap("buy");
        // Compares the whole list, so an ordinary click heard beside the button's own sound would
        // fail too.
        Assert.Equal([SoundManager.Buy], heard);
    }

    [Fact]
    public void TheVideoAlertCountsDotsAndLeavesASecondAfterItFails()
    {
        var main = MainController.GetInstance();
        main.ShowAlertVideoAds();
        Assert.Equal("Video Ads is loading..", game.Step(25).Text("video_loading"));
        main.ShowAlertVideoAdsFailed();
        // The message is still there after 0.9 seconds and gone after 1.4.
        Assert.True(game.RunFor(0.9f).Says("Can not load the ads"));
        Assert.False(game.RunFor(0.5f).Says("Can not load the ads"));
    }
}
