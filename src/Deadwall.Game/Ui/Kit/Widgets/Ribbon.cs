namespace Deadwall.Game.Ui;

/// <summary>A title on a banner, which is as long as the title needs unless it is given a width.</summary>
public sealed class Ribbon : Component
{
    private const float Tail = 96;
    private const float ShortestBand = 380;
    private const float LongestBand = 600;

    private readonly Image cloth = new();

    public Ribbon(string term, Tone tone)
    {
        Tone = tone;
        Label = Kit.Title(term).Named("Title").LimitWidth(LongestBand);
        var layout = new StackLayout(Axes.Y) { Padding = new Insets(Tail, 0, Tail, 22) };
        this.With(layout, cloth).Height(116).Add(Label, Kit.Box(ShortestBand, 0));
    }

    public Label Label { get; }

    public Tone Tone
    {
        set => cloth.Picture = Kit.Art("ribbon", value);
    }
}
