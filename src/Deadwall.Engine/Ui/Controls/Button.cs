namespace Deadwall.Engine.Ui;

/// <summary>Makes its node's box clickable. It sinks while held, and turns grey when it is not interactable.</summary>
public class Button : PointerHandler
{
    private const float SunkScale = 0.93f;
    private const float MostSinkUnits = 28;
    private const float SinkRate = 30;
    private const float LongPressTime = 0.5f;

    private float heldFor;
    private bool wasLongPress;
    private bool isAwake;

    public Button(Action? onClick = null) => Clicked = onClick;

    /// <summary>Listeners run in the order in which they were added.</summary>
    public event Action? Clicked;
    public event Action? Pressed;

    /// <summary>Raised by a click while it is not interactable, for a button that says why it refuses.</summary>
    public event Action? Refused;

    /// <summary>Raised once in a long hold, which is then not a click.</summary>
    public event Action? LongPressed;

    /// <summary>A button that is not interactable still keeps the pointer from what lies behind it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowInteractable();
        }
    } = true;

    public bool Sinks { get; set; } = true;

    /// <summary>Whether a double click is two clicks. If not, its second half is dropped.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>Leaves out the usual click sound.</summary>
    public bool Silent { get; set; }

    public bool IsHeld { get; private set; }

    /// <summary>A large card sinks by no more than a few units.</summary>
    private float SunkSqueeze => MathF.Max(SunkScale, 1 - MostSinkUnits / Node.Size.X);

    public void RemoveClickListeners() => Clicked = null;

    /// <summary>Runs the listeners as a click would, but silently.</summary>
    public virtual void Click() => Clicked?.Invoke();

    protected override void Wake()
    {
        base.Wake();
        isAwake = true;
        if (!Interactable)
            ShowInteractable();
    }

    protected virtual void ShowInteractable()
    {
        if (!isAwake)
            return;
        foreach (var image in Node.GetAllBelow<Image>(includeInactive: true))
            image.Grey = !Interactable;
    }

    protected override void Update()
    {
        var sunk = IsHeld && Sinks ? SunkSqueeze : 1;
        if (Node.Squeeze != sunk)
            Node.Squeeze = Settle.Toward(Node.Squeeze, sunk, SinkRate, within: 0.001f);

        if (!IsHeld || wasLongPress || LongPressed is null)
            return;
        heldFor += Time.RealDelta;
        wasLongPress = heldFor >= LongPressTime;
        if (wasLongPress)
            LongPressed();
    }

    protected override void Hidden()
    {
        Node.Squeeze = 1;
        OnRelease();
    }

    protected internal override void OnPress(Vector2 point)
    {
        (heldFor, wasLongPress, IsHeld) = (0, false, Interactable);
        if (IsHeld)
            Pressed?.Invoke();
    }

    protected internal override void OnRelease() => IsHeld = false;

    protected internal override void OnClick()
    {
        if (wasLongPress)
            return;
        if (!Interactable)
        {
            Refused?.Invoke();
            return;
        }
        if (Sinks)
            Node.Squeeze = SunkSqueeze;
        if (!Silent)
            World.Current.Router.Announce(this);
        Click();
    }
}
