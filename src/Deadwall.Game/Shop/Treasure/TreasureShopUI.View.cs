/*
 * Lays out the treasure section: the free crate bar on top and a card for each chest model below.
 * Build makes the cards first, then BuildCrateBar fills listTreasuaFree, and only then is the
 * component attached. The label and the bar get their values later, when UpdateFreeCrate runs.
 */
namespace Deadwall.Game.Shop;

public sealed partial class TreasureShopUI
{
    private const float TrackWidth = 870;

    private readonly List<TreasurePackUI> listTreasurePack = [];
    private readonly List<FreeCrate> listTreasuaFree = [];
    private readonly Label lblNumbOpen = Kit.Heading().Named("crate_progress").Tinted(Palette.Gold);
    private readonly Bar imgProgress = Kit.Bar(Tone.Buy, 44);

    /// <summary>
    /// Needs at least one chest model, as indexing an empty list throws.
    /// </summary>
    public Node FirstCard => listTreasurePack[0];

    /// <summary>A section for the shop page: as wide as its parent, and as tall as it needs.</summary>
    public static TreasureShopUI Build()
    {
        var shop = new TreasureShopUI();
        var boxes = LootBoxManager.GetInstance().listLootBoxes.listTreaSureModel;
        shop.listTreasurePack.AddRange(boxes.Select(box => TreasurePackUI.Build(box, shop)));
        Kit.Column(14, shop.BuildCrateBar(boxes)).AddAll(shop.listTreasurePack).Wide().With(shop);
        return shop;
    }

    private Node BuildCrateBar(List<TreaSureModel> boxes)
    {
        var track = Kit.Box(TrackWidth, 190, imgProgress.At(0, 0));
        // Chests with an id above CrateCount get a card but no crate.
        foreach (var box in boxes.Where(box => box.id <= CrateCount))
        {
            var crate = new FreeCrate(box, box.id * StepsPerCrate, () => OpenFreeCrate(box.id));
            // The offset is measured from the track's middle: crate 2 of 4 sits at 0, crate 1 at
            // -217.5 and crate 4 at 435. Without the float cast, integer division would put the
            // first three in one place.
            listTreasuaFree.Add(crate.At(TrackWidth * ((float)box.id / CrateCount - 0.5f), 8).Under(track));
        }

        var heading = Kit.Row(
            18,
            Kit.Heading("free_crates"),
            Kit.Caption("free_crates_des").FontSize(30).Aligned(Side.Left).Wide(),
            lblNumbOpen
        );
        return Kit.Column(4, heading, Kit.Row(0, track, Kit.Spacer()))
            .Padded(new Insets(36, 26, 36, 34))
            .On(Surface.Panel);
    }
}
