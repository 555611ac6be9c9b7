namespace Deadwall.Engine.Tests.Drawing;

public sealed class DrawOrderTests : WorldTest
{
    [Fact]
    public void ThePictureFollowsEveryChangeOfTheTree()
    {
        Node a = Dot(1),
            b = Dot(2),
            c = Dot(3);
        var left = Scene.Spawn(new Node().Add(a, b, c));
        var right = Scene.Spawn(new Node().At(0.5f, 0));
        Assert.Equal([1, 2, 3], Drawn());

        b.SetActive(false);
        Assert.Equal([1, 3], Drawn());
        left.At(1, 0);
        c.Index = 0;
        Assert.Equal([4, 2], Drawn());
        b.SetActive(true);
        Assert.Equal([4, 2, 3], Drawn());
        a.SetParent(right);
        Assert.Equal([4, 3, 1.5f], Drawn());
        c.DestroyNow();
        right.At(-1, 0);
        Assert.Equal([3, 0], Drawn());
    }

    [Fact]
    public void WhateverIsShownHiddenMovedOrDestroyedEveryShownNodeIsDrawnInTreeOrder()
    {
        // A pool-like parent with many children and a few with children of their own; each node draws one quad of its
        // own colour. Every change is one a battle makes, in random order, and after each the quads must come out as a
        // walk of the whole tree, asking every node whether it is shown, would give them.
        var random = new Random(7);
        var colour = 0;
        Node Marked() => new Sprite(Picture.Solid) { Color = Color.FromBytes(++colour % 256, colour / 256, 0) }.Node;
        var pool = Scene.Spawn(Marked());
        List<Node> nodes = [pool];
        for (var i = 0; i < 60; i++)
            nodes.Add(Marked().Under(nodes[random.Next(Math.Min(nodes.Count, 8))]));

        for (var round = 0; round < 400; round++)
        {
            var node = nodes[1 + random.Next(nodes.Count - 1)];
            switch (random.Next(6))
            {
                case 0 or 1:
                    node.SetActive(!node.IsActive);
                    break;
                case 2:
                    node.Index = random.Next(node.Parent!.Children.Count);
                    break;
                case 3 when nodes[random.Next(nodes.Count)] is var parent && !parent.IsWithin(node):
                    node.SetParent(parent);
                    break;
                case 4 when round % 3 == 0:
                    node.DestroyNow();
                    nodes.RemoveAll(gone => !gone.IsAlive);
                    break;
                case 5:
                    nodes.Add(Marked().Under(node));
                    break;
            }

            if (random.Next(3) == 0)
                Assert.Equal(Walked(pool), Drawn(pool));
        }
    }

    [Fact]
    public void AGlidingBodyIsDrawnBehindWhereItStandsWithoutBeingMoved()
    {
        // Under a parent that doubles lengths, 10 units a second make 0.2 a step; the picture is a step behind just after
        // one, and half of one halfway to the next. The beam's points lie in the world and stay put;
        // the trail's head keeps to the picture.
        var beam = new Line(Picture.Solid, 1);
        var trail = new Trail(Picture.Solid, 1, seconds: 1);
        var mover = new Node().With(new Body { Velocity = new Vector2(10, 0) }, trail).Add(Dot(0), beam);
        Scene.Spawn(new Node().Scaled(2).Add(mover));
        World.Step(FrameClock.FixedDelta);
        World.Step(FrameClock.FixedDelta / 2);
        beam.Set(new Vector2(3, 0), new Vector2(3, 1));
        var standing = mover.Position;

        // The trail's band comes first, from the mover itself.
        Assert.Equal([MathF.Round(standing.X - 0.1f, 3), 3], Drawn(digits: 3)[1..]);
        Assert.Equal(standing, mover.Position);
        Assert.Equal(standing.X - 0.1f, trail.Points[0].X, 0.001);
        World.Step(FrameClock.FixedDelta / 2);
        Assert.Equal([MathF.Round(mover.Position.X - 0.2f, 3), 3], Drawn(digits: 3)[1..]);
    }

    [Fact]
    public void EachBodyIsDrawnBehindByWhatItsStepMovedItWhileOthersComeAndGoAndJumpBetweenSteps()
    {
        // Bodies without velocity that other code moves in each step, each by its own length. Between steps some jump,
        // are hidden, shown or destroyed, so that the last body fills each gap; a jump between steps is never smoothed.
        // Frames of one step each, half a step out of phase, draw every body half its step's move behind.
        var random = new Random(5);
        List<Node> bodies = [];
        void Add() =>
            bodies.Add(Scene.Spawn(Dot(bodies.Count).With(new Body(), new Creeper(0.01f * (bodies.Count + 1)))));
        for (var i = 0; i < 10; i++)
            Add();
        World.Step(FrameClock.FixedDelta / 2);

        for (var round = 0; round < 80; round++)
        {
            var node = bodies[random.Next(bodies.Count)];
            switch (random.Next(4))
            {
                case 0:
                    node.SetActive(!node.IsActive);
                    break;
                case 1:
                    node.DestroyNow();
                    bodies.Remove(node);
                    Add();
                    break;
                default:
                    node.LocalPosition += new Vector2(random.Next(2) == 0 ? 1 : -1, 0);
                    break;
            }

            World.Step(FrameClock.FixedDelta);
            float[] expected =
            [
                .. bodies
                    .Where(each => each.IsShown)
                    .Select(each => MathF.Round(each.Position.X - each.Get<Creeper>()!.Length / 2, 3)),
            ];
            Assert.Equal(expected, Drawn(digits: 3));
        }
    }

    [Fact]
    public void FrameAfterFrameTheRunsComeInTheOrderOfTheirKeysWhileACrowdMovesComesAndGoes()
    {
        // A crowd sorted by height, as a battle's vovades are, some carrying a part of their own run and some a part
        // sorted apart. Each frame's runs are sorted from where their nodes' runs stood in the frame before, so every
        // change between frames (small steps, leaps, comings and goings, a whole new order, a frame drawn into another
        // list) must still give the order that sorting them from scratch gives, each run once.
        var random = new Random(11);
        var field = Scene.Spawn(new Node().OnLayer(SortLayer.Ground));
        List<Node> crowd = [];
        for (var i = 0; i < 150; i++)
        {
            var node = new Sprite(Picture.Solid).At(random.NextSingle() * 8, random.NextSingle() * 8);
            node.OnLayer(i % 10 == 0 ? SortLayer.Effects : SortLayer.Actors, order: i % 7 == 0 ? 1 : 0, byHeight: true);
            if (i % 3 == 0)
                node.Add(new Sprite(Picture.Solid).At(0, 0.1f));
            if (i % 4 == 0)
                node.Add(new Sprite(Picture.Solid).OnLayer(SortLayer.Ground, byHeight: true), Dot(0.2f));
            crowd.Add(node.Under(field));
        }

        var (list, elsewhere) = (new DrawList(), new DrawList());
        for (var frame = 0; frame < 120; frame++)
        {
            foreach (var node in crowd)
            {
                var roll = random.Next(100);
                if (roll < 4)
                    node.SetActive(!node.IsActive);
                else if (roll < 6 || frame == 60)
                    node.LocalPosition = new Vector2(node.LocalPosition.X, random.NextSingle() * 8);
                else
                    node.LocalPosition += new Vector2(0, (random.NextSingle() - 0.5f) * 0.1f);
            }

            if (frame % 17 == 0)
                World.Draw(elsewhere);
            World.Draw(list);
            var runs = list.Runs.ToArray();
            for (var i = 1; i < runs.Length; i++)
                Assert.True(runs[i - 1].CompareTo(runs[i]) < 0, $"frame {frame}: runs {i - 1} and {i} out of order");
            var quad = 0;
            foreach (var run in runs.OrderBy(run => run.Start))
            {
                Assert.Equal(quad, run.Start);
                quad += run.Count;
            }

            Assert.Equal(list.QuadCount, quad);
        }
    }

    [Fact]
    public void NodesSortedAlikeOneAfterAnotherDrawWhatTheyWouldEachInARunOfTheirOwn()
    {
        // Sorted nodes side by side and inside one another, alike and not: by height at a few shared heights, clipping,
        // drawing nothing, holding sorted children of their own. Frame after frame, as they come, go, change places
        // and heights, a list that lets such nodes share a run must draw the same quads in the same order as one that
        // gives each sorted node a run of its own.
        var random = new Random(5);
        var colour = 0;
        Node Marked() =>
            random.Next(6) == 0
                ? new Node()
                : new Sprite(Picture.Solid) { Color = Color.FromBytes(++colour % 256, colour / 256, 0) }.Node;
        List<Node> nodes = [Scene.Spawn(new Node())];
        for (var i = 0; i < 120; i++)
        {
            var node = Marked().Under(nodes[random.Next(Math.Min(nodes.Count, 12))]);
            _ = random.Next(5) switch
            {
                0 or 1 => node.OnLayer(SortLayer.Effects),
                2 => node.OnLayer(SortLayer.Effects, order: 1),
                3 => node.OnLayer(SortLayer.Actors, byHeight: true),
                _ => node,
            };
            if (random.Next(10) == 0)
                node.Sized(random.Next(1, 4)).Clips = true;
            nodes.Add(node);
        }

        var (joined, apart) = (new DrawList(), new DrawList { JoinsRuns = false });
        var shared = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            foreach (var node in nodes.Skip(1))
            {
                var roll = random.Next(30);
                if (roll == 0)
                    node.SetActive(!node.IsActive);
                else if (roll == 1)
                    node.Index = random.Next(node.Parent!.Children.Count);
                else if (roll < 5)
                    node.LocalPosition = new Vector2(random.Next(-2, 3), random.Next(3));
            }

            World.Draw(apart);
            World.Draw(joined);
            Assert.Equal(InRunOrder(apart), InRunOrder(joined));
            shared += apart.Runs.Length - joined.Runs.Length;
        }

        Assert.True(shared > 60, $"{shared} runs shared");

        static Vertex[] InRunOrder(DrawList list) =>
            [.. list.Runs.ToArray().SelectMany(run => list.QuadsOf(run).ToArray().Select(quad => quad.A))];
    }

    [Fact]
    public void ASpriteScaledOnItsCarriersNodeCoversWhatItWouldOnANodeOfItsOwn()
    {
        // A turned, gliding carrier under a stretched parent, so that every row of the matrix counts.
        var shared = new Sprite(Picture.Solid) { Scale = 1.7f };
        var carrier = new Node().Turned(30).With(new Body { Velocity = new Vector2(3, 1) }, shared);
        var own = new Sprite(Picture.Solid).Scaled(1.7f);
        Scene.Spawn(new Node().At(2, -1).Scaled(2, 0.5f).Add(carrier.Add(own)));
        World.Step(FrameClock.FixedDelta * 1.5f);

        var list = new DrawList();
        World.Draw(list);
        var (drawn, expected) = (list.QuadsOf(list.Runs[0])[0], list.QuadsOf(list.Runs[0])[1]);
        Vector2[] corners = [drawn.A.Position, drawn.B.Position, drawn.C.Position, drawn.D.Position];
        Vector2[] wanted = [expected.A.Position, expected.B.Position, expected.C.Position, expected.D.Position];
        Assert.Equal(wanted, corners, (a, b) => Vector2.Distance(a, b) < 1e-5f);
    }

    [Fact]
    public void DrawablesPutOverTheChildrenComeAfterThemInTheOrderPutAndBeforeTheNextNode()
    {
        // Each quad is told by its red: a carrier with a sprite of its own (10), two children (20, and 30 faded to
        // half, so 15), three sprites to put over the children (40, 50, 60), then a sibling after the carrier (70).
        // Drawn after the faded child, those put over it must still be drawn at their own node's alpha.
        Sprite Colored(int red) => new(Picture.Solid) { Color = Color.FromBytes(red, 0, 0) };
        Sprite first = Colored(40),
            second = Colored(50),
            third = Colored(60);
        var carrier = new Node().With(Colored(10), first, second, third).Add(Colored(20), Colored(30).Faded(0.5f));
        Scene.Spawn(new Node().Add(carrier, Colored(70)));
        Assert.Equal([10, 40, 50, 60, 20, 15, 70], Reds());

        second.PutOverChildren();
        third.PutOverChildren();
        first.PutOverChildren();
        Assert.Equal([10, 20, 15, 50, 60, 40, 70], Reds());
        // Switched off and on again, each keeps its place; put over again, it goes on top.
        second.Enabled = false;
        Assert.Equal([10, 20, 15, 60, 40, 70], Reds());
        second.Enabled = true;
        third.PutOverChildren();
        Assert.Equal([10, 20, 15, 50, 40, 60, 70], Reds());
        carrier.Children[0].SetActive(false);
        carrier.Children[1].SetActive(false);
        Assert.Equal([10, 50, 40, 60, 70], Reds());

        List<uint> Reds()
        {
            var drawn = new DrawList();
            World.Draw(drawn);
            return [.. drawn.QuadsOf(drawn.Runs[0]).ToArray().Select(quad => quad.A.Color & 0xff)];
        }
    }

    /// <summary>The colours of the shown nodes below and including this one, by asking every node in tree order.</summary>
    private static List<uint> Walked(Node node, List<uint>? shown = null)
    {
        shown ??= [];
        if (!node.IsShown)
            return shown;
        shown.Add(node.Get<Sprite>()!.Color.Pack());
        foreach (var child in node.Children)
            Walked(child, shown);
        return shown;
    }

    private List<uint> Drawn(Node _)
    {
        var list = new DrawList();
        World.Draw(list);
        return [.. list.QuadsOf(list.Runs[0]).ToArray().Select(quad => quad.A.Color)];
    }

    private static Node Dot(float x) => new Sprite(Picture.Solid).At(x, 0);

    /// <summary>Moves its node to the right in each fixed step.</summary>
    private sealed class Creeper(float length) : Component
    {
        public float Length => length;

        protected override void FixedStep() => Node.LocalPosition += new Vector2(length, 0);
    }

    /// <summary>How far to the right each quad lies, from back to front.</summary>
    private float[] Drawn(int digits = 2)
    {
        var list = new DrawList();
        World.Draw(list);
        return
        [
            .. list.QuadsOf(list.Runs[0])
                .ToArray()
                .Select(quad => MathF.Round((quad.A.Position.X + quad.C.Position.X) / 2, digits)),
        ];
    }
}
