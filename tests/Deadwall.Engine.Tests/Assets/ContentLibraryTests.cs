namespace Deadwall.Engine.Tests.Assets;

public sealed class ContentLibraryTests : WorldTest
{
    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{ "rows": null }""")]
    [InlineData("""{ "rows": ["many"] }""")]
    public void MalformedJsonIsAFaultThatNamesItsFile(string json)
    {
        var fault = Assert.Throws<ContentException>(() => World.Content.ParseJson<Table>(json, "data/table.json"));
        Assert.StartsWith("data/table.json", fault.Message);
    }

    private sealed record Table(int[] Rows);
}
