using System.Globalization;

namespace Deadwall.Tools.Bench;

/// <summary>
/// The most that each named figure may reach, as given on the command line as <c>name=value</c>; for the crowd, which
/// is better the bigger it is, the least.
/// </summary>
internal sealed class Limits
{
    /// <summary>The figures of the last line, in its order.</summary>
    public static readonly string[] Figures =
    [
        "crowd",
        "step_ms",
        "growth",
        "crowd_wall",
        "step_wall_ms",
        "growth_wall",
        "bytes_per_frame",
        "full_collections",
        "draw_calls",
        "over_floor",
        "rss_mb",
        "rss_home_mb",
        "hour_growth_mb",
    ];

    private static readonly string[] Least = ["crowd", "crowd_wall"];

    private readonly List<(string Name, double Most)> limits = [];

    /// <exception cref="ArgumentException">A limit is not of the form <c>name=number</c>, or names no figure.</exception>
    public static Limits Parse(IEnumerable<string> given)
    {
        var parsed = new Limits();
        foreach (var text in given)
        {
            var parts = text.Split('=', 2, StringSplitOptions.TrimEntries);
            if (
                parts is not [{ Length: > 0 } name, var value]
                || !double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var most)
            )
                throw new ArgumentException($"\"{text}\" is not a limit: write it as name=number, say step_ms=2.");
            if (!Figures.Contains(name))
                throw new ArgumentException(
                    $"\"{name}\" is no figure of the bench; it has {string.Join(", ", Figures)}."
                );
            parsed.limits.Add((name, most));
        }
        return parsed;
    }

    /// <summary>Each figure that passes its limit, and each limit that names no figure.</summary>
    public List<string> Broken(IReadOnlyList<(string Name, double Value)> figures)
    {
        List<string> broken = [];
        foreach (var (name, most) in limits)
        {
            if (!figures.Any(figure => figure.Name == name))
                broken.Add($"{name} was not measured");
            else if (figures.First(figure => figure.Name == name).Value is var value && Least.Contains(name))
            {
                if (value < most)
                    broken.Add($"{name}={Format(value)} is under its limit of {Format(most)}");
            }
            else if (value > most)
                broken.Add($"{name}={Format(value)} is over its limit of {Format(most)}");
        }
        return broken;
    }

    public static string Format(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
