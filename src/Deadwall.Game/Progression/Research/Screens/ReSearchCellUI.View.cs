namespace Deadwall.Game.Progression;

public sealed partial class ReSearchCellUI
{
    public static readonly Vector2 CardSize = new(520, 440);

    private readonly Image imgSkill = Kit.Icon(null, 140);
    private readonly Label lblName = Kit.Heading().FontSize(42).Wide();
    private readonly Label lblLevel = Kit.Number().FontSize(32).Tinted(Palette.Gold);
    private readonly Label lblDes = Kit.Caption().Wrapping().Wide();
    private PriceButton? lblUpgrade;

    /// <summary>An entry of a list, as wide as its parent.</summary>
    public static ReSearchCellUI BuildRow(bool upgradable)
    {
        var cell = new ReSearchCellUI();
        if (upgradable)
            cell.lblUpgrade = Kit.LevelUpButton("upgrade", "research", cell.UpgradeAction).Sized(240, 128);
        var words = Kit.Column(
            6,
            Kit.Row(12, cell.lblName.Aligned(Side.Left), cell.lblLevel),
            cell.lblDes.Aligned(Side.Left)
        );
        Kit.Row(24, cell.imgSkill, words, cell.lblUpgrade).On(Surface.Card).With(cell);
        return cell;
    }

    /// <summary>The card that announces a new research.</summary>
    public static ReSearchCellUI BuildCard(ReSearchSkillModel skill)
    {
        var cell = new ReSearchCellUI();
        Kit.Column(8, cell.imgSkill.Sized(190), cell.lblName, cell.lblLevel, cell.lblDes.FontSize(28))
            .Sized(CardSize.X, CardSize.Y)
            .On(Surface.BrightCard)
            .With(cell);
        cell.SetReSearchSkill(skill);
        return cell;
    }
}
