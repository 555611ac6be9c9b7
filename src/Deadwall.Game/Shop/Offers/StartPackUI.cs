namespace Deadwall.Game.Shop;

/// <summary>
/// The countdown under an offer: three days for the starter packs, then five hours; half an hour for the bonus packs,
/// then five minutes. Tapping it opens the offer's popup.
/// </summary>
public sealed class StartPackUI : Component
{
    public const int StarterRotation = 0;
    public const int BonusRotation = 1;

    private static readonly OfferTimer BonusTimer = new(1_800, 300);

    private readonly Label lblTime = Kit.Heading().FontSize(32);
    private Routine? counterTimer;

    public delegate void TimeCounterEnd();

    /// <summary>When a period runs out while nobody watches, and the offer should move on.</summary>
    public event TimeCounterEnd? OnTimeCounterEnd;

    public int packType { get; private set; }
    public BonusPackDBModel? curBonusPack { get; private set; }
    public float timeCounterReset { get; private set; } = -1;

    private OfferTimer Timer => packType == StarterRotation ? OfferTimer.Starter : BonusTimer;

    public static StartPackUI Build(string name)
    {
        var timer = new StartPackUI();
        Kit.Row(10, Kit.Icon("clock", 44), timer.lblTime)
            .On(Surface.Pill)
            .Named(name)
            .OnClick(timer.ShowStartPack)
            .With(timer);
        return timer;
    }

    public void SetPackType(int type)
    {
        packType = type;
        StopCounter();
        var rows = BonusPackManager.GetInstance();
        curBonusPack = type == StarterRotation ? rows.startPack : rows.bonusPack;
        CounterTimeReset();
    }

    /// <summary>Ends the period at the next tick.</summary>
    public void FinishBuyItem() => timeCounterReset = 1;

    public void ShowStartPack()
    {
        if (packType == BonusRotation)
            MainController.GetInstance().ShowPopupBonusSpecialPack();
        else
            MainController.GetInstance().ShowPopupBonusStartPack();
    }

    public void CounterTimeReset()
    {
        if (curBonusPack is not { } row)
            return;
        var remaining = Timer.Remaining(row);
        if (remaining > 0)
            timeCounterReset = remaining;
        else
        {
            timeCounterReset = Timer.Restart(row);
            OnTimeCounterEnd?.Invoke();
        }
        StopCounter();
        ShowTime();
        counterTimer = Run(Count());
    }

    protected override void Shown()
    {
        if (curBonusPack is not null)
            CounterTimeReset();
    }

    private void StopCounter() => counterTimer?.Stop();

    private void ShowTime() => OfferTimer.Show(lblTime, "offer_end", (int)timeCounterReset);

    private Steps Count()
    {
        while (timeCounterReset > 0)
        {
            yield return Wait.Seconds(1);
            timeCounterReset--;
            ShowTime();
            // A period that ends in view starts the next at once; the row is saved at the next check.
            if (timeCounterReset <= 1 && curBonusPack is { } row)
                timeCounterReset = Timer.Restart(row, save: false);
        }
    }
}
