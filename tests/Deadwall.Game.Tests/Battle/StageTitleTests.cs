/*
 * Checks that stage titles are translated, both by asking StageTitle directly and by reading the
 * banner of a running battle. The language is shared static state, so each test sets it before it
 * reads a text.
 */
namespace Deadwall.Game.Tests.Battle;

public sealed class StageTitleTests
{
    private static GameDataManager Data => GameDataManager.GetInstance();

    [Fact]
    public void EveryStagesTitleReadsInEveryLanguage()
    {
        using var game = TestGame.Empty();
        // A set, so that a title shared by several stages is reported once per language.
        var titles = Data
            ._listLevelSave.listLevelSaveModel.Select(row => MapManager.GetInstance().GetLevel(row)!.LevelDescription!)
            .ToHashSet();
        var untranslated = new List<string>();
        foreach (var language in Terms.Languages.Where(language => language != "English"))
        {
            // Must be set before the query below, which AddRange runs to its end before the next
            // language is chosen.
            Terms.Language = language;
            // A vovade keeps its name in some languages, so a title that is only a name may read as it did.
            untranslated.AddRange(
                titles
                    .Where(title => StageTitle.Translate(title) == title && Terms.Get(Name(title)) != title)
                    .Select(title => $"{language}: {title}")
            );
        }
        Assert.Empty(untranslated);

        // The samples cover a name inside a sentence, a leader, several names joined together and
        // a bare name.
        Terms.Language = "Japanese";
        Assert.Equal(
            ["新顔：イガイガ", "シェフ・モレルが先陣を切る", "古のどんぶりとカビの王とアズハン", "アズハン"],
            new[]
            {
                "A new face: Burr",
                "Chef Morel leads the way",
                "Old Gullet and The Mould King and Azuhan",
                "Azuhan",
            }.Select(StageTitle.Translate)
        );
    }

    /// <summary>The term of the vovade of that English name, if there is one.</summary>
    private static string Name(string english) =>
        Data.GetlistEnemy().listEnemy.Find(enemy => Terms.English(enemy.name) == english)?.name ?? "";

    [Fact]
    public void TheBannerAtABattlesStartNamesTheStageInThePlayersLanguage()
    {
        // Set before the game starts and cleared in the finally block, so that a failure here does
        // not leave later tests in German.
        TestGame.Language = "German";
        try
        {
            using var game = TestGame.AtHome(Saves.Mid).Fight(2, 3);
            game.RunUntil(() => game.Says("Eine eigene Mauer"));
            Assert.Contains(game.Labels(), label => label.Text == "Etappe 3");
        }
        finally
        {
            TestGame.Language = null;
        }
    }
}
