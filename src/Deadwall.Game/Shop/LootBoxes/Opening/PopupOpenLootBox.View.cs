/*
 * Builds the stage on which PopupOpenLootBox plays its opening, and finds places in the final
 * grid. The box picture and the button that takes the taps are separate nodes near the same spot:
 * the popup enables the button only while a tap may count, and the box's animation events call
 * back into the popup. Prizes are shown at CardSpot under the cards node, then moved over the
 * slots.
 */
namespace Deadwall.Game.Shop;

public sealed partial class PopupOpenLootBox
{
    private const int SlotColumns = 5;
    private const int SlotRows = 2;
    private const float SlotWidth = 210;
    private const float SlotHeight = 280;

    private static readonly Vector2 CardSpot = new(0, 420);
    private static readonly Vector2 BoxSpot = new(0, -420);

    private readonly Node spawObj = new Image(Kit.Art("sparkle")).Sized(120).Named("Spark");
    private readonly Node cards = new("Cards");
    /// <summary>
    /// Holds empty markers for the grid. Prizes stay under the cards node and only copy a marker's
    /// position.
    /// </summary>
    private readonly Node listItemTrans = new("Slots");
    private readonly Label lblOpen = Kit.Heading("loot_click_to_open").FontSize(46);
    private readonly Label lblNumb = Kit.Number().FontSize(44);
    private readonly Label titleReward = Kit.Title("loot_reward_title");
    private readonly Switch _tgAutoClaim;
    private ItemLootboxUI itemLootboxUI = null!;
    private Button btnBox = null!;
    private ToneButton btnClose = null!;
    private Node cardObj = null!;
    private Node autoRow = null!;
    private ItemLootboxOpenUI? currentItem;

    /// <summary>
    /// Made here because a field initializer cannot refer to the instance method OnAutoClaim.
    /// </summary>
    private PopupOpenLootBox() => _tgAutoClaim = Kit.Switch("loot_auto", false, OnAutoClaim);

    public static PopupOpenLootBox Build()
    {
        var popup = new PopupOpenLootBox();
        popup.itemLootboxUI = ItemLootboxUI.Build(popup);
        popup.btnBox = new Button(popup.OpenNextItem).Named("open_box").Sized(560, 560);
        popup.btnClose = Kit.Button("claim_done", Tone.Go, popup.ClosePopup).Sized(460, 132);
        popup.cardObj = Kit.Row(8, Kit.Icon("chest", 64), popup.lblNumb).Padded(28, 10).On(Surface.Pill);
        popup.autoRow = Kit.Row(16, Kit.Caption("loot_auto").FontSize(34), popup._tgAutoClaim);
        for (var i = 0; i < SlotColumns * SlotRows; i++)
        {
            // Slots fill row by row, centred on x = 0: slot 7 is column 2, row 1, which gives x =
            // (2 - 2) * 210 = 0 and y = 380 - 280 = 100.
            var (column, row) = (i % SlotColumns, i / SlotColumns);
            new Node($"slot{i}")
                .At((column - (SlotColumns - 1) / 2f) * SlotWidth, 380 - row * SlotHeight)
                .Under(popup.listItemTrans);
        }

        // The title waits for LayOut, the close button for the end of the deal, and the spark for
        // each prize's flight.
        popup.titleReward.SetActive(false);
        popup.btnClose.SetActive(false);
        popup.spawObj.SetActive(false);
        return popup
            .Fill()
            .Add(
                Kit.Dim().Fill(-600).Faded(0.9f),
                popup.titleReward.At(0, 640),
                popup.listItemTrans,
                popup.itemLootboxUI.Node.At(BoxSpot),
                popup.btnBox.At(BoxSpot + new Vector2(0, 60)),
                popup.cardObj.At(BoxSpot + new Vector2(0, -190)),
                popup.lblOpen.At(0, -730),
                popup.autoRow.At(0, -850),
                popup.cards,
                popup.spawObj,
                popup.btnClose.At(0, -560)
            );
    }

    private Node CardSlot(int i)
    {
        // An index past the end gives the last slot: with ten slots, index 12 returns slot 9.
        var slots = listItemTrans.Children;
        return slots[Math.Min(i, slots.Count - 1)];
    }

    private void ShowSlots(int count)
    {
        var slots = listItemTrans.Children;
        for (var i = 0; i < slots.Count; i++)
            slots[i].SetActive(i < count);
    }
}
