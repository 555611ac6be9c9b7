/*
 * Restyles the label each time it is shown or translated, after a short wait. The node must
 * already have a Label when this wakes, or Wake throws.
 */
namespace Deadwall.Game.App;

/// <summary>Gives the label on its node the current language's font material, whenever the label is translated.</summary>
public sealed class LanguageHelper(FontMaterialType materialType) : Component
{
    private const float Delay = 0.2f;

    private Label _lblLanguage = null!;

    protected override void Wake()
    {
        _lblLanguage = Node.Get<Label>() ?? throw new InvalidOperationException($"{Node} has no label.");
        _lblLanguage.Localized += OnLocalLizeCallBack;
    }

    protected override void Shown() => OnLocalLizeCallBack();

    private void OnLocalLizeCallBack() => Run(ChangeFontMaterial());

    private Steps ChangeFontMaterial()
    {
        yield return Wait.Seconds(Delay);
        // The language is read after the wait, so the one current by then counts. Without a
        // matching material the style stays; with one, only the outline comes from it and the
        // label keeps its own colour.
        if (
            GameAssetDataManager.GetInstance().fontMaterialAssetData.GetFontMaterial(Terms.Language, materialType) is
            { } material
        )
            _lblLanguage.Style = _lblLanguage.Style with
            {
                Outline = material.fontMaterial,
                Color = _lblLanguage.Color,
            };
    }
}
