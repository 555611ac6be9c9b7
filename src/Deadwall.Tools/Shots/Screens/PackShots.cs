/*
 * Covers what the shop sells: offers, packs, VIP and the sale. A shot starts from a base player,
 * adds actions for what was bought, claimed or put on sale, and then either walks the shop by taps
 * or calls a popup through Main. Packs are picked by their ids from the in-app list. Detail,
 * Rotating and Cards build screens that the scripts then fill or place themselves.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The shop's offers, packs and VIP, for a new, a mid-game and a finished player.</summary>
internal sealed class PackShots : IShotList
{
    /// <summary>
    /// Adding another action to this makes a new delegate and leaves the field as it is, so the
    /// shots can share it.
    /// </summary>
    private static readonly Action NewPlayer = Saves.AtStage(1, 9);
    /// <summary>
    /// Marks the starter pack as bought by its flag alone, without a purchase or its rewards.
    /// </summary>
    private static readonly Action StarterBought = () => Prefs.SetInt(PackGrant.BuyStarterPackKey, 1);
    private static readonly Action Vip = () =>
        PlayerManager.GetInstance().playerdata.vipLevel = PlayerDataModel.VipLevel;

    /// <summary>
    /// Goes with Vip: the gift flag is 0 and the last play is stamped as now, which is the state
    /// after today's gift has been taken. The shots with a gift still waiting set the flag to 1.
    /// </summary>
    private static readonly Action ClaimedToday = () =>
    {
        Prefs.SetInt(DailyLogin.VipGiftKey, 0);
        PlayerManager.GetInstance().playerdata.lastTimePlay = AntiCheatManager.Stamp(Time.DeviceNow);
    };

    /// <summary>
    /// The sale is switched on by the config file in the data folder and not by the player's save.
    /// The write replaces a file that is already there, so other settings in it are lost.
    /// </summary>
    private static readonly Action SaleOn = () =>
        File.WriteAllText(Path.Combine(GameHost.Instance.DataFolder, FileRemoteConfig.FileName), "{ \"SaleOff\": 1 }");

    /// <summary>
    /// Long settle times belong to shots that wait for an animation: pack-claim allows 9 after the
    /// confirm tap, while the jumps to the packs need 2.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Shot.Home("shop-offers-new", NewPlayer, game => game.OpenTab("shop")),
            Shot.Home("shop-offers-bonus", Saves.Mid + StarterBought, game => game.OpenTab("shop")),
            Shot.Home("shop-packs-new", NewPlayer, game => game.OpenTab("shop").Tap("shop_jump_packs"), settle: 2),
            Shot.Home("shop-packs-mid", Saves.Mid, game => game.OpenTab("shop").Tap("shop_jump_packs"), settle: 2),
            Shot.Home(
                "shop-packs-finished",
                Saves.Finished + StarterBought,
                game => game.OpenTab("shop").Tap("shop_jump_packs"),
                settle: 2
            ),
            Shot.Home(
                "shop-packs-four",
                Saves.Finished + StarterBought,
                game =>
                {
                    // The card is looked up after the jump and a second's wait, when the page has
                    // been laid out.
                    var card = game.OpenTab("shop").Tap("shop_jump_packs").RunFor(1).Find("pack43");
                    // The jump stops at the start of the packs, so the scroll view above the card
                    // is asked to bring this one into view.
                    card.GetAbove<ScrollView>()!.Reveal(card);
                },
                settle: 2
            ),
            Shot.Home(
                "shop-hero-packs-bought",
                Saves.Mid
                    + (
                        () =>
                            IAPStoreManager.GetInstance().AddBuyIAP(IAPMoneyController.Instance.GetTarrifWithID(3002)!)
                    ),
                game => Reveal(game.OpenTab("shop").RunFor(1), "pack3004"),
                settle: 2
            ),
            Shot.Home("pack-popup", Saves.Mid, _ => Main.ShowPopupBonusPack(Pack(34))),
            Shot.Home("pack-popup-special", Saves.Mid, _ => Main.ShowPopupBonusSpecialPack()),
            Shot.Home("pack-popup-sale", Saves.Mid, _ => Main.ShowPopupBonusIAPPack(308)),
            Shot.Home("pack-popup-starter", NewPlayer, _ => Main.ShowPopupBonusStartPack()),
            Shot.Home("pack-popup-allies", Saves.Mid, _ => Main.showPopupAlliesPack()),
            Shot.Home("pack-store", NewPlayer, game => game.OpenTab("shop").Tap("buy_feature1")),
            Shot.Home(
                "pack-claim",
                NewPlayer,
                game => game.OpenTab("shop").Tap("buy_feature1").Tap("store_confirm"),
                settle: 9
            ),
            Shot.Home("vip-offer", Saves.Mid, _ => Main.ShowPopupSubscribe()),
            Shot.Home("vip-claim", Saves.Mid + Vip + (() => Prefs.SetInt(DailyLogin.VipGiftKey, 1)), _ =>
                Main.ShowPopupDetailSubscribe()
            ),
            Shot.Home("vip-claimed", Saves.Mid + Vip + ClaimedToday, _ => Main.ShowPopupDetailSubscribe()),
            Shot.Home("vip-off", Saves.Mid, _ => Main.ShowPopupDetailSubscribe()),
            Shot.Home("sale-popup", Saves.Mid, _ => GamePopupController.instance!.ShowPopupSale()),
            Shot.Home("sale-popup-new", NewPlayer, _ => GamePopupController.instance!.ShowPopupSale()),
            Shot.Home("sale-offer-confirm", Saves.Mid, game =>
            {
                // Opened in the script and given a second, because the offer's button has to be in
                // place before it can be tapped.
                GamePopupController.instance!.ShowPopupSale();
                game.RunFor(1).Tap("offer_buy1");
            }),
            Shot.Home("pack-detail-item", Saves.Mid, _ => Detail().SetBonusPackData(Pack(311))),
            Shot.Home("pack-detail-hero", Saves.Mid, _ => Detail().SetBonusPackData(Pack(3002)), settle: 1.5f),
            Shot.Home("pack-detail-resource", Saves.Mid, _ => Detail().ShowOfferIAP([40, 41, 42, 43])),
            Shot.Home("pack-popup-rotating", Saves.Mid + StarterBought, _ => Main.ShowKept("rotating", Rotating)),
            Shot.Alone("pack-card-starter", _ => Cards(IAPPackUI.Build(20), IAPPackUI.Build(21)), NewPlayer),
            Shot.Alone(
                "pack-card-starter-over",
                _ => Cards(IAPPackUI.Build(20), IAPPackUI.Build(21)),
                NewPlayer + StarterBought
            ),
            Shot.Home("fight-sale-off", NewPlayer + SaleOn),
            Shot.Home("pack-popup-sale-today", NewPlayer + SaleOn, game => game.Tap("sale_off_button")),
            Shot.Home("fight-offers-vip", Saves.Mid + Vip + (() => Prefs.SetInt(DailyLogin.VipGiftKey, 1))),
        ];

    /// <summary>
    /// Read on each use, so it gives the controller of the game that is running and not one from an
    /// earlier shot.
    /// </summary>
    private static MainController Main => MainController.Instance;

    // The cards of the starter packs, which the shop's page leaves to its feature boxes.
    private static void Cards(params IAPPackUI[] cards) =>
        Scene.Spawn(Canvas.Build().Add(Kit.Column(20).AddAll(cards).Width(1040).At(0, 200)));

    /// <summary>
    /// The node must already be in the page, which is why the caller waits a second after opening
    /// the shop. The scroll view is the one found above the node.
    /// </summary>
    private static void Reveal(TestGame game, string name)
    {
        var node = game.Find(name)!;
        node.GetAbove<ScrollView>()!.Reveal(node);
    }

    /// <summary>
    /// Returns the popup still without its content; the caller fills it with a pack or a list of
    /// offers in the same expression.
    /// </summary>
    private static IAPPackDetailUI Detail() => Main.ShowKept("pack-detail", IAPPackDetailUI.Build);

    // The rotating bonus pack, which the game does not place: the shop's boxes follow the same timer.
    private static RotatingPopup Rotating()
    {
        // Made before the popup's layout, because the layout needs its ClosePopup for the close
        // button.
        var popup = new RotatingPopup();
        // Attach ties the component to the finished node. Without it, closing would act on a
        // component that has no place in the scene.
        Kit.Popup("pack_offer_title", popup.ClosePopup, ListBonusPackUI.BuildRotating())
            .Toned(Tone.Rare)
            .Width(1010)
            .Node.Attach(popup);
        return popup;
    }

    /// <summary>
    /// Adds nothing to Component; it gives the hand-built popup a component that ShowKept can
    /// return and the close button can call.
    /// </summary>
    private sealed class RotatingPopup : Component;

    /// <summary>
    /// The id must be in the in-app list: the mark at the end silences the compiler but does not
    /// check, so an unknown id passes null on to the popup.
    /// </summary>
    private static InAppModel Pack(int id) => ListIAPManager.GetInstance().GetInAppModelWithPackID(id)!;
}
