namespace Deadwall.Game.Ui;

/// <summary>A stat's name on the left; its value and, in green, what the next level adds on the right.</summary>
public sealed class StatRow : Component
{
    /// <summary>Lays out readouts that the screen keeps for itself.</summary>
    public StatRow(string term, string? icon, Label value, Label gain, Bar? bar)
    {
        (Value, Gain, Bar) = (value, gain, bar);
        var name = Kit.Caption(term).FontSize(34).Aligned(Side.Left).Wide();
        var line = Kit.Row(16, icon is null ? null : Kit.Icon(icon, 48), name, Value, Gain);
        this.Named(term).Wide().With(new StackLayout(Axes.Y) { Gap = 4 }).Add(line, Bar);
    }

    public Label Value { get; }
    public Label Gain { get; }
    public Bar? Bar { get; }

    public StatRow Set(string value, string gain = "", float share = 0)
    {
        Value.Text = value;
        Gain.Text = gain;
        Bar?.Value = share;
        return this;
    }
}
