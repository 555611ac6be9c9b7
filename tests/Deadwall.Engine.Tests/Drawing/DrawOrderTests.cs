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

    private static Node Dot(float x) => new Sprite(Picture.Solid).At(x, 0);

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
