namespace Deadwall.Engine.Tests.Drawing;

public sealed class DrawListTests
{
    [Fact]
    public void RunsAreSortedAsTheirKeysCompare()
    {
        // Keys that a rank built wrongly would misplace: negative orders, depths and sequences, both zeroes, the
        // infinities, and one key used for several runs (as when drawing resumes after a clipped child).
        SortLayer[] layers = [SortLayer.Background, SortLayer.Actors, SortLayer.Overlay];
        int[] orders = [int.MinValue, -3, 0, 7, int.MaxValue];
        float[] depths = [float.NegativeInfinity, -1e30f, -2.5f, -0f, 0f, 1e-30f, 3, float.PositiveInfinity];
        int[] sequences = [-4, 0, 1, 900];
        List<SortKey> keys = [];
        foreach (var layer in layers)
        foreach (var order in orders)
        foreach (var depth in depths)
        foreach (var sequence in sequences)
            keys.Add(new SortKey(layer, order, depth, sequence));
        keys.AddRange(keys.GetRange(0, 40));
        var random = new Random(7);
        random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(keys));

        var list = new DrawList();
        var view = new Rect(0, 0, 10, 10);
        list.Clear(view);
        // Runs of one to three quads, so that a run's place in the list and its first quad differ.
        for (var i = 0; i < keys.Count; i++)
        {
            list.BeginRun(keys[i], view);
            for (var quad = 0; quad <= i % 3; quad++)
                list.Add(new Quad());
        }
        list.Finish();

        var drawn = list.Runs.ToArray();
        DrawRun[] expected = [.. drawn];
        Array.Sort(expected, (a, b) => a.CompareTo(b));
        Assert.Equal(keys.Count, drawn.Length);
        Assert.Equal(expected, drawn);
    }

    [Fact]
    public void AListFinishedAgainSortsWhatWasAddedAmongWhatItHeld()
    {
        // A close-up lays a ground under a finished frame and finishes the list again.
        var list = new DrawList();
        var view = new Rect(0, 0, 10, 10);
        list.Clear(view);
        for (var i = 0; i < 5; i++)
        {
            list.BeginRun(new SortKey(SortLayer.Actors, 0, 4 - i, i), view);
            list.Add(new Quad());
        }

        list.Finish();
        list.BeginRun(new SortKey(SortLayer.Background, int.MinValue, 0, 0), view);
        list.Add(new Quad());
        list.Finish();

        Assert.Equal([5, 4, 3, 2, 1, 0], list.Runs.ToArray().Select(run => run.Start));
    }
}
