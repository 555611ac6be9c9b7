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
}
