using System.Text.RegularExpressions;

namespace Deadwall.Harness;

/// <summary>What no label may show, whether or not its text was looked up: the text came from the code, not the table.</summary>
public static partial class RawText
{
    /// <summary>A term's key, an unfilled place in a text, or a number that is negative or none.</summary>
    [GeneratedRegex(@"\b[a-z]{2,}_[a-z0-9_]+\b|\{\d\}|\bNaN\b|Infinity|∞|(^|[\sx>])-\d(?!\d*%)")]
    private static partial Regex Raw { get; }

    public static bool IsRaw(string shown) => Raw.IsMatch(shown);
}
