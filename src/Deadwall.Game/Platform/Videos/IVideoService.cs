namespace Deadwall.Game.Platform;

/// <summary>Videos that the player watches. Its events belong to the whole game, not to whoever asked for a video.</summary>
public interface IVideoService
{
    /// <summary>A rewarded video was watched to its end. <see cref="Closed"/> follows.</summary>
    event Action? Rewarded;

    /// <summary>A rewarded video has left the screen, watched or not.</summary>
    event Action? Closed;

    /// <summary>A rewarded video could not be loaded or shown.</summary>
    event Action<string>? Failed;
    event Action? InterstitialShown;
    event Action? InterstitialClosed;
    event Action<VideoImpression>? Impression;

    string PlatformName { get; }

    void Initialize(string appKey, string userId);

    /// <summary>Tells the service that the game has gone into the background, or come back.</summary>
    void SetPaused(bool paused);

    void Load(VideoKind kind);

    bool IsReady(VideoKind kind);

    void Show(VideoKind kind, string? placement = null);
}

/// <summary>A video that the player asks for and is paid for, or one that comes between two screens.</summary>
public enum VideoKind
{
    Rewarded,
    Interstitial,
}

/// <summary>One showing of a video, and what it earned in US dollars if that is known.</summary>
public sealed record VideoImpression(string Network, string Unit, string Instance, double? Revenue);
