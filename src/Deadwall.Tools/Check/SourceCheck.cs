using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Deadwall.Tools.Check;

/// <summary>
/// The pictures and terms that the game's code names outright exist. The code is parsed, so a call is found however
/// it is wrapped and a comment is never taken for code. Keys that are put together at run time are left to the shots
/// and the tests.
/// </summary>
internal sealed partial class SourceCheck : IContentCheck
{
    private const string Source = "src/Deadwall.Game";

    /// <summary>The parameters that take a term, in the kit's builders and on a label.</summary>
    private static readonly string[] TermParameters = ["term", "titleTerm", "placeholderTerm"];

    private static readonly HashSet<string> KitBuilders =
    [
        .. typeof(Kit)
            .GetMethods()
            .Where(method => method.GetParameters() is [{ Name: var first }, ..] && TermParameters.Contains(first))
            .Select(method => method.Name),
    ];

    public void Run(ContentReport report)
    {
        var checkout = Path.GetDirectoryName(report.Content.Root)!;
        var source = Path.Combine(checkout, Source);
        if (!Directory.Exists(source))
        {
            report.Fault(Source, null, "is missing, so the terms and pictures that the code names cannot be checked");
            return;
        }

        foreach (var path in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories))
        {
            if (!IsBuildOutput(Path.GetRelativePath(source, path)))
                CheckFile(report, Path.GetRelativePath(checkout, path), File.ReadAllText(path));
        }
    }

    private static bool IsBuildOutput(string path) => path.Split(Path.DirectorySeparatorChar)[0] is "bin" or "obj";

    private static void CheckFile(ContentReport report, string file, string code)
    {
        var tree = CSharpSyntaxTree.ParseText(code);
        foreach (var literal in tree.GetRoot().DescendantNodes().OfType<LiteralExpressionSyntax>())
        {
            // An empty term is a widget that shows no words of its own.
            if (!literal.IsKind(SyntaxKind.StringLiteralExpression) || literal.Token.ValueText.Length == 0)
                continue;
            var text = literal.Token.ValueText;
            var place = $"line {tree.GetLineSpan(literal.Span).StartLinePosition.Line + 1}";
            if (IsTermArgument(literal))
                report.Term(file, place, text);
            else if (IsPictureKey(literal, text, report.Content))
                report.Picture(file, place, text);
        }
    }

    /// <summary>The first argument of a call that looks a term up, or an argument named as a term.</summary>
    private static bool IsTermArgument(LiteralExpressionSyntax literal)
    {
        if (
            literal.Parent
            is not ArgumentSyntax
            {
                Parent: ArgumentListSyntax { Parent: InvocationExpressionSyntax call } arguments
            } argument
        )
            return false;
        if (argument.NameColon is { } named)
            return TermParameters.Contains(named.Name.Identifier.ValueText);
        if (arguments.Arguments.IndexOf(argument) != 0)
            return false;

        return call.Expression switch
        {
            MemberAccessExpressionSyntax { Expression: var owner, Name.Identifier.ValueText: var method } => (
                owner.ToString() == nameof(Terms) && method is nameof(Terms.Get) or nameof(Terms.Format)
            )
                || (owner.ToString() == nameof(Kit) && KitBuilders.Contains(method))
                || method == nameof(Label.SetTerm),
            IdentifierNameSyntax { Identifier.ValueText: var method } => method == nameof(Label.SetTerm),
            _ => false,
        };
    }

    /// <summary>A whole key on a sheet that exists, and not the start of a key that the code puts together.</summary>
    private static bool IsPictureKey(LiteralExpressionSyntax literal, string text, ContentLibrary content)
    {
        var art = content.Art;
        if (
            literal.Parent is BinaryExpressionSyntax { RawKind: (int)SyntaxKind.AddExpression } sum
            && sum.Left == literal
        )
            return false;
        var match = PictureKey().Match(text);
        return match.Success
            && art.HasSheet(match.Groups["sheet"].Value)
            && !art.HasSheet(text)
            && !content.Exists($"rigs/{text}.json");
    }

    [GeneratedRegex(@"^(?<sheet>[\w/-]+)/[\w-]*\w$")]
    private static partial Regex PictureKey();
}
