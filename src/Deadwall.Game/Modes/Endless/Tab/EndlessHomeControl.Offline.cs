/*
 * Works out the tokens for time spent away and lets the player multiply them before taking them.
 * CheckOfflineCoins runs when the tab is shown and again after focus returns; it fills
 * offlineToken and opens the popup. A watched video doubles the offer and pays it at once, while
 * the bought pack multiplies it by 20 and leaves it to be claimed. CreditOfflineTokens pays and
 * clears the offer.
 */
namespace Deadwall.Game.Modes;

// The tokens that come in while the player is away.
public sealed partial class EndlessHomeControl
{
    private const double LeastMinutesAway = 5;

    /// <summary>This long away pays as much as the current kilometre.</summary>
    private const double MinutesPerKm = 25;
    private const float FocusDelay = 5;
    private const int VideoFactor = 2;
    private const int PackFactor = 20;

    private readonly InAppModel? x20_OfflineToken = ListIAPManager
        .GetInstance()
        .GetInAppModelWithPackID(PackIds.OfflineTokens);
    private VideoOffer myAds = null!;

    /// <summary>Money went into the tokens on offer, so they are neither worked out afresh nor left behind.</summary>
    private bool isOfferPaidFor;

    public double offlineToken { get; private set; }

    public void X2_OfflineToken()
    {
        myAds.Request();
        if (myAds.usedADS)
            btnX2OfflineToken.SetActive(false);
    }

    public void ClaimTokenAction()
    {
        CreditOfflineTokens();
        SoundManager.GetInstance().PlaySound(SoundManager.CollectReward);
        offlineTokenPopup.ClosePopup();
    }

    /// <summary>Multiplies the tokens on offer.</summary>
    public void ClaimToken(int n)
    {
        // Factors build on each other: 100 tokens become 2000 with the pack, and 4000 if a video
        // follows. A factor of 1 just writes the label.
        offlineToken *= n;
        lblOfflineToken.Text = $"{TkHelper.FormatGameMoney(offlineToken)} <sprite=4>";
        lblOfflineToken.Punch();
    }

    protected override void OnIapSuccess(Tariff tariff)
    {
        var saves = PlayerManager.GetInstance();
        // The purchase raises removeAds to at least 1 and keeps a higher value.
        saves.playerdata.removeAds = Math.Max(saves.playerdata.removeAds, 1);
        saves.SavePlayerData();
        isOfferPaidFor = true;
        ClaimToken(PackFactor);
    }

    /// <summary>
    /// The pack may be null, but CheckOfflineCoins then leaves the price empty and hides the button
    /// that leads here.
    /// </summary>
    private void BuyX20() => Buy(x20_OfflineToken!.storePackName);

    private void CheckOfflineCoins()
    {
        if (!TkHelper.checkInternetAvail() || isOfferPaidFor)
            return;

        var minutes = (Clock._timeNow - Clock.ParseDateTime(endlessDBModel.lastTimePlayEndless)).TotalMinutes;
        Log.Debug($"Checkpoint==>EndlessHome==>CheckOfflineCoins 2:Time:{minutes}");
        // Exactly five minutes is still too short.
        if (minutes <= LeastMinutesAway)
            return;

        lblOfflineTime.Text =
            $"{Terms.Get("offline_time").ToUpperInvariant()} <color=yellow> {(int)minutes} {Terms.Get("minutes")}";
        // In proportion to the time away: if the kilometre is worth 1000 tokens, 50 minutes give
        // 1000 * 50 / 25 = 2000.
        offlineToken = endlessAssetData.GetLevelToken2(endlessDBModel.numbKm) * minutes / MinutesPerKm;
        ClaimToken(1);
        btnX2OfflineToken.SetActive(true);
        btnX20OfflineToken.Price.Text = x20_OfflineToken is { } pack ? PriceOf(pack.storePackName) : "";
        btnX20OfflineToken.SetActive(btnX20OfflineToken.Price.Text != "");
        offlineTokenPopup.ShowPopup();
    }

    private void CreditOfflineTokens()
    {
        Wallet.Earn(MoneyType.Token, offlineToken, CurrencyDestination.Others);
        (offlineToken, isOfferPaidFor) = (0, false);
        EndlessManager.GetInstance().UpdateLatestPlay();
    }

    private void OnVideoWatched()
    {
        ClaimToken(VideoFactor);
        ClaimTokenAction();
    }

    // The clock needs a moment to be set right.
    private void OnFocus(bool focused)
    {
        // Losing focus calls for nothing; only its return starts the two delayed checks.
        if (!focused)
            return;

        After(FocusDelay, ReloadData);
        After(FocusDelay, CheckOfflineCoins);
    }
}
