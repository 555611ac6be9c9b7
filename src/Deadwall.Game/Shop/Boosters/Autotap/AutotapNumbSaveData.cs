namespace Deadwall.Game.Shop;

/// <summary>How many hands have been bought beside the first.</summary>
public static class AutotapNumbSaveData
{
    private const string Key = "autotap.numb";

    public static int GetNumbAutotap() => GameProperties.GetInt(Key);

    public static void SetNumbAutoTap(int numbAutotap) => GameProperties.Set(Key, numbAutotap);
}
