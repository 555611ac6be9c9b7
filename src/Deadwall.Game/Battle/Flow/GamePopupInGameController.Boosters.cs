/*
 * Opens each offer through the shared popup helpers, which pause the battle until the last holding
 * popup closes.
 */
namespace Deadwall.Game.Battle;

// The offers that sell boosters. The battle waits behind them.
public sealed partial class GamePopupInGameController
{
    private PopupController? popupIdleBundle;
    private PopupController? popupBuyAutotap;

    public void ShowPopupIdleBundle() => OpenUntilResult(ref popupIdleBundle, PopupIdleBundleControl.Build);

    public void ShowPopupBuyAutotap() => OpenUntilResult(ref popupBuyAutotap, PopupAutoTapIAPUI.Build);

    public void ShowPopupBuyAutoUpgrade(int heroIndex)
    {
        // A local instead of a field, so each call builds a fresh popup for its hero, destroyed
        // once hidden.
        PopupController? popup = null;
        Open(ref popup, PopupAutoUpgradeHero.Build).SetAutoUpgradeData(heroIndex);
        popup!.DestroysOnHide = true;
        HoldBattleUnder(popup);
    }
}
