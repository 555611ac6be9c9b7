namespace Deadwall.Engine.Scenes;

/// <summary>A node, or something that sits on one. Builders and tweens accept either.</summary>
public interface IHasNode
{
    Node Node { get; }
}

/// <summary>
/// Behaviour on a node. The callbacks come in the order in which they are declared here; those of the frame run while
/// the node is shown and the component is enabled.
/// </summary>
public abstract class Component : IHasNode
{
    private Node? node;
    private bool awake;
    private bool started;
    private bool showing;
    internal CallbackSlots Slots;

    /// <summary>
    /// The passes that it takes part in, looked up as it is put on its node: a figure built before a battle and first
    /// shown in it, such as the carrier bird, would otherwise look its kind up in the middle of the battle.
    /// </summary>
    internal int Passes { get; private set; }

    /// <summary>The node that carries this component. One that was put on none gets a node of its own.</summary>
    public Node Node => node ?? new Node(GetType().Name).With(this);

    public bool IsAlive { get; private set; } = true;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncShowing();
        }
    } = true;

    /// <summary>
    /// Whether <see cref="Update"/> is skipped for now, for a component that has nothing to do most frames. It keeps
    /// its place in the pass, so that when it resumes it is called where it would have been.
    /// </summary>
    public bool SkipsUpdates
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            World.Current.Lifecycle.Skip(this, Callback.Update, value);
        }
    }

    /// <summary>
    /// Whether <see cref="LateUpdate"/> is skipped for now, kept as <see cref="SkipsUpdates"/> is. Set through
    /// <see cref="SkipLateUpdates"/>, by the engine's own components.
    /// </summary>
    internal bool SkipsLateUpdates { get; private set; }

    /// <summary>Enabled, on a node that is shown.</summary>
    public bool IsRunning => Enabled && IsAlive && node is { IsShown: true };

    /// <summary>The node's position in world units.</summary>
    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>The node that it is on, or none yet.</summary>
    internal Node? Carrier => node;

    internal int RoutineEpoch { get; private set; }

    /// <summary>The first of its routines that the scheduler lists, each linked to the next.</summary>
    internal Routine? ListedRoutines { get; set; }
    internal int CallEpoch { get; private set; }

    /// <summary>The game that it was first shown in, and stays in; none before.</summary>
    internal World? Game { get; private set; }

    /// <summary>
    /// The clock of the game that it runs in, for a callback of a frame. It reads as <see cref="Time"/> does, but a
    /// crowd's members read the time every frame, and the facade finds its game by the thread each time.
    /// </summary>
    protected FrameClock GameClock => Game!.Clock;

    /// <summary>As <see cref="Globals.Get{T}()"/> reads it, in the game that it runs in, for a callback of a frame.</summary>
    protected T? Global<T>()
        where T : class => Globals.Get<T>(Game!);

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Switches the whole node on or off.</summary>
    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Runs the steps up to their first wait, and the rest in time. On a hidden node nothing runs.</summary>
    public Routine Run(Steps steps) =>
        IsAlive && Node.IsShown ? World.Current.Scheduler.Start(this, steps) : new Routine(this, null);

    /// <summary>
    /// Runs the steps as <see cref="Run"/> does, on this component's routine <paramref name="ended"/> if that one has
    /// ended and the engine is done with it, else on a new one. For what runs again and again, such as a vovade's skill:
    /// whoever hands a routine back gives it up, so only its one keeper may do so, and nothing may wait for it.
    /// </summary>
    public Routine Rerun(Routine? ended, Steps steps)
    {
        if (IsAlive && Node.IsShown)
            return World.Current.Scheduler.Start(this, steps, ended);
        return ended is { IsRunning: false } && ended.Owner == this ? ended : new Routine(this, null);
    }

    /// <summary>
    /// A routine of this component's that has not begun, to hand to <see cref="Rerun"/> later: for a component that makes
    /// what it needs when it is built, so that nothing is made in play.
    /// </summary>
    public Routine Spare() => new(this, null);

    /// <summary>Skips or resumes the late updates, in the given game's late pass.</summary>
    internal void SkipLateUpdates(Lifecycle lifecycle, bool skips)
    {
        if (SkipsLateUpdates == skips)
            return;
        SkipsLateUpdates = skips;
        lifecycle.Skip(this, Callback.LateUpdate, skips);
    }

    /// <summary>Whether it skips the update or the late pass for now.</summary>
    internal bool Skips(Callback pass) => pass == Callback.Update ? SkipsUpdates : SkipsLateUpdates;

    public void StopRoutines()
    {
        RoutineEpoch++;
        for (var routine = ListedRoutines; routine is not null; routine = routine.NextOfOwner)
            routine.OwnerStopped();
    }

    public DelayedCall After(float gameTime, Action action) => Schedule(action, gameTime, 0, inRealTime: false);

    public DelayedCall AfterReal(float realTime, Action action) => Schedule(action, realTime, 0, inRealTime: true);

    /// <summary>Calls after <paramref name="delay"/> and then once every period, in game time.</summary>
    public DelayedCall Repeat(float delay, float period, Action action) => Schedule(action, delay, period, false);

    public void CancelCalls() => CallEpoch++;

    /// <summary>Once, when the node is first shown, even if this component is disabled.</summary>
    protected virtual void Wake() { }

    protected virtual void Shown() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void FixedStep() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void Hidden() { }

    /// <summary>Once, and only if <see cref="Wake"/> ran.</summary>
    protected virtual void Destroyed() { }

    internal void AttachTo(Node owner)
    {
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on {node}.");
        Passes = Lifecycle.PassesOf(GetType());
    }

    internal void WakeOnce()
    {
        if (awake || node is not { IsShown: true })
            return;
        awake = true;
        Game = World.Current;
        Invoke(Callback.Wake);
    }

    internal void StartOnce()
    {
        if (started || !showing)
            return;
        started = true;
        Invoke(Callback.Start);
        if (showing)
            Game!.Lifecycle.Join(this);
    }

    /// <summary>Catches up with <see cref="IsRunning"/>. Comparing states keeps this right when callbacks switch nodes.</summary>
    internal void SyncShowing()
    {
        if (!awake || showing == IsRunning)
            return;

        showing = !showing;
        var lifecycle = Game!.Lifecycle;
        if (!showing)
            lifecycle.Leave(this);
        else if (started)
            lifecycle.Join(this);
        else
            lifecycle.QueueStart(this);
        Invoke(showing ? Callback.Shown : Callback.Hidden);
    }

    internal void Die()
    {
        if (!IsAlive)
            return;
        SyncShowing();
        if (awake)
            Invoke(Callback.Destroyed);
        IsAlive = false;
        StopRoutines();
        CancelCalls();
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.FixedStep:
                    FixedStep();
                    break;
                case Callback.Update:
                    Update();
                    break;
                case Callback.LateUpdate:
                    LateUpdate();
                    break;
                case Callback.Wake:
                    Wake();
                    break;
                case Callback.Shown:
                    Shown();
                    break;
                case Callback.Start:
                    Start();
                    break;
                case Callback.Hidden:
                    Hidden();
                    break;
                case Callback.Destroyed:
                    Destroyed();
                    break;
            }
        }
        catch (Exception error)
        {
            World.Current.Fail(error);
        }
    }

    private DelayedCall Schedule(Action action, float delay, float period, bool inRealTime)
    {
        var call = World.Current.Scheduler.Schedule(this, action, delay, period, inRealTime);
        if (!IsAlive)
            call.Cancel();
        return call;
    }
}
