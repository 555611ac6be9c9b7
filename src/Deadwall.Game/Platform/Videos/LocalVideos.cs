/*
 * Shows one interlude at a time and reports its course through the events of IVideoService. Show
 * starts it and raises Impression, and Finish raises the closing events when the interlude calls
 * back. Nothing needs loading, so readiness depends only on whether an interlude is still up.
 */
namespace Deadwall.Game.Platform;

/// <summary>Plays the game's own short interlude wherever a phone would play an advert.</summary>
public sealed class LocalVideos : IVideoService
{
    private VideoInterlude? playing;

    public event Action? Rewarded;
    public event Action? Closed;
    public event Action<string>? Failed;
    public event Action? InterstitialShown;
    public event Action? InterstitialClosed;
    public event Action<VideoImpression>? Impression;

    public string PlatformName => "local";

    public void Initialize(string appKey, string userId) => Log.Debug("videos: ready");

    public void SetPaused(bool paused) => playing?.IsPaused = paused;

    public void Load(VideoKind kind) => Log.Debug($"videos: {kind} loaded");

    /// <summary>
    /// The kind makes no difference: an interstitial on screen blocks a rewarded video too.
    /// </summary>
    public bool IsReady(VideoKind kind) => !playing.Exists();

    public void Show(VideoKind kind, string? placement = null)
    {
        if (!IsReady(kind))
        {
            Failed?.Invoke("Another video is playing.");
            return;
        }
        playing = VideoInterlude.Play(watched => Finish(kind, watched));
        Impression?.Invoke(new VideoImpression(PlatformName, kind.ToString(), placement ?? "default", Revenue: 0));
        if (kind == VideoKind.Interstitial)
            InterstitialShown?.Invoke();
    }

    private void Finish(VideoKind kind, bool watched)
    {
        // Cleared before the events are raised, so that a handler may show the next video at once.
        playing = null;
        if (kind == VideoKind.Interstitial)
        {
            InterstitialClosed?.Invoke();
            return;
        }
        // Rewarded comes before Closed, so whoever hears Closed already knows whether the reward
        // was earned.
        if (watched)
            Rewarded?.Invoke();
        Closed?.Invoke();
    }
}
