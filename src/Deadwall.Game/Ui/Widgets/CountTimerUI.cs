/*
 * Takes the frame's time off timeRemaining while timerIsRunning, and rewrites the label only when
 * the whole second changes.
 */
namespace Deadwall.Game.Ui;

/// <summary>Counts a label down to zero.</summary>
public sealed class CountTimerUI(Label timeText) : Component
{
    public float timeRemaining = 10;
    public bool timerIsRunning;

    private int shownSeconds = -1;

    protected override void Start() => timerIsRunning = true;

    protected override void Update()
    {
        if (!timerIsRunning)
            return;
        if (timeRemaining <= 0)
        {
            Log.Debug("Time has run out!");
            (timeRemaining, timerIsRunning) = (0, false);
            return;
        }

        timeRemaining -= Time.Delta;
        // The fraction is cut, so 9.98 shows 9, and a long frame that ends at -1.2 shows 0.
        var seconds = Math.Max(0, (int)timeRemaining);
        if (seconds != shownSeconds)
            timeText.Text = TkHelper.ForMatTimeCounter(shownSeconds = seconds);
    }
}
