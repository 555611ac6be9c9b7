/*
 * Keeps star images in a list that only grows: Set adds the missing ones, then shows and lights
 * each by its index.
 */
namespace Deadwall.Game.Ui;

/// <summary>Stars in a row, the first of them lit.</summary>
public sealed class StarRow : Component
{
    private readonly List<Image> stars = [];
    private readonly float size;

    public StarRow(float size)
    {
        this.size = size;
        this.With(new StackLayout(Axes.X) { Gap = -size * 0.08f });
    }

    /// <summary>
    /// Throws until Set has had a total above the index.
    /// </summary>
    public Image this[int index] => stars[index];

    public StarRow Set(int lit, int total)
    {
        while (stars.Count < total)
            stars.Add(Kit.Icon(null, size).Under(this));
        // After a total of 5, Set(2, 3) lights stars 0 and 1, leaves 2 unlit and hides 3 and 4.
        foreach (var (index, star) in stars.Index())
        {
            star.SetActive(index < total);
            star.SetIcon(index < lit ? "star" : "star-off");
        }
        return this;
    }
}
