namespace Deadwall.Game.Ui;

/// <summary>A countdown whose start is saved, so that it runs on while the game is closed. It hides itself at the end.</summary>
public sealed class TimeCounterControl(Label lblCounter) : Component
{
    private int timeCounter;

    public delegate void FinishCounter();

    public event FinishCounter? OnFinishCounter;

    /// <summary>The key under which the start is saved.</summary>
    public string? dateTimeCounter { get; private set; }

    /// <summary>The whole length, in seconds.</summary>
    public int numbCounter { get; private set; }

    /// <summary>Goes on with the countdown saved under the key, or starts one.</summary>
    public void CounterTime(string key, int seconds)
    {
        (dateTimeCounter, numbCounter) = (key, seconds);
        StopRoutines();
        // The start was stamped by the device's clock, and the game's runs at the speed of the game: the device's
        // clock measures the time since.
        var elapsed =
            Time.DeviceNow - AntiCheatManager.GetInstance().ParseDateTime(TimeCounterDBAssets.GetDateCounter(key));
        timeCounter = (int)Math.Clamp(seconds - elapsed.TotalSeconds, 0, seconds);
        if (elapsed.TotalSeconds >= seconds)
            Finish();
        else if (Node.IsShown)
            Run(CountDown());
        else
            SetActive(true); // Being shown starts it.
    }

    protected override void Shown()
    {
        if (dateTimeCounter is not null && numbCounter > 0)
            CounterTime(dateTimeCounter, numbCounter);
    }

    private Steps CountDown()
    {
        for (; timeCounter > 0; timeCounter--)
        {
            ShowTime();
            yield return Wait.RealSeconds(1);
        }

        Finish();
    }

    private void ShowTime() => TkHelper.ShowTimeCounter(lblCounter, timeCounter);

    // Hidden first, as a listener may start the next countdown on the same label.
    private void Finish()
    {
        SetActive(false);
        OnFinishCounter?.Invoke();
    }
}
