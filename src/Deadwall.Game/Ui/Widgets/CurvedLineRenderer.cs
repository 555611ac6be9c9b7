namespace Deadwall.Game.Ui;

/// <summary>Draws a smooth path through its node's children, in their order.</summary>
public sealed class CurvedLineRenderer(Picture normalTexture, Picture highlightTexture) : Component
{
    private readonly Line myLine = new(normalTexture, 0);
    private Node[]? linePoints;
    private Vector2[] linePositions = [];

    // In world units.
    public float lineSegmentSize { get; init; } = 0.15f;
    public float lineWidth { get; init; } = 0.1f;

    public void SetLineState(bool highlight) => myLine.Picture = highlight ? highlightTexture : normalTexture;

    /// <summary>Redraws the path if any of its points has moved.</summary>
    public void UpdateLine()
    {
        var isFirst = linePoints is null;
        linePoints ??= [.. Node.Children];
        if (GetPoints(linePoints) || isFirst)
            SetPointsToLine();
    }

    /// <summary>Draws the path, unless it has been drawn before.</summary>
    public void UpdateLine2()
    {
        if (linePoints is null)
            UpdateLine();
    }

    protected override void Wake() => Node.Attach(myLine);

    /// <summary>Returns whether any point has moved.</summary>
    private bool GetPoints(Node[] points)
    {
        Array.Resize(ref linePositions, points.Length);
        var moved = false;
        for (var i = 0; i < points.Length; i++)
        {
            moved |= linePositions[i] != points[i].Position;
            linePositions[i] = points[i].Position;
        }
        return moved;
    }

    private void SetPointsToLine()
    {
        myLine.Width = lineWidth * Camera.ArtUnitsPerWorldUnit;
        myLine.Points.Clear();
        for (var leg = 0; leg < linePositions.Length - 1; leg++)
        {
            var segments = Math.Max(
                1,
                (int)(Vector2.Distance(linePositions[leg], linePositions[leg + 1]) / lineSegmentSize)
            );
            for (var segment = leg == 0 ? 0 : 1; segment <= segments; segment++)
                myLine.Points.Add(Curves.Through(linePositions, leg, (float)segment / segments));
        }
    }
}
