namespace Deadwall.Game.Battle;

/// <summary>The hit points of the vovades on the field, as one bar.</summary>
public sealed class WaveBloodBar : Component
{
    private const float RefillSeconds = 1;

    public WaveBloodBar() => this.Height(42).Wide().Add(Bar.Fill());

    public Bar Bar { get; } = Kit.Bar(Tone.Stop, 42);
    public double curWaveBlood { get; private set; }
    public double totalWaveBlood { get; private set; }

    private Label lblWaveBlood => Bar.Label;
    private float Share => totalWaveBlood > 0 ? (float)(curWaveBlood / totalWaveBlood) : 0;

    /// <summary>A new wave fills the bar again, together with what is left of the earlier ones.</summary>
    public void Refill(double blood)
    {
        var isFirst = totalWaveBlood == 0;
        totalWaveBlood = curWaveBlood += blood;
        Show(isFirst ? 0 : RefillSeconds);
    }

    public void Empty() => curWaveBlood = totalWaveBlood = 0;

    /// <summary>A summoned vovade joins the wave.</summary>
    public void Extend(double blood)
    {
        curWaveBlood += blood;
        totalWaveBlood += blood;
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
        lblWaveBlood.SetText(TkHelper.FormatGameMoney(totalWaveBlood, stackalloc char[TkHelper.LongestAmount]));
        Bar.GlideTo(Share, seconds);
    }
}
