using System.Text.RegularExpressions;

namespace Deadwall.Tools.Check;

/// <summary>
/// The pictures and terms that the game's code names outright exist. Keys that are put together at run time are left
/// to the shots and the tests.
/// </summary>
internal sealed partial class SourceCheck : IContentCheck
{
    private static readonly Regex TermArgument = new(
        $"""\b(Terms\.(Get|Format)|SetTerm|Kit\.({string.Join('|', KitBuilders())}))\("(?<term>[^"\\]+)"[,)]"""
    );

    public void Run(ContentReport report)
    {
        var checkout = Path.GetDirectoryName(report.Content.Root)!;
        var source = Path.Combine(checkout, "src", "Deadwall.Game");
        if (!Directory.Exists(source))
            return;

        foreach (var path in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories))
        {
            foreach (var (index, line) in File.ReadLines(path).Index())
            {
                if (!line.TrimStart().StartsWith("//"))
                    CheckLine(report, Path.GetRelativePath(checkout, path), $"line {index + 1}", line);
            }
        }
    }

    private static void CheckLine(ContentReport report, string file, string place, string line)
    {
        var art = report.Content.Art;
        foreach (Match match in PictureKey().Matches(line))
        {
            var key = match.Groups["key"].Value;
            if (
                art.HasSheet(match.Groups["sheet"].Value)
                && !art.HasSheet(key)
                && !report.Content.Exists($"rigs/{key}.json")
            )
                report.Picture(file, place, key);
        }

        foreach (Match match in TermArgument.Matches(line))
            report.Term(file, place, match.Groups["term"].Value);
    }

    [GeneratedRegex(
        """
            "(?<key>(?<sheet>[\w/-]+)/[\w-]*\w)"(?!\s*\+)
            """
    )]
    private static partial Regex PictureKey();

    /// <summary>The kit's builders that take a term first.</summary>
    private static IEnumerable<string> KitBuilders() =>
        typeof(Kit)
            .GetMethods()
            .Where(method => method.GetParameters() is [{ Name: "term" or "titleTerm" or "placeholderTerm" }, ..])
            .Select(method => method.Name);
}
