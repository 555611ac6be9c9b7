namespace Deadwall.Game.Battle;

/// <summary>The hit points of the vovades on the field, as one bar.</summary>
public sealed class WaveBloodBar : Component
{
    private const float RefillSeconds = 1;

    public WaveBloodBar() => this.Height(42).Wide().Add(Bar.Fill());

    public Bar Bar { get; } = Kit.Bar(Tone.Stop, 42);
    public double curWaveBlood { get; private set; }
    public double totalWaveBlood { get; private set; }

    /// <summary>The total that the label was last written for, and the larger totals that it reads the same for.</summary>
    private double writtenTotal = double.NaN;
    private double writtenAlikeBelow = double.NaN;

    private Label lblWaveBlood => Bar.Label;
    private float Share => totalWaveBlood > 0 ? (float)(curWaveBlood / totalWaveBlood) : 0;

    /// <summary>Summoned vovades have joined since the bar was last shown.</summary>
    private bool extended;

    /// <summary>A new wave fills the bar again, together with what is left of the earlier ones.</summary>
    public void Refill(double blood)
    {
        // The glide starts from the bar with the summoned in it.
        ShowExtended();
        var isFirst = totalWaveBlood == 0;
        totalWaveBlood = curWaveBlood += blood;
        Show(isFirst ? 0 : RefillSeconds);
    }

    public void Empty()
    {
        ShowExtended();
        curWaveBlood = totalWaveBlood = 0;
    }

    /// <summary>
    /// A summoned vovade joins the wave. A siege sends a dozen in a frame, so the bar shows them all at once, when the
    /// frame's updates and routines are done, as it would have shown the last.
    /// </summary>
    public void Extend(double blood)
    {
        curWaveBlood += blood;
        totalWaveBlood += blood;
        extended = true;
    }

    protected override void LateUpdate() => ShowExtended();

    private void ShowExtended()
    {
        if (!extended)
            return;
        extended = false;
        Show(0);
    }

    public void Drain(double blood)
    {
        curWaveBlood = Math.Max(0, curWaveBlood - blood);
        Bar.Filling.KillTweens();
        Bar.Value = Share;
    }

    private void Show(float seconds)
    {
        // A summoned vovade adds a few hit points to thousands, which mostly leaves the text reading as it did, and
        // formatting it again cost more than the rest of the summoned vovade's joining.
        if (!(totalWaveBlood >= writtenTotal && totalWaveBlood < writtenAlikeBelow))
        {
            var text = TkHelper.FormatGameMoney(
                writtenTotal = totalWaveBlood,
                stackalloc char[TkHelper.LongestAmount],
                out writtenAlikeBelow
            );
            lblWaveBlood.SetText(text);
        }

        Bar.GlideTo(Share, seconds);
    }
}
