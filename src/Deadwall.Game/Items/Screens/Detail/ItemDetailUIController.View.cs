/*
 * Builds the panel's tree of controls once, in the constructor: picture and heading, description,
 * stat box, map box and buttons. SetItemDetail later fills these same controls and switches whole
 * boxes on or off, so showing another item builds nothing new.
 */
namespace Deadwall.Game.Items;

public sealed partial class ItemDetailUIController
{
    private const float PictureSize = 220;

    private readonly Image imgCenter = new();
    private readonly Image imgBoder = new();
    private readonly Image imgItems = new();
    private readonly Label lblItemName = Kit.Title().Aligned(Side.Left);
    private readonly Label lblItemDes = Kit.Text().Tinted(Palette.Mist);
    private readonly Label lvlLevel = Kit.Number().FontSize(40).Aligned(Side.Left);
    private readonly Label lblHeroType = Kit.Caption().Aligned(Side.Left);
    private readonly Tag lblRare = Kit.Tag("", Palette.Panel);
    /// <summary>
    /// Starts without a picture; SetItemDetail sets the class icon, or hides the image when there
    /// is no sprite for the class.
    /// </summary>
    private readonly Image imgClassInfo = Kit.Icon(null, 56);
    private readonly Label lblEquip = Kit.Caption().FontSize(30);
    private readonly Label langMapCollect = Kit.Caption("map_collect").Tinted(Palette.Mist);
    private readonly ToneButton btnEquip;
    private readonly ToneButton btnUpgrade;
    private readonly PriceButton btnSell;
    private readonly Node detailObj;
    private readonly Node btnObj;
    private readonly Node mapCollectOBj;

    public ItemDetailUIController()
    {
        // Must exist before detailObj is put together below, which takes it as its content.
        gameItemDetail = new GameItemDetail();
        btnEquip = Kit.Button("equip", Tone.Go, EquipAction).Named("item_equip").Wide();
        btnUpgrade = Kit.Button("upgrade", Tone.Info, UpgradeAction, "upgrade").Named("item_upgrade").Wide();
        // The coin icon is only the start: SetItemDetail changes it to a gem for an item with no
        // coin price.
        btnSell = Kit.PriceButton("sell", "coin", SellItemAction).Named("item_sell").Wide();
        var picture = Kit.Box(
            PictureSize,
            PictureSize,
            imgCenter.Fill(),
            imgItems.Sized(PictureSize * 0.74f),
            imgBoder.Fill()
        );
        var heading = Kit.Column(
                10,
                lblItemName.Wide(),
                Kit.Row(14, lblRare, imgClassInfo, lblHeroType).Aligned(Side.Left),
                lvlLevel.Wide()
            )
            .Wide();
        // Kept as a node of its own, so the stats and their background disappear together for a
        // material, and the map box takes their place.
        detailObj = Kit.Column(8, gameItemDetail).Padded(20, 14).On(Surface.Inset).Wide().Node;
        mapCollectOBj = Kit.Column(0, langMapCollect).Padded(20, 14).On(Surface.Inset).Wide().Node;
        // The equip hint shares a node with the buttons, so Compact and ShowActions hide them all
        // in one call.
        btnObj = Kit.Column(8, lblEquip, Kit.Row(16, btnEquip, btnUpgrade, btnSell).Wide()).Wide().Node;
        this.Named("item-detail")
            .Wide()
            .With(new StackLayout(Axes.Y) { Gap = 16 })
            .Add(Kit.Row(24, picture, heading).Wide(), lblItemDes, detailObj, mapCollectOBj, btnObj);
    }

    public GameItemDetail gameItemDetail { get; }
}
