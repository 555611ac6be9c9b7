/*
 * Holds a width and height in pixels and parses them from the command line, where a side out of
 * range is reported, not clamped; the constructor itself checks nothing.
 */
using System.CommandLine;

namespace Deadwall.Desktop.Windowing;

/// <summary>The size of a window or a screenshot.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public const int MinSide = 90;
    public const int MaxSide = 8192;

    /// <summary>The command-line option "--size WxH".</summary>
    public static Option<PixelSize?> Option(string description) =>
        new("--size")
        {
            Description = description,
            HelpName = "WxH",
            CustomParser = result =>
            {
                var text = result.Tokens[0].Value;
                // "1280x720" passes; "1280" and "1x2x3" do not split into two parts, and "80x720"
                // fails because 80 is under 90.
                if (text.Split('x', 'X') is [var w, var h] && IsSide(w, out var width) && IsSide(h, out var height))
                    return new PixelSize(width, height);

                result.AddError($"--size takes WIDTHxHEIGHT, each from {MinSide} to {MaxSide}, not '{text}'.");
                return null;
            },
        };

    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= MinSide and <= MaxSide;
}
