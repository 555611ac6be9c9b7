/*
 * Pairs the type of a framework popup with the function that builds its body. The table holds
 * functions, not bodies, so nothing is built until Build is asked for a type. Code that opens a
 * popup depends on the pairing: MainController.ShowNotice opens PopupSystemsAlert and then asks it
 * for an AlertController. The compiler does not check that match, so a changed entry needs its
 * callers changed too.
 */
namespace Deadwall.Game.App;

/// <summary>Says which body each framework popup carries.</summary>
public static class PopupBodies
{
    // In alphabetical order.
    private static readonly Dictionary<Type, Func<IHasNode>> Builders = new()
    {
        [typeof(ConfirmPopup)] = ConfirmPopup.BuildBody,
        [typeof(ExamplePopup)] = AlertController.Build,
        [typeof(InfoPopup)] = AlertController.Build,
        [typeof(Loader)] = Loader.BuildBody,
        [typeof(LosePopup)] = LosePopup.BuildBody,
        [typeof(PopupSystemHalloweenEventDetail)] = HalloweenEventPopupDetail.Build,
        [typeof(PopupSystemIAPDetail)] = AlertController.Build,
        [typeof(PopupSystemOpenLootbox)] = PopupOpenLootBox.Build,
        [typeof(PopupSystemProfile)] = ProfileController.Build,
        [typeof(PopupSystems7DayGift)] = Popup7DayBonusUI.Build,
        [typeof(PopupSystemsAddMoney)] = PopupAddMoneyUI.Build,
        [typeof(PopupSystemsAlert)] = AlertController.Build,
        [typeof(PopupSystemsAlertAds)] = AlertAdsController.Build,
        [typeof(PopupSystemsChangeGem)] = ExchangeGame.BuildPopup,
        [typeof(PopupSystemsClaimItems)] = ClaimBonusItemUI.Build,
        [typeof(PopupSystemsClaimListItem2)] = ClaimListItemUI.Build,
        [typeof(PopupSystemsCode)] = PopupCodeUI.Build,
        [typeof(PopupSystemsConfirm)] = PopupConfirmController.Build,
        [typeof(PopupSystemsMoneyNew)] = MoneyController.BuildPopup,
        [typeof(PopupSystemsNoCoins)] = AlertController.BuildNoCoins,
        [typeof(PopupSystemsNoGem)] = AlertController.BuildNoGems,
        [typeof(PopupSystemsPlay)] = AlertController.Build,
        [typeof(PopupSystemsQuitGame)] = AlertController.BuildQuit,
        [typeof(PopupSystemsSettings)] = SettingController.Build,
        [typeof(PopupSystemsSignIn)] = SocialSignInPopup.Build,
        [typeof(PopupSystemsXMasEvent)] = AlertController.Build,
        [typeof(QuestionPopup)] = QuestionPopup.BuildBody,
        [typeof(TemplatePopup)] = AlertController.Build,
        [typeof(WinPopup)] = WinPopup.BuildBody,
    };

    /// <summary>
    /// The lookup is by exact type, so a popup derived from a listed one still needs an entry of
    /// its own. A type without an entry throws here, with its name in the message, rather than
    /// opening without a body. The builder is called again on each request.
    /// </summary>
    internal static IHasNode Build(Type popup) =>
        Builders.TryGetValue(popup, out var build)
            ? build()
            : throw new InvalidOperationException($"{popup.Name} has no body in {nameof(PopupBodies)}.");
}
