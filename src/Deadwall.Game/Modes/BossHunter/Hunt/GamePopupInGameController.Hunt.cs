namespace Deadwall.Game.Battle;

public sealed partial class GamePopupInGameController
{
    private PopupController? popupBossInfo;

    /// <summary>The boss and its drawn skills, for which the battle waits.</summary>
    public void ShowPopupBossInfo() => OpenUntilResult(ref popupBossInfo, BossInGameUI.Build);
}
