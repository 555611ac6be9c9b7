/*
 * Plays the gate's closing and lifting, and keeps its caption and bar moving meanwhile.
 * MainController shows it, lets the new scene in beneath it, then calls ShowCoverScene with false
 * and destroys it 1.5 seconds later. All waits are in real time, so a changed time scale does not
 * stall them.
 */
namespace Deadwall.Game.App;

/// <summary>The gate that closes over the screen while one scene is swapped for the next.</summary>
public sealed partial class CoverSceneController : Component
{
    public const string SHOW_ANIM = "ShowPopupCover";
    public const string HIDE_ANIM = "HidePopupCover";

    private const float Tick = 0.05f;
    private const int TicksPerDot = 5;
    private const int TicksPerSweep = 20;

    private Label lblNotes = null!;
    private Label lblLoading = null!;
    private Image imgLine = null!;
    private Animator _anim = null!;

    public void ShowCoverScene(bool show)
    {
        _anim.Play(show ? SHOW_ANIM : HIDE_ANIM);
        Node.IgnoresPointer = !show;
        if (!show)
            Run(HideCoverPopup());
    }

    protected override void Shown() => Run(LineAnim());

    /// <summary>The line empties towards one end and fills again from the other.</summary>
    private Steps LineAnim()
    {
        var loading = Terms.Get("loading");
        string[] captions = [loading + "...", loading + ".", loading + ".."];
        for (var tick = 0; ; tick++)
        {
            lblLoading.Text = captions[tick / TicksPerDot % captions.Length];
            var phase = tick % (2 * TicksPerSweep);
            imgLine.FillDirection = phase < TicksPerSweep ? FillDirection.Right : FillDirection.Left;
            // Phase 0 gives 1, phase 5 gives 0.75 and phase 20 gives 0, so the direction flips
            // while the bar is empty.
            imgLine.FillAmount = MathF.Abs(TicksPerSweep - phase) / TicksPerSweep;
            yield return Wait.RealSeconds(Tick);
        }
    }

    private Steps HideCoverPopup()
    {
        // Both waits add up to the hide clip's one second; switching off sooner would cut it
        // short.
        yield return Wait.RealSeconds(0.25f);
        lblNotes.Text = "";
        yield return Wait.RealSeconds(0.75f);
        SetActive(false);
    }
}
