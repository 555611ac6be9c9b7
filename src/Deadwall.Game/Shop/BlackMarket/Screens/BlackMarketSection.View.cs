/*
 * Lays out the black market section: a header with the countdown and the paid reset, above a grid
 * of cards. The grid starts empty, and CellAt adds cards to it as Fill needs them.
 */
namespace Deadwall.Game.Shop;

public sealed partial class BlackMarketSection
{
    private readonly Label lblResetTime = Kit.Number()
        .FontSize(34)
        .Tinted(Palette.Gold)
        .Aligned(Side.Left)
        .Named("market_time")
        .Sized(170, 44);
    private readonly GridLayout listItemUI = Kit.Grid(3, 16);
    private PriceButton lblResetCost = null!;

    /// <summary>A section for the shop page, as wide as its parent.</summary>
    public static BlackMarketSection Build()
    {
        var section = new BlackMarketSection();
        // The lambda looks up market at the click, because the field is still null here.
        section.lblResetCost = Kit.PriceButton("market_reset", "gem", () => section.market.ResetBlackMarketAction())
            .Height(104);
        var header = Kit.Row(
                18,
                Kit.Icon("clock", 64),
                Kit.Column(
                        2,
                        Kit.Row(10, Kit.Heading("market_resets_in").FontSize(34), section.lblResetTime)
                            .Aligned(Side.Left),
                        Kit.Caption("market_des").FontSize(28).Aligned(Side.Left).Wrapping().Wide()
                    )
                    .Wide(),
                section.lblResetCost
            )
            .Padded(24, 16)
            .On(Surface.Panel);
        var node = Kit.Column(16, header, section.listItemUI).Wide();
        // Must be set before the section is attached, since its Wake subscribes to the market's
        // Changed event and its Shown reads the offers.
        section.market = new BlackMarket();
        node.With(section.market, section);
        return section;
    }
}
