using System.Collections.Concurrent;

namespace Deadwall.Engine.Text;

/// <summary>
/// The fonts of <c>fonts/fonts.json</c> and the sets of inline icons of <c>fonts/icons.json</c>. A language may give a
/// font other faces, for the letters of its script.
/// </summary>
public sealed class FontLibrary
{
    private const string FontsFile = "fonts/fonts.json";
    private const string IconsFile = "fonts/icons.json";

    private readonly string folder;
    private readonly Dictionary<string, Font> fonts = [];
    private readonly Dictionary<string, IconLookup> iconSets = [];
    private readonly ConcurrentDictionary<(string Font, string Language), string[]> chosen = [];
    private readonly ConcurrentDictionary<(string Font, string Language), Font> inLanguage = [];
    private int choices;

    private FontLibrary(ContentLibrary content)
    {
        folder = Path.Combine(content.Root, "fonts");
        foreach (var (name, files) in content.ReadJson<Dictionary<string, string[]>>(FontsFile))
            fonts[name] = new Font(name, files.Select(file => Path.Combine(folder, file)));

        foreach (var (name, keys) in content.ReadJson<Dictionary<string, Dictionary<string, string>>>(IconsFile))
        {
            var pictures = keys.ToDictionary(icon => icon.Key, icon => content.Art.Get(icon.Value));
            var byName = pictures.GetAlternateLookup<ReadOnlySpan<char>>();
            iconSets[name] = icon => byName.TryGetValue(icon, out var picture) ? picture : null;
        }
    }

    public static FontLibrary Current => Of(Content.Library);

    /// <summary>Counts the faces chosen for languages, so that what a font was found to be can be kept until then.</summary>
    public int Choices => Volatile.Read(ref choices);

    public static FontLibrary Of(ContentLibrary content) => content.Shared(static from => new FontLibrary(from));

    public Font Font(string name) =>
        fonts.GetValueOrDefault(name) ?? throw new ContentException(FontsFile, name, "there is no such font");

    /// <summary>The font as the language draws it: with the faces it chose, or else as it is.</summary>
    public Font Font(string name, string language)
    {
        if (!chosen.ContainsKey((name, language)))
            return Font(name);
        return inLanguage.GetOrAdd(
            (name, language),
            static (key, library) =>
                new Font(
                    $"{key.Font}.{key.Language}",
                    library.chosen[key].Select(file => Path.Combine(library.folder, file))
                ),
            this
        );
    }

    /// <summary>Makes a language draw the font with these faces, the preferred one first.</summary>
    /// <exception cref="ContentException">The font is unknown or a face is missing.</exception>
    public void Choose(string language, string name, IReadOnlyList<string> files)
    {
        Font(name);
        if (files.Count == 0)
            throw new ContentException(FontsFile, name, $"{language} gives it no faces");
        foreach (var file in files)
        {
            if (!File.Exists(Path.Combine(folder, file)))
                throw new ContentException($"fonts/{file}", null, $"is missing, and {language} draws {name} with it");
        }
        chosen[(name, language)] = [.. files];
        // Games on other threads share the library, and may choose at the same time.
        Interlocked.Increment(ref choices);
    }

    /// <summary>The paths of the faces that draw a font in a language.</summary>
    public IReadOnlyList<string> Faces(string name, string language) =>
        chosen.TryGetValue((name, language), out var files)
            ? [.. files.Select(file => Path.Combine(folder, file))]
            : [.. Font(name).Files];

    public IReadOnlyCollection<string> Names => fonts.Keys;

    public IconLookup Icons(string set) =>
        iconSets.GetValueOrDefault(set) ?? throw new ContentException(IconsFile, set, "there is no such set of icons");
}
