namespace Deadwall.Game.Battle;

/// <summary>The supply plane's button, which leaves the selling to a popup.</summary>
public sealed class SkillAirdropControl(BattleSkillRow row) : SkillControl(row)
{
    protected override void OnClicked()
    {
        if (IsLocked)
            InfoAction();
        else
            GamePopupInGameController.instance?.ShowPopupAirdrop();
    }
}
