namespace Deadwall.Game.Modes;

/// <summary>The wave's clock. What is left on it when the wave falls becomes points; at zero it only stands still.</summary>
public sealed class EndlessWaveTimeUI : Component
{
    public const int WaveSeconds = 20;
    private const int LastSeconds = 5;

    private readonly Label lblTime = Kit.Number().FontSize(38).Named("WaveTime");

    public EndlessWaveTimeUI()
    {
        this.Sized(200, 56).On(Surface.Pill).Add(Kit.Icon("clock", 64).Pinned(Side.Left, 20), lblTime.At(22, 0));
        Show(WaveSeconds);
    }

    public int counterTime { get; private set; }

    public void StartWave()
    {
        StopCounter();
        Show(counterTime = WaveSeconds);
        Run(CountDown());
    }

    public void StopCounter() => StopRoutines();

    /// <summary>Stops the clock and hands over its seconds, once.</summary>
    public int TakeSecondsLeft()
    {
        StopCounter();
        var left = counterTime;
        counterTime = 0;
        return left;
    }

    private Steps CountDown()
    {
        while (counterTime > 0)
        {
            yield return Wait.Seconds(1);
            Show(--counterTime);
        }
    }

    private void Show(int seconds)
    {
        lblTime.Text = TkHelper.ForMatTimeCounter(seconds);
        lblTime.Color = seconds switch
        {
            0 => Palette.Mist,
            <= LastSeconds => Palette.Bad,
            _ => Palette.Cream,
        };
    }
}
