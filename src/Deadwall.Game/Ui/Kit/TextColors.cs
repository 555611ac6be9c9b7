namespace Deadwall.Game.Ui;

/// <summary>Tags that colour the words after them, where the text's own named colours do not serve.</summary>
public static class TextColors
{
    public const string Countdown = "<color=#FEEA33>";
    public const string GemsSold = "<color=#FFA0F2>";
    public const string GemsFound = "<color=#87BD2E>";
    public const string Praise = "<color=\"#00FFD4\">";
}
