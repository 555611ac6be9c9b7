namespace Deadwall.Game.Ui;

/// <summary>The picture behind the tabs. The endless tab brings its own.</summary>
public sealed class HomeCanvasBackground : Component
{
    private const string FightBG = "ui/kit/dusk-sky";

    private readonly Image _imgBG = new(FightBG) { Fit = ImageFit.Cover };

    public HomeCanvasBackground() => this.With(_imgBG).Fill();

    public void UpdateBackground(GameTabbar.Tabbar tab) =>
        _imgBG.SetPicture(
            tab switch
            {
                GameTabbar.Tabbar.Shop => "home/backdrops/shop",
                GameTabbar.Tabbar.Weapon => "home/backdrops/armoury",
                GameTabbar.Tabbar.Fight => FightBG,
                GameTabbar.Tabbar.Heroes => "home/backdrops/barracks",
                GameTabbar.Tabbar.Research => "home/backdrops/laboratory",
                _ => throw new ArgumentOutOfRangeException(nameof(tab), tab, null),
            }
        );
}
