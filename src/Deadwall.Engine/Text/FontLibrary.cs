namespace Deadwall.Engine.Text;

/// <summary>The fonts of <c>fonts/fonts.json</c> and the sets of inline icons of <c>fonts/icons.json</c>.</summary>
public sealed class FontLibrary
{
    private const string FontsFile = "fonts/fonts.json";
    private const string IconsFile = "fonts/icons.json";

    private readonly Dictionary<string, Font> fonts = [];
    private readonly Dictionary<string, IconLookup> iconSets = [];

    private FontLibrary(ContentLibrary content)
    {
        foreach (var (name, files) in content.ReadJson<Dictionary<string, string[]>>(FontsFile))
            fonts[name] = new Font(name, files.Select(file => Path.Combine(content.Root, "fonts", file)));

        foreach (var (name, keys) in content.ReadJson<Dictionary<string, Dictionary<string, string>>>(IconsFile))
        {
            var pictures = keys.ToDictionary(icon => icon.Key, icon => content.Art.Get(icon.Value));
            var byName = pictures.GetAlternateLookup<ReadOnlySpan<char>>();
            iconSets[name] = icon => byName.TryGetValue(icon, out var picture) ? picture : null;
        }
    }

    public static FontLibrary Current => Of(Content.Library);

    public static FontLibrary Of(ContentLibrary content) => content.Shared(static from => new FontLibrary(from));

    public Font Font(string name) =>
        fonts.GetValueOrDefault(name) ?? throw new ContentException(FontsFile, name, "there is no such font");

    public IconLookup Icons(string set) =>
        iconSets.GetValueOrDefault(set) ?? throw new ContentException(IconsFile, set, "there is no such set of icons");
}
