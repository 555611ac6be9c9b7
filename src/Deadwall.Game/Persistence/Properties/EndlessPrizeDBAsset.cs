namespace Deadwall.Game.Persistence;

/// <summary>Which prizes of the endless season have been claimed.</summary>
public static class EndlessPrizeDBAsset
{
    private const string Key = "endless.prize";

    public static void SetEndlessPrize(string text) => GameProperties.Set(Key, text);

    public static string GetEndlessPrize() => GameProperties.Get(Key)?.Trim() ?? "";
}
