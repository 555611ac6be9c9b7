/*
 * Checks three kinds of lookup on an empty game: scene components by type, texts by key and images
 * by file. Each test gets a game of its own, which Dispose closes.
 */
namespace Deadwall.Game.Tests.App;

public sealed class LookupTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void SceneLookupsSeeNewControllersAndForgetDestroyedOnes()
    {
        Assert.Empty(SingletonClass<AutoDisable>.ListInstance);
        var first = Scene.Spawn(new AutoDisable());
        Assert.Same(first, SingletonClass<AutoDisable>.Instance);

        var second = Scene.Spawn(new AutoDisable());
        // No step follows, so the lookup must drop the destroyed component at once.
        first.Node.DestroyNow();
        Assert.Same(second, SingletonClass<AutoDisable>.Instance);
        Assert.Equal([second], SingletonClass<AutoDisable>.ListInstance);
    }

    [Fact]
    public void AKeyIsShownAsItselfOnlyWhenItHasNoText()
    {
        Assert.NotEqual(LangKeys.ALERT_NO_RP, Lang.getInstance().getString(LangKeys.ALERT_NO_RP));
        Assert.Equal("no such term", Lang.getInstance().getString("no such term"));
    }

    [Fact]
    public void OnlyAFileThatHoldsAnImageLoadsAsOne()
    {
        const string onePixel =
            "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==";
        var path = Path.Combine(game.DataFolder, "avatar.png");
        // The same path is tried three times: with no file, with plain text under a .png name, and
        // with an image of one by one pixel. The first two must give null and not throw.
        Assert.Null(TkHelper.LoadPNG(path));
        File.WriteAllText(path, "no image");
        Assert.Null(TkHelper.LoadPNG(path));
        File.WriteAllBytes(path, Convert.FromBase64String(onePixel));
        Assert.Equal(Vector2.One, TkHelper.LoadPNG(path)!.Bounds.Size);
    }
}
