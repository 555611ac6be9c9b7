/*
 * Draws a progress bar as a track with a filling and a label over it. The progress is stored only
 * in the filling's FillAmount, which Value and Set write at once and GlideTo moves over time.
 */
namespace Deadwall.Game.Ui;

/// <summary>A progress bar, with room for a text across it.</summary>
public sealed class Bar : Component
{
    public Bar(Tone tone, float height)
    {
        Tone = tone;
        // The text is 70% of the height but at least 28, so bars up to 40 high share that size.
        Label = Kit.Number().FontSize(MathF.Max(height * 0.7f, 28));
        this.Height(height).Wide().With(new Image(Kit.Art("track"))).Add(Filling.Fill(height * 0.13f), Label);
    }

    public Image Filling { get; } = new() { FillAmount = 0 };
    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Filling.FillAmount;
        set => Filling.FillAmount = value;
    }

    public Tone Tone
    {
        set => Filling.Picture = Kit.Art("bar", value);
    }

    /// <summary>Fills it to the share and writes "12/40" on it.</summary>
    public Bar Set(double amount, double goal)
    {
        Value = (float)(amount / goal);
        Label.Text = $"{TkHelper.FormatGameMoney(amount)}/{TkHelper.FormatGameMoney(goal)}";
        return this;
    }

    public void GlideTo(float value, float duration = 0.3f)
    {
        // Stops an earlier glide first, or it would go on writing FillAmount against the new
        // value.
        Filling.KillTweens();
        if (duration > 0)
            Filling.FillTo(value, duration).InRealTime();
        else
            Value = value;
    }
}
