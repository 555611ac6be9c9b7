namespace Deadwall.Game.Online;

/// <summary>
/// A screen's line to rewarded videos. Every live wrapper hears every video, so screens go through a
/// <see cref="VideoOffer"/>, which knows whether it asked.
/// </summary>
public sealed class KeshRewardedAds
{
    private readonly IVideoService videos = AdsManager.Instance().Videos;
    private readonly Action? rewardAction;
    private readonly Action? failedAction;
    private bool getRewarded;

    /// <param name="reward">Runs when a video that was watched to its end closes.</param>
    /// <param name="failed">Runs when a video cannot be loaded or shown, or is closed early.</param>
    public KeshRewardedAds(Action? reward, Action? failed)
    {
        rewardAction = reward;
        failedAction = failed;
        videos.Rewarded += OnRewarded;
        videos.Closed += OnClosed;
        videos.Failed += OnFailed;
    }

    public void LoadAds()
    {
        getRewarded = false;
        videos.Load(VideoKind.Rewarded);
    }

    public bool AdsReady() => videos.IsReady(VideoKind.Rewarded);

    public void UserChoseToWatchAd(string? placementName = null)
    {
        if (placementName is not null)
            FireBaseReportManager.GetInstance().LogShowAds(placementName);
        videos.Show(VideoKind.Rewarded, placementName);
    }

    public void DestroyAds()
    {
        videos.Rewarded -= OnRewarded;
        videos.Closed -= OnClosed;
        videos.Failed -= OnFailed;
    }

    private void OnRewarded() => getRewarded = true;

    private void OnClosed()
    {
        GamePlayController.instance?.OnVideoAdsCallBack();
        if (!getRewarded)
        {
            OnFailed("It was closed early.");
            return;
        }
        // One screen's failure must not rob the wrappers behind it of their turn.
        if (rewardAction is not null)
            World.Current.Guard(rewardAction);
        LoadAds();
    }

    private void OnFailed(string reason)
    {
        Log.Debug($"No reward for this video. {reason}");
        failedAction?.Invoke();
    }
}
