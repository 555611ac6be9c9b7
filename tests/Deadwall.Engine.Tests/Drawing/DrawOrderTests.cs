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

    private static Node Dot(float x) => new Sprite(Picture.Solid).At(x, 0);

    /// <summary>How far to the right each quad lies, from back to front.</summary>
    private float[] Drawn()
    {
        var list = new DrawList();
        World.Draw(list);
        return
        [
            .. list.QuadsOf(list.Runs[0])
                .ToArray()
                .Select(quad => MathF.Round((quad.A.Position.X + quad.C.Position.X) / 2, 2)),
        ];
    }
}
