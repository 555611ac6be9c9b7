namespace Deadwall.Game.Battle;

/// <summary>An opened supply drop. The player takes its bundle, or watches a video and takes the extra one too.</summary>
public sealed partial class AirdropClaimControl : Component
{
    private readonly VideoOffer video;

    /// <summary>None once it has been claimed.</summary>
    private AirdropData? airdropData;

    private AirdropClaimControl() => video = new VideoOffer(ClaimExtraItem, AdsSetting.AIR_DROP_CLAIM);

    public void ShowAirDrop()
    {
        // A second crate can be opened before the first one's popup is answered, and must not wipe it out.
        Take(withExtra: false);
        airdropData = AirDropManager.GetInstance().GetNewAirDropData();
        ShowRarity(airdropData.rareType);
        listCurItem.Deal(airdropData.listCurItemModel);
        listExtraItem.Deal(airdropData.listExtraItemModel);
    }

    public void ClaimAction()
    {
        if (!video.usedADS)
            Claim(withExtra: false);
    }

    public void ClaimExtraAction()
    {
        if (airdropData is not null)
            video.Request();
    }

    public void ClaimExtraItem() => Claim(withExtra: true);

    // The battle's result pushes this popup aside, but the crate was paid for.
    protected override void Hidden()
    {
        if (Node.GetAbove<PopupController>() is { Node.IsActive: false } && !video.usedADS)
            Take(withExtra: false);
    }

    private void Claim(bool withExtra)
    {
        if (!Take(withExtra))
            return;
        SoundManager.GetInstance().PlaySound(SoundManager.BonusVideo);
        this.ClosePopup();
    }

    /// <returns>Whether there was anything left to take.</returns>
    private bool Take(bool withExtra)
    {
        if (airdropData is not { } drop)
            return false;
        airdropData = null;
        AirDropManager.Grant(
            withExtra ? [.. drop.listCurItemModel, .. drop.listExtraItemModel] : drop.listCurItemModel
        );
        return true;
    }
}
