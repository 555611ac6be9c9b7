namespace Deadwall.Game.Platform;

/// <summary>
/// What a phone would supply. Each service has a local form that touches no network; a port or a test installs another
/// with <see cref="Globals.Set{T}"/> before the first use.
/// </summary>
public static class PlatformServices
{
    public static IStore Store => Globals.Ensure<IStore>(static () => new LocalStore());
    public static IVideoService Videos => Globals.Ensure<IVideoService>(static () => new LocalVideos());
    public static IRemoteConfig RemoteConfig =>
        Globals.Ensure<IRemoteConfig>(static () => new FileRemoteConfig(GameHost.Instance.DataFolder));
    public static IDevice Device => Globals.Ensure<IDevice>(static () => new LocalDevice(GameHost.Instance.DataFolder));

    public static IAnalytics Analytics => Globals.Ensure<IAnalytics>(static () => new LogReporter());
    public static IAttribution Attribution => Globals.Ensure<IAttribution>(static () => new LogReporter());

    /// <summary>Absent without a window.</summary>
    public static IScreenCapture? ScreenCapture => Globals.Get<IScreenCapture>();

    public static ISocialLogin SocialLogin =>
        Globals.Ensure<ISocialLogin>(static () => new LocalSocialLogin(GameHost.Instance.DataFolder));
}
