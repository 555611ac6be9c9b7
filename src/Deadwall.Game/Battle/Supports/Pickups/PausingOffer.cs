namespace Deadwall.Game.Battle;

/// <summary>The body of a popup for which the battle waits.</summary>
public abstract class PausingOffer : Component
{
    public void CloseIt()
    {
        this.ClosePopup();
        GamePlayController.instance?.ContinueGame();
    }

    protected void HoldBattle()
    {
        if (Node.GetAbove<PopupController>() is { IsOpen: true })
            GamePlayController.instance?.PauseGame();
    }

    // The end of any video resumes the battle, even of one that was skipped.
    protected override void LateUpdate() => HoldBattle();
}
