/*
 * Starts the video service when the single instance is built, and forwards each impression it
 * raises to the analytics as ad revenue in USD. Screens' wrappers take the service from Videos.
 */
namespace Deadwall.Game.Online;

/// <summary>Starts the video service, once, and reports what its videos earn.</summary>
public sealed class AdsManager
{
    private AdsManager() => Initialize();

    public IVideoService Videos { get; } = PlatformServices.Videos;

    public static AdsManager Instance() => Globals.Ensure(static () => new AdsManager());

    public void Pause(bool paused) => Videos.SetPaused(paused);

    /// <summary>
    /// Runs from the constructor, after the property initializer has set Videos.
    /// </summary>
    private void Initialize()
    {
        Videos.Initialize(AdsSetting.APP_KEY, PlatformServices.Attribution.DeviceId);
        Videos.Impression += ReportImpression;
    }

    private void ReportImpression(VideoImpression shown) =>
        FireBaseReportManager
            .GetInstance()
            .LogAdRevenue(Videos.PlatformName, shown.Network, shown.Unit, shown.Instance, "USD", shown.Revenue);
}
