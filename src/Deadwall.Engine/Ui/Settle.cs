namespace Deadwall.Engine.Ui;

/// <summary>Motion for widgets whose target may change at any moment. It runs in real time.</summary>
public static class Settle
{
    /// <summary>One frame's step, quick at first and slowing down; it lands once it is near enough.</summary>
    public static float Toward(float value, float target, float rate, float within)
    {
        var next = float.Lerp(target, value, MathF.Exp(-rate * Time.RealDelta));
        return MathF.Abs(next - target) <= within ? target : next;
    }
}
