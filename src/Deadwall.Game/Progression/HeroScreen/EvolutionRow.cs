namespace Deadwall.Game.Progression;

/// <summary>One stat of an evolving hero. Its bar is full at the value that the new star brings.</summary>
public sealed class EvolutionRow(StatRow line, Func<HeroData, double> stat, Func<double, string> format)
{
    private double now;
    private double next;

    public StatRow Line => line;

    public void Compare(HeroData current, HeroData evolved)
    {
        line.KillTweens();
        (now, next) = (stat(current), stat(evolved));
        line.Set(format(now), Readout.Gain(next - now), next == 0 ? 1 : Readout.Share(now, next));
        line.Bar!.Tone = Tone.Info;
        line.Value.Color = Color.White;
    }

    /// <summary>Counts up to the new value, and says whether there is any way to go.</summary>
    public bool Rise(float seconds)
    {
        line.Gain.Text = "";
        if (next <= now)
            return false;
        line.Bar!.Tone = Tone.Go;
        line.Value.Color = Palette.Good;
        line.TweenValue(0, 1, seconds, ShowProgress).OnComplete(() => line.Value.Punch(1.5f));
        return true;
    }

    private void ShowProgress(float progress)
    {
        var value = double.Lerp(now, next, progress);
        line.Set(format(value), share: Readout.Share(value, next));
    }
}
