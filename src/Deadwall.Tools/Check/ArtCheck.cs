/*
 * Asks the art for each sheet by name, handing each load to the report separately.
 */
namespace Deadwall.Tools.Check;

/// <summary>Every sheet can be read.</summary>
internal sealed class ArtCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        foreach (var name in report.Content.Art.SheetNames)
            report.Try(() => report.Content.Art.Sheet(name));
    }
}
