namespace Deadwall.Engine.Ui;

/// <summary>Picks a number by a press or a drag along its node's width.</summary>
public sealed class Slider(Image fill, Node knob) : PointerHandler
{
    private float current;

    public event Action<float>? Changed;

    public float Min { get; private set; }
    public float Max { get; private set; } = 1;

    /// <summary>The distance between the values it can take; 0 for any value.</summary>
    public float Step { get; private set; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            var snapped = Step > 0 ? Min + MathF.Round((value - Min) / Step) * Step : value;
            current = float.IsNaN(snapped) ? Min : Math.Clamp(snapped, Min, Max);
            fill.FillAmount = (current - Min) / (Max - Min);
            knob.Anchor = new Vector2(fill.FillAmount, 0.5f);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    public Slider SetRange(float min, float max, float step = 0)
    {
        (Min, Max, Step) = (min, MathF.Max(min, max), step);
        Value = current;
        return this;
    }

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    protected internal override bool TakesDrag(Vector2 direction) => true;

    protected internal override void OnDrag(Vector2 point) =>
        Value = float.Lerp(Min, Max, (Node.ToLocal(point).X - Node.Box.Min.X) / Node.Size.X);
}
