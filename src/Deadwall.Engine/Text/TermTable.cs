using System.Text.Json;

namespace Deadwall.Engine.Text;

/// <summary>One language's texts by term, merged from every JSON file in its folder. Shared between games.</summary>
public sealed class TermTable
{
    private readonly Dictionary<string, string> texts = [];
    private readonly List<ContentException> faults = [];

    /// <summary>Reads all that can be read; a fault costs only the file or the term that has it.</summary>
    public TermTable(string folder)
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        var homes = new Dictionary<string, string>();
        foreach (var path in files.Order(StringComparer.Ordinal))
        {
            var file = $"strings/{Path.GetFileName(folder)}/{Path.GetFileName(path)}";
            try
            {
                using var document = JsonDocument.Parse(File.ReadAllText(path));
                Add(document.RootElement, file, homes);
            }
            catch (JsonException problem)
            {
                faults.Add(new ContentException(file, null, problem.Message, problem));
            }
        }
    }

    public IReadOnlyDictionary<string, string> Texts => texts;

    public IReadOnlyList<ContentException> Faults => faults;

    /// <summary>A letter and its accents as one character, as the fonts hold them (Vietnamese may be typed either way).</summary>
    private static string Composed(string text) => text.IsNormalized() ? text : text.Normalize();

    private void Add(JsonElement root, string file, Dictionary<string, string> homes)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            faults.Add(new ContentException(file, null, "must be a map from terms to texts"));
            return;
        }

        foreach (var term in root.EnumerateObject())
        {
            if (term.Value.ValueKind != JsonValueKind.String)
                faults.Add(new ContentException(file, term.Name, "must be a text"));
            else if (!homes.TryAdd(term.Name, file))
                faults.Add(new ContentException(file, term.Name, $"is already in {homes[term.Name]}"));
            else
                texts[term.Name] = Composed(term.Value.GetString()!);
        }
    }
}
