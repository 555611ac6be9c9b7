namespace Deadwall.Game.Battle;

/// <summary>A barrier's button. The price is tested when it is picked up, and charged when the barrier stands.</summary>
public sealed class BarrierInGameUI : StockButton
{
    private readonly BarrierRow row;
    private readonly InGameSupportManager inGameSupportManager;

    public BarrierInGameUI(BarrierRow row, InGameSupportManager inGameSupportManager)
        : base(row)
    {
        (this.row, this.inGameSupportManager) = (row, inGameSupportManager);
        UseWhenDragged();
    }

    public override int Price => isGemPrice ? row.gemPrize : row.coinsPrice * (numbUsed + 1);

    // Two for coins, and from then on gems and coins by turns.
    public override bool isGemPrice => numbUsed > 0 && numbUsed % 2 == 0;

    public override void Use() => ShowBarrier();

    public void InCreaseBarrier(int numb) => InCreaseSkillNumb(numb);

    public void ShowBarrier()
    {
        if (!IsLocked && (Charges > 0 || CanPay()))
            inGameSupportManager.ShowBarrier(row.barrierID);
    }

    public void FinishBuyBarrier()
    {
        if (!SpendCharge())
        {
            Pay();
            numbUsed++;
        }
        UpgradeSkillData();
    }

    protected override void EndVideoAds() => InCreaseBarrier(1);

    protected override void OnClicked()
    {
        if (IsLocked)
            InfoAction();
        else
            base.OnClicked();
    }
}
