namespace Deadwall.Game.App;

// The popups that sell packs: each is made once and kept.
public sealed partial class MainController
{
    private const int PackPlace = 1;

    public void ShowPopupBonusPack(InAppModel pack) =>
        ShowKept("bonus-pack", PopupBonusPackUI.BuildPopup, PackPlace).SetBonusPackData(pack);

    public void ShowPopupBonusStartPack() => ShowKept(ListBonusPackUI.BuildStarterPopup);

    /// <summary>The bonus packs, at the one whose turn it is.</summary>
    public void ShowPopupBonusSpecialPack() =>
        ShowKept("special-pack", PopupBonusPackUI.BuildPopup)
            .SetBonusPack(BonusPackManager.GetInstance().bonusPack.numbOpen);

    /// <summary>A pack by its id; a sale pack opens the day's sale list at it.</summary>
    public void ShowPopupBonusIAPPack(int packID) =>
        ShowKept("iap-pack", PopupBonusPackUI.BuildPopup).SetBonusIAPPack(packID);

    /// <summary>The starter packs until one has been bought, and then the bonus packs.</summary>
    public void ShowPopupBonusVovadePack()
    {
        if (PackGrant.StarterBought)
            ShowPopupBonusSpecialPack();
        else
            ShowPopupBonusStartPack();
    }

    public void ShowPopupSubscribe() => ShowKept("subscribe", PopupBonusPackUI.BuildSubscribe, PackPlace);

    public void ShowPopupDetailSubscribe() => ShowKept(DetailSubscribeControl.Build);

    public void showPopupAlliesPack() => ShowKept(AlliesPackPopup.Build);
}
