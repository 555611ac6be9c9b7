/*
 * Lays out the shop card of a pack and fills it in. Build makes the nodes once and attaches the
 * card to them, without any pack data. The other half of the class finds the pack in Start and
 * calls Show through SetBonusPackData, and does so again when a starter card changes to its bonus
 * pack. Show therefore sets everything that depends on the pack, the node's name and surface
 * included.
 */
namespace Deadwall.Game.Shop;

public sealed partial class IAPPackUI
{
    private readonly Label lblName = Kit.Heading().FontSize(40).Aligned(Side.Left).Wide();
    private readonly Label lblDes = Kit.Caption().FontSize(28).Aligned(Side.Left).Wrapping().Wide();
    private readonly Tag lblSale = Kit.Tag("", Palette.Bad);
    private readonly Label lblRealPrice = Kit.Caption().FontSize(30);
    private readonly Label lblNumbItem = Kit.Number().FontSize(34);
    private readonly PackPicture imgBox = PackPicture.Build(164);
    private readonly Tag noAdsObj = Kit.Tag("pack_no_ads", Palette.Sky);
    private readonly Label lblCounter = Kit.Heading().FontSize(30);
    /// <summary>
    /// Assigned in Build, as are the fields below, because the buy button's handler and the timer
    /// belong to a card that must exist first.
    /// </summary>
    private PackContents listItemBonus = null!;
    private PriceButton imgBtnBuy = null!;
    private TimeCounterControl timerCounter = null!;
    private Node saleObj = null!;
    private Node imgBg = null!;

    private Label lblPrice => imgBtnBuy.Price;

    /// <summary>A card as wide as its parent.</summary>
    public static IAPPackUI Build(int packID)
    {
        var card = new IAPPackUI(packID);
        // Four things and the price fit beside the picture; the no-ads tag sits on the card's corner to leave them room.
        card.listItemBonus = PackContents.Build(100, 2);
        card.imgBtnBuy = Kit.PriceButton("", null, card.BuyPackBonus).Named("buy_pack").Sized(206, 112);
        card.saleObj = card.lblSale.Pinned(Side.TopLeft, 40, -16);
        // The control writes to lblCounter and is attached to the row that holds the clock. Start
        // needs it, either to begin the countdown or to hide it.
        card.timerCounter = new TimeCounterControl(card.lblCounter);
        var timer = Kit.Row(8, Kit.Icon("clock", 40), card.lblCounter).With(card.timerCounter);
        var picture = Kit.Box(
                180,
                180,
                card.imgBox,
                card.saleObj,
                Kit.Row(0, card.lblNumbItem).On(Surface.Pill).Pinned(Side.Bottom, 0, 8)
            )
            .On(Surface.Inset);
        var price = Kit.Column(6, card.lblRealPrice, card.imgBtnBuy, timer);
        card.imgBg = Kit.Row(
                20,
                picture,
                Kit.Column(6, card.lblName, card.lblDes, Kit.Row(12, card.listItemBonus, Kit.Spacer(), price).Wide())
                    .Wide()
            )
            .Padded(16)
            .Wide()
            .On(Surface.Card)
            .Named($"pack{packID}")
            .With(card)
            .Add(card.noAdsObj.Pinned(Side.TopRight, -110, 0));
        return card;
    }

    private void Show(InAppModel model)
    {
        // The packID may have changed since Build, so the name follows the model. Epic and every
        // rarity above it get the bright surface.
        imgBg
            .Named($"pack{model.packID}")
            .On(model.rarityType >= GameItemsType.Epic ? Surface.BrightCard : Surface.Card);
        imgBox.Set(model);
        lblName.SetTerm(model.packName);
        lblDes.SetTerm(model.description);
        lblSale.Label.Text = SaleOf(model);
        saleObj.SetActive(model.salePecent > 0);
        lblPrice.Text = PriceOf(model);
        lblRealPrice.Text = StruckPriceOf(model);
        // Without a struck price the label is hidden.
        lblRealPrice.SetActive(lblRealPrice.Text.Length > 0);
        // At most four entries, to match the room that Build leaves beside the price.
        listItemBonus.Set(model, 4);
        lblNumbItem.Text = "+" + PackContents.CountOf(model);
    }
}
