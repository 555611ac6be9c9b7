/*
 * Sells one pack on a card that shows either a price button or an owned tag. Build lays the card
 * out, Shown fills in the price and reads ownership, BuyEventIAP starts the purchase and
 * OnIapSuccess records it. Ownership is the event's status in EventCollectDBAsset, where 1 means
 * owned, and the battle widget reads that same value.
 */
namespace Deadwall.Game.Events;

/// <summary>
/// The bat catcher for sale: once it is owned, bats come more often and a shot from the wall catches each one.
/// </summary>
public sealed class EventIAPPackUI : PackSeller
{
    private PriceButton btnBuy = null!;
    private Node btnActive = null!;
    private Node[] fxActive = [];

    public int packID { get; init; } = PackIds.BatCatcher;

    /// <summary>The collecting event whose status the pack turns on.</summary>
    public int eventID { get; init; } = VovadeDailyEventManager.CollectEventID;

    public static EventIAPPackUI Build()
    {
        var cell = new EventIAPPackUI();
        cell.btnBuy = Kit.PriceButton("", null, cell.BuyEventIAP).Named("buy-bat-catcher");
        cell.btnBuy.Repeats = false;
        cell.btnActive = Kit.Tag("seasonal_catcher_on", Palette.Good).Node;
        var glow = Kit.Glow(Palette.Gold, 190).Node;
        var rays = Kit.Rays(Palette.Gold, 210).Node;
        cell.fxActive = [glow, rays];
        Kit.Row(
                20,
                Kit.Box(160, 160, rays, glow, Kit.Icon("events/seasonal/catcher", 150)),
                Kit.Column(
                        4,
                        Kit.Heading($"pack_name{cell.packID}").Aligned(Side.Left).Wide(),
                        Kit.Caption($"pack_des{cell.packID}").Aligned(Side.Left).Wrapping().Wide()
                    )
                    .Wide(),
                Kit.Box(260, 110, cell.btnBuy.Sized(260, 110), cell.btnActive)
            )
            .Padded(16)
            .Wide()
            .On(Surface.Card)
            .Named("bat-catcher")
            .With(cell);
        return cell;
    }

    public static bool IsOwned(int eventID) => EventCollectDBAsset.GetEventStatusData(eventID) == 1;

    /// <summary>
    /// Does nothing once the pack is owned or when the store list has no pack with this id.
    /// </summary>
    public void BuyEventIAP()
    {
        if (!IsOwned(eventID) && ListIAPManager.GetInstance().GetInAppModelWithPackID(packID) is { } pack)
            Buy(pack.storePackName);
    }

    protected override void Shown()
    {
        // With no pack found, the price text stays as it was, while the ownership state below is
        // still brought up to date.
        if (ListIAPManager.GetInstance().GetInAppModelWithPackID(packID) is { } pack)
            btnBuy.Price.Text = PriceOf(pack.storePackName);
        ShowOwned(IsOwned(eventID));
    }

    protected override void OnIapSuccess(Tariff tariff)
    {
        // A tariff with another pack's id must not turn this event's status on.
        if (tariff.getId() != packID)
            return;
        // The status is written before ReloadEventUI, which reads it back; in the other order the
        // widget would show the catcher but keep the slower bat waits.
        EventCollectDBAsset.SetEventStatusData(1, eventID);
        EventPassGrant.SwitchOffAds();
        EventCollectUI.instance?.ReloadEventUI();
        ShowOwned(true);
        SoundManager.GetInstance().PlaySound(SoundManager.YouWin);
    }

    private void ShowOwned(bool owned)
    {
        btnBuy.SetActive(!owned);
        btnActive.SetActive(owned);
        foreach (var fx in fxActive)
            fx.SetActive(owned);
    }
}
