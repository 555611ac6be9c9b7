namespace Deadwall.Engine.Tests.Ui;

public sealed class DrawnAgainTests : UiTest
{
    private static readonly TextStyle Outlined = Style with { Outline = new Color(0.1f, 0, 0.2f) };

    /// <summary>
    /// Labels and images that draw as in the frame before copy their quads from it. After each change (kept from those
    /// before it), the three frames that follow must draw exactly what a label and an image made afresh with the same
    /// settings draw into a list of their own: the first lays the quads out, the others copy them.
    /// </summary>
    [Fact]
    public void ALabelOrAnImageDrawnAgainAddsWhatOneMadeAfreshWould()
    {
        // Before them, a sweep of one to three quads, so that their quads lie elsewhere in each frame.
        var sweep = new Image(Picture.Solid) { FillDirection = FillDirection.Clockwise }.Sized(20);
        var list = new DrawList();
        Node? original = null;
        Action<Label, Image, Node>[] changes =
        [
            (_, _, _) => { },
            (label, _, _) => label.Text = "Hold <b>on</b> <sprite=0>",
            (label, _, _) => label.Color = new Color(1, 0.5f, 0.25f, 0.8f),
            (label, _, _) => label.VisibleCount = 4,
            (label, _, _) => label.Align = Side.Left,
            (label, _, _) => label.Node.Sized(300, 50),
            (_, _, holder) => holder.Alpha = 0.5f,
            (_, _, holder) => holder.At(30, -20),
            (_, _, holder) => holder.Scale = new Vector2(1.5f, 1.5f),
            (_, image, _) => image.FillAmount = 0.4f,
            (_, image, _) => image.FillDirection = FillDirection.Clockwise,
            (_, image, _) => image.Grey = true,
            (_, image, _) => image.Color = new Color(0.2f, 0.9f, 0.4f),
            (_, image, _) => image.Picture = Picture.Solid,
            (_, image, _) => image.Node.Sized(40, 90),
            (_, _, holder) =>
            {
                // Not drawn for a frame: what it drew two frames ago is not what the frame before holds.
                if (holder != original)
                    return;
                holder.SetActive(false);
                Drawn(list);
                holder.SetActive(true);
            },
        ];
        var (holder, label, image) = Made([]);
        original = holder;
        Show(sweep, holder);

        for (var step = 0; step < changes.Length; step++)
        {
            changes[step](label, image, holder);
            for (var frame = 0; frame < 3; frame++)
            {
                sweep.FillAmount = (frame + 1) / 8f;
                RunFor();
                var drawn = Drawn(list);
                holder.SetActive(false);
                var twin = Made(changes.AsSpan(0, step + 1)).Holder;
                Show(twin);
                Assert.True(drawn.SequenceEqual(Drawn(new DrawList())), $"after change {step}, frame {frame}");
                twin.DestroyNow();
                holder.SetActive(true);
            }
        }
    }

    /// <summary>
    /// A label that rises, grows and fades in every frame, as a damage number does, puts down what it laid out before
    /// through its new matrix. Each frame must draw what a label made afresh where it now stands draws, also in the
    /// frames after its text, its colour and its size change on the way, each for a frame and each while it moves.
    /// </summary>
    [Fact]
    public void ALabelThatMovesInEveryFrameAddsWhatOneMadeAfreshWould()
    {
        var list = new DrawList();
        var (holder, label) = Moving(0);
        Show(holder);
        for (var frame = 1; frame < 16; frame++)
        {
            Move(holder, label, frame);
            var drawn = Drawn(list);
            holder.SetActive(false);
            var twin = Moving(frame).Holder;
            Show(twin);
            Assert.True(drawn.SequenceEqual(Drawn(new DrawList())), $"frame {frame}");
            twin.DestroyNow();
            holder.SetActive(true);
        }
    }

    /// <summary>
    /// A label that made room for its text when it was built, as a damage number built ahead of a battle does, makes no
    /// garbage when it is first shown with a number and drawn rising, as a number is in the middle of a battle.
    /// </summary>
    [Fact]
    public void ALabelThatMadeRoomMakesNoGarbageWhenFirstShownAndDrawn()
    {
        var list = new DrawList();
        long Play()
        {
            var label = new Label(Outlined).Sized(300, 60);
            label.MakeRoom(16);
            var holder = new Node().Add(label);
            Show(holder);
            var before = GC.GetAllocatedBytesForCurrentThread();
            label.SetText("12,345,678");
            for (var frame = 0; frame < 3; frame++)
            {
                holder.At(0, frame * 31);
                RunFor();
                World.Draw(list);
            }
            var made = GC.GetAllocatedBytesForCurrentThread() - before;
            holder.DestroyNow();
            return made;
        }

        // The first runs the code for the first time; the runtime's own first-time work could fall on one more.
        Play();
        Assert.Equal(0, Math.Min(Play(), Play()));
    }

    private static (Node Holder, Label Label) Moving(int frame)
    {
        var label = new Label(Outlined, "<b>12</b> <s>K</s> <sprite=0>").Sized(300, 60);
        var holder = new Node().Add(label);
        for (var step = 0; step <= frame; step++)
            Move(holder, label, step);
        return (holder, label);
    }

    /// <summary>Where the moving label stands in a frame, and what changes in it on the way.</summary>
    private static void Move(Node holder, Label label, int frame)
    {
        holder.At(frame * 7.5f, frame * 31);
        holder.Scale = new Vector2(1 + frame / 9f);
        holder.Alpha = 1 - frame / 20f;
        if (frame == 5)
            label.Text = "<color=\"red\">1</color>2,<b>345</b>";
        if (frame == 9)
            label.Color = new Color(1, 0.8f, 0.1f, 0.9f);
        if (frame == 12)
            label.Node.Sized(200, 40);
    }

    private static (Node Holder, Label Label, Image Image) Made(ReadOnlySpan<Action<Label, Image, Node>> changes)
    {
        var label = new Label(Outlined, "Hold the <color=\"red\">wall</color>").Sized(400, 60);
        var image = new Image("icons/dot").Sized(96).At(0, 120);
        var holder = new Node().Add(label, image);
        foreach (var change in changes)
            change(label, image, holder);
        return (holder, label, image);
    }

    private Quad[] Drawn(DrawList list)
    {
        World.Draw(list);
        return [.. list.Runs.ToArray().SelectMany(run => list.QuadsOf(run).ToArray())];
    }
}
