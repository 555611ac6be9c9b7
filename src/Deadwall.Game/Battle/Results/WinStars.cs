namespace Deadwall.Game.Battle;

/// <summary>The three stars that crown a win screen.</summary>
public sealed class WinStars
{
    public const int Count = 3;

    private readonly WinStar[] listStar = [new(190), new(250), new(190)];

    /// <summary>The panel hangs from the top, so that the stars stay put while it grows below them.</summary>
    public Node Over(PopupFrame panel) =>
        new Node()
            .Fill()
            .Add(
                Kit.Rays(Palette.Gold, 1100).At(0, 610),
                panel.At(Side.Top, 0, -470),
                listStar[0].At(-235, 655).Turned(16),
                listStar[2].At(235, 655).Turned(-16),
                listStar[1].At(0, 710)
            );

    public Steps Light(int numbStar)
    {
        yield return Wait.Seconds(0.6f);
        foreach (var star in listStar.Take(numbStar))
        {
            star.Light();
            yield return Wait.Seconds(0.5f);
        }
        yield return Wait.Seconds(0.6f);
    }
}
