/*
 * Builds the video popup with the spinner and a hidden warning in the same box, so that
 * ShowErrorLoadingAds can swap one for the other in place.
 */
namespace Deadwall.Game.Ui;

public sealed partial class AlertAdsController
{
    public static AlertAdsController Build()
    {
        var alert = new AlertAdsController();
        var picture = Kit.Box(
            220,
            200,
            alert.spinner = Spinner.Build().Add(Kit.Icon("video", 84)),
            alert.warning = Kit.Icon("warning", 160).Inactive()
        );
        return Dialog
            .Build("video_title", alert.ClosePopup, picture, alert.lblContent = Kit.Text("video_loading"))
            .Toned(Tone.Info)
            .Node.Attach(alert);
    }
}
