namespace Deadwall.Game.Battle;

/// <summary>The gas tank's button. The tank is dragged off it, and its charge is spent only when it is dropped.</summary>
public sealed class SkillGastankControl(BattleSkillRow row, GastankTemdControl gastankTemdControl) : SkillControl(row)
{
    private bool hadVideo;

    public override void UsedSkill()
    {
        if (!canUsedSkill)
            return;
        if (Charges <= 0)
        {
            if (!CanPay())
                return;
            Pay();
            InCreaseSkillNumb(1);
        }
        gastankTemdControl.ShowGasTank(this);
    }

    public void DropGastank(Vector2 postion)
    {
        SpendCharge();
        StartCoolDown();
        GasTankControl.ShowDropGastank(postion, gastankTemdControl.Node.Parent!);
    }

    public override void UpgradeSkillData()
    {
        base.UpgradeSkillData();
        btnAds.SetActive(!hadVideo);
    }

    protected override void BindKey() => Key.Pressed += UsedSkill;

    protected override void EndVideoAds()
    {
        hadVideo = true;
        InCreaseSkillNumb(1);
    }
}
