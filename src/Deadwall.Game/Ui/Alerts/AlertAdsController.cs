/*
 * Animates the waiting text from Update until ShowErrorLoadingAds stops it, swaps the spinner for
 * the warning and, if the popup is shown, closes it a second later.
 */
namespace Deadwall.Game.Ui;

/// <summary>The body of the popup that waits for a video.</summary>
public sealed partial class AlertAdsController : Component
{
    private const int FramesPerDot = 10;
    private const int MostDots = 3;
    private const float ErrorSeconds = 1;

    private Label lblContent = null!;
    private Node spinner = null!;
    private Node warning = null!;
    private bool showLoadingText;
    private int frames;
    private int temdCounter;

    public void ShowPopupAlertAds() => showLoadingText = true;

    public void ShowErrorLoadingAds()
    {
        showLoadingText = false;
        lblContent.SetTerm("video_failed");
        spinner.SetActive(false);
        warning.SetActive(true);
        if (Node.IsShown)
            After(ErrorSeconds, this.ClosePopup);
    }

    protected override void Update()
    {
        // Every tenth counted frame redraws the text: temdCounter at 0, 1, 2, 3 gives 1, 2, 3 and
        // again 1 dot.
        if (showLoadingText && ++frames % FramesPerDot == 0)
            lblContent.Text = Terms.Get("video_loading") + new string('.', temdCounter++ % MostDots + 1);
    }
}
