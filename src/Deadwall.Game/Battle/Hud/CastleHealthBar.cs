/*
 * Turns hit points into a bar length, a rounded number and one of three tones, and remembers the
 * tone so that the heart jumps only when it changes, whether health falls or rises.
 */
namespace Deadwall.Game.Battle;

/// <summary>The castle's hit points: green, then gold, then red.</summary>
public sealed class CastleHealthBar : Component
{
    private readonly Bar imgHeath = Kit.Bar(Tone.Go, 54).Named("CastleHealth");
    private readonly Image heart = Kit.Icon("heart", 80);
    private Tone tone = Tone.Go;

    public CastleHealthBar() => this.Sized(980, 54).Add(imgHeath.Fill(), heart.Pinned(Side.Left, 4));

    /// <summary>
    /// A maximum of zero counts as empty, which avoids the division. The bounds are exclusive: 450
    /// of 1000 gives Tone.Buy, and so does exactly 0.6.
    /// </summary>
    public void Show(double current, double most)
    {
        var share = most > 0 ? (float)(current / most) : 0;
        imgHeath.Value = share;
        imgHeath.Label.SetNumber(Math.Round(current), "0");

        var due = share switch
        {
            > 0.6f => Tone.Go,
            > 0.3f => Tone.Buy,
            _ => Tone.Stop,
        };
        if (due == tone)
            return;
        imgHeath.Tone = tone = due;
        heart.Punch();
    }
}
