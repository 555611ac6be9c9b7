using System.Text.RegularExpressions;

namespace Deadwall.Engine.Text;

/// <summary>
/// The placeholders and tags of a text: what code fills in and what labels read. A translation must keep them all,
/// in any order, and add none.
/// </summary>
public static partial class TermMarkup
{
    /// <summary>Each placeholder and tag, without spaces, in lower case and in order.</summary>
    public static List<string> Of(string text) =>
        [.. Pattern().Matches(text).Select(match => match.Value.Replace(" ", "").ToLowerInvariant()).Order()];

    /// <summary>What the translation lacks of the original's markup, and what it has besides.</summary>
    public static (List<string> Dropped, List<string> Added) Compare(string original, string translation)
    {
        var added = Of(translation);
        var dropped = new List<string>();
        foreach (var mark in Of(original))
        {
            if (!added.Remove(mark))
                dropped.Add(mark);
        }
        return (dropped, added);
    }

    [GeneratedRegex(@"\{\d+(?:[:,][^}]*)?\}|</?(?:b|s|sup|size|color|sprite)(?:[= ][^>]*)?>")]
    private static partial Regex Pattern();
}
