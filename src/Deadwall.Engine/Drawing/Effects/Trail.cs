namespace Deadwall.Engine.Drawing;

/// <summary>A fading band along the way that its node has come in the last moments.</summary>
public sealed class Trail : Line
{
    private const float ShortestLeg = 0.2f;

    private readonly List<double> times = [];
    private readonly float seconds;

    public Trail(Picture picture, float width, float seconds)
        : base(picture, width)
    {
        this.seconds = seconds;
        EndWidth = EndAlpha = 0;
    }

    public void Clear()
    {
        Points.Clear();
        times.Clear();
    }

    protected override void Shown() => Clear();

    protected override void LateUpdate()
    {
        // The first point rides on the node; once it is far enough from the second it stays behind.
        if (Points.Count < 2 || Vector2.Distance(Points[0], Points[1]) >= ShortestLeg)
        {
            Points.Insert(0, default);
            times.Insert(0, 0);
        }

        (Points[0], times[0]) = (Position, Time.Now);
        while (Time.Now - times[^1] > seconds)
        {
            Points.RemoveAt(Points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        // A body is drawn a little behind where it is; the head must not run ahead of it.
        if (Points.Count > 0)
            Points[0] = Position + list.Lag;
        base.Draw(list);
    }
}
