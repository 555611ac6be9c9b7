namespace Deadwall.Game.Battle;

/// <summary>The marks by which the player aims a skill.</summary>
public static class AimMarks
{
    private const int Chevrons = 18;
    private const float ReticleRadius = 2;

    /// <summary>A circle of one unit's radius: scale it to the range.</summary>
    public static Node Circle() =>
        new Node("Range").Add(new Sprite("heroes/gear/reticle").Scaled(1 / ReticleRadius).Spinning(8));

    /// <summary>A thread across the field, along the node's top.</summary>
    public static Node Line(Color color) =>
        new Node("Thread")
            .OnLayer(SortLayer.Effects)
            .Add(
                new Sprite("weapons/shots/band") { Color = color.WithAlpha(0.7f) }
                    .Scaled(0.7f, 108)
                    .At(0, 10)
            )
            .AddAll(
                Enumerable
                    .Range(2, Chevrons)
                    .Select(step =>
                        new Sprite("heroes/gear/chevron") { Color = color }
                            .At(0, step)
                            .Bobbing(0.15f, 0.5f)
                    )
            );
}
