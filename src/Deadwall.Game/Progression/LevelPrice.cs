namespace Deadwall.Game.Progression;

/// <summary>How the price of the next level of a hero, a weapon, a defence or a research grows.</summary>
public static class LevelPrice
{
    /// <summary>The price of leaving a level, in single precision and with its fraction.</summary>
    public static float Of(float firstPrice, int level, float growth = GameConstant.UpgradePriceGrowth) =>
        MathF.Pow(growth, level - 1) * firstPrice;
}
