namespace Deadwall.Game.Ui;

/// <summary>
/// Gives the back key its meaning, after everything else has had the chance to take it: close the top popup of the
/// game, else the home screen's, else the quests over it, else step back a tab.
/// </summary>
public sealed class GameUIManager : Component
{
    /// <summary>A battle is running, and answers the key itself once the game's popups are closed.</summary>
    public bool inGamePlay;

    /// <summary>A press that closed no popup, for a scene that is neither the home screen nor a battle.</summary>
    public event Action? Unclaimed;

    public static GameUIManager? instance => Globals.Get<GameUIManager>();

    public static GameUIManager GetInstance() => Globals.Ensure(static () => Scene.Keep(new GameUIManager()));

    protected override void LateUpdate()
    {
        if (!BackKey.WentDown || MainController.GetInstance().CloseCurrentPopup() || inGamePlay)
            return;
        if (GamePopupController.instance?.CloseCurrentPopup() == true)
            return;
        if (QuestPanel.Instance is { IsShown: true } quests)
        {
            quests.Hide();
            return;
        }
        HomeController.GetInstance()?.OnBackPrevTab();
        Unclaimed?.Invoke();
    }
}
