using System.Text.RegularExpressions;

namespace Deadwall.Harness;

/// <summary>What no label may show, whether or not its text was looked up: the text came from the code, not the table.</summary>
public static partial class RawText
{
    /// <summary>A term's key, or an unfilled place in a text.</summary>
    [GeneratedRegex(@"\b[a-z]{2,}_[a-z0-9_]+\b|\{\d\}")]
    private static partial Regex Term { get; }

    /// <summary>A number that is none.</summary>
    [GeneratedRegex(@"\bNaN\b|Infinity|∞")]
    private static partial Regex NoNumber { get; }

    [GeneratedRegex(@"(^|[\sx>])-\d(?!\d*%)")]
    private static partial Regex Negative { get; }

    public static bool LooksLikeTerm(string shown) => Term.IsMatch(shown);

    /// <summary>
    /// A term, a place, a number that is none or, but on a button that takes some away, one that is negative: a label
    /// shows those only when a value has gone wrong.
    /// </summary>
    public static bool IsRaw(Label label) =>
        LooksLikeTerm(label.Text)
        || NoNumber.IsMatch(label.Text)
        || (label.Node.GetAbove<Button>() is null && Negative.IsMatch(label.Text));
}
