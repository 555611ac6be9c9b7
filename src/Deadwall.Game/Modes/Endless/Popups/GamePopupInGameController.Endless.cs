namespace Deadwall.Game.Battle;

// The popups of the endless run. The fight goes on behind all but the prize ring.
public sealed partial class GamePopupInGameController
{
    private PopupController? popupLuckySpin;
    private PopupController? popupEndlessPoint;
    private PopupController? popupSkipLevel;
    private PopupController? popupPrestige;

    // Not for the back key to close: the ring decides when it may go.
    public void showPopupLuckySpin() => Offer(ref popupLuckySpin, PopupLuckyLootBoxControl.Build, current: false);

    public void ShowPopupEndlessPoint() => Offer(ref popupEndlessPoint, PopupEndlessPointControl.Build);

    public void ShowPopupSkipLevel() => Offer(ref popupSkipLevel, PopupSkipLevelControl.Build);

    public void ShowPopupPrestige() => Offer(ref popupPrestige, PrestigeInfoUI.Build);

    private void Offer(ref PopupController? popup, Func<Component> build, bool current = true)
    {
        if (!battle.IsDecided && popup is not { IsOpen: true })
            Open(ref popup, build, current);
    }
}
