namespace Deadwall.Engine.Input;

public enum InputKind
{
    PointerDown,
    PointerUp,
    PointerMove,
    Wheel,
    Back,

    /// <summary>A typed character; '\b' is backspace and '\n' is enter.</summary>
    Text,
}

/// <summary>One thing the player did. Positions are in world units; a wheel turned away from the player is positive.</summary>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    float Wheel = 0,
    char Character = '\0'
);

/// <summary>
/// The device's events, queued between frames and then frozen for one whole frame, so that every reader sees the same
/// thing and a press and release inside one frame is still a click.
/// </summary>
public sealed class InputState
{
    private readonly Lock gate = new();
    private List<InputEvent> incoming = [];
    private List<InputEvent> thisFrame = [];
    private bool held;

    /// <summary>This frame's events, in order.</summary>
    public IReadOnlyList<InputEvent> Events => thisFrame;

    public Vector2 Position { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    public bool IsDown => held || WentDown;
    public bool BackPressed { get; private set; }

    /// <summary>Whether the back key went down this frame, locked or not: for whoever holds a lock.</summary>
    public bool BackArrived { get; private set; }

    /// <summary>While above 0 the back key is ignored. Whoever raises it lowers it again.</summary>
    public int BackLocks { get; set; }

    /// <summary>Safe to call from any thread.</summary>
    public void Enqueue(InputEvent input)
    {
        lock (gate)
            incoming.Add(input);
    }

    internal void BeginFrame()
    {
        thisFrame.Clear();
        lock (gate)
            (incoming, thisFrame) = (thisFrame, incoming);

        WentDown = WentUp = BackPressed = BackArrived = false;
        foreach (var input in thisFrame)
            Apply(input);
    }

    private void Apply(InputEvent input)
    {
        if (input.Kind is not (InputKind.Back or InputKind.Text))
            Position = input.Position;

        switch (input.Kind)
        {
            case InputKind.PointerDown:
                held = WentDown = true;
                break;
            case InputKind.PointerUp:
                held = false;
                WentUp = true;
                break;
            case InputKind.Back:
                BackArrived = true;
                BackPressed = BackLocks == 0;
                break;
        }
    }
}
