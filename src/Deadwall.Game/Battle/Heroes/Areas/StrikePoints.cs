namespace Deadwall.Game.Battle;

/// <summary>Where the strikes of a skill that is not aimed may fall.</summary>
public static class StrikePoints
{
    public static IReadOnlyList<Vector2> All { get; } =
    [
        new(-2.8f, -2.6f),
        new(0, -2.2f),
        new(2.8f, -2.6f),
        new(-1.5f, -0.2f),
        new(1.5f, -0.2f),
        new(-2.8f, 2),
        new(0, 1.8f),
        new(2.8f, 2),
        new(-1.5f, 4.2f),
        new(1.5f, 4.2f),
        new(0, 6.2f),
    ];
}
