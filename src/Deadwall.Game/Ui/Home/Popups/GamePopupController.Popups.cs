namespace Deadwall.Game.Ui;

// The popups that the home screens can ask for.
public sealed partial class GamePopupController
{
    public void ShowPopupSetting() => MainController.GetInstance().ShowPopupSettings();
}
