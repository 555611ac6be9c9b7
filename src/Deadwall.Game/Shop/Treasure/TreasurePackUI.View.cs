/*
 * Builds the chest card's layout and fills in what depends on the box alone. Build creates the
 * three buttons, attaches the card to its row and only then passes the box to SetTreasureData.
 * That call runs ShowBox for names and pictures, then ReloadTreasure for keys and prices.
 */
namespace Deadwall.Game.Shop;

public sealed partial class TreasurePackUI
{
    private const float ButtonHeight = 124;

    private readonly Label lblName = Kit.Heading().Aligned(Side.Left).Wide();
    private readonly Label lblDescription = Kit.Caption().FontSize(30).Aligned(Side.Left).Wrapping().Wide();
    private readonly Image imgTreasure = Kit.Icon(null, 230);
    private readonly Image glow = Kit.Glow(Palette.Gold, 330);
    /// <summary>
    /// The three buttons stay null until Build assigns them, and lblNumKey and imgKey read through
    /// numbKeyObj, so none can be used earlier.
    /// </summary>
    private PriceButton lblX1Price = null!;
    private PriceButton lblX5Price = null!;
    private PriceButton numbKeyObj = null!;

    private Label lblNumKey => numbKeyObj.Price;
    private Image imgKey => numbKeyObj.Currency;

    /// <summary>A card as wide as its parent.</summary>
    public static TreasurePackUI Build(TreaSureModel box, TreasureShopUI shop)
    {
        var card = new TreasurePackUI(shop);
        card.numbKeyObj = Opener("chest_use_key", card.OpenTreasureByKey);
        // This icon is provisional; ShowBox replaces it with the picture of the box's own key.
        card.numbKeyObj.SetCurrency("key").Tone = Tone.Go;
        card.lblX1Price = Opener("chest_open_one", () => card.OpenTreasure(1));
        card.lblX5Price = Opener("chest_open_five", () => card.OpenTreasure(Bundle));
        var buttons = Kit.Row(12, card.numbKeyObj, card.lblX1Price, card.lblX5Price).Wide();

        // Each floats at a pace of its own, or the column of chests would move as one.
        var well = Kit.Box(262, 262, card.glow, card.imgTreasure.Bobbing(5, 2 + box.id * 0.23f)).On(Surface.Inset);
        Kit.Row(24, well, Kit.Column(10, card.lblName, card.lblDescription, buttons)).On(Surface.Card).With(card);
        // This must come last, since it writes to the buttons and to the card's node.
        card.SetTreasureData(box);
        return card;
    }

    private static PriceButton Opener(string term, Action open) =>
        Kit.PriceButton(term, null, open, stacked: true).Height(ButtonHeight).Wide();

    /// <summary>
    /// Shows only what is fixed for a box; keys, balance and prices belong to ReloadTreasure.
    /// </summary>
    private void ShowBox()
    {
        var pictures = GamePrefabsManager.GetInstance();
        this.Named($"chest{_treasureModel.id}");
        lblName.SetTerm(_treasureModel.name);
        lblDescription.SetTerm(_treasureModel.description);
        imgTreasure.SetIcon(pictures.ChestPicture(_treasureModel));
        imgKey.SetIcon(pictures.KeyPicture(_treasureModel));
        glow.Color = Palette.Chest(_treasureModel.treasureType);
    }
}
