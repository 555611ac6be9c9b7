using System.Globalization;

namespace Deadwall.Game.Events;

/// <summary>One tier row of the lunar new year, marked with a lantern that bears the points reaching it.</summary>
public sealed class LunarEventBattlePassCell : BattlePassRow
{
    protected override IPassStore Store => LunarNewYearEventManager.GetInstance();

    /// <param name="popup">The popup whose claim of every reached tier the row's button, or a tap on an open pass, runs.</param>
    public static LunarEventBattlePassCell Build(LunarEventPopupDetail popup)
    {
        var row = new LunarEventBattlePassCell();
        var mark = Kit.Box(110, 150, Kit.Icon("events/lunar/lantern", 150), row.lblTier.FontSize(40).At(0, -16));
        return Build(row, popup.ClaimListItem, mark, pointIcon: null, popup);
    }

    protected override void ShowTier(BattlePassAssetModel tier) =>
        lblTier.Text = tier.battlePoint.ToString(CultureInfo.InvariantCulture);
}
