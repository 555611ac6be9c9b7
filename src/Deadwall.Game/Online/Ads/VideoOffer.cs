namespace Deadwall.Game.Online;

/// <summary>One button's offer of something for a video. It pays once for each video that it asked for itself.</summary>
public sealed class VideoOffer(Action pay, string? placement = null) : Component
{
    /// <summary>In real time: some offers are made while the battle is paused.</summary>
    private const float PayDelay = 0.5f;

    private KeshRewardedAds myAds = null!;
    private bool isPlaying;
    private bool isOwed;

    /// <summary>Its video has been watched, and the pay is on its way.</summary>
    public event Action? Watched;

    public bool usedADS => isPlaying || isOwed;

    public void Request()
    {
        if (usedADS || !myAds.AdsReady())
            return;
        isPlaying = true;
        myAds.UserChoseToWatchAd(placement);
    }

    /// <summary>Pays now what a watched video is owed, for a screen that will not be there when the delay is over.</summary>
    public void Settle()
    {
        if (!isOwed)
            return;
        isOwed = false;
        pay();
    }

    protected override void Wake()
    {
        myAds = new KeshRewardedAds(RewardedVideoAdRewardedEvent, RewardedVideoAdShowFailedEvent);
        myAds.LoadAds();
    }

    protected override void Destroyed() => myAds?.DestroyAds();

    private void RewardedVideoAdRewardedEvent()
    {
        if (!isPlaying)
            return;
        (isPlaying, isOwed) = (false, true);
        AfterReal(PayDelay, Settle);
        Watched?.Invoke();
    }

    private void RewardedVideoAdShowFailedEvent() => isPlaying = false;
}
