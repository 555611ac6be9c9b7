/*
 * Loads a video between screens, shows it on request, and runs the screen's action when it closes,
 * then loads the next one.
 */
namespace Deadwall.Game.Online;

/// <summary>A screen's line to the videos that come between two screens.</summary>
public sealed class KeshInterAds
{
    private readonly IVideoService videos = AdsManager.Instance().Videos;
    private readonly Action rewardAction;
    private bool getRewarded;

    /// <param name="reward">Runs when a video that was shown closes.</param>
    public KeshInterAds(Action reward)
    {
        rewardAction = reward;
        videos.InterstitialShown += OnShown;
        videos.InterstitialClosed += OnClosed;
        LoadAds();
    }

    public void LoadAds()
    {
        getRewarded = false;
        videos.Load(VideoKind.Interstitial);
    }

    public bool AdsReady() => videos.IsReady(VideoKind.Interstitial);

    /// <summary>
    /// With no video ready this does nothing, and the reward action does not run either.
    /// </summary>
    public void ShowAds()
    {
        if (AdsReady())
            videos.Show(VideoKind.Interstitial);
    }

    /// <summary>
    /// Until this is called, the service's events keep hold of the wrapper and its action.
    /// </summary>
    public void DestroyAds()
    {
        videos.InterstitialShown -= OnShown;
        videos.InterstitialClosed -= OnClosed;
    }

    private void OnShown() => getRewarded = true;

    private void OnClosed()
    {
        // Checked before LoadAds, which clears the flag for the next video.
        if (getRewarded)
            rewardAction();
        LoadAds();
    }
}
