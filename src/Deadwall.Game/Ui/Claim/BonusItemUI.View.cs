/*
 * Lays out the reward card whose parts Show fills in. The picture and texts sit together in
 * itemObj, so one call can hide them all and leave the bare card.
 */
namespace Deadwall.Game.Ui;

public sealed partial class BonusItemUI
{
    public static readonly Vector2 CardSize = new(240, 304);

    private readonly Cell imgBgItem = Kit.Cell(size: 172);
    private readonly Label lblItemName = Kit.Heading().FontSize(32).Wrapping().Wide();
    private readonly Label lblItemType = Kit.Caption().FontSize(26).Wide();
    private readonly Tag newHero = Kit.Tag("claim_new_hero", Palette.Bad).Pinned(Side.Top, 0, 4).Inactive();
    private Node itemObj = null!;

    /// <summary>
    /// The amount has no label of its own: it is written in the cell's count.
    /// </summary>
    private Label lblItemLevel => imgBgItem.Count;

    public static BonusItemUI Build()
    {
        var card = new BonusItemUI();
        card.itemObj = Kit.Column(0, card.imgBgItem, card.lblItemName.Tall(), card.lblItemType)
            .Fill(new Insets(12, 24, 12, 24));
        return card.Named("Reward").Sized(CardSize.X, CardSize.Y).On(Surface.Card).Add(card.itemObj, card.newHero);
    }
}
