namespace Deadwall.Game.Ui;

/// <summary>The home screen's tabs. The bar's buttons have an order of their own, <see cref="GameTabbar.Tabbar"/>.</summary>
public enum HomeTab
{
    Heroes,
    Weapon,
    Fight,
    Shop,
    Upgrade,
    Endless,
    Nothing,
}
