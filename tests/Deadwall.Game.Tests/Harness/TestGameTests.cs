/*
 * Proves that the test harness itself is strict, since a lenient one would let broken screens
 * pass. Small scenes are built on an empty game and tapped by name, and work is posted to the
 * world to run inside the next step. A refused tap, an escaped exception or a warning about
 * something dropped surfaces as GameFailedException. The last test runs several games at once to
 * show that they share neither saves nor clock.
 */
namespace Deadwall.Game.Tests.Harness;

/// <summary>Every other test trusts the harness to refuse what a player could not do.</summary>
public sealed class TestGameTests
{
    [Fact]
    public void ACoveredOrDisabledButtonCannotBeTapped()
    {
        using var game = TestGame.Empty();
        var clicks = 0;
        var button = new Button(() => clicks++).Named("go").Sized(200);
        // The cover takes the pointer, fills the canvas and is added after the button, so it lies
        // on top and receives the tap.
        var cover = new Node("cover") { TakesPointer = true }.Fill();
        Scene.Spawn(Canvas.Build().Add(button, cover));

        Assert.Contains("cover", Assert.Throws<GameFailedException>(() => game.Tap("go")).Message);
        cover.SetActive(false);
        button.Interactable = false;
        Assert.Contains("disabled", Assert.Throws<GameFailedException>(() => game.Tap("go")).Message);
        Assert.Empty(game.Tappable());

        button.Interactable = true;
        game.Tap("Canvas/go");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ATapScrollsItsTargetIntoSight()
    {
        using var game = TestGame.Empty();
        var tapped = false;
        var page = new Node()
            .Sized(400, 3000)
            .Add(new Button(() => tapped = true).Named("last").Sized(100).At(Side.Bottom));
        Scene.Spawn(Canvas.Build().Add(new ScrollView(page).Sized(400, 600)));

        // CanTap only looks, and the button at the foot of a 3000-high page is outside the
        // 600-high view. Tap scrolls first, so it succeeds on the same scene.
        Assert.False(game.Step().CanTap("last"));
        game.Tap("last");
        Assert.True(tapped);
    }

    [Fact]
    public void AnEscapedExceptionFailsItsStep()
    {
        using var game = TestGame.Empty();
        game.World.Post(() => throw new InvalidOperationException("boom"));

        var failure = Assert.Throws<GameFailedException>(() => game.Step());
        Assert.IsType<InvalidOperationException>(failure.InnerException);
    }

    [Fact]
    public void AWarningThatSomethingWasDroppedFailsItsStepAndAnOrdinaryOneDoesNot()
    {
        using var game = TestGame.Empty();
        game.World.Post(() => Log.Warning("The time server did not answer."));
        game.Step();

        // No ally has the id 999, so the grant is dropped with a warning, which must fail the
        // step.
        game.World.Post(() => Rewards.GrantAllies(999, 1));
        Assert.Contains("ally 999", Assert.Throws<GameFailedException>(() => game.Step()).Message);
    }

    /// <summary>
    /// The upper bound is exclusive, so four games run, numbered 1 to 4. Each writes its own number
    /// and moves its clock by as many days, so a shared store or clock would show another game's
    /// value.
    /// </summary>
    [Fact]
    public void GamesOnDifferentThreadsKeepTheirOwnSavesThroughARestart() => Parallel.For(1, 5, number =>
        {
            using var game = TestGame.Empty(() => Prefs.SetInt("mark", number));
            game.Step(30).Reopen(TimeSpan.FromDays(number));

            Assert.Equal(number, Prefs.GetInt("mark"));
            Assert.Equal(new FakeClock().Now.AddDays(number).Date, Time.DeviceNow.Date);
        });
}
