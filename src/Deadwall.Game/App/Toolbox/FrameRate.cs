namespace Deadwall.Game.App;

/// <summary>The player's choice between a smooth picture and a cool machine.</summary>
public static class FrameRate
{
    private const int High = 60;
    private const int Low = 30;

    public static bool IsHigh => Prefs.GetInt(PlayerPreferDefined.HIGH_FRAME_RATE, 1) == 1;

    public static void ApplySaved() => World.Current.TargetFrameRate = IsHigh ? High : Low;
}
