/*
 * Builds the popup that gathers the free pack cards, a way to the lucky spin and notes on the free
 * loot boxes. Build makes the sections first and then wraps them in the popup, with this component
 * attached to it. Each time it is shown, the badge on the free stuff button is recounted; the
 * cards and notes load their own data. The spin is a separate popup, so its button closes this one
 * first.
 */
namespace Deadwall.Game.Shop;

/// <summary>The free stuff popup: the day's three free packs, and the lucky spin.</summary>
public sealed class FreeStuffListControl : Component
{
    private Node freeStuffCoins = null!;
    private Node freeStuffToken = null!;

    public static FreeStuffListControl Build()
    {
        var list = new FreeStuffListControl();
        list.freeStuffCoins = FreeStuffControl.Build();
        list.freeStuffToken = Kit.Row(
                24,
                Kit.Icon("shop/wheel/icon", 150),
                Kit.Column(
                        6,
                        Kit.Heading("lucky_spin_title").FontSize(38).Aligned(Side.Left).Wide(),
                        Kit.Caption("free_spin_des").FontSize(28).Aligned(Side.Left).Wrapping().Wide()
                    )
                    .Wide(),
                Kit.Button("free_spin_go", Tone.Go, list.OpenLuckySpin).Sized(290, 104)
            )
            .Padded(20)
            .On(Surface.Card);
        // The shop's first two loot boxes are the ones that the day gives away.
        var boxes = LootBoxManager.GetInstance().listLootBoxes.listTreaSureModel;
        var freeBoxes = Kit.Column(8).Wide();
        // The order matters: the first kind is paired with the shop's first box and the second
        // with the next, so reordering either list would put a box's name over the other's wait.
        LootBoxFreeUI.LootBoxFreeType[] kinds =
        [
            LootBoxFreeUI.LootBoxFreeType.Coins,
            LootBoxFreeUI.LootBoxFreeType.Gem,
        ];
        // Stops at the shorter of the two lists: with one box in the shop one note is made, and
        // with none the column stays empty.
        for (var i = 0; i < kinds.Length && i < boxes.Count; i++)
        {
            var card = LootBoxFreeUI.Build(kinds[i]);
            card.SetLootBoxData(boxes[i]);
            freeBoxes.Add(card);
        }

        Kit.Popup(
                "free_stuff_title",
                list.ClosePopup,
                Kit.Caption("free_stuff_des").FontSize(30).Wrapping(),
                list.freeStuffCoins,
                list.freeStuffToken,
                freeBoxes
            )
            .Named("free-stuff")
            .With(list);
        return list;
    }

    /// <summary>
    /// The badge registers itself only when it starts, so before that there is no instance and the
    /// call does nothing.
    /// </summary>
    public void ReloadNoti() => FreeStuffNotiUI.instance?.ReloadTime();

    protected override void Shown()
    {
        freeStuffCoins.SetActive(true);
        freeStuffToken.SetActive(true);
        ReloadNoti();
    }

    private void OpenLuckySpin()
    {
        this.ClosePopup();
        MainController.GetInstance().ShowPopupLuckySpin();
    }
}
