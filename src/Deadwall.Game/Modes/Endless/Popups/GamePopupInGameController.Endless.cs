namespace Deadwall.Game.Battle;

// The popups of the endless run. The run waits behind the offers; the prize ring holds it by itself.
public sealed partial class GamePopupInGameController
{
    private PopupController? popupLuckySpin;
    private PopupController? popupEndlessPoint;
    private PopupController? popupSkipLevel;
    private PopupController? popupPrestige;

    // Not for the back key to close: the ring decides when it may go.
    public void showPopupLuckySpin() =>
        Offer(ref popupLuckySpin, PopupLuckyLootBoxControl.Build, current: false, holds: false);

    public void ShowPopupEndlessPoint() => Offer(ref popupEndlessPoint, PopupEndlessPointControl.Build);

    public void ShowPopupSkipLevel() => Offer(ref popupSkipLevel, PopupSkipLevelControl.Build);

    public void ShowPopupPrestige() => Offer(ref popupPrestige, PrestigeInfoUI.Build);

    private void Offer(ref PopupController? popup, Func<Component> build, bool current = true, bool holds = true)
    {
        if (battle.IsDecided || popup is { IsOpen: true })
            return;
        Open(ref popup, build, current);
        if (holds)
            HoldBattleUnder(popup!);
    }
}
