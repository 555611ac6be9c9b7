namespace Deadwall.Game.Ui;

public sealed partial class GameTabbar
{
    /// <summary>The home tabs, in the order of the tab bar's buttons.</summary>
    public enum Tabbar
    {
        Shop,
        Weapon,
        Fight,
        Heroes,
        Research,
        Endless,
    }
}
