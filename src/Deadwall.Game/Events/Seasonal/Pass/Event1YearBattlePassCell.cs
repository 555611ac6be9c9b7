using System.Globalization;

namespace Deadwall.Game.Events;

/// <summary>One tier row of the anniversary, marked with the tier's number over the candles that reach it.</summary>
public sealed class Event1YearBattlePassCell : BattlePassRow
{
    protected override IPassStore Store => EventDataManager.GetInstance();

    public static Event1YearBattlePassCell Build(Action claimAll)
    {
        var row = new Event1YearBattlePassCell();
        return Build(row, claimAll, row.lblTier, "events/pass/candle");
    }

    protected override void ShowTier(BattlePassAssetModel tier)
    {
        lblTier.Text = tier.id.ToString(CultureInfo.InvariantCulture);
        lblPoint.SetNumber(tier.battlePoint);
    }
}
