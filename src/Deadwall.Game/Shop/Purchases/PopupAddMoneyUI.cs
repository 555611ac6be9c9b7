namespace Deadwall.Game.Shop;

/// <summary>Shows amounts that have already been credited, counting them up one after another.</summary>
public sealed partial class PopupAddMoneyUI : Component
{
    private const float CountDelay = 0.2f;
    private const int StepsPerRow = 10;

    public void SetAddMoney(long coins, long gems, long scrap, long token, string vipText, long researchPoints = 0)
    {
        long[] amounts = [coins, gems, scrap, token, researchPoints];
        foreach (var (row, amount) in rows.Zip(amounts))
        {
            row.Node.SetActive(amount > 0);
            row.Amount.Text = "";
            row.Vip.Text = vipText;
        }
        StopRoutines();
        Run(CountUp(amounts));
    }

    private Steps CountUp(long[] amounts)
    {
        yield return Wait.RealSeconds(CountDelay);
        foreach (var (row, amount) in rows.Zip(amounts))
        {
            for (var shown = 0L; shown < amount; )
            {
                shown += Math.Min(amount / StepsPerRow + 1, amount - shown);
                row.Amount.Text = "+" + TkHelper.FormatGameMoney(shown);

                // Over a paused battle there are no fixed steps, and the rows would stay blank.
                yield return Time.Scale > 0 ? Wait.FixedStep : Wait.NextFrame;
            }
            row.Icon.Punch();
        }
    }
}
