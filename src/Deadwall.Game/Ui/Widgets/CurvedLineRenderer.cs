/*
 * Samples a curve through the positions of the node's children and gives the points to a Line
 * attached in Wake. UpdateLine gathers the children on its first call, then compares their
 * positions with those last drawn and redraws on a difference; UpdateLine2 does this only if no
 * call came before. Children added after the first call are not on the path.
 */
namespace Deadwall.Game.Ui;

/// <summary>Draws a smooth path through its node's children, in their order.</summary>
public sealed class CurvedLineRenderer(Picture _normalTexture, Picture _highlightTexture) : Component
{
    private readonly Line myLine = new(_normalTexture, 0);
    private Node[] linePoints = [];
    private Vector2[] linePositions = [];
    private Vector2[] linePositionsOld = [];
    private bool _isInited;

    // In world units.
    public float lineSegmentSize { get; init; } = 0.15f;
    public float lineWidth { get; init; } = 0.1f;

    public void SetLineState(bool highlight) => myLine.Picture = highlight ? _highlightTexture : _normalTexture;

    /// <summary>Redraws the path if any of its points has moved.</summary>
    public void UpdateLine()
    {
        if (!_isInited)
        {
            linePoints = [.. Node.Children];
            (linePositions, linePositionsOld) = (new Vector2[linePoints.Length], new Vector2[linePoints.Length]);
            _isInited = true;
        }

        GetPoints();
        if (linePositions.AsSpan().SequenceEqual(linePositionsOld))
            return;
        SetPointsToLine();
        linePositions.CopyTo(linePositionsOld, 0);
    }

    /// <summary>Draws the path, unless it has been drawn before.</summary>
    public void UpdateLine2()
    {
        if (!_isInited)
            UpdateLine();
    }

    protected override void Wake() => Node.Attach(myLine);

    private void GetPoints()
    {
        for (var i = 0; i < linePoints.Length; i++)
            linePositions[i] = linePoints[i].Position;
    }

    private void SetPointsToLine()
    {
        myLine.Width = lineWidth * Camera.ArtUnitsPerWorldUnit;
        myLine.Points.Clear();
        for (var leg = 0; leg < linePositions.Length - 1; leg++)
        {
            // Points 1 apart at 0.15 a segment give 6.67, cut to 6. At least 1 keeps the division
            // below from being by zero.
            var segments = Math.Max(
                1,
                (int)(Vector2.Distance(linePositions[leg], linePositions[leg + 1]) / lineSegmentSize)
            );
            // Later legs skip their first point, which ended the leg before: two legs of 6
            // segments give 7 + 6 = 13 points.
            for (var segment = leg == 0 ? 0 : 1; segment <= segments; segment++)
                myLine.Points.Add(Curves.Through(linePositions, leg, (float)segment / segments));
        }
    }
}
