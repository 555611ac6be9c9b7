/*
 * Times one wave's cell. StartLevel empties the bar and sets Enabled, Update fills it from the
 * time passed, and EndCounter or ResetCounter clears Enabled with the bar full or empty.
 */
namespace Deadwall.Game.Battle;

/// <summary>One wave's cell, which fills as the next wave draws near.</summary>
public sealed class WaveCellUI : Component
{
    public const float Thickness = 22;

    private const float ShortestTimer = 5;
    private const float LongestTimer = 20;
    private const int FramesPerRefresh = 7;

    private readonly Bar imgFill = Kit.Bar(Tone.Buy, Thickness);
    private float curTimeValue;
    private float counterTime;
    private int temd;

    public WaveCellUI() => this.Height(Thickness).Wide().Add(imgFill.Fill()).ResetCounter();

    public void StartLevel(float levelTime)
    {
        imgFill.Value = curTimeValue = 0;
        // A delay of 2 counts as 5 and one of 45 as 20. The lower bound also keeps the divisor in
        // Update above zero.
        counterTime = Math.Clamp(levelTime, ShortestTimer, LongestTimer);
        Enabled = true;
    }

    public void EndCounter() => (Enabled, imgFill.Value) = (false, 1);

    public void ResetCounter() => (Enabled, imgFill.Value) = (false, 0);

    protected override void Update()
    {
        curTimeValue += Time.Delta;
        // Time is added in every frame, but the bar is redrawn in every seventh, so the end may be
        // noticed up to six frames late.
        if (++temd < FramesPerRefresh)
            return;
        temd = 0;
        imgFill.Value = curTimeValue / counterTime;
        if (curTimeValue > counterTime)
            EndCounter();
    }
}
