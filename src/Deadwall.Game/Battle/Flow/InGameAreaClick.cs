namespace Deadwall.Game.Battle;

/// <summary>The touch surface over the battlefield: holding it aims the heroes by hand, and taps go to the tap skill.</summary>
public sealed class InGameAreaClick : Component
{
    /// <summary>A tap, with its world point.</summary>
    public event Action<Vector2>? Tapped;

    public static InGameAreaClick? instance => Globals.Get<InGameAreaClick>();

    public bool isHoldDown { get; private set; }

    public static InGameAreaClick? GetInstance() => instance;

    public void OnHoldDownTouch() => isHoldDown = true;

    public void OnReleaseTouch() => isHoldDown = false;

    public void OnPointerClick(Vector2 point) => Tapped?.Invoke(point);

    protected override void Start() => Globals.Set(this);

    protected override void Update()
    {
        if (Pointer.WentDown && !Pointer.PressBeganOnUi)
            OnHoldDownTouch();
        if (!isHoldDown || Pointer.IsDown)
            return;
        OnReleaseTouch();
        if (!Pointer.IsOverUi)
            OnPointerClick(Pointer.Position);
    }

    protected override void Hidden() => OnReleaseTouch();
}
