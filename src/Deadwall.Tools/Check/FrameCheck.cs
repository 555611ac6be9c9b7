/*
 * Reflects over two classes of constants and requires that the content knows each string they
 * hold. Terms are looked up in the term tables; sound names may match either a group or a playlist
 * in the bank.
 */
namespace Deadwall.Tools.Check;

/// <summary>The sounds, playlists and terms that the code names.</summary>
internal sealed class FrameCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        foreach (var term in ConstantsOf(typeof(LangKeys)))
            report.Require(Terms.Has(term), "strings/English", term, "there is no such term");

        var bank = SoundBank.Of(report.Content);
        foreach (var name in ConstantsOf(typeof(SoundManager)))
            report.Require(
                bank.Groups.ContainsKey(name) || bank.Playlists.ContainsKey(name),
                "audio",
                name,
                "there is no such sound"
            );
    }

    /// <summary>
    /// Only public const fields count: IsLiteral drops static readonly ones, and OfType drops
    /// constants that are not strings.
    /// </summary>
    private static IEnumerable<string> ConstantsOf(Type type) =>
        type.GetFields().Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<string>();
}
