/*
 * Runs a named countdown across closings of the game, with Start building a fresh label and
 * counter each time as a new session would.
 */
namespace Deadwall.Game.Tests.Ui;

public sealed class TimeCounterTests
{
    [Fact]
    public void ACountdownRunsOnWhileTheGameIsClosedAndEndsOnce()
    {
        using var game = TestGame.Empty();
        var ends = 0;
        Label Start()
        {
            var label = Kit.Number().Inactive();
            var counter = label.Node.Attach(new TimeCounterControl(label));
            counter.OnFinishCounter += () => ends++;
            Scene.Spawn(Canvas.Build().Add(label));
            counter.CounterTime("offer", 310);
            return label;
        }

        Start();
        // Of 310 seconds 299.5 pass while closed, leaving about 10.5, shown as 10.
        game.Step().Reopen(TimeSpan.FromSeconds(299.5));
        var label = Start();
        Assert.Equal(TkHelper.ForMatTimeCounter(10), label.Text);
        game.RunFor(12);
        Assert.Equal((1, false), (ends, label.Node.IsShown));

        game.Reopen();
        // Tuple items are evaluated from left to right, so Start has run before ends is read.
        Assert.Equal((false, 2), (Start().Node.IsShown, ends));
    }
}
