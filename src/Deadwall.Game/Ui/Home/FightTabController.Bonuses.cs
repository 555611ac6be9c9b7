/*
 * Builds the tiles for the lucky spin, the city tax and the free stuff, each opening its popup and
 * carrying its own notification mark. Build puts them in the right rail and keeps the nodes, so
 * that Start can hide them from players who have not come far enough.
 */
namespace Deadwall.Game.Ui;

// The side buttons of the day's bonuses.
public sealed partial class FightTabController
{
    private static Node BuildLuckySpinButton()
    {
        var button = Kit.TileButton("shop/wheel/icon", "lucky_spin_button", static () =>
            MainController.GetInstance().ShowPopupLuckySpin()
        );
        LuckySpinNotiUI.On(button);
        return button;
    }

    private static Node BuildCityTaxButton()
    {
        var button = Kit.TileButton("shop/bonuses/city-tax", "city_tax_button", static () =>
            GamePopupController.instance?.ShowPopupCityTax()
        );
        CityTaxNotiUI.On(button);
        return button;
    }

    private static Node BuildFreeStuffButton()
    {
        var button = Kit.TileButton("shop/bonuses/free-stuff", "free_stuff_button", static () =>
            GamePopupController.instance?.ShowPopupFreeStuff()
        );
        FreeStuffNotiUI.On(button);
        return button;
    }
}
