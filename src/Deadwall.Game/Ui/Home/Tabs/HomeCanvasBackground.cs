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
                GameTabbar.Tabbar.Shop => FightBG,
                GameTabbar.Tabbar.Weapon => FightBG,
                GameTabbar.Tabbar.Fight => FightBG,
                GameTabbar.Tabbar.Heroes => FightBG,
                GameTabbar.Tabbar.Research => FightBG,
                _ => throw new ArgumentOutOfRangeException(nameof(tab), tab, null),
            }
        );
}
