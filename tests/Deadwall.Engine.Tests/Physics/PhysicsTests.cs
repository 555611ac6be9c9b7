using CsCheck;

namespace Deadwall.Engine.Tests.Physics;

public sealed class PhysicsTests : WorldTest
{
    private static readonly Gen<Shape> Shapes = Gen.Select(
        Gen.Int[-40, 40].Array[2],
        Gen.Int[1, 40].Array[2],
        Gen.Int[0, 359],
        Gen.Int[0, 2],
        (at, size, turn, kind) =>
        {
            Vector2 center = new Vector2(at[0], at[1]) / 10,
                extent = new Vector2(size[0], size[1]) / 10;
            return kind == 0 ? Shape.Circle(center, extent.X / 2)
                : kind == 1 ? Shape.Box(center, extent, turn)
                : Shape.Capsule(center, extent, turn);
        }
    );

    [Fact]
    public void ShapesOverlapExactlyWhenNoGapIsLeftBetweenThem() =>
        Gen.Select(Shapes, Shapes)
            .Sample(
                (a, b) =>
                {
                    // Projecting back and forth between two convex shapes closes in on their nearest points.
                    var point = a.Center;
                    for (var round = 0; round < 3000; round++)
                        point = a.ClosestPoint(b.ClosestPoint(point));
                    var gap = Vector2.Distance(point, b.ClosestPoint(point));
                    var padded = a with { Radius = a.Radius + 0.001f };
                    return padded.Overlaps(b) ? gap < 0.05f : gap > 0;
                },
                iter: 500
            );

    [Fact]
    public void ARayAtAShapeStopsOnItsEdge() =>
        Gen.Select(Shapes, Gen.Int[0, 359])
            .Sample(
                (shape, angle) =>
                {
                    var way = Angles.Direction(angle);
                    var origin = shape.Center - way * 10;
                    var distance = shape.RayDistance(origin, way);
                    return shape.Overlaps(Shape.Point(origin + way * (distance + 0.01f)))
                        && !shape.Overlaps(Shape.Point(origin + way * (distance - 0.01f)))
                        && float.IsInfinity(shape.RayDistance(origin, -way));
                }
            );

    [Fact]
    public void AContactIsReportedOnceAndAfreshAfterAColliderComesBack()
    {
        var wall = Scene.Spawn(Collider.Box(new Vector2(4, 1), layer: 1).Named("wall"));
        var body = new Body { Velocity = new Vector2(0, 5) };
        Scene.Spawn(new Listener(Events).At(0, -2).With(Collider.Circle(0.5f), body));
        RunFor(0.4f);
        Heard("+wall");

        wall.Enabled = false;
        wall.Enabled = true;
        RunFor();
        Heard("-wall +wall");
        RunFor(0.4f);
        Heard("-wall");
    }

    [Fact]
    public void OneColliderOfACrowdThatTouchesALayerMeetsItThoughTheRestDoNot()
    {
        for (var i = 0; i < 20; i++)
            Scene.Spawn(Collider.Circle(1, layer: 1).Touching(3).Named($"deaf {i}"));
        Scene.Spawn(Collider.Circle(1, layer: 1).Named("heard"));
        Scene.Spawn(new Listener(Events).With(Collider.Circle(1, layer: 2)));
        RunFor();
        Heard("+heard");
    }

    [Fact]
    public void TheGridFindsInACrowdWhatAScanFinds()
    {
        for (var i = 0; i < 400; i++)
            Scene.Spawn(
                Collider
                    .Circle(Rng.Range(0.1f, 2f), layer: 1)
                    .Named($"{i}")
                    .At(Rng.Range(-26f, 26f), Rng.Range(-26f, 26f))
            );
        var probe = Collider.Box(new Vector2(50, 3));
        Scene.Spawn(new Listener(Events).Turned(20).With(probe));
        RunFor();

        var scanned = Overlap.Find(probe.WorldShape, 1, []).Select(collider => "+" + collider.Node.Name);
        Assert.NotEmpty(Events);
        Assert.Equal(scanned.Order(), Events.Order());
    }

    [Fact]
    public void VisibilityIsReportedAfreshAfterEachShowing()
    {
        var watcher = new ViewWatcher(Rect.Around(Vector2.Zero, Vector2.One));
        var walker = Scene.Spawn(new Listener(Events).At(0, 11).With(watcher, new Body { Velocity = -Vector2.UnitY }));
        RunFor(0.4f);
        Heard("");
        RunFor(0.2f);
        walker.SetActive(false);
        walker.SetActive(true);
        RunFor();
        Heard("seen lost seen");
    }

    private sealed class Listener(List<string> events) : Component, ITriggerEnter, ITriggerExit, IViewListener
    {
        public void TriggerEnter(Collider other) => events.Add("+" + other.Node.Name);

        public void TriggerExit(Collider other) => events.Add("-" + other.Node.Name);

        public void BecameVisible() => events.Add("seen");

        public void BecameInvisible() => events.Add("lost");
    }
}
