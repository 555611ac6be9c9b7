namespace Deadwall.Engine.Tests.Scenes;

public sealed class TransformTests : WorldTest
{
    [Fact]
    public void APointTakenIntoANodeAtTheOriginIsWhatTheInverseGives()
    {
        var keeper = Scene.Spawn(new Node());
        var walker = new Node().Under(keeper);
        // A walker with a body is placed by its position alone, which works its matrix out the short way.
        var bodied = new Node().With(new Body()).Under(keeper);
        Matrix3x2.Invert(Matrix3x2.Identity, out var inverse);
        Vector2[] points =
        [
            new(3.25f, -7.5f),
            new(-0f, 0f),
            new(0f, -0f),
            new(1e-40f, -1e30f),
            new(float.NaN, 2),
            new(float.PositiveInfinity, -1),
        ];
        foreach (var point in points)
        {
            var expected = Vector2.Transform(point, inverse);
            Assert.Equal(expected, keeper.ToLocal(point));
            walker.Position = point;
            Assert.Equal(expected, walker.LocalPosition);
            // Bit for bit, the signs of zeros too.
            Assert.Equal(float.IsNegative(expected.X), float.IsNegative(walker.LocalPosition.X));
            Assert.Equal(float.IsNegative(expected.Y), float.IsNegative(walker.LocalPosition.Y));

            bodied.Position = point;
            Assert.Equal(Bits(walker.LocalPosition), Bits(bodied.LocalPosition));
            Assert.Equal(Bits(walker.WorldMatrix.Translation), Bits(bodied.WorldMatrix.Translation));
            Assert.Equal(walker.WorldMatrix, bodied.WorldMatrix);
        }

        static (int, int) Bits(Vector2 point) =>
            (BitConverter.SingleToInt32Bits(point.X), BitConverter.SingleToInt32Bits(point.Y));
    }

    /// <summary>
    /// A crowd of walkers, some with a body, a collider and a watcher as a vovade has, carrying marks, some of which
    /// carry marks of their own, under a keeper at the origin and a turned one; moved, turned, scaled, moved from one
    /// to another, hidden and given colliders at random, with fixed steps between, and read in any order: each matrix
    /// read is what working out the whole chain from the root gives.
    /// </summary>
    [Fact]
    public void MatricesReadAfterAnyMixOfChangesAreWhatAFullRebuildGives()
    {
        var random = new Random(23);
        var keeper = Scene.Spawn(new Node("keeper"));
        var turned = Scene.Spawn(new Node("turned") { Rotation = 30, Scale = new Vector2(2, 0.5f) }.At(1, -2));
        List<Node> nodes = [keeper, turned];
        List<Node> walkers = [];
        for (var i = 0; i < 12; i++)
        {
            var walker = new Node($"walker {i}").At(i - 6, 4);
            if (i % 2 == 0)
                walker.With(Collider.Circle(0.5f), new Body(), new ViewWatcher(Rect.Around(Vector2.Zero, Vector2.One)));
            var mark = new Node($"mark {i}").At(0, 1).Under(walker);
            var bar = new Node($"bar {i}").At(0.5f, 2).Under(walker);
            nodes.AddRange([walker.Under(i < 9 ? keeper : turned), mark, bar]);
            if (i % 3 == 0)
                nodes.Add(new Node($"spark {i}").At(0.25f, 0).Under(mark));
            walkers.Add(walker);
        }

        for (var change = 0; change < 4000; change++)
        {
            var node = nodes[random.Next(2, nodes.Count)];
            switch (random.Next(9))
            {
                case 0 or 1:
                    var walker = walkers[random.Next(walkers.Count)];
                    walker.Position = walker.Position + new Vector2(random.NextSingle() - 0.5f, -0.1f);
                    break;
                case 2:
                    node.LocalPosition = new Vector2(random.NextSingle(), random.NextSingle());
                    break;
                case 3:
                    node.Rotation = random.Next(3) == 0 ? 0 : random.NextSingle() * 360;
                    break;
                case 4:
                    node.Scale = random.Next(3) == 0 ? Vector2.One : new Vector2(random.NextSingle() + 0.5f);
                    break;
                case 5:
                    var under = nodes[random.Next(nodes.Count)];
                    if (!under.IsWithin(node))
                        node.SetParent(under, keepPosition: random.Next(2) == 0);
                    break;
                case 6:
                    node.SetActive(!node.IsActive);
                    break;
                case 7 when node.Get<Collider>() is null:
                    // A collider's node hears of every move from then on.
                    node.Attach(Collider.Circle(0.25f));
                    break;
                default:
                    RunFor();
                    break;
            }

            for (var read = random.Next(4); read > 0; read--)
            {
                var seen = nodes[random.Next(nodes.Count)];
                Assert.Equal(FullRebuild(seen), seen.WorldMatrix);
            }
        }

        foreach (var node in nodes)
            Assert.Equal(FullRebuild(node), node.WorldMatrix);
    }

    /// <summary>Each node here hangs from its parent's pivot: its own matrix is its position, turn and scale.</summary>
    private static Matrix3x2 FullRebuild(Node node)
    {
        var own = Angles.Transform(node.LocalPosition, node.Rotation, node.Scale);
        return node.Parent is null ? own : own * FullRebuild(node.Parent);
    }
}
