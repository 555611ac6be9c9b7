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

/// <summary>How each language's letters are edged; a script with fine strokes may want a lighter edge.</summary>
public sealed class FontMaterialAssetData
{
    public List<FontMaterialLanguage> listAllLangFont = [];

    public FontMaterial? GetFontMaterial(string language, FontMaterialType fontMaterialType) =>
        listAllLangFont
            .Find(entry => entry.language.Equals(language, StringComparison.OrdinalIgnoreCase))
            ?.listFontMaterial.Find(material => material.fontMaterialType == fontMaterialType);
}

public sealed class FontMaterialLanguage
{
    public string language = "";
    public List<FontMaterial> listFontMaterial = [];
}

public sealed class FontMaterial
{
    public FontMaterialType fontMaterialType;

    /// <summary>The colour of the letters' edge, if they have one.</summary>
    public Color? fontMaterial;
}
