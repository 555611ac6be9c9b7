namespace Deadwall.Game.App;

public enum FontMaterialType
{
    Normal,
    Glow,
    Outline,
    Outline2,
    Shadow,
    Shadow2,
}

/// <summary>
/// How each language draws its letters: the faces that hold its script, and how they are edged (a script with fine
/// strokes may want a lighter edge).
/// </summary>
public sealed class FontMaterialAssetData
{
    public List<FontMaterialLanguage> listAllLangFont = [];

    /// <summary>
    /// Hands each language's faces to the fonts of the running game's content, so that every label finds its letters
    /// in any language. Content without the file (a test's) keeps its fonts as they are.
    /// </summary>
    public static void ChooseFonts()
    {
        if (!Content.Library.Exists(FileUtils.DataFile(nameof(FontMaterialAssetData))))
            return;
        var fonts = FontLibrary.Current;
        foreach (
            var entry in FileUtils.LoadJsonFile<FontMaterialAssetData>(nameof(FontMaterialAssetData)).listAllLangFont
        )
        {
            foreach (var (font, files) in entry.fonts)
                fonts.Choose(entry.language, font, files);
        }
    }

    public FontMaterial? GetFontMaterial(string language, FontMaterialType fontMaterialType) =>
        listAllLangFont
            .Find(entry => entry.language.Equals(language, StringComparison.OrdinalIgnoreCase))
            ?.listFontMaterial.Find(material => material.fontMaterialType == fontMaterialType);
}

public sealed class FontMaterialLanguage
{
    public string language = "";

    /// <summary>By font of <c>fonts/fonts.json</c>, the faces that draw it in this language; a font it omits is drawn as it is.</summary>
    public Dictionary<string, string[]> fonts = [];
    public List<FontMaterial> listFontMaterial = [];
}

public sealed class FontMaterial
{
    public FontMaterialType fontMaterialType;

    /// <summary>The colour of the letters' edge, if they have one.</summary>
    public Color? fontMaterial;
}
