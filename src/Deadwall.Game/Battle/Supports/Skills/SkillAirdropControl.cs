namespace Deadwall.Game.Battle;

/// <summary>The supply plane's button, which leaves the selling to a popup.</summary>
public sealed class SkillAirdropControl(BattleSkillRow row) : SkillControl(row)
{
    public override void UpgradeSkillData()
    {
        base.UpgradeSkillData();
        btnAds.SetActive(false);
    }

    protected override void BindKey() => Key.Clicked += OpenOffer;

    private void OpenOffer()
    {
        if (IsLocked)
            InfoAction();
        else
            GamePopupInGameController.instance?.ShowPopupAirdrop();
    }
}
