namespace Deadwall.Game.Ui;

/// <summary>A red mark that says something is waiting: "!" until it is given a count.</summary>
public sealed class Badge : Component
{
    public Badge()
    {
        var layout = new StackLayout(Axes.X) { Padding = new Insets(20, 0) };
        this.With(layout, new Image(Kit.Art("badge")))
            .Height(52)
            .Pinned(Side.TopRight, -10, -10)
            .Pulsing(0.06f)
            .Add(Label);
    }

    public Label Label { get; } = Kit.Number("!").FontSize(32);

    /// <summary>Shows the count, or hides the badge if there is none.</summary>
    public Badge Set(int count)
    {
        SetActive(count > 0);
        Label.SetNumber(count);
        return this;
    }
}
