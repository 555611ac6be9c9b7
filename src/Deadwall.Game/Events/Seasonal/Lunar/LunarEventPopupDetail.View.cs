/*
 * Builds the node tree of the lunar new year popup and keeps its changing parts in fields. Build
 * sets the pass data and the list; when the popup is shown, Shown fetches the event record and
 * writes the price, then LoadBattlePass puts the tier rows into contentPanel. The countdown writes
 * the timer labels and hides the buy button at the end.
 */
namespace Deadwall.Game.Events;

public sealed partial class LunarEventPopupDetail
{
    private readonly Label lblSeasonName = Kit.Title().FontSize(56);
    private readonly Label lblEndsIn = Kit.Caption("event_ends_in");
    private readonly Label lblSeasonTime = Kit.Number().FontSize(34);
    private readonly Label lblPoint = Kit.Number().FontSize(40);
    private readonly Bar imgProgress = Kit.Bar(Tone.Stop, 26).Width(480);
    private PriceButton btnBuyBattlePass = null!;
    private Node btnActiveBattlePass = null!;

    public static LunarEventPopupDetail Build()
    {
        var popup = new LunarEventPopupDetail
        {
            _battlePassAssetData = GameAssetDataManager.GetInstance().battlePassAssetData,
        };
        popup.scrollRect = Kit.List(14);
        popup.contentPanel = popup.scrollRect.Content;

        var timer = Kit.Row(10, Kit.Icon("clock", 48), popup.lblEndsIn, popup.lblSeasonTime).On(Surface.Pill);
        var banner = Kit.Row(
            24,
            Kit.Icon("events/lunar/banner", 230),
            Kit.Column(12, popup.lblSeasonName, Kit.Text("lunar_des"), timer).Wide()
        );
        var points = Kit.Row(16, Kit.Icon("events/lunar/lantern", 72), popup.lblPoint, popup.imgProgress);
        // Widths 110, 290 and 410 with a gap of 12 repeat those in BattlePassRow.Build, so each
        // heading stands over its column; change both together.
        var heads = Kit.Row(
            12,
            Kit.Caption("lunar_lanterns").Width(110),
            Kit.Caption("event_free_pass").Width(290),
            Kit.Row(8, Kit.Icon("events/lunar/golden", 48), Kit.Caption("event_golden_pass")).Width(410)
        );

        popup.btnBuyBattlePass = Kit.PriceButton("event_buy_pass", null, popup.BuyIAPPack).Named("buy-lunar-pass");
        popup.btnBuyBattlePass.Repeats = false;
        popup.btnActiveBattlePass = Kit.Tag("event_pass_owned", Palette.Gold).Node;
        // LoadBattlePass shows at most one of these: the button while the pass is unowned and the
        // event runs, the tag once battlePass is above 0.
        var footer = Kit.Row(16, popup.btnBuyBattlePass.Sized(340, 110), popup.btnActiveBattlePass);
        var frame = Kit.Popup("lunar_title", popup.ClosePopup, banner, points, heads, popup.scrollRect, footer)
            .Height(1760);
        return popup.Fill().Add(frame.Toned(Tone.Stop));
    }
}
