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

    [Fact]
    public void TypesReadAgainAfterTheReadersForgetThemReadByTheSameRules()
    {
        const string Json = """{ "rows": ["1", 2], "named": { "a": [] }, "unknown": 3 }""";
        var strict = new ContentLibrary(World.Content.Root) { Strict = true };
        var before = World.Content.ParseJson<Table>(Json, "data/table.json");
        Assert.Throws<ContentException>(() => strict.ParseJson<Table>(Json, "data/table.json"));

        ContentLibrary.ForgetReadTypes();

        var after = World.Content.ParseJson<Table>(Json, "data/table.json");
        Assert.Equal(before.Rows, after.Rows);
        Assert.Equal(before.Named!.Keys, after.Named!.Keys);
        Assert.Throws<ContentException>(() => strict.ParseJson<Table>(Json, "data/table.json"));
        Assert.Throws<ContentException>(() =>
            World.Content.ParseJson<Table>("""{ "rows": [], "named": { "a": [null] } }""", "data/table.json")
        );
    }

    private sealed record Table(int[] Rows, Dictionary<string, Table[]>? Named);
}
