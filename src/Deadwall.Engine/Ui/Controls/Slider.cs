/*
 * Turns a pointer's place along the node into a fraction of its width and passes it through one
 * setter, which keeps the fill, the knob and the listeners in step.
 */
namespace Deadwall.Engine.Ui;

/// <summary>Picks a number from 0 to 1 by a press or a drag along its node's width.</summary>
public sealed class Slider(Image fill, Node knob) : PointerHandler
{
    private float current;

    public event Action<float>? Changed;

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            fill.FillAmount = value;
            // Reading the amount back picks up the image's clamp: 1.3 becomes 1, so dragging on
            // past an end raises nothing more.
            current = fill.FillAmount;
            knob.Anchor = new Vector2(current, 0.5f);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    protected internal override bool TakesDrag(Vector2 direction) => true;

    protected internal override void OnDrag(Vector2 point) =>
        Value = (Node.ToLocal(point).X - Node.Box.Min.X) / Node.Size.X;
}
