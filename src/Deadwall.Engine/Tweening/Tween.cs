namespace Deadwall.Engine.Tweening;

/// <summary>
/// A change over time. It starts by itself, reads its first value when its delay is over, survives hiding, and ends
/// with its target.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly float duration;
    private Ease ease = Ease.Out;
    private float delay;
    private double elapsed;
    private int plays = 1;
    private bool backAndForth;
    private bool inRealTime;
    private bool begun;
    private Tween? previous;
    private Action? completed;

    private protected Tween(Node target, float duration)
    {
        Target = target;
        this.duration = duration;
        target.TweenCount++;
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning => !Ended && Target.IsAlive;

    /// <summary>In the runner's list, which it leaves in the frame in which it ends.</summary>
    internal bool Listed { get; set; }

    internal Node Target { get; }
    private bool Ended { get; set; }
    private bool Completed { get; set; }

    /// <summary>The curve; <see cref="Ease.Out"/> unless set.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -(delay = seconds);
        return this;
    }

    /// <summary>Plays this many times in all.</summary>
    public Tween Looped(int times = Forever)
    {
        plays = times;
        return this;
    }

    /// <summary>Plays this many times in all, every other one backwards.</summary>
    public Tween BackAndForth(int times = Forever)
    {
        backAndForth = true;
        return Looped(times);
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        inRealTime = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Holds another tween until this one completes, and returns it. Killing this one kills both.</summary>
    public Tween Then(Tween next)
    {
        next.previous = this;
        next.inRealTime |= inRealTime;
        return next;
    }

    /// <summary>
    /// Plays again from the start with the same settings, as a new tween made the same way would, reading its first
    /// value anew; one that is still playing starts over. For what plays again and again, such as the wall's red blink,
    /// so that it is not a new object each time. Not for a tween that waits for another.
    /// </summary>
    public Tween Replay()
    {
        if (previous is not null)
            throw new InvalidOperationException("A tween that waits for another cannot be played again by itself.");
        Kill();
        Ended = Completed = begun = false;
        elapsed = -delay;
        Target.TweenCount++;
        if (!Listed)
            World.Current.Tweens.Add(this);
        return this;
    }

    /// <summary>Ends where it is, with the tweens that it waits for and without the completion callback.</summary>
    public void Kill()
    {
        if (Ended)
            return;
        Ended = true;
        Target.TweenCount--;
        previous?.Kill();
    }

    private protected abstract void Begin();

    private protected abstract void Apply(float progress);

    internal void Advance(FrameClock clock)
    {
        if (previous is { Completed: false })
        {
            if (!previous.IsRunning)
                Kill();
            return;
        }

        var delta = inRealTime ? clock.RealDelta : clock.Delta;
        elapsed += delta;
        if (elapsed < 0 || delta == 0)
            return;
        if (!begun)
            Begin();
        begun = true;

        var done = duration <= 0 || (plays != Forever && elapsed + FrameClock.Tolerance >= duration * plays);
        var play = done ? plays - 1 : (int)(elapsed / duration);
        var progress = done ? 1 : (float)(elapsed / duration - play);
        Apply(ease.At(backAndForth && play % 2 == 1 ? 1 - progress : progress));
        if (!done || Ended)
            return;

        Completed = true;
        Kill();
        completed?.Invoke();
    }
}

/// <summary>Moves up to four numbers of a subject. With static lambdas it costs one object and no closure.</summary>
internal sealed class ValueTween<T>(
    Node target,
    T subject,
    Func<T, Vector4> read,
    Action<T, Vector4> write,
    Vector4 to,
    float duration
) : Tween(target, duration)
{
    private Vector4 from;

    private protected override void Begin() => from = read(subject);

    private protected override void Apply(float progress) => write(subject, Vector4.Lerp(from, to, progress));
}

/// <summary>Moves at a steady pace along a smooth curve from the node's position through world points.</summary>
internal sealed class PathTween(Node target, Vector2[] through, float duration) : Tween(target, duration)
{
    // Made with the tween, so that neither its first start nor a replay makes anything.
    private readonly Vector2[] points = new Vector2[through.Length + 1];
    private float length;

    private protected override void Begin()
    {
        points[0] = Target.Position;
        through.CopyTo(points, 1);
        length = 0;
        for (var i = 1; i < points.Length; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
    }

    private protected override void Apply(float progress)
    {
        var left = Math.Clamp(progress, 0, 1) * length;
        for (var i = 1; i < points.Length; i++)
        {
            var leg = Vector2.Distance(points[i - 1], points[i]);
            if (left < leg)
            {
                Target.Position = Curves.Through(points, i - 1, left / leg);
                return;
            }

            left -= leg;
        }

        Target.Position = points[^1];
    }
}
