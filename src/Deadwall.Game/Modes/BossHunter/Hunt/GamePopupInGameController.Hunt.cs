namespace Deadwall.Game.Battle;

public sealed partial class GamePopupInGameController
{
    private PopupController? popupBossInfo;

    public void ShowPopupBossInfo() => Open(ref popupBossInfo, BossInGameUI.Build);
}
