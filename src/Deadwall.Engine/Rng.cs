namespace Deadwall.Engine;

/// <summary>The running game's seeded random source.</summary>
public static class Rng
{
    private const int Resolution = 1 << 24;

    /// <summary>From 0 to 1, both ends possible.</summary>
    public static float Value => World.Current.Random.Next(Resolution + 1) / (float)Resolution;

    /// <summary>Excludes <paramref name="max"/>; equal bounds give that value.</summary>
    public static int Range(int min, int max) =>
        max >= min ? World.Current.Random.Next(min, max) : min - World.Current.Random.Next(min - max);

    /// <summary>Includes both ends.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A draw for looks and sounds. It has its own stream, so a new spark never changes how a battle goes.</summary>
    public static float Cosmetic(float min, float max) => Cosmetic(min, max, World.Current.CosmeticRandom);

    /// <summary>As <see cref="Cosmetic(float, float)"/>, from a game's cosmetic source already at hand.</summary>
    internal static float Cosmetic(float min, float max, Random random) => min + (max - min) * random.NextSingle();
}
