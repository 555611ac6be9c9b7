namespace Deadwall.Game.Tests.Ui;

public sealed class HomeGarbageTests
{
    /// <summary>
    /// A player may leave the game open at home for hours, so a tab at rest, countdowns ticking, must not feed the
    /// collector. Its first seconds fill the caches of glyphs and pictures, and the stamina timer writes the
    /// preferences every 90 s; neither falls in the stretch measured here.
    /// </summary>
    [Theory]
    [InlineData("shop")]
    [InlineData("weapon")]
    [InlineData("heroes")]
    [InlineData("upgrade")]
    [InlineData("endless")]
    [InlineData("fight")]
    public void ATabAtRestMakesNoGarbage(string tab)
    {
        using var game = TestGame.AtHome(Saves.Finished).OpenTab(tab);
        var list = new DrawList();
        Show(seconds: 10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Show(seconds: 5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Show(int seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                game.Step();
                game.World.Draw(list);
            }
        }
    }
}
