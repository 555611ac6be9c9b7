using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Deadwall.Engine;

/// <summary>Everything that a world takes from outside. The same options and inputs give the same run.</summary>
public sealed record WorldOptions
{
    public required ContentLibrary Content { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Told of each exception that escapes a callback, after it has been logged.</summary>
    public Action<Exception>? Failed { get; init; }
}

/// <summary>
/// One running game: its nodes, its time and its input, stepped by whoever owns it. A world is bound to the thread
/// that made or last stepped it, and the static facades (<see cref="Time"/>, <see cref="Scene"/>…) read from that one.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly WorldOptions options;
    private readonly ConcurrentQueue<Action> queued = [];
    private Mixer? audio;
    private bool hasQuit;

    public World(WorldOptions options)
    {
        this.options = options;
        current = this;
        Random = new Random(options.Seed);
        CosmeticRandom = new Random(~options.Seed);
        Lifecycle = new Lifecycle(this);
        WaitingEffects = new WaitingEffects(Lifecycle);
        WaitingRigs = new WaitingRigs();
        Scheduler = new Scheduler(this);
        Tweens = new TweenRunner(this);
        Physics = new PhysicsWorld(this);
        Scenes = new SceneManager(this);
        Router = new PointerRouter(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    /// <summary>The last thing in a frame, in pausing and in quitting: the place to commit what was written.</summary>
    public event Action? FrameEnded;

    public event Action<bool>? FocusChanged;
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once, while every node is still alive.</summary>
    public event Action? Quitting;

    public ContentLibrary Content => options.Content;
    public TimeProvider DeviceClock => options.Clock;
    public ILogger Logger => options.Logger;
    public FrameClock Clock { get; } = new();
    public InputState Input { get; } = new();
    public SceneManager Scenes { get; }
    public PointerRouter Router { get; }
    public Mixer Audio => audio ??= new Mixer(SoundBank.Of(Content));

    /// <summary>The frame rate that the game asks its window for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Set by the game to ask its owner to close it.</summary>
    public bool QuitRequested { get; set; }

    internal Random Random { get; }
    internal Random CosmeticRandom { get; }
    internal Lifecycle Lifecycle { get; }
    internal WaitingEffects WaitingEffects { get; }
    internal WaitingRigs WaitingRigs { get; }
    internal Scheduler Scheduler { get; }
    internal TweenRunner Tweens { get; }
    internal PhysicsWorld Physics { get; }
    internal CameraShake Shake { get; } = new();
    internal LayoutQueue Layouts { get; } = new();
    internal List<Picture> ExpectedPictures { get; } = [];
    internal object?[] GlobalSlots = new object?[64];

    public void Bind() => current = this;

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        Bind();
        ExpectedPictures.Clear();
        Clock.BeginFrame(realSeconds);
        audio?.Advance(realSeconds);
        Input.BeginFrame();
        Router.Route();

        while (Clock.TryBeginFixedStep())
        {
            Physics.BeginStep();
            Lifecycle.Run(Callback.FixedStep);
            Physics.Step();
            Scheduler.Resume(Phase.FixedStep);
        }

        WaitingRigs.WakeDue(Clock);
        Lifecycle.Run(Callback.Update);
        Scheduler.RunDueCalls();
        Scheduler.Resume(Phase.Update);
        Tweens.Advance();
        Shake.Advance(Clock.RealDelta);
        WaitingEffects.WakeDue(Clock);
        Lifecycle.Run(Callback.LateUpdate);
        Scheduler.Resume(Phase.EndOfFrame);
        EndFrame();
    }

    /// <summary>Fills the list with this frame's picture.</summary>
    public void Draw(DrawList list)
    {
        Bind();
        list.Clear(Camera.View);
        list.Shake = Shake.OffsetAt(Clock.RealNow);
        list.Expected.AddRange(ExpectedPictures);
        DrawOrder.Draw(Scenes.Root, list, lag: 1 - Clock.FixedStepProgress);

        list.Finish();
    }

    /// <summary>The top-most node that takes the pointer at a world point.</summary>
    public Node? Pick(Vector2 point) => DrawOrder.Pick(Scenes.Root, point);

    /// <summary>Queues an action for the end of the frame. Safe to call from any thread.</summary>
    public void Post(Action action) => queued.Enqueue(action);

    public void SetFocus(bool focused) => Notify(FocusChanged, focused);

    /// <summary>No frame follows a pause, and the process may never wake from it, so what was written is committed now.</summary>
    public void SetPaused(bool paused)
    {
        Notify(PauseChanged, paused);
        if (paused)
            Commit();
    }

    /// <summary>Runs a callback; an exception that escapes ends that callback only.</summary>
    public void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    public void Fail(Exception error)
    {
        Logger.LogError(error, "A callback failed: {Message}", error.Message);
        options.Failed?.Invoke(error);
    }

    /// <summary>Quits: raises <see cref="Quitting"/>, destroys every node and ends one last frame.</summary>
    public void Dispose()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Bind();
        Raise(Quitting);
        RunQueued();
        Scenes.Root.DestroyNow();
        Commit();
    }

    private void EndFrame()
    {
        Lifecycle.DestroyPending();
        Scenes.Advance();
        RunQueued();
        Layouts.Flush();
        Raise(FrameEnded);
    }

    private void Commit()
    {
        RunQueued();
        Raise(FrameEnded);
    }

    private void RunQueued()
    {
        while (queued.TryDequeue(out var action))
            Guard(action);
    }

    private void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(handler);
    }

    private void Notify(Action<bool>? handlers, bool value)
    {
        Bind();
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(() => handler(value));
    }
}
