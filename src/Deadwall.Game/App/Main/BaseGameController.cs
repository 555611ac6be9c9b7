namespace Deadwall.Game.App;

/// <summary>The base of the controllers that run a scene or one of its large screens.</summary>
public abstract class BaseGameController : Component
{
    /// <summary>Leaves for another scene at normal speed.</summary>
    public void GotoScene(string sceneName)
    {
        Time.Scale = 1;
        MainController.GetInstance().goToScecen(sceneName);
    }

    public void ShowPopupMoney() => MainController.GetInstance().ShowPopupMoney();

    public void ShowLeaderBoard() => MainController.GetInstance().ShowPopupTopUser();

    public void ShowPackAllies() => MainController.GetInstance().showPopupAlliesPack();
}
