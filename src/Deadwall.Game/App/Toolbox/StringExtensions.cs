using System.Globalization;

namespace Deadwall.Game.App;

/// <summary>Turns the paths and dates that are written in data into resource names and times.</summary>
public static class StringExtensions
{
    private const string Png = ".png";

    public static string RemoveRedundantResourceLink(this string path) =>
        path.RemoveRedundantResourcePrefix().RemovePngTail().Replace(".prefab", "");

    public static string RemoveRedundantResourcePrefix(this string path) => path.Replace("Assets/Resources/", "");

    public static string AddPngTail(this string path) => path + Png;

    public static string RemovePngTail(this string path) => path.Replace(Png, "");

    public static DateTime ToDate(this string text, string format) =>
        DateTime.ParseExact(text, format, CultureInfo.InvariantCulture);
}
