/*
 * Keeps its own countdown of the video wait, so the badge can light up without the wheel on
 * screen. Start, and the wheel's finishWheel through instance, call ReloadTime, which reads the
 * saved state. Update then counts down frame by frame, and a change of pause makes it read the
 * saved state again.
 */
namespace Deadwall.Game.Shop;

/// <summary>The lucky spin button's badge, lit while the wheel can be turned.</summary>
public sealed class LuckySpinNotiUI : Component
{
    private readonly Badge notiObject = Kit.Badge();
    private bool reloadDataFlag;

    public static LuckySpinNotiUI? instance => Globals.Get<LuckySpinNotiUI>();

    public bool timerIsRunning { get; private set; }

    public float _timeCounterReset { get; private set; } = -1;

    /// <summary>Put on the button that it marks.</summary>
    public static LuckySpinNotiUI On(Node button)
    {
        var badge = new LuckySpinNotiUI();
        button.With(badge).Add(badge.notiObject);
        return badge;
    }

    public void ReloadTime()
    {
        // A free spin counts as no wait: with 200 seconds still to run and a free spin in hand,
        // left is 0 and the badge is lit.
        var left = LuckySpinWheel.HasFreeSpin ? 0 : LuckySpinWheel.WaitLeft();
        (_timeCounterReset, timerIsRunning) = (left, left > 0);
        notiObject.SetActive(!timerIsRunning);
    }

    protected override void Wake() => World.Current.PauseChanged += OnPause;

    protected override void Destroyed() => World.Current.PauseChanged -= OnPause;

    protected override void Start()
    {
        ReloadTime();
        Globals.Set(this);
    }

    protected override void Update()
    {
        if (reloadDataFlag)
        {
            reloadDataFlag = false;
            ReloadTime();
        }
        else if (timerIsRunning)
        {
            _timeCounterReset -= Time.RealDelta;
            if (_timeCounterReset <= 0)
                (_timeCounterReset, timerIsRunning) = (0, false);
        }

        notiObject.SetActive(!timerIsRunning);
    }

    /// <summary>
    /// Marks the reload, which the next Update does in place of that frame's countdown.
    /// </summary>
    private void OnPause(bool paused) => reloadDataFlag = true;
}
