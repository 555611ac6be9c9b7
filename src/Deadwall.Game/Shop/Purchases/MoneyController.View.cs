/*
 * Builds the gem shop as a popup with the remove-ads card or as a section of the shop page, both
 * through Build, which fills the cells and badge that Shown uses.
 */
namespace Deadwall.Game.Shop;

public sealed partial class MoneyController
{
    private const int Columns = 3;

    /// <summary>
    /// Assigned by Build, so a shop made with new alone has no badge to show.
    /// </summary>
    private Node lblX2Gem = null!;

    public static PopupFrame BuildPopup()
    {
        var shop = Build();
        return Kit.Popup("gem_shop_title", shop.ClosePopup, shop, RemoteAdsPackUI.Build()).Toned(Tone.Rare).Width(1010);
    }

    /// <summary>A section for the shop page: as wide as its parent, and as tall as it needs.</summary>
    public static MoneyController Build()
    {
        var shop = new MoneyController();
        for (var i = 0; i < listItemID.Length; i++)
        {
            // Each button needs its own copy: the lambdas would otherwise share i, which ends at
            // 6, past the last cell.
            var index = i;
            shop.listITemIap.Add(new ItemIAPController(listItemID[i], () => shop.BuyITem(index)));
        }
        shop.lblX2Gem = Kit.Row(
                12,
                Kit.Icon("gem", 56).Pulsing(0.1f),
                Kit.Heading("gem_shop_double").FontSize(38).Tinted(Palette.Gold)
            )
            .On(Surface.Pill)
            .Named("DoubleGems");

        Kit.Column(28, shop.lblX2Gem, Kit.Grid(Columns, 18).AddAll(shop.listITemIap).Wide())
            .Wide()
            .Named("GemShop")
            .With(shop);
        return shop;
    }
}
