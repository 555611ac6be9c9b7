namespace Deadwall.Game.Modes;

/// <summary>Three short cuts down the road: free, for a video and for money. Each leads to a fixed kilometre.</summary>
public sealed partial class PopupSkipLevelControl() : EndlessOffer(PackIds.EndlessSkip)
{
    private const int numbLevelSkipNormal = 10;
    private const int numbLevelSkipADS = 20;
    private const int numbLevelSkipIAP = 50;

    public void SkipLevelNormal() => SkipLevel(numbLevelSkipNormal);

    public void SkipLevelAds() => video.Request();

    public void SkipLevel(int n) => VovadeEndlessManager.Instance?.SkipToLevel(TargetOf(n));

    public void CheckLevel()
    {
        Describe(lblSkipNormal, numbLevelSkipNormal);
        Describe(lblSkipAds, numbLevelSkipADS);
        var target = TargetOf(numbLevelSkipIAP);
        lblSkipIAP.SetTerm("skip_level_best_deal2", target, RewardOf(target));
        LateUpdate();
    }

    protected override void GrantPack() => SkipLevel(numbLevelSkipIAP);

    protected override void Shown() => CheckLevel();

    // The run goes on behind the popup, and may pass a short cut's end.
    protected override void LateUpdate()
    {
        btnSkipFree.Interactable = endlessDBModel.numbKm < numbLevelSkipNormal && !video.usedADS;
        btnSkipAds.Interactable = endlessDBModel.numbKm < numbLevelSkipADS;
    }

    private static int TargetOf(int n) => n + ReSearchSkillManager.GetInstance().GetLevelSkip();

    private static string RewardOf(int km) =>
        TkHelper.FormatGameMoney(EndlessAssetData.GetInstance().GetTotalTokenOnKM(km));

    private static void Describe(Label label, int n) =>
        label.SetTerm(
            "skip_to_level2",
            $"<color=yellow>{TargetOf(n)} </color>",
            $"<color=yellow> {RewardOf(TargetOf(n))} </color>"
        );
}
