namespace Deadwall.Engine.Tweening;

/// <summary>A named motion: how long it lasts, and how things stand at each progress from 0 to 1.</summary>
public sealed record AnimatorState(string Name, float Length, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Calls at times in seconds, in ascending order.</summary>
    public (float Time, Action Call)[] Events { get; init; } = [];
}

/// <summary>Plays named states on plain nodes: a popup opening, a plane crossing the field.</summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    private float elapsed;
    private int nextEvent;
    private int playCount;

    public bool InRealTime { get; set; }

    /// <summary>The state that starts whenever the node is shown.</summary>
    public string? AutoPlay { get; init; }

    /// <summary>The state being played; none once it has run out.</summary>
    public AnimatorState? Current { get; private set; }

    /// <summary>0 for an unknown state.</summary>
    public float LengthOf(string name) => Find(name)?.Length ?? 0;

    /// <summary>Starts a state from its beginning, and takes its first pose at once.</summary>
    public void Play(string name)
    {
        Current = Find(name) ?? throw new ArgumentException($"{Node} has no state \"{name}\".", nameof(name));
        elapsed = nextEvent = 0;
        playCount++;
        Current.Pose(0);
    }

    public void Stop()
    {
        Current = null;
        playCount++;
    }

    protected override void Shown()
    {
        if (AutoPlay is not null)
            Play(AutoPlay);
    }

    protected override void Update()
    {
        if (Current is not { } state)
            return;

        var play = playCount;
        elapsed += InRealTime ? Time.RealDelta : Time.Delta;
        while (true)
        {
            state.Pose(elapsed < state.Length ? elapsed / state.Length : 1);
            while (play == playCount && nextEvent < state.Events.Length && state.Events[nextEvent].Time <= elapsed)
                state.Events[nextEvent++].Call();
            if (play != playCount || elapsed < state.Length)
                return;
            if (!state.Loops || state.Length <= 0)
                break;
            elapsed -= state.Length;
            nextEvent = 0;
        }

        Current = null;
    }

    private AnimatorState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }
}
