namespace Deadwall.Game.Persistence;

/// <summary>The lucky spins that the player holds.</summary>
public static class LuckySpinDBAsset
{
    private const string Key = "luckyspin.numb";

    public static void SetLuckySpin(int numbSpin) => GameProperties.Set(Key, numbSpin);

    public static int GetLuckySpin() => GameProperties.GetInt(Key);
}
