namespace Deadwall.Game.Battle;

/// <summary>A timer that its owner ticks. Unlike a routine it costs no allocation, so a hit can start one.</summary>
internal struct Countdown
{
    private float left;

    public bool IsRunning { readonly get; private set; }
    public readonly float Left => Math.Max(left, 0);

    public void Start(float seconds) => (left, IsRunning) = (seconds, true);

    public void Stop() => IsRunning = false;

    /// <summary>True on the one tick at which it runs out.</summary>
    public bool RunsOut(float elapsed)
    {
        if (!IsRunning || (left -= elapsed) > 1e-4f)
            return false;
        IsRunning = false;
        return true;
    }
}
