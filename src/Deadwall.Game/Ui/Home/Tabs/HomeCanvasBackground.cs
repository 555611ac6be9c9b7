/*
 * Fills the area behind the tabs with one picture and swaps it when UpdateBackground is given a
 * tab. It starts on the fight picture.
 */
namespace Deadwall.Game.Ui;

/// <summary>The picture behind the tabs. The endless tab brings its own.</summary>
public sealed class HomeCanvasBackground : Component
{
    private const string _shopBG = "home/backdrops/shop";
    private const string _craftBG = "home/backdrops/armoury";
    private const string _fightBG = "ui/kit/dusk-sky";
    private const string _heroesBG = "home/backdrops/barracks";
    private const string _castleBG = "home/backdrops/laboratory";

    private readonly Image _imgBG = new(_fightBG) { Fit = ImageFit.Cover };

    public HomeCanvasBackground() => this.With(_imgBG).Fill();

    /// <summary>
    /// Endless has no picture here and throws, as does a value outside the enum, so callers must
    /// leave the background alone for that tab. A new tab needs a case of its own.
    /// </summary>
    public static string PictureOf(GameTabbar.Tabbar tab) =>
        tab switch
        {
            GameTabbar.Tabbar.Shop => _shopBG,
            GameTabbar.Tabbar.Weapon => _craftBG,
            GameTabbar.Tabbar.Fight => _fightBG,
            GameTabbar.Tabbar.Heroes => _heroesBG,
            GameTabbar.Tabbar.Research => _castleBG,
            _ => throw new ArgumentOutOfRangeException(nameof(tab), tab, null),
        };

    public void UpdateBackground(GameTabbar.Tabbar tab) => _imgBG.SetPicture(PictureOf(tab));
}
