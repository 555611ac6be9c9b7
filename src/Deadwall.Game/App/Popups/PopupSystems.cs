/*
 * Gives each framework popup a type of its own, because the type is what the shared code works
 * from. Reading Instance on one of these finds that type in the scene, or has PopupManager create
 * it: the manager passes the type to PopupBodies.Build for the body and names the node after it,
 * so renaming a class renames its node too. Each class must pass itself as the type argument, or
 * its Instance would find or make a different popup. Instance only supplies the popup; a caller
 * then shows it, for example with Show(string), which fills the body's "content" label where there
 * is one.
 */
namespace Deadwall.Game.App;

// The game's framework popups. Each is only a name: what it shows and does is its body in PopupBodies.

public sealed class PopupSystemHalloweenEventDetail : SingletonPopup<PopupSystemHalloweenEventDetail>;

public sealed class PopupSystemIAPDetail : SingletonPopup<PopupSystemIAPDetail>;

public sealed class PopupSystemOpenLootbox : SingletonPopup<PopupSystemOpenLootbox>;

public sealed class PopupSystemProfile : SingletonPopup<PopupSystemProfile>;

public sealed class PopupSystemsAddMoney : SingletonPopup<PopupSystemsAddMoney>;

public sealed class PopupSystems7DayGift : SingletonPopup<PopupSystems7DayGift>;

public sealed class PopupSystemsAlert : SingletonPopup<PopupSystemsAlert>;

public sealed class PopupSystemsAlertAds : SingletonPopup<PopupSystemsAlertAds>;

public sealed class PopupSystemsChangeGem : SingletonPopup<PopupSystemsChangeGem>;

public sealed class PopupSystemsClaimItems : SingletonPopup<PopupSystemsClaimItems>;

public sealed class PopupSystemsClaimListItem2 : SingletonPopup<PopupSystemsClaimListItem2>;

public sealed class PopupSystemsCode : SingletonPopup<PopupSystemsCode>;

public sealed class PopupSystemsConfirm : SingletonPopup<PopupSystemsConfirm>;

public sealed class PopupSystemsEvent1Year : SingletonPopup<PopupSystemsEvent1Year>;

public sealed class PopupSystemsMoneyNew : SingletonPopup<PopupSystemsMoneyNew>;

public sealed class PopupSystemsNoCoins : SingletonPopup<PopupSystemsNoCoins>;

public sealed class PopupSystemsNoGem : SingletonPopup<PopupSystemsNoGem>;

public sealed class PopupSystemsPlay : SingletonPopup<PopupSystemsPlay>;

public sealed class PopupSystemsQuitGame : SingletonPopup<PopupSystemsQuitGame>;

public sealed class PopupSystemsSettings : SingletonPopup<PopupSystemsSettings>;

public sealed class PopupSystemsSignIn : SingletonPopup<PopupSystemsSignIn>;

public sealed class PopupSystemsStarReward : SingletonPopup<PopupSystemsStarReward>;

public sealed class PopupSystemsXMasEvent : SingletonPopup<PopupSystemsXMasEvent>;
