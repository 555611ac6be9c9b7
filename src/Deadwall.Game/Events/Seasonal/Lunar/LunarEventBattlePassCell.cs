using System.Globalization;

namespace Deadwall.Game.Events;

/// <summary>One tier row of the lunar new year, marked with a lantern that bears the points reaching it.</summary>
public sealed class LunarEventBattlePassCell : BattlePassRow
{
    protected override IPassStore Store => LunarNewYearEventManager.GetInstance();

    /// <param name="claimAll">The popup's claim of every reached tier, which a tap on an open pass also runs.</param>
    public static LunarEventBattlePassCell Build(Action claimAll)
    {
        var row = new LunarEventBattlePassCell();
        var mark = Kit.Box(110, 150, Kit.Icon("events/lunar/lantern", 150), row.lblTier.FontSize(40).At(0, -16));
        return Build(row, claimAll, mark, pointIcon: null, onPass: claimAll);
    }

    protected override void ShowTier(BattlePassAssetModel tier) =>
        lblTier.Text = tier.battlePoint.ToString(CultureInfo.InvariantCulture);
}
