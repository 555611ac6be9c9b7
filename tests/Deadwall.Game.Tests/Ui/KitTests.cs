/*
 * Builds widgets with `Kit` in an otherwise empty game and checks a popup with a long list and a
 * pill that counts towards its amount.
 */
namespace Deadwall.Game.Tests.Ui;

public sealed class KitTests
{
    [Fact]
    public void APopupWithAListStaysOnScreenAndItsLastEntryCanBeTapped()
    {
        using var game = TestGame.Empty();
        var taps = new List<string>();
        var list = Kit.List();
        list.Content.AddAll(
            Enumerable.Range(1, 30).Select(n => Kit.Cell("coin").Named($"{n}").OnClick(() => taps.Add($"{n}")))
        );
        var popup = Kit.Popup("kit_title", () => taps.Add("close"), Kit.Text("kit_speech"), list);
        Scene.Spawn(Canvas.Build().Add(popup));

        game.Step().Tap("30").Tap("close");

        Assert.Equal(["30", "close"], taps);
        // The upper right corner of the ribbon has to be in view, so thirty cells may not push the
        // title off the screen.
        Assert.True(Camera.View.Contains(popup.Ribbon.Node.WorldBox.Max));
    }

    [Fact]
    public void APillEndsOnItsLatestAmountWhileTheBattleIsPaused()
    {
        using var game = TestGame.Empty();
        var pill = Kit.Pill("coin").Set(100);
        Scene.Spawn(Canvas.Build().Add(pill));
        // With the scale at 0 the count can only advance on unscaled time.
        Time.Scale = 0;

        pill.Set(900);
        game.RunFor(0.1f);
        Assert.InRange(int.Parse(pill.Label.Text), 101, 899);

        // This arrives while the pill is still on its way from 100 to 900, so the running count
        // must give way and end on 40.
        pill.Set(40);
        game.RunFor(1);
        Assert.Equal("40", pill.Label.Text);
    }
}
