/*
 * Takes the languages from folder names alone when built; Find then has a language's files parsed
 * on its first request and returns that same table afterwards.
 */
namespace Deadwall.Engine.Text;

/// <summary>The term tables: one for each folder under <c>strings/</c>, read when it is first needed.</summary>
public sealed class TermLibrary
{
    /// <summary>
    /// Case is ignored, so "english" finds the folder "English".
    /// </summary>
    private readonly Dictionary<string, Lazy<TermTable>> tables = new(StringComparer.OrdinalIgnoreCase);

    private TermLibrary(ContentLibrary content)
    {
        var root = Path.Combine(content.Root, "strings");
        // Without a strings folder, Languages is empty and Find returns null.
        foreach (var folder in Directory.Exists(root) ? Directory.GetDirectories(root) : [])
            tables[Path.GetFileName(folder)] = new(() => new TermTable(folder));
        Languages = [.. tables.Keys.Order(StringComparer.Ordinal)];
    }

    public IReadOnlyList<string> Languages { get; }

    public static TermLibrary Of(ContentLibrary content) => content.Shared(static from => new TermLibrary(from));

    public TermTable? Find(string language) => tables.GetValueOrDefault(language)?.Value;
}
