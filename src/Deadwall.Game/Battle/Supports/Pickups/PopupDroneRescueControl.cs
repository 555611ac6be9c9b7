/*
 * Offers a fixed pack of two charges, paid for with gems or with a video. ShowOffer pauses the
 * battle and sets up the cards and buttons for the player's present state. buyByGem pays at once
 * and buyByAds requests the video, but both lead to PayRewards, which grants the pack and closes
 * the popup.
 */
namespace Deadwall.Game.Battle;

/// <summary>The crate's offer: a nuke and a repair kit, for a few gems or a video.</summary>
public sealed class PopupDroneRescueControl : PausingOffer
{
    private const int gemUsed = 10;

    /// <summary>
    /// One list serves both the cards and the grant, so a change here alters what is shown and what
    /// is given together.
    /// </summary>
    private static readonly AirdropItemModel[] Pack =
    [
        AirdropItemModel.Charge(SkillIds.Nuke),
        AirdropItemModel.Charge(SkillIds.Heal),
    ];

    private readonly VideoOffer video;
    private readonly StackLayout cards = Kit.Row(40);
    private readonly PriceButton btnCash;
    private readonly ToneButton btnDecline;

    private PopupDroneRescueControl()
    {
        video = new VideoOffer(PayRewards, AdsSetting.HELP_RESCURE);
        btnCash = Kit.PriceButton("supply_buy", "gem", buyByGem).SetPrice(gemUsed).Wide();
        btnDecline = Kit.Button("supply_decline", Tone.Dark, CloseIt).Sized(560, 100);
        this.With(video)
            .Add(
                Kit.Popup(
                        "supply_rescue",
                        CloseIt,
                        SupportCards.Showcase(Kit.Rays(Palette.Gold, 420), Kit.Icon("supports/icons/supply", 270)),
                        Kit.Text("supply_rescue_text"),
                        SupportCards.Tray(cards),
                        Kit.Row(28, btnCash, Kit.VideoButton("supply_free", buyByAds).Wide()),
                        btnDecline
                    )
                    .Toned(Tone.Stop)
            );
    }

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    public static PopupDroneRescueControl Build() => new();

    public void ShowOffer(bool leadsToSupplies)
    {
        HoldBattle();
        cards.Deal(Pack);
        btnCash.SetActive(gemUsed < Player.diamond);
        // Only the label changes; the button closes the popup either way. When a crate holds
        // supplies too, SupplyCrate opens that second popup itself once the battle runs again.
        btnDecline.Label.SetTerm(leadsToSupplies ? "supply_just_open" : "supply_decline");
    }

    public void buyByGem()
    {
        // The test of usedADS comes first, so that no gems are taken when it is set. A payment
        // that fails leaves the popup open and grants nothing.
        if (!video.usedADS && Wallet.TryPay(MoneyType.Gem, gemUsed, CurrencyDestination.UpgradingItem))
            PayRewards();
    }

    public void buyByAds() => video.Request();

    public void PayRewards()
    {
        AirDropManager.Grant(Pack);
        // Closing belongs to the reward here, which is why the video needs no Watched handler of
        // its own.
        CloseIt();
    }
}
