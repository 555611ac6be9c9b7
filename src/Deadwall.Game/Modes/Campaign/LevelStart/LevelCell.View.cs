/*
 * Lays out the card of a stage: number and stars at the top left, rewards at the top right, and a
 * panel of costs and buttons below. Build makes the cell first, because the buttons take its
 * methods as handlers. Labels and stars hold no stage data until SetLevelData fills them. The
 * panel starts hidden and the card folded, which agrees with isShow being false at first.
 */
namespace Deadwall.Game.Modes;

public sealed partial class LevelCell
{
    private readonly Label lblLevel = Kit.Heading();
    private readonly Label lblDailyPlay = Kit.Number();
    private readonly Label lblStamina = Kit.Number();
    private readonly Label lblRaidTicket = Kit.Number();
    private readonly StarRow listStar = Kit.Stars(0, GameConstant.StarsPerStage);
    private readonly Node lockObj = Kit.LockOverlay().Inactive();
    private readonly ItemEndGameRewardUI itemCoins = RewardCell("coin");
    private readonly ItemEndGameRewardUI itemGems = RewardCell("gem");
    /// <summary>
    /// Two cells are also the limit of what is shown: ShowDrops leaves out a third recipe, and the
    /// materials below follow the same rule.
    /// </summary>
    private readonly ItemEndGameRewardUI[] listRecipeItemUI = [RewardCell(), RewardCell()];
    private readonly ItemEndGameRewardUI[] listMaterialsItemUI = [RewardCell(), RewardCell()];
    private Node infoPlayObj = null!;
    private Button btnRaidX1 = null!;
    private Button btnRaidX10 = null!;

    public static LevelCell Build()
    {
        var cell = new LevelCell();
        cell.btnRaidX1 = Kit.Button("level_cell_raid_1", Tone.Info, cell.Raid).Wide();
        cell.btnRaidX10 = Kit.Button("level_cell_raid_10", Tone.Info, cell.Raid).Wide();
        var play = Kit.Button("level_start_play", Tone.Go, cell.SelectLevel).Wide();
        var figures = Kit.Row(
            48,
            Kit.IconLabel("ticket", cell.lblRaidTicket),
            Kit.IconLabel("calendar", cell.lblDailyPlay),
            Kit.IconLabel("stamina", cell.lblStamina)
        );
        // The panel begins 186 below the card's top, so it needs the unfolded height of 400; the
        // folded card ends at 210.
        cell.infoPlayObj = Kit.Column(8, figures, Kit.Row(16, cell.btnRaidX1, cell.btnRaidX10, play))
            .Width(800)
            .At(Side.Top, 0, -186)
            .Inactive();

        var rewards = Kit.Row(10, cell.itemCoins, cell.itemGems)
            .AddAll([.. cell.listRecipeItemUI, .. cell.listMaterialsItemUI]);
        return cell.On(Surface.Card)
            .Sized(856, FoldedHeight)
            .OnClick(cell.ShowHideLevel)
            .Add(
                Kit.Column(6, cell.lblLevel, cell.listStar).At(Side.TopLeft, 40, -40),
                rewards.At(Side.TopRight, -36, -44),
                cell.infoPlayObj,
                cell.lockObj
            );
    }

    /// <summary>
    /// Recipe and material cells pass no currency, and get their content later from ShowRewards.
    /// </summary>
    private static ItemEndGameRewardUI RewardCell(string? currency = null)
    {
        var cell = new ItemEndGameRewardUI(currency, size: 112).Width(112);
        cell.ShowBottomInfo(false);
        return cell;
    }
}
