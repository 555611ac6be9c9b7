/*
 * Builds the node tree of a black market cell and fills in an offer's picture, name and type.
 * Build puts two columns in one card, infoObj for an offer and exPandObj for a slot on sale, and
 * SetBlackMarketItem and SetAddSlot show one of them and hide the other. ShowReward is the part of
 * SetBlackMarketItem that deals with the reward; the price and the sale tags are set by its
 * caller.
 */
namespace Deadwall.Game.Shop;

public sealed partial class ItemBlackMarketUI
{
    public const float Width = 330;

    private readonly Cell imgItem = Kit.Cell(size: 180);
    private readonly Label lblName = Kit.Caption().FontSize(28).Wrapping().Width(Width - 40).Height(72);
    private readonly Label lblType = Kit.Caption().FontSize(26).Tinted(Palette.Mist);
    private readonly Tag saleObj = Kit.Tag("", Palette.Bad);
    private readonly Tag vipSale = Kit.Tag("market_vip", Palette.Gold);
    private PriceButton price = null!;
    private PriceButton slotPrice = null!;
    private Node infoObj = null!;
    private Node exPandObj = null!;

    private Label lblSale => saleObj.Label;

    internal static ItemBlackMarketUI Build(BlackMarketSection section)
    {
        // The cell is made before its nodes because the buttons take its methods as handlers. The
        // fields marked null! get their nodes here, so a cell must come from Build.
        var cell = new ItemBlackMarketUI { section = section };
        cell.price = Kit.PriceButton("", null, cell.BuyItem).Named("market_buy").Height(104).Wide();
        cell.slotPrice = Kit.PriceButton("market_slot_buy", null, cell.UnlockSlot, stacked: true).Height(118).Wide();
        var picture = Kit.Box(Width - 40, 196, cell.imgItem).Named("market_info").OnClick(cell.ShowItemInfo);
        cell.infoObj = Kit.Column(8, picture, cell.lblName, cell.lblType, cell.price).Wide();
        cell.exPandObj = Kit.Column(
                14,
                Kit.Box(Width - 40, 196, Kit.Glow(Palette.Aura, 240), Kit.Icon("plus", 120)).On(Surface.Inset),
                Kit.Caption("market_slot_des").FontSize(28).Wrapping().Width(Width - 40).Height(72),
                cell.slotPrice
            )
            .Wide();
        Kit.Box(
                Width,
                500,
                Kit.Column(0, cell.infoObj, cell.exPandObj).Fill(20),
                cell.saleObj.At(Side.TopLeft, 28, -28),
                cell.vipSale.At(Side.TopRight, -28, -28)
            )
            .On(Surface.Card)
            .Named("market_cell")
            .With(cell);
        return cell;
    }

    private void ShowReward(BlackMarketItemModel offer)
    {
        this.Named($"offer{offer.itemID}");
        var look = PrizeLook.Of(Ui.Prize.Of(offer.items));
        // When there is no look, the picture is empty, the frame is 0 and the amount is blank,
        // while the name falls back to the one in the offer's items.
        imgItem.Set(look?.Picture, look?.Frame ?? 0, look?.Amount ?? "");
        lblName.SetTerm(look?.Name ?? offer.items.itemName);
        // Cells are filled again after a purchase, so the label is switched both ways: a reward
        // without a type would otherwise show the previous one's.
        lblType.SetActive(look?.Type is not null);
        if (look?.Type is { } type)
            lblType.SetTerm(type);
    }
}
