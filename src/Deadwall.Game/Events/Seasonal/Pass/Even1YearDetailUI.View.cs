/*
 * Builds the anniversary popup's nodes and wires its buttons to the handlers in the rest of the
 * class. Build makes the tier list, the countdown and the buttons first, then stacks banner,
 * points, column heads, list and footer in one frame. The labels, bar and buttons are kept in
 * fields because Shown, LoadBattlePass and the countdown write to them later.
 */
namespace Deadwall.Game.Events;

public sealed partial class Even1YearDetailUI
{
    private readonly Label lblSeasonName = Kit.Title().FontSize(56);
    private readonly Label lblTitle = Kit.Caption("event_ends_in");
    private readonly Label lblSeasonTime = Kit.Number().FontSize(34);
    private readonly Label lblPoint = Kit.Number().FontSize(40);
    private readonly Label lblCurrentLevel = Kit.Heading().FontSize(34);
    private readonly Bar imgProgress = Kit.Bar(Tone.Buy, 26).Width(330);
    private PriceButton btnBuyBattlePass = null!;
    private Node btnActiveBattlePass = null!;
    private Node btnUpgradePass = null!;
    private Node btnShopCandle = null!;
    private EventCountdown countdown = null!;

    public static Even1YearDetailUI Build()
    {
        var popup = new Even1YearDetailUI
        {
            _battlePassAssetData = GameAssetDataManager.GetInstance().battlePassAssetData,
        };
        popup.scrollRect = Kit.List(14);
        // LoadBattlePass puts the tier rows into this node, so it has to be set before the popup
        // is shown.
        popup.contentPanel = popup.scrollRect.Content;
        var endObj = Kit.Tag("event_ended", Palette.Bad).Node;
        // The countdown hides endObj when it begins; at the end it shows it and rewrites lblTitle.
        popup.countdown = new EventCountdown(popup.lblSeasonTime, popup.lblTitle, endObj);

        var timer = Kit.Row(10, Kit.Icon("clock", 48), popup.lblTitle, popup.lblSeasonTime).On(Surface.Pill);
        var banner = Kit.Row(
            24,
            Kit.Icon("events/pass/banner", 230),
            Kit.Column(12, popup.lblSeasonName, timer, endObj).Wide()
        );
        var points = Kit.Row(
            16,
            Kit.Icon("events/pass/candle", 64),
            popup.lblPoint,
            popup.imgProgress,
            popup.lblCurrentLevel
        );
        var heads = Kit.Row(
            12,
            Kit.Caption("event_tier").Width(110),
            Kit.Caption("event_free_pass").Width(290),
            Kit.Row(8, Kit.Icon("events/pass/golden", 48), Kit.Caption("event_golden_pass")).Width(410)
        );

        popup.btnBuyBattlePass = Kit.PriceButton("event_buy_pass", null, popup.BuyIAPPack).Named("buy-golden-pass");
        popup.btnBuyBattlePass.Repeats = false;
        popup.btnActiveBattlePass = Kit.Tag("event_pass_owned", Palette.Gold).Node;
        popup.btnUpgradePass = Kit.Button("event_pass_levels", Tone.Rare, popup.ShowPopupBuyPass).Sized(270, 110).Node;
        // LoadBattlePass shows this button once fewer than five whole days remain: 5.9 days cut to
        // 5 hide it, 4.9 cut to 4 show it.
        popup.btnShopCandle = Kit.Button("event_candles", Tone.Info, popup.ShowCandleShop).Sized(230, 110).Node;
        // The buy button needs battlePass at 0 and the owned tag needs it above 0, so
        // LoadBattlePass never shows both.
        var footer = Kit.Row(
            16,
            popup.btnBuyBattlePass.Sized(300, 110),
            popup.btnActiveBattlePass,
            popup.btnUpgradePass,
            popup.btnShopCandle
        );
        var frame = Kit.Popup("anniversary_title", popup.ClosePopup, banner, points, heads, popup.scrollRect, footer)
            .Height(1760);
        return popup.Fill().With(popup.countdown).Add(frame.Toned(Tone.Buy));
    }
}
