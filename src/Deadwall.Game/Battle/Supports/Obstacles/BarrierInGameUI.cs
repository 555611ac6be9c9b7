namespace Deadwall.Game.Battle;

/// <summary>A barrier's button. The price is tested when the drag begins, and charged when the barrier stands.</summary>
public sealed class BarrierInGameUI : StockButton
{
    private readonly BarrierRow row;
    private readonly InGameSupportManager inGameSupportManager;

    public BarrierInGameUI(BarrierRow row, InGameSupportManager inGameSupportManager)
        : base(row)
    {
        (this.row, this.inGameSupportManager) = (row, inGameSupportManager);
        Key.Repeats = false;
        Key.Pressed += ShowBarrier;
        Key.Clicked += ExplainLock;
    }

    public override int Price => isGemPrice ? row.gemPrize : row.coinsPrice * (numbUsed + 1);

    // Two for coins, and from then on gems and coins by turns.
    protected override bool isGemPrice => numbUsed > 0 && numbUsed % 2 == 0;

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

    public override void UsedSkillAds() => Video.Request();

    protected override void EndVideoAds() => InCreaseSkillNumb(1);

    private void ExplainLock()
    {
        if (IsLocked)
            InfoAction();
    }
}
