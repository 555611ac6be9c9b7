/*
 * Checks what ContentLibrary.ParseJson accepts, what it refuses and how it names the culprit. The
 * assembly attribute registers TestJson, whose generated metadata covers Table but not Unlisted,
 * and the last test rests on that difference.
 */
using System.Text.Json.Serialization;
using Deadwall.Engine.Tests.Assets;

[assembly: ContentJson(typeof(TestJson))]

namespace Deadwall.Engine.Tests.Assets;

public sealed class ContentLibraryTests : WorldTest
{
    /// <summary>
    /// The nulls stand at four depths: the whole document, a member, a value in the dictionary and
    /// an item in that value's array. Leaving out "named" is no fault, as it is nullable.
    /// </summary>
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
        // The ordinary library takes the quoted number and the member that Table lacks; the strict
        // one refuses this text.
        const string Json = """{ "rows": ["1", 2], "named": { "a": [] }, "unknown": 3 }""";
        var strict = new ContentLibrary(World.Content.Root) { Strict = true };
        var before = World.Content.ParseJson<Table>(Json, "data/table.json");
        Assert.Throws<ContentException>(() => strict.ParseJson<Table>(Json, "data/table.json"));

        // The call is static, so it reaches both libraries. Afterwards the lenient reading, the
        // strict refusal and the ban on nested nulls must all hold as before.
        ContentLibrary.ForgetReadTypes();

        var after = World.Content.ParseJson<Table>(Json, "data/table.json");
        Assert.Equal(before.Rows, after.Rows);
        Assert.Equal(before.Named!.Keys, after.Named!.Keys);
        Assert.Throws<ContentException>(() => strict.ParseJson<Table>(Json, "data/table.json"));
        Assert.Throws<ContentException>(() =>
            World.Content.ParseJson<Table>("""{ "rows": [], "named": { "a": [null] } }""", "data/table.json")
        );
    }

    [Fact]
    public void ATypeThatNoAssemblyListsIsNamedRatherThanLearntByReflection()
    {
        // The exception is not a ContentException, because the mistake lies in the code's list of
        // types and not in the JSON.
        var fault = Assert.Throws<NotSupportedException>(() =>
            World.Content.ParseJson<Unlisted>("""{ "count": 1 }""", "data/unlisted.json")
        );
        Assert.Contains(typeof(Unlisted).FullName!, fault.Message);
    }

    /// <summary>
    /// Named leads back to Table, which lets a test put a null deep inside.
    /// </summary>
    internal sealed record Table(int[] Rows, Dictionary<string, Table[]>? Named);

    internal sealed record Unlisted(int Count);
}

[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(ContentLibraryTests.Table))]
internal sealed partial class TestJson : JsonSerializerContext;
