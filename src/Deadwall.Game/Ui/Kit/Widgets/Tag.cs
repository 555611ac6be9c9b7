namespace Deadwall.Game.Ui;

/// <summary>A word or two on a small coloured plate.</summary>
public sealed class Tag : Component
{
    public Tag(string term, Color color)
    {
        Label = Kit.Heading(term).FontSize(30);
        Plate = new Image(Kit.Art("tag")) { Color = color };
        this.With(new StackLayout(Axes.X) { Padding = new Insets(20, 8, 20, 11) }, Plate).Add(Label);
    }

    public Label Label { get; }
    public Image Plate { get; }
}
