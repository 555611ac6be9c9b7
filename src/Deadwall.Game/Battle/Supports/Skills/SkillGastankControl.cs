namespace Deadwall.Game.Battle;

/// <summary>The gas tank's button. The tank is taken off it, and its charge is spent only when it is dropped.</summary>
public sealed class SkillGastankControl(BattleSkillRow row, GastankTemdControl gastankTemdControl) : SkillControl(row)
{
    private bool hadVideo;

    /// <summary>One video a battle.</summary>
    public override int? VideosLeft => hadVideo ? 0 : null;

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

    protected override void BindKey() => UseWhenDragged();

    protected override void EndVideoAds()
    {
        hadVideo = true;
        InCreaseSkillNumb(1);
    }
}
