/*
 * Checks the parsed XML of a drawing before it is compiled, and throws a ContentException at the
 * first fault. One pass over the elements refuses forbidden tags and gathers ids; a second checks
 * references against them.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Deadwall.Engine.Assets;

/// <summary>Rejects what an SVG reader would pass over in silence, leaving a hole in the picture.</summary>
internal static partial class SvgRules
{
    public static void Enforce(string file, XElement root)
    {
        var ids = new HashSet<string>();
        foreach (var element in root.Descendants())
        {
            if (element.Name.LocalName is "text" or "filter" or "style" or "image" or "script")
                throw Fault(element, $"<{element.Name.LocalName}> is not allowed");
            if ((string?)element.Attribute("id") is { } id && !ids.Add(id))
                throw Fault(element, $"the id \"{id}\" is used twice");
        }

        // A separate pass, because a reference may stand before the element it names.
        foreach (var attribute in root.Descendants().Attributes())
        {
            if (TargetOf(attribute) is { } target && !ids.Contains(target))
                throw Fault(attribute, $"nothing has the id \"{target}\"");
        }

        ContentException Fault(IXmlLineInfo place, string problem) => new(file, $"line {place.LineNumber}", problem);
    }

    /// <summary>
    /// Both "#coin" in an href and "url(#coin)" give "coin". An href to another file keeps its
    /// whole text, which then has to match an id.
    /// </summary>
    private static string? TargetOf(XAttribute attribute) =>
        attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#')
        : Url().Match(attribute.Value) is { Success: true } url ? url.Groups[1].Value
        : null;

    [GeneratedRegex(@"^url\(#([^)]*)\)")]
    private static partial Regex Url();
}
