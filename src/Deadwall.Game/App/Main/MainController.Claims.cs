namespace Deadwall.Game.App;

// The claim popups credit all that they will show as they open. Their callers must not credit it too.
public sealed partial class MainController
{
    /// <inheritdoc cref="ClaimBonusItemUI.SetListBonusItem(InAppModel)"/>
    public void ShowPopupClaimItem(InAppModel pack) => OpenClaim().SetListBonusItem(pack);

    /// <param name="chest">The chest that the rewards come out of, if any.</param>
    public void ShowPopupClaimItem(List<BonusItems> list, TreaSureModel? chest = null)
    {
        var body = OpenClaim();
        if (chest is not null)
            body.SetChest(chest);
        body.SetListBonusItem(list);
    }

    /// <inheritdoc cref="ClaimBonusItemUI.ShowClaimReSearchSkill"/>
    public void ShowPopupClaimResearchSkill(ReSearchSkillModel skill) => OpenClaim().ShowClaimReSearchSkill(skill);

    public void ShowPopupClaimStarReward(StarRewardModel tier) => OpenClaim().ShowClaimStarRewardLevel(tier);

    public void ShowPopupClaimItemNEW(List<LevelBonusItemModel> rows) =>
        Open<PopupSystemsClaimListItem2>().Body<ClaimListItemUI>().SetListBonusItem(rows);

    /// <summary>Opens a box on rows that are drawn and not yet credited: the popup credits them.</summary>
    public void ClaimLootBox(List<LevelBonusItemModel> rows, TreaSureModel box) =>
        Open<PopupSystemOpenLootbox>().Body<PopupOpenLootBox>().SetListItemClaim(rows, box);

    private static ClaimBonusItemUI OpenClaim() => Open<PopupSystemsClaimItems>().Body<ClaimBonusItemUI>();
}
