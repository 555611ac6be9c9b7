/*
 * Checks who is paid or failed when a rewarded video or an interstitial ends. Wrappers write their
 * callbacks into one shared list, so the asserts cover the order and number of calls as well as
 * their kind.
 */
namespace Deadwall.Game.Tests.Online;

public sealed class VideoTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this list starts empty every time.
    /// </summary>
    private readonly List<string> heard = [];

    private KeshRewardedAds Wrapper(string name) =>
        new(() => heard.Add($"{name} paid"), () => heard.Add($"{name} failed"));

    [Fact]
    public void AWatchedVideoFreezesTheGameThenPaysEveryLiveWrapperOnce()
    {
        using var game = TestGame.Empty();
        var asker = Wrapper("asker");
        // No reference is kept to this wrapper, yet it is paid too: a finished video reaches all
        // wrappers not destroyed, in the order they were made.
        Wrapper("other");
        Wrapper("gone").DestroyAds();
        Time.Scale = 2;

        asker.UserChoseToWatchAd(AdsSetting.CITY_TAX);
        // Stops 0.2 s before the end, while the scale is 0. Afterwards the scale must return to
        // the 2 set above, not to 1.
        game.RunFor(VideoInterlude.Seconds - 0.2f);
        Assert.Equal((0, false), (Time.Scale, asker.AdsReady()));
        Assert.Empty(heard);

        game.RunFor(1);
        Assert.Equal(["asker paid", "other paid"], heard);
        Assert.Equal((2, true), (Time.Scale, asker.AdsReady()));
    }

    [Fact]
    public void AVideoClosedEarlyFailsEvenAfterOneThatPaid()
    {
        using var game = TestGame.Empty();
        var wrapper = Wrapper("video");
        wrapper.UserChoseToWatchAd();
        game.RunUntil(wrapper.AdsReady);

        wrapper.UserChoseToWatchAd();
        // Running the full length after the skip would reveal a payment that came late.
        game.Tap("skip_video").RunFor(VideoInterlude.Seconds);

        Assert.Equal(["video paid", "video failed"], heard);
    }

    [Fact]
    public void AnInterstitialPaysNoRewardedWrapper()
    {
        using var game = TestGame.Empty();
        Wrapper("video");
        var interstitial = new KeshInterAds(() => heard.Add("interstitial"));

        interstitial.ShowAds();
        game.RunUntil(interstitial.AdsReady);

        Assert.Equal(["interstitial"], heard);
    }
}
