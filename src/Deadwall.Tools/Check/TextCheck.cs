namespace Deadwall.Tools.Check;

/// <summary>The fonts, their inline icons and every language's terms can be read.</summary>
internal sealed class TextCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        report.Try(() => FontLibrary.Of(report.Content));
        var terms = TermLibrary.Of(report.Content);
        foreach (var fault in terms.Languages.SelectMany(language => terms.Find(language)!.Faults))
            report.Add(fault);
    }
}
