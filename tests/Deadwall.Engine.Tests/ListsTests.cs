/*
 * Checks that RemoveSame goes by reference and takes one occurrence a call, returning false once
 * the item is gone.
 */
namespace Deadwall.Engine.Tests;

public sealed class ListsTests
{
    private sealed record Entry(string Name);

    [Fact]
    public void RemoveSameTakesOutThatVeryItemAndKeepsTheOrderOfTheRest()
    {
        Entry first = new("a"),
            twin = new("a"),
            last = new("b");
        List<Entry> items = [first, last, twin, last];

        Assert.True(items.RemoveSame(twin));
        // The records are equal by value, so only a reference check tells first from twin.
        Assert.Same(first, items[0]);
        Assert.Equal([first, last, last], items);
        Assert.True(items.RemoveSame(last));
        Assert.Equal([first, last], items);
        Assert.False(items.RemoveSame(twin));
        Assert.Equal(2, items.Count);
    }
}
