using System.Runtime.CompilerServices;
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
    public void AnUnturnedShapeMovedByAnOffsetIsWhatAMatrixThatMovesItGives() =>
        Gen.Select(Shapes, Gen.Float[-100, 100], Gen.Float[-100, 100])
            .Sample(
                (shape, x, y) =>
                {
                    var unturned = shape with { Right = Vector2.UnitX };
                    var offset = new Vector2(x, y);
                    return unturned.MovedBy(offset) == unturned.Transform(Matrix3x2.CreateTranslation(offset));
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
    public void LayersChangedWhileAColliderIsOnCountFromTheNextStep()
    {
        var crowd = new List<Collider>();
        for (var i = 0; i < 20; i++)
            crowd.Add(Scene.Spawn(Collider.Circle(1, layer: 1).Touching(3).Named($"{i}")));
        Scene.Spawn(new Listener(Events).With(Collider.Circle(1, layer: 2)));
        RunFor();
        Heard("");

        crowd[7].Touching(2);
        crowd[12].Touching(2, 3);
        RunFor();
        Heard("+12 +7");
        crowd[7].Touching(3);
        RunFor();
        Heard("-7");
    }

    [Fact]
    public void TheGridFindsInACrowdWhatAScanFinds()
    {
        var crowd = new List<Collider>();
        for (var i = 0; i < 400; i++)
        {
            crowd.Add(Collider.Circle(Rng.Range(0.1f, 2f), layer: 1));
            Scene.Spawn(crowd[^1].Named($"{i}").At(Rng.Range(-26f, 26f), Rng.Range(-26f, 26f)));
        }
        var probe = Collider.Box(new Vector2(50, 3));
        Scene.Spawn(new Listener(Events).Turned(20).With(probe));
        RunFor();

        var scanned = crowd.Where(c => c.WorldShape.Overlaps(probe.WorldShape)).Select(c => "+" + c.Node.Name);
        Assert.NotEmpty(Events);
        Assert.Equal(scanned.Order(), Events.Order());
    }

    [Fact]
    public void AnAreaMeetsACrowdRowByRowAndCellByCellTheLaterFirstInACellAndLeavesItInTheSameOrder()
    {
        // Cells are a unit wide. The area's inner cells lie wholly inside it and its outer ones along its edges, and
        // the crowd is spawned in no order of theirs; some stand still on bodies, filed from where the bodies stand.
        Vector2[] places =
        [
            new(1.5f, 0.5f),
            new(-2.3f, -1.3f),
            new(0.5f, -0.5f),
            new(-1.5f, 0.5f),
            new(2.3f, 1.3f),
            new(1.5f, 0.7f),
            new(2.7f, 0.5f),
            new(-0.5f, 1.3f),
            new(0.5f, -0.3f),
            new(-2.3f, 0.2f),
            new(0.2f, -1.7f),
            new(-1.5f, -0.5f),
            new(1.5f, -0.5f),
            new(0.5f, 0.5f),
            new(2.2f, -0.2f),
        ];
        for (var i = 0; i < places.Length; i++)
        {
            var walker = Collider.Circle(0.05f, layer: 1).Named($"{i}").At(places[i]);
            Scene.Spawn(i % 2 == 0 ? walker.With(new Body()) : walker);
        }
        var area = Scene.Spawn(new Listener(Events).At(0, 20).With(Collider.Box(new Vector2(5, 3), layer: 2)));
        RunFor();
        area.Node.LocalPosition = Vector2.Zero;
        RunFor();
        Heard("+1 +11 +8 +2 +12 +14 +9 +3 +13 +5 +0 +7 +4");
        area.Node.LocalPosition = new Vector2(0, 20);
        RunFor();
        Heard("-1 -11 -8 -2 -12 -14 -9 -3 -13 -5 -0 -7 -4");
    }

    [Fact]
    public void AnAreaOverACrowdMeetsRightUpToItsEdgeWhatAScanMeets()
    {
        // Points and specks an eighth apart, so that rows of them lie on the grid's cell edges and on the areas' own,
        // among upright and lying capsules and tall boxes, some turned most of the way over, whose ends and corners
        // reach just over or short of the next row.
        var crowd = new List<Collider>();
        for (var x = -48; x <= 48; x++)
        {
            for (var y = -48; y <= 48; y++)
            {
                var size = 0.05f + (x + y & 3) * 0.03f;
                crowd.Add(
                    (x - y & 3) switch
                    {
                        0 => Collider.Circle((x & 3) * 0.05f, layer: 1),
                        1 => Collider.Capsule(new Vector2(size, 3 * size), layer: 1),
                        2 => Collider.Capsule(new Vector2(3 * size, size), layer: 1),
                        _ => Collider.Box(new Vector2(size, 3 * size), layer: 1),
                    }
                );
                var turn = (x - y & 3) == 3 ? (x & 1) * 60 : 0;
                Scene.Spawn(crowd[^1].Named($"{x},{y}").At(x / 8f, y / 8f).Turned(turn));
            }
        }
        Shape[] areas =
        [
            Shape.Box(new Vector2(-0.5f, 1), new Vector2(7, 5)),
            Shape.Box(new Vector2(0.31f, -0.77f), new Vector2(6.3f, 4.1f)),
            Shape.Box(new Vector2(0.31f, -0.77f), new Vector2(6.3f, 4.1f), rotation: 30),
            Shape.Circle(Vector2.Zero, 2),
            Shape.Circle(new Vector2(0.4f, -0.3f), 3.7f),
            Shape.Capsule(new Vector2(-1, 0.5f), new Vector2(8, 3)),
            // Lines across the crowd, one with its edges on a row of it, as the vovades' skill line lies.
            Shape.Box(new Vector2(0.1f, -1.0625f), new Vector2(6, 0.125f)),
            Shape.Box(new Vector2(-0.3f, 0.53f), new Vector2(9, 0.2f)),
        ];
        var heard = areas.Select(_ => new List<string>()).ToArray();
        for (var i = 0; i < areas.Length; i++)
        {
            var area = new Collider(areas[i], layer: 2).Touching(1);
            Scene.Spawn(new Listener(heard[i]).With(area));
        }
        RunFor();

        for (var i = 0; i < areas.Length; i++)
        {
            var scanned = crowd.Where(c => c.WorldShape.Overlaps(areas[i])).Select(c => "+" + c.Node.Name);
            Assert.Equal(scanned.Order(), heard[i].Order());
            var found = new List<Collider>();
            Overlap.Find(areas[i], 1, found);
            Assert.Equal(crowd.Where(c => c.WorldShape.Overlaps(areas[i])), found);
        }
    }

    [Fact]
    public void EachStepInACrowdOnTheMoveReportsTheContactsThatBeganAndEndedAsAScanWould()
    {
        var random = new Random(3);
        float Next(float least, float most) => least + (most - least) * random.NextSingle();
        var crowd = new List<Collider>();
        for (var i = 0; i < 300; i++)
        {
            crowd.Add(Collider.Circle(Next(0.2f, 1), layer: 1));
            var velocity = new Vector2(Next(-8, 8), Next(-8, 8));
            Scene.Spawn(
                crowd[^1].Named($"{i}").At(Next(-12, 12), Next(-12, 12)).With(new Body { Velocity = velocity })
            );
        }
        // A wide area and a few small ones that wander through the crowd, each hearing its own contacts.
        var areas = new List<Collider> { Collider.Box(new Vector2(14, 9), layer: 2) };
        for (var i = 0; i < 4; i++)
            areas.Add(Collider.Circle(Next(1, 3), layer: 2));
        foreach (var area in areas)
        {
            var velocity = new Vector2(Next(-5, 5), Next(-5, 5));
            Scene.Spawn(new Listener(Events).At(Next(-6, 6), Next(-6, 6)).With(area, new Body { Velocity = velocity }));
        }

        List<string>[] Touching() =>
            [
                .. areas.Select(a =>
                    crowd.Where(c => c.WorldShape.Overlaps(a.WorldShape)).Select(c => c.Node.Name).ToList()
                ),
            ];
        HearWhatAScanWouldSee(Touching, steps: 60);
    }

    [Fact]
    public void ACrowdUnderAKeeperAtTheOriginMeetsAndIsFoundAsAScanWouldWhileSomeAreTurnedScaledOrCarried()
    {
        // Walkers under a keeper that stays at the origin, as a pool's copies are, are filed from their bodies'
        // entries. Between steps some walk on, are turned, scaled, hung from another point of a sized carrier and
        // back, lose and regain their bodies, or the keeper itself moves away and back.
        var random = new Random(17);
        float Next(float least, float most) => least + (most - least) * random.NextSingle();
        var keeper = Scene.Spawn(new Node());
        var carrier = Scene.Spawn(new Node { Size = new Vector2(192, 96) }.At(0.5f, -0.5f));
        var crowd = new List<Collider>();
        for (var i = 0; i < 200; i++)
        {
            crowd.Add(Collider.Capsule(new Vector2(Next(0.2f, 0.6f), Next(1, 2)), layer: 1, new Vector2(0, 0.5f)));
            // Half stand still but for what moves them between steps, as walkers whose movers place them do.
            var velocity = i % 2 == 0 ? Vector2.Zero : new Vector2(Next(-3, 3), Next(-3, 3));
            keeper.Add(crowd[^1].Named($"{i}").At(Next(-10, 10), Next(-10, 10)).With(new Body { Velocity = velocity }));
        }
        var areas = new List<Collider> { Collider.Box(new Vector2(12, 7), layer: 2) };
        for (var i = 0; i < 4; i++)
            areas.Add(Collider.Capsule(new Vector2(Next(0.5f, 2), Next(2, 5)), layer: 2));
        foreach (var area in areas)
            Scene.Spawn(new Listener(Events).At(Next(-5, 5), Next(-5, 5)).With(area));

        List<string>[] Touching() =>
            [
                .. areas.Select(a =>
                    crowd.Where(c => c.WorldShape.Overlaps(a.WorldShape)).Select(c => c.Node.Name).ToList()
                ),
            ];
        void Change()
        {
            for (var change = 0; change < 12; change++)
            {
                var node = crowd[random.Next(crowd.Count)].Node;
                switch (random.Next(7))
                {
                    case 0:
                        node.Rotation = random.Next(2) == 0 ? 0 : Next(0, 360);
                        break;
                    case 1:
                        node.Scale = random.Next(2) == 0 ? Vector2.One : new Vector2(Next(0.5f, 2));
                        break;
                    case 2:
                        node.SetParent(node.Parent == keeper ? carrier : keeper, keepPosition: random.Next(2) == 0);
                        break;
                    case 3:
                        node.Anchor = random.Next(2) == 0 ? new Vector2(0.5f) : new Vector2(Next(0, 1), Next(0, 1));
                        break;
                    case 4:
                        node.Get<Body>()!.Enabled = !node.Get<Body>()!.Enabled;
                        break;
                    case 5:
                        keeper.LocalPosition = random.Next(2) == 0 ? Vector2.Zero : new Vector2(Next(-1, 1), 0);
                        break;
                    default:
                        node.LocalPosition += new Vector2(Next(-1, 1), Next(-1, 1));
                        break;
                }
            }
        }
        void FindWhatAScanFinds()
        {
            var shape = Shape.Box(new Vector2(Next(-5, 5), Next(-5, 5)), new Vector2(Next(4, 12), Next(3, 8)));
            // Asked first, since the scan brings every matrix up to date.
            var found = Overlap.Find(shape, 1, []).Order(ByName).ToList();
            Assert.Equal(crowd.Where(c => c.WorldShape.Overlaps(shape)).Order(ByName), found);
        }

        HearWhatAScanWouldSee(Touching, steps: 40, betweenSteps: Change);
        // Right after a step a search finds the crowd where the step filed it, and then wherever some have walked since.
        for (var round = 0; round < 40; round++)
        {
            Change();
            RunFor();
            for (var walker = 0; walker < 12 && round % 2 == 1; walker++)
                crowd[random.Next(crowd.Count)].Node.LocalPosition += new Vector2(Next(-1, 1), Next(-1, 1));
            FindWhatAScanFinds();
        }
    }

    private static readonly Comparer<Collider> ByName = Comparer<Collider>.Create(
        (a, b) => string.CompareOrdinal(a.Node.Name, b.Node.Name)
    );

    [Fact]
    public void ContactsOfACrowdThatComesAndGoesAndOfALayerThatTouchesItselfBeginAndEndAsAScanWould()
    {
        // Each step some of the crowd are destroyed and others come, so the last of the layer fills each gap and the
        // contacts of those left move in the list; a swarm on a layer of its own touches only that layer.
        var random = new Random(11);
        float Next(float least, float most) => least + (most - least) * random.NextSingle();
        var crowd = new List<Collider>();
        var comers = 0;
        void Come()
        {
            crowd.Add(Collider.Circle(Next(0.2f, 1), layer: 1));
            var velocity = new Vector2(Next(-6, 6), Next(-6, 6));
            Scene.Spawn(
                crowd[^1].Named($"{comers++}").At(Next(-12, 12), Next(-12, 12)).With(new Body { Velocity = velocity })
            );
        }
        for (var i = 0; i < 300; i++)
            Come();
        var areas = new List<Collider> { Collider.Box(new Vector2(16, 10), layer: 2) };
        for (var i = 0; i < 3; i++)
            areas.Add(Collider.Circle(Next(1, 4), layer: 2));
        var swarm = new List<Collider>();
        for (var i = 0; i < 40; i++)
            swarm.Add(Collider.Circle(Next(0.3f, 1.5f), layer: 3).Touching(3));
        foreach (var (listener, name) in areas.Select(a => (a, "area")).Concat(swarm.Select((s, i) => (s, $"s{i}"))))
        {
            var velocity = new Vector2(Next(-4, 4), Next(-4, 4));
            Scene.Spawn(
                new Listener(Events)
                    .Named(name)
                    .At(Next(-8, 8), Next(-8, 8))
                    .With(listener, new Body { Velocity = velocity })
            );
        }

        List<string>[] Touching() =>
            [
                .. areas.Select(a =>
                    crowd.Where(c => c.WorldShape.Overlaps(a.WorldShape)).Select(c => c.Node.Name).ToList()
                ),
                .. swarm.Select(s =>
                    swarm.Where(o => o != s && o.WorldShape.Overlaps(s.WorldShape)).Select(o => o.Node.Name).ToList()
                ),
            ];
        HearWhatAScanWouldSee(Touching, steps: 60, betweenSteps: () =>
        {
            for (var i = 0; i < 6; i++)
            {
                var gone = crowd[random.Next(crowd.Count)];
                crowd.Remove(gone);
                gone.Node.DestroyNow();
                Come();
            }
        });
    }

    [Fact]
    public void SearchesInACrowdAnswerWhatLookingAtEveryColliderWouldWhateverHasChangedSinceTheStep()
    {
        // Two groups of colliders on layer 1, some gliding; between steps some are moved, turned, reshaped, moved to the
        // other group, switched off and on, or new ones come, in the ways a battle does it.
        var random = new Random(7);
        float Next(float least, float most) => least + (most - least) * random.NextSingle();
        Vector2 Anywhere() => new(Next(-20, 20), Next(-20, 20));
        Shape AnyShape() =>
            random.Next(3) switch
            {
                0 => Shape.Circle(Anywhere(), Next(0.1f, 4)),
                1 => Shape.Box(Anywhere(), new Vector2(Next(0.2f, 9), Next(0.2f, 9)), Next(0, 360)),
                _ => Shape.Capsule(Anywhere(), new Vector2(Next(0.2f, 9), Next(0.2f, 3)), Next(0, 360)),
            };

        Node[] groups = [Scene.Spawn(new Node()), Scene.Spawn(new Node().At(3, -2).Scaled(1.5f))];
        // The layer's own order: each comes at the end, and one that goes is replaced by the last.
        var order = new List<Collider>();
        var gone = new List<Collider>();
        void Join(Collider collider) => order.Add(collider);
        void Leave(Collider collider)
        {
            var at = order.IndexOf(collider);
            order[at] = order[^1];
            order.RemoveAt(order.Count - 1);
            gone.Add(collider);
        }
        void Spawn()
        {
            var collider = Collider.Capsule(new Vector2(Next(0.3f, 2), Next(0.5f, 3)), layer: 1);
            var node = new Node().At(Anywhere()).With(collider);
            if (random.Next(2) == 0)
                node.With(new Body { Velocity = new Vector2(Next(-3, 3), Next(-3, 3)) });
            node.Under(groups[random.Next(2)]);
            Join(collider);
        }
        for (var i = 0; i < 300; i++)
            Spawn();
        var everywhere = Scene.Spawn(Collider.Circle(50, layer: 2));

        for (var round = 0; round < 40; round++)
        {
            RunFor();
            for (var change = 0; change < 12; change++)
            {
                var collider = order[random.Next(order.Count)];
                var node = collider.Node;
                switch (random.Next(8))
                {
                    case 0:
                        node.Position = Anywhere();
                        break;
                    case 1:
                        node.Rotation += 40;
                        break;
                    case 2:
                        collider.LocalShape = Shape.Box(Vector2.One, new Vector2(Next(0.5f, 4), 1));
                        break;
                    case 3:
                        node.SetParent(
                            node.Parent == groups[0] ? groups[1] : groups[0],
                            keepPosition: random.Next(2) == 0
                        );
                        break;
                    case 4:
                        Leave(collider);
                        collider.Enabled = false;
                        if (random.Next(2) == 0)
                        {
                            collider.Enabled = true;
                            Join(collider);
                        }
                        break;
                    case 5:
                        Leave(collider);
                        node.DestroyNow();
                        Spawn();
                        break;
                    case 6:
                        groups[random.Next(2)].LocalPosition += new Vector2(0.3f, -0.2f);
                        break;
                    default:
                        Spawn();
                        break;
                }
            }

            for (var search = 0; search < 10; search++)
            {
                var shape = AnyShape();
                var touched = order.FindAll(c => c.WorldShape.Overlaps(shape));
                Assert.Equal(touched, Overlap.Find(shape, 1, []));
                Assert.Equal(touched.Count > 0, Overlap.Any(shape, 1));
                Assert.Equal(2, Overlap.Find(shape, LayerMask.Of(1, 2), [])[^1].Layer);

                // Asked of a few, in no order and with some that have gone, a search answers as it does of all.
                var shuffle = new Random(round * 10 + search);
                var asked = order.Where(_ => shuffle.Next(3) == 0).Concat(gone.TakeLast(5)).ToList();
                asked = [.. asked.OrderBy(_ => shuffle.Next()).Prepend(everywhere)];
                Assert.Equal(touched.Where(asked.Contains), Overlap.Among(shape, 1, [.. asked]));
                Assert.Equal(everywhere, Overlap.Among(shape, LayerMask.Of(1, 2), asked)[^1]);

                var (origin, way, length) = (Anywhere(), Angles.Direction(Next(0, 360)), Next(1, 30));
                var distances = order.Select(c => c.WorldShape.RayDistance(origin, way)).ToList();
                var nearest = distances.Min() < length ? order[distances.IndexOf(distances.Min())] : null;
                Assert.Equal(nearest, Overlap.Ray(origin, way, length, 1)?.Collider);
            }
        }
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

    [Fact]
    public void AWatcherThatRestsWhileItsNodeStandsStillSeesWhatOneLookingEveryFrameWould()
    {
        // Watched nodes near the edges of the view, under two carriers: each frame some are moved, turned, scaled,
        // carried, handed to the other carrier, hidden or shown, a few walk, and one hops away whenever it comes into
        // view.
        var random = new Random(5);
        float Next(float least, float most) => least + (most - least) * random.NextSingle();
        Vector2 NearAnEdge() => new(Next(-9, 9), Next(-14, 14));
        Node[] carriers = [Scene.Spawn(new Node()), Scene.Spawn(new Node().At(1, -1))];
        var watched = new List<(Node Node, ViewWatcher Watcher, Rect Area)>();
        var hopper = new Hopper();
        for (var i = 0; i < 40; i++)
        {
            var area = Rect.Around(new Vector2(Next(-1, 1), Next(-1, 1)), new Vector2(Next(0.2f, 3), Next(0.2f, 3)));
            var watcher = new ViewWatcher(area);
            var node = new Node().At(NearAnEdge()).With(watcher);
            if (i == 0)
                node.With(hopper);
            carriers[i % 2].Add(node);
            watched.Add((node, watcher, area));
        }
        // Walkers under a keeper that stays at the origin, as a pool's copies are, until one is handed to a carrier.
        var keeper = Scene.Spawn(new Node());
        for (var i = 0; i < 12; i++)
        {
            var area = Rect.Around(new Vector2(0, Next(0, 1)), new Vector2(Next(0.2f, 2), Next(0.5f, 3)));
            var watcher = new ViewWatcher(area);
            keeper.Add(new Node().At(NearAnEdge()).With(watcher));
            watched.Add((watcher.Node, watcher, area));
        }

        for (var frame = 0; frame < 300; frame++)
        {
            var (node, _, _) = watched[random.Next(watched.Count)];
            switch (random.Next(8))
            {
                case 0:
                    carriers[random.Next(2)].LocalPosition = new Vector2(Next(-2, 2), Next(-2, 2));
                    break;
                case 1:
                    node.Rotation = Next(0, 360);
                    break;
                case 2:
                    node.Scale = new Vector2(Next(0.5f, 2));
                    break;
                case 3:
                    node.SetParent(carriers[random.Next(2)]);
                    break;
                case 4:
                    node.SetActive(!node.IsActive);
                    break;
                case 5:
                    break;
                default:
                    node.LocalPosition = NearAnEdge();
                    break;
            }
            // A few walk on by small steps, so that they cross the view's edges now and then as a crowd does.
            for (var walker = 40; walker < watched.Count; walker++)
                watched[walker].Node.LocalPosition += new Vector2(Next(-0.3f, 0.3f), Next(-0.3f, 0.3f));
            hopper.Hopped = false;
            World.Step(FrameClock.FixedDelta * Next(0.3f, 1.5f));

            // What the hopper saw holds for where it was until it looks again, in the next frame.
            foreach (var (each, watcher, area) in watched)
            {
                if (each.IsShown && !(each == hopper.Node && hopper.Hopped))
                    Assert.Equal(area.Transform(each.WorldMatrix).Overlaps(Camera.View), watcher.IsVisible);
            }
        }
    }

    [Fact]
    public void EachBodyMovesByItsOwnVelocityWhileOthersComeAndGoAndTheirVelocitiesChange()
    {
        // Bodies are hidden, shown and destroyed among the others, so that the last fills each gap, and velocities
        // change both while a body is shown and while it is hidden.
        var random = new Random(3);
        Vector2 AnyVelocity() =>
            random.Next(3) == 0 ? Vector2.Zero : new Vector2(random.Next(-5, 6), random.Next(-5, 6));
        var bodies = new List<Body>();
        for (var i = 0; i < 12; i++)
        {
            bodies.Add(new Body { Velocity = AnyVelocity(), AngularVelocity = random.Next(2) * 90 });
            Scene.Spawn(new Node().At(i, 0).With(bodies[^1]));
        }

        for (var round = 0; round < 60; round++)
        {
            var body = bodies[random.Next(bodies.Count)];
            switch (random.Next(4))
            {
                case 0:
                    body.Node.SetActive(!body.Node.IsActive);
                    break;
                case 1:
                    body.Node.DestroyNow();
                    bodies.Remove(body);
                    bodies.Add(new Body { Velocity = AnyVelocity() });
                    Scene.Spawn(new Node().At(0, round).With(bodies[^1]));
                    break;
                default:
                    body.Velocity = AnyVelocity();
                    body.AngularVelocity = random.Next(-1, 2) * 45;
                    break;
            }

            var before = bodies.ConvertAll(each => (each.Node.LocalPosition, each.Node.Rotation));
            RunFor();
            for (var i = 0; i < bodies.Count; i++)
            {
                var (node, step) = (bodies[i].Node, bodies[i].Node.IsShown ? FrameClock.FixedDelta : 0);
                var move = bodies[i].Velocity * step;
                Assert.Equal(before[i].LocalPosition + move, node.LocalPosition);
                Assert.Equal(before[i].Rotation + bodies[i].AngularVelocity * step, node.Rotation);
            }
        }
    }

    [Fact]
    public void EachBodyGlidesByWhatItsLastStepMovedItAndStandsWhereItIsOnceAStepLeavesItStill()
    {
        // Bodies moved in each step by their velocity, by other code or both: some rest for a step, some are moved and
        // put back, some leap further than a glide; some jump in their update after the step, and between frames some
        // jump, are hidden or shown, or change velocity. Drawn half a step after each step, each lies behind by half
        // its step's move, if that was a glide.
        var random = new Random(7);
        List<Node> bodies = [];
        for (var i = 0; i < 12; i++)
        {
            var body = new Body { Velocity = new Vector2(i % 3 == 0 ? 1 : 0, 0) };
            bodies.Add(Scene.Spawn(new Sprite(Picture.Solid).At(4 * i, 0).With(body, new Mover())));
        }
        World.Step(FrameClock.FixedDelta / 2);

        for (var round = 0; round < 100; round++)
        {
            foreach (var node in bodies)
            {
                var mover = node.Get<Mover>()!;
                (mover.Way, mover.JumpsAfterTheStep) = ((Mover.Moves)random.Next(4), random.Next(4) == 0);
                var roll = random.Next(24);
                if (roll == 0)
                    node.SetActive(!node.IsActive);
                else if (roll == 1)
                    node.LocalPosition += new Vector2(random.Next(-3, 4), 0);
                else if (roll == 2)
                    node.Get<Body>()!.Velocity = new Vector2(random.Next(-2, 3), 0);
            }

            var before = bodies.ConvertAll(each => each.Position.X);
            World.Step(FrameClock.FixedDelta);
            float[] expected =
            [
                .. bodies
                    .Select((each, i) => (each, move: each.Get<Mover>()!.SteppedTo - before[i]))
                    .Where(pair => pair.each.IsShown)
                    .Select(pair => pair.each.Position.X - (Math.Abs(pair.move) <= 2 ? pair.move / 2 : 0))
                    .Select(x => MathF.Round(x, 3)),
            ];
            var list = new DrawList();
            World.Draw(list);
            float[] drawn =
            [
                .. list.QuadsOf(list.Runs[0])
                    .ToArray()
                    .Select(quad => MathF.Round((quad.A.Position.X + quad.C.Position.X) / 2, 3)),
            ];
            Assert.Equal(expected, drawn);
        }
    }

    [Fact]
    public void ASearchThatFindsMoreOfACrowdThanAnyBeforeItGrowsNothing()
    {
        for (var i = 0; i < 300; i++)
            Scene.Spawn(Collider.Circle(0.5f, layer: 1).At(i % 20, i / 20));
        RunFor();
        var found = new List<Collider>();
        Overlap.Find(Shape.Circle(Vector2.Zero, 0.1f), 1, found);
        Assert.Single(found);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Overlap.Find(Shape.Box(new Vector2(10, 7), new Vector2(40, 40)), 1, found);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(300, found.Count);
    }

    [Fact]
    public void RoomMadeAheadForALayerLeavesItToComeInTheOrderOfItsFirstColliderAndACrowdToComeWithoutGrowingIt()
    {
        Collider.MakeRoom(layer: 2, 700);
        Scene.Spawn(Collider.Circle(1, layer: 1).Named("one"));
        Scene.Spawn(Collider.Circle(1, layer: 2).Named("two"));
        Scene.Spawn(new Listener(Events).With(Collider.Circle(1, layer: 3).Touching(1, 2)));
        RunFor();
        Heard("+one +two");

        // A first crowd on a layer with no room made grows what the frame's passes need, and then goes.
        var (warming, measured) = (Crowd(layer: 4), Crowd(layer: 2));
        ShowInTurn(warming);
        warming.SetActive(false);
        RunFor();
        var before = GC.GetAllocatedBytesForCurrentThread();
        ShowInTurn(measured);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Node Crowd(int layer)
        {
            var crowd = Scene.Spawn(new Node());
            crowd.MakeRoomForChildren(600);
            for (var i = 0; i < 600; i++)
                crowd.Add(new Node().At(i % 30, 5 + i / 30).With(new Body(), Collider.Circle(0.2f, layer)).Inactive());
            return crowd;
        }

        // As a battle sends its vovades in, some at a time.
        void ShowInTurn(Node crowd)
        {
            for (var i = 0; i < crowd.Children.Count; i++)
            {
                crowd.Children[i].SetActive(true);
                if (i % 30 == 29)
                    RunFor();
            }
        }
    }

    [Fact]
    public void CollidersThatHaveGoneAreNotHeldByTheGridOrTheContacts()
    {
        // The step in which it goes still meets it, and the step after tells what ended.
        var gone = FileACrowdAndDestroyIt();
        RunFor(3 * FrameClock.FixedDelta);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.DoesNotContain(gone, collider => collider.IsAlive);
    }

    /// <summary>
    /// A crowd large enough to be filed in cells, filed by one step and then destroyed, as a battle is left. Most of it
    /// stands in an area, which meets more of it than the area that stays does.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference> FileACrowdAndDestroyIt()
    {
        var crowd = new List<Collider>();
        for (var i = 0; i < 40; i++)
            crowd.Add(Scene.Spawn(Collider.Circle(0.5f, layer: 1).At(3 * i, 0)));
        crowd.Add(Scene.Spawn(Collider.Box(new Vector2(100, 2), layer: 2).At(50, 0)));
        Scene.Spawn(Collider.Circle(0.5f, layer: 1).At(0, 20).Named("stays"));
        Scene.Spawn(Collider.Circle(1, layer: 2).At(0, 20));
        RunFor();
        foreach (var collider in crowd)
            collider.Node.Destroy();
        return crowd.ConvertAll(collider => new WeakReference(collider));
    }

    /// <summary>Moves its node in each fixed step as it is told to.</summary>
    private sealed class Mover : Component
    {
        public enum Moves
        {
            Rests,
            Creeps,
            GoesAndComesBack,
            Leaps,
        }

        public Moves Way { get; set; }

        public bool JumpsAfterTheStep { get; set; }

        /// <summary>Where the last step left it, before it jumped.</summary>
        public float SteppedTo { get; private set; }

        protected override void FixedStep()
        {
            if (Way == Moves.Creeps)
                Node.LocalPosition += new Vector2(0.25f, 0);
            else if (Way == Moves.GoesAndComesBack)
            {
                Node.LocalPosition += new Vector2(1, 0);
                Node.LocalPosition -= new Vector2(1, 0);
            }
            else if (Way == Moves.Leaps)
                Node.LocalPosition += new Vector2(3, 0);
        }

        protected override void Update()
        {
            SteppedTo = Node.Position.X;
            if (JumpsAfterTheStep)
                Node.LocalPosition += new Vector2(0.5f, 0);
        }
    }

    /// <summary>Moves its node elsewhere as soon as it is seen, from within the watcher's own report.</summary>
    private sealed class Hopper : Component, IViewListener
    {
        public bool Hopped { get; set; }

        public void BecameVisible() => Hop(30);

        public void BecameInvisible() => Hop(-25);

        private void Hop(float height)
        {
            Node.LocalPosition += new Vector2(0, height);
            Hopped = true;
        }
    }

    /// <summary>
    /// Steps, and checks after each step that the listeners heard what began and ended for them as the scan sees it:
    /// for each listener, the names of those it touches.
    /// </summary>
    private void HearWhatAScanWouldSee(Func<List<string>[]> touching, int steps, Action? betweenSteps = null)
    {
        var before = touching().Select(_ => new List<string>()).ToArray();
        for (var step = 0; step < steps; step++)
        {
            RunFor();
            var now = touching();
            var began = now.Zip(before).SelectMany(pair => pair.First.Except(pair.Second).Select(name => "+" + name));
            var ended = now.Zip(before).SelectMany(pair => pair.Second.Except(pair.First).Select(name => "-" + name));
            Assert.Equal(began.Concat(ended).Order(), Events.Order());
            Events.Clear();
            before = now;
            betweenSteps?.Invoke();
        }
    }

    private sealed class Listener(List<string> events) : Component, ITriggerEnter, ITriggerExit, IViewListener
    {
        public void TriggerEnter(Collider other) => events.Add("+" + other.Node.Name);

        public void TriggerExit(Collider other) => events.Add("-" + other.Node.Name);

        public void BecameVisible() => events.Add("seen");

        public void BecameInvisible() => events.Add("lost");
    }
}
