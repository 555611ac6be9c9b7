/*
 * Builds a loot box's shop card and fills in the parts that depend only on the box. Build creates
 * the buttons, wires them to the opening methods and sets what the middle slot may show; ShowBox
 * then puts in the name, description, picture and glow. Prices, the free button and the clock are
 * not touched by ShowBox, so they have to be set separately.
 */
namespace Deadwall.Game.Shop;

public sealed partial class LootBoxItemUI
{
    /// <summary>
    /// The whole card's width; the well, the middle slot and the description take 40 less, which is
    /// 290.
    /// </summary>
    public const float Width = 330;

    private readonly Label lblName = Kit.Heading().FontSize(36);
    private readonly Image imgLootBox = Kit.Icon(null, 200);
    private readonly Image glow = Kit.Glow(Palette.Gold, 300);
    private readonly Label lblTime = Kit.Caption().FontSize(30);
    private readonly Label lblClock = Kit.Number().FontSize(32).Tinted(Palette.Gold).Sized(110, 40);
    private readonly Label lblDescription = Kit.Caption().FontSize(26).Wrapping().Width(Width - 40);
    private ToneButton btnFree = null!;
    private PriceButton btnX1 = null!;
    private PriceButton btnX5 = null!;

    /// <summary>
    /// These three read labels from buttons that Build creates, so they can be used only after it.
    /// </summary>
    private Label txtFree => btnFree.Label;
    private Label lblOpenBoxesX1 => btnX1.Label;
    private Label lblOpenBoxesX10 => btnX5.Label;

    /// <param name="kind">Which of the day's free boxes the card stands for, if any.</param>
    public static LootBoxItemUI Build(LootBoxType kind = LootBoxType.Other)
    {
        var card = new LootBoxItemUI { curLootboxType = kind };
        card.btnFree = Kit.Button("FREE", Tone.Go, card.OpenFreeLootBox).Named("loot_free").Height(96).Wide();
        card.btnX1 = Opener("open_x1_box", () => card.OpenLootBox(1));
        // The number opened is Bundle, whatever the names of the term and the button say; change
        // the count there and the wording in the term.
        card.btnX5 = Opener("open_x10_box", () => card.OpenLootBox(Bundle));
        var well = Kit.Box(Width - 40, 230, card.glow, card.imgLootBox.Bobbing(6, 2.2f))
            .On(Surface.Inset)
            .OnClick(card.LootBoxInfo);
        // The wait, the free button and the description lie in the same slot. Only coin and gem
        // cards use it for a free box, so the description is hidden on those and kept on the
        // others.
        var hasFreeBox = kind is LootBoxType.Coins or LootBoxType.Gem;
        var free = Kit.Box(
            Width - 40,
            96,
            Kit.Row(8, card.lblTime, card.lblClock).Named("free_time"),
            card.btnFree.Fill(),
            card.lblDescription
        );
        card.lblDescription.SetActive(!hasFreeBox);
        Kit.Column(12, card.lblName, well, free, card.btnX1, card.btnX5)
            .Padded(new Insets(20, 20, 20, 24))
            .Width(Width)
            .On(Surface.Card)
            .With(card);
        // Hidden at first on each card, even one with a free box, until it is switched on.
        card.btnFree.SetActive(false);
        return card;
    }

    private static PriceButton Opener(string term, Action open) =>
        Kit.PriceButton(term, null, open, stacked: true).Height(118).Wide();

    /// <summary>
    /// Overwrites each part it sets, so the same card can be given another box. The node's name
    /// follows the box's id.
    /// </summary>
    private void ShowBox(TreaSureModel box)
    {
        this.Named($"lootbox{box.id}");
        lblName.SetTerm(box.name);
        lblDescription.SetTerm(box.description);
        imgLootBox.SetIcon(GamePrefabsManager.GetInstance().ChestPicture(box));
        glow.Color = Palette.Chest(box.treasureType);
    }
}
