namespace Deadwall.Engine.Tests.Assets;

public sealed class ContentLibraryTests : WorldTest
{
    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{ "rows": null }""")]
    [InlineData("""{ "rows": ["many"] }""")]
    [InlineData("""{ "rows": [], "named": { "a": null } }""")]
    [InlineData("""{ "rows": [], "named": { "a": [null] } }""")]
    public void MalformedJsonIsAFaultThatNamesItsFile(string json)
    {
        var fault = Assert.Throws<ContentException>(() => World.Content.ParseJson<Table>(json, "data/table.json"));
        Assert.StartsWith("data/table.json", fault.Message);
    }

    private sealed record Table(int[] Rows, Dictionary<string, Table[]>? Named);
}
