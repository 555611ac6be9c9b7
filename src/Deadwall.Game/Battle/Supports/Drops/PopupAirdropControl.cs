namespace Deadwall.Game.Battle;

/// <summary>Where the supply plane is ordered. After an order it stays locked for half a minute, even in the next battle.</summary>
public sealed partial class PopupAirdropControl : Component
{
    private const float LockSeconds = 30;
    private const float Tick = 0.25f;
    private static readonly TimeStamp LastOrder = new("timeUsesdAirdrop");

    private readonly SkillControl airdropSkillControl = InGameSkillManager.instance!.ButtonOf(SkillIds.SupplyPlane)!;

    protected override void Shown()
    {
        airdropSkillControl.OnUsedSkillInGame += OnOrdered;
        ShowPrice();
        // A clock that was put back must not lock it for longer than an order does.
        if (LastOrder.SecondsAgo < 0)
            LastOrder.SetToNow();
        Run(CountDown((int)Math.Max(0, LockSeconds - LastOrder.SecondsAgo)));
    }

    protected override void Hidden() => airdropSkillControl.OnUsedSkillInGame -= OnOrdered;

    private void OnOrdered(int skillID)
    {
        LastOrder.SetToNow();
        this.ClosePopup();
    }

    private void ShowPrice()
    {
        var charges = airdropSkillControl.Charges;
        btnCash.SetCurrency(charges > 0 ? "supports/icons/supply" : "gem");
        btnCash.SetPrice(charges > 0 ? 1 : airdropSkillControl.Price);
    }

    private Steps CountDown(float remaining)
    {
        for (; remaining > 0; remaining -= Tick)
        {
            ShowLock(remaining);
            yield return Wait.RealSeconds(Tick);
        }
        ShowLock(0);
    }

    private void ShowLock(float remaining)
    {
        var open = remaining <= 0;
        lblTimeCounter.Text = open ? "" : TkHelper.ForMatTimeCounter((int)remaining);
        imgCover.FillAmount = remaining / LockSeconds;
        btnCash.Interactable = open;
        btnAds.Interactable = open && TkHelper.checkInternetAvail() && airdropSkillControl.VideosLeft is not 0;
    }
}
