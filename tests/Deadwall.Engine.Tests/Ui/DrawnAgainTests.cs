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
