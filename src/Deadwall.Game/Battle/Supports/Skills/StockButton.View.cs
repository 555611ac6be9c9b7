/*
 * Builds the button's node tree once, called from the constructor, and keeps the parts that
 * UpgradeSkillData later recolours, moves or hides. The row, Key and Video must be set beforehand,
 * since the tree reads the first and attaches the other two.
 */
namespace Deadwall.Game.Battle;

public abstract partial class StockButton
{
    private const float IconHeight = 6;
    /// <summary>
    /// The icon moves up to this height only when the button is unlocked and out of stock, to make
    /// room for the price row.
    /// </summary>
    private const float IconHeightOverPrice = 18;
    private const float LockedAlpha = 0.6f;
    private const float LockedIconAlpha = 0.35f;

    private readonly Image face = new();
    private readonly Badge numbSkillObj = Kit.Badge();
    private readonly Image imgCurrency = Kit.Icon(null, 32);
    private readonly Label lblPrice = Kit.Number().FontSize(32).Named("Price");
    /// <summary>
    /// This and the two nodes below stay null until BuildView has run.
    /// </summary>
    private Image icon = null!;
    private Node btnObj = null!;
    private Node lockObj = null!;

    protected Button Key { get; }

    /// <summary>How much of the cool-down is left.</summary>
    protected Image imgCover { get; } = SupportCards.Cover();

    private void BuildView()
    {
        btnObj = Kit.Row(2, imgCurrency, lblPrice).At(Side.Bottom, 0, 8).Node;
        lockObj = Kit.Column(-4, Kit.Icon("lock", 46), Kit.Heading("battle_level", row.levelUnlock).FontSize(28))
            .At(0, 2)
            .Named("Lock");
        this.Named($"item{skillID}")
            .Sized(BattleHud.ItemButton.X, BattleHud.ItemButton.Y)
            .With(face, Key, Video)
            .Add(icon = Kit.Icon(Item.Image, 78), imgCover.Sized(86).At(0, IconHeight), btnObj, lockObj)
            .Add(numbSkillObj.Pinned(Side.TopRight, -22, -8));
    }
}
