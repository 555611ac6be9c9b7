namespace Deadwall.Game.Progression;

/// <summary>A hero's stars where a row of eight would not fit: one star and the count beside it.</summary>
public sealed class StarCount : Component
{
    private readonly Label count;

    public StarCount(float size = 44)
    {
        count = Kit.Number().FontSize(size * 0.85f);
        Kit.Row(2, Kit.Icon("star", size), count).With(this);
    }

    public StarCount Set(int stars)
    {
        count.SetNumber(Math.Max(stars, 1));
        return this;
    }
}
