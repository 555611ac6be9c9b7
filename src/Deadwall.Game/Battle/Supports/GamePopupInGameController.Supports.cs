namespace Deadwall.Game.Battle;

// The popups of supply drops and battle items.
public sealed partial class GamePopupInGameController
{
    private PopupController? popupAirDrop;
    private PopupController? popupAirDropClaim;
    private PopupController? popupDroneResue;
    private PopupController? popupDroneClaim;
    private PopupController? popupItemDetail;
    private PopupController? popupSkillInfo;

    public void ShowPopupAirdrop() => OpenSupply(ref popupAirDrop, PopupAirdropControl.Build);

    // The back key leaves it alone: it has no way out but to take what was paid for.
    public void ShowPopupAirdropClaim() =>
        OpenSupply(ref popupAirDropClaim, AirdropClaimControl.Build, current: false)?.ShowAirDrop();

    /// <param name="leadsToSupplies">Whether the crate holds a supply drop too.</param>
    public void ShowPopupDroneRescue(bool leadsToSupplies = false) =>
        OpenSupply(ref popupDroneResue, PopupDroneRescueControl.Build)?.ShowOffer(leadsToSupplies);

    public void ShowPopupDroneClaim() => OpenSupply(ref popupDroneClaim, DroneSupplyClaimUI.Build)?.ShowDroneSupply();

    public void ShowpopupItemDetail(SkillItemDBModel skillItemDBModel) =>
        OpenSupply(ref popupItemDetail, PopupIngameItemDetail.Build)?.SetItemIngameData(skillItemDBModel);

    /// <summary>The guide to all battle items, at its first page.</summary>
    public void ShowPopupSkillInfo() =>
        OpenSupply(ref popupSkillInfo, PopupIngameItemDetail.Build)?.SelectSkill(SkillIds.SupplyPlane);

    /// <returns>The popup's body; none once the battle is decided.</returns>
    private T? OpenSupply<T>(ref PopupController? popup, Func<T> build, bool current = true)
        where T : class, IHasNode => battle.IsDecided ? null : OpenUntilResult(ref popup, build, current);
}
