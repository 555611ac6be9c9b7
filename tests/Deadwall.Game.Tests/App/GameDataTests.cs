/*
 * Checks how packed level files are read, and that the campaign and the endless run hold separate
 * enemy records.
 */
namespace Deadwall.Game.Tests.App;

public sealed class GameDataTests
{
    [Fact]
    public void PackedFilesAreReadAndDamagedOnesNamed()
    {
        using var owner = TestGame.Empty();
        // The first game only lends its data folder, and the second one reads its content from
        // there.
        var root = Path.Combine(owner.DataFolder, "content");
        var levels = Directory.CreateDirectory(Path.Combine(root, "levels")).FullName;
        File.WriteAllText(
            Path.Combine(levels, "good.txt"),
            StringToolbox.Base64ZipEncodeString("""{ "LevelDescription": "Café" }""") + "\n"
        );
        File.WriteAllText(Path.Combine(levels, "text.txt"), "not packed!");
        File.WriteAllText(Path.Combine(levels, "plain.txt"), StringToolbox.Base64EncodeString("not compressed"));
        using var game = TestGame.Empty(content: new ContentLibrary(root));

        Assert.Equal("Café", FileUtils.LoadTextEncodeFile<LevelModel>("Level/good").LevelDescription);
        // Each name breaks at another stage: "text" is not Base64, "plain" is Base64 but not
        // compressed, and "missing" has no file.
        Assert.All(["text", "plain", "missing"], name =>
            Assert.Contains(
                $"levels/{name}.txt",
                Assert.Throws<ContentException>(() => FileUtils.LoadTextEncodeFile<LevelModel>($"Level/{name}")).Message
            )
        );
    }

    [Fact]
    public void TheCampaignAndTheEndlessRunScaleTheirOwnEnemies()
    {
        using var game = TestGame.Empty();
        var data = GameDataManager.GetInstance();
        var campaign = data.GetEnemyWithID(1)!;

        // Were the record shared, the campaign's blood would now be ten times its trueBlood.
        data.GetEnemyEndlessWithID(1)!.blood *= 10;

        Assert.Equal(campaign.trueBlood, campaign.blood);
    }
}
