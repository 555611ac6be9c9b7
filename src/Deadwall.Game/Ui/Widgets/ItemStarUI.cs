namespace Deadwall.Game.Ui;

/// <summary>The stars of a hero or a weapon. Its children are the stars, and only those that were earned show.</summary>
public sealed class ItemStarUI : Component
{
    private const int MostStars = 8;

    private readonly float size;

    public ItemStarUI(float size, int total = MostStars)
    {
        this.size = size;
        this.With(new StackLayout(Axes.X) { Gap = -size * 0.08f });
        for (var star = 0; star < total; star++)
            Kit.Icon("star", size).Inactive().Under(this);
    }

    /// <summary>The star that was earned last.</summary>
    public Node? Newest => Node.Children.LastOrDefault(star => star.IsActive);

    public void SetStar(int numbStar)
    {
        foreach (var (index, star) in Node.Children.Index())
            star.SetActive(index < numbStar);
    }

    /// <summary>Sets the stars into a row of empty sockets, which is returned, to show how many are still to come.</summary>
    public StarRow InSockets(int total = MostStars) => Kit.Stars(0, total, size).Add(this.Loose().At(Side.Left));
}
