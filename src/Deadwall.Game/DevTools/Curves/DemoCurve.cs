namespace Deadwall.Game.DevTools;

/// <summary>
/// A scene for trying out curved path lines: one smooth line through markers laid on the screen, in their order.
/// Developers reach it from the cheat panel.
/// </summary>
public sealed class DemoCurve : Component
{
    public const string SceneName = "DemoCurve";

    private const float LineWidth = 24;

    public int segments = 25;
    public Picture lineTex = Content.Picture("dev/curve/line");

    /// <summary>In canvas units; the markers may go anywhere.</summary>
    private static readonly Vector2[] Stops =
    [
        new(-380, -620),
        new(-200, -120),
        new(260, -300),
        new(320, 260),
        new(-300, 520),
    ];

    private Node[] _rectPoints = [];

    public Line Curve { get; private set; } = null!;

    public static Node Build()
    {
        var demo = new DemoCurve();
        var markers = new Node("Markers").Fill();
        demo._rectPoints =
        [
            .. Stops.Select(
                (stop, index) =>
                    Kit.Icon("dev/curve/marker", 80).Named($"Point{index + 1}").At(stop).Under(markers).Node
            ),
        ];
        return Canvas
            .Build(SceneName)
            .Add(
                Kit.Screen(
                    Kit.Ribbon("dev_curve_title", Tone.Info).At(Side.Top, 0, -120),
                    markers,
                    Kit.IconButton("close", Tone.Stop, () =>
                            MainController.GetInstance().goToScecen(GameDataManager.HomeScene)
                        )
                        .Named("close")
                        .At(Side.TopRight, -40, -40)
                )
            )
            .With(demo);
    }

    protected override void Start()
    {
        Layout.Flush();
        Curve = new Line(lineTex, LineWidth);
        Curve.Points.Capacity = segments * 5;
        // Under the markers, over the screen's backdrop.
        new Node("Curve").Under(_rectPoints[0].Parent!).Attach(Curve).Node.Index = 0;
        var points = new Vector2[_rectPoints.Length];
        for (var index = 0; index < points.Length; index++)
            points[index] = _rectPoints[index].Position;
        for (var leg = 0; leg < points.Length - 1; leg++)
        {
            for (var segment = leg == 0 ? 0 : 1; segment <= segments; segment++)
                Curve.Points.Add(Curves.Through(points, leg, (float)segment / segments));
        }
    }
}
