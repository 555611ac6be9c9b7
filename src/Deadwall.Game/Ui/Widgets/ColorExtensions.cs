namespace Deadwall.Game.Ui;

/// <summary>Reads colours that were typed by hand.</summary>
public static class ColorExtensions
{
    /// <summary>With any number of "#"; transparent black if it is no colour.</summary>
    public static Color FromHex(string hex) =>
        Color.TryParse("#" + hex.Replace("#", ""), out var color) ? color : default;
}
