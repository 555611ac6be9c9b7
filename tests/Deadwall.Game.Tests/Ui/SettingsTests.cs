/*
 * Drives the settings screen of a simulated game by tapping nodes by name, then checks what is
 * shown, what was stored and what is left after a restart. Every test that opens the screen starts
 * a TestGame of its own from a chosen save. Where a test needs content other than the shipped,
 * Shipped copies that content into a temporary folder and writes some files over it, and the game
 * is built on the copy. Such a game is declared inside the try, so it is disposed before the
 * finally block deletes the folder under it.
 */
namespace Deadwall.Game.Tests.Ui;

public sealed class SettingsTests
{
    [Fact]
    public void EachSwitchOutlivesARestartAndThrowsNoOther()
    {
        // The order matters: the switches are tapped in it, and the check in the loop compares
        // against a leading slice of this array.
        string[] switches =
        [
            "settings_notifications",
            "settings_sound",
            "settings_music",
            "settings_damage",
            "settings_frame_rate",
        ];
        using var game = TestGame.AtHome(Saves.AtStage(1, 1)).Tap("settings");
        foreach (var (index, name) in switches.Index())
        {
            // The restart closes the settings, so they are opened again before the toggles can be
            // read. The next round then finds its switch on the open screen.
            game.Tap(name).Restart().Tap("settings").RunFor(0.5f);
            // Where keeps the order of the array, so after the second tap (index 1) exactly
            // notifications and sound must be off. A switch that came back on and one that went
            // off unasked both fail here.
            Assert.Equal(switches[..(index + 1)], switches.Where(other => !game.Find(other).Get<Toggle>()!.IsOn));
        }
        // All five switches are off by now, so these two lines check their effect on the running
        // game rather than the toggles.
        Assert.Equal(30, game.World.TargetFrameRate);
        Assert.Null(game.World.Audio.Music.Current);
    }

    [Fact]
    public void ALanguageIsOfferedOnceTranslatedAndOutlivesARestart()
    {
        var folder = Directory.CreateTempSubdirectory("deadwall-content-").FullName;
        try
        {
            using var game = TestGame.Empty(Saves.Mid, content: WithPortuguese(folder)).Restart();
            game.Tap("settings").Tap("language").Tap("Brazilians");
            // Read while the list of languages is open: German has no folder in this content, and
            // Spanish has one term only.
            Assert.False(game.Shows("German") || game.Shows("Spanish"));
            // The button changes its text on the choice alone, before anything is applied.
            Assert.Equal("Mudança", game.Text("apply"));

            // Joins the one term that Translated changes with the stage of Saves.Mid, which is 53.
            Assert.True(game.Tap("apply").Says("Nível 53"));
            Assert.True(game.Restart().Says("Nível 53"));
            // The stored value is the name tapped in the list, not the name of the content folder,
            // which is Portuguese.
            Assert.Equal("Brazilians", Prefs.GetString(PlayerPreferDefined.LANGUAGE));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("heroes")]
    [InlineData("shop")]
    [InlineData("fight")]
    public void ALanguageAppliedRedrawsEveryOpenScreenAtOnce(string tab)
    {
        using var game = TestGame.AtHome(Saves.Mid).OpenTab(tab);
        game.Tap("settings").Tap("language").Tap("Chinese").Tap("apply");

        // Only English texts that differ in Chinese count as untranslated, since a text equal in
        // both may rightly stay on screen. The lookup also needs Chinese to hold each English key,
        // or it throws.
        var (english, chinese) = (Texts("English"), Texts("Chinese"));
        var untranslated = english
            .Where(term => chinese[term.Key] != term.Value)
            .Select(term => term.Value)
            .ToHashSet();
        Assert.DoesNotContain(game.Labels(), label => untranslated.Contains(label.Text));
        // Shows that the settings are still open and redrawn, so the check above did not pass
        // merely for want of labels.
        Assert.True(game.Says(chinese["settings_title"]));
        Assert.DoesNotContain(game.Labels(), label => label.LacksGlyphs);
    }

    [Fact]
    public void TheOpeningScreenWaitsWhileItsSettingsAreOpenAndGoesOnInTheLanguageChosen()
    {
        using var game = TestGame.Empty(Saves.AtStage(1, 2)).Launch();
        // Ten seconds pass with the settings open, and the scene must still be the splash scene.
        game.Tap("settings").RunFor(10);
        Assert.Equal(GameDataManager.SplashScene, game.SceneName);

        game.Tap("language").Tap("Chinese").Tap("apply").Tap("close");
        game.RunUntil(() => game.SceneName == GameDataManager.HomeScene).LeaveOpening();
        Assert.Equal("Chinese", Terms.Language);
        // Terms.Get answers in the current language, so this means Chinese only because the line
        // above has checked the language.
        Assert.True(game.Says(Terms.Get("tab_fight")));
    }

    [Fact]
    public void StartingOverAsksFirstAndLeavesANewPlayer()
    {
        using var game = TestGame.AtHome(Saves.Mid);
        // Answering no leaves the settings open, which is why the next tap on settings_reset needs
        // no tap on settings before it.
        game.Tap("settings").Tap("settings_reset").Tap("no").RunFor(1);
        Assert.Equal(53, PlayerManager.GetInstance().playerdata.GetCurrentStage());

        // The game is reopened before the checks, so they see what was stored and not just what
        // was cleared in memory.
        game.Tap("settings_reset")
            .Tap("yes")
            .RunUntil(() => game.SceneName == GameDataManager.SplashScene)
            .RunFor(8)
            .Reopen();
        var player = GameDataManager.GetInstance().playerData;
        Assert.Equal((0, 0), (player._playerdata.GetCurrentStage(), GameStageManager.GetInstance().GetTotalStar()));
        Assert.Empty(player.listAllItemsDB);
    }

    /// <summary>
    /// Links.Page gives null for an address that it does not accept. A local file must be turned
    /// down both with its scheme and as a bare path.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/game", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void OnlyAWebPageIsALink(string address, bool opens) => Assert.Equal(opens, Links.Page(address) is not null);

    [Fact]
    public void OnlyALinkWithAnAddressIsOffered()
    {
        var folder = Directory.CreateTempSubdirectory("deadwall-content-").FullName;
        try
        {
            // Covers two ways for a link to drop out: terms has a value that is no full address,
            // while social and mail have no entry at all.
            var content = Shipped(
                folder,
                ("data/links.json", """{ "chat": "https://example.org/chat", "terms": "terms.html" }""")
            );
            using var game = TestGame.Empty(Saves.Mid, content: content).Restart().Tap("settings");
            Assert.True(game.CanTap("settings_chat"));
            Assert.False(game.Shows("settings_terms") || game.Shows("settings_social") || game.Shows("settings_mail"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Portuguese with every term, one of them its own; Spanish with a single term, too few to be offered; no German.
    /// </summary>
    private static ContentLibrary WithPortuguese(string folder)
    {
        var english = Path.Combine(TestGame.ShippedContent.Root, "strings", "English");
        // Each English file is repeated under the Portuguese path, so no term is missing; only
        // common.json passes through Translated.
        var portuguese = Directory
            .GetFiles(english, "*.json")
            .Select(file => ($"strings/Portuguese/{Path.GetFileName(file)}", File.ReadAllText(file)))
            .Select(copy => copy.Item1.EndsWith("/common.json") ? (copy.Item1, Translated(copy.Item2)) : copy);
        var content = Shipped(folder, [.. portuguese, ("strings/Spanish/common.json", """{ "Level": "Nivel" }""")]);
        // Shipped copies every language, so German is removed afterwards, from the copy alone and
        // before the caller builds a game on it.
        var german = Path.Combine(folder, "strings", "German");
        if (Directory.Exists(german))
            Directory.Delete(german, recursive: true);
        return content;

        // Matches the exact spelling with one space after the colon. If common.json were formatted
        // otherwise, Replace would change nothing and the checks for "Nível 53" would fail.
        static string Translated(string common) => common.Replace("\"Level\": \"Level\"", "\"Level\": \"Nível\"");
    }

    private static IReadOnlyDictionary<string, string> Texts(string language) =>
        TermLibrary.Of(TestGame.ShippedContent).Find(language)!.Texts;

    /// <summary>A copy of the shipped content with some files written anew.</summary>
    private static ContentLibrary Shipped(string folder, params (string Path, string Text)[] files)
    {
        var shipped = TestGame.ShippedContent.Root;
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps each file in its subfolder. File.Copy does not overwrite, so
            // the target folder must not hold these files yet.
            var copy = new FileInfo(Path.Combine(folder, Path.GetRelativePath(shipped, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
        // Runs after the copying, so that a given text replaces the shipped file of the same path;
        // a new path gets its folder created.
        foreach (var (path, text) in files)
        {
            var written = new FileInfo(Path.Combine(folder, path));
            written.Directory!.Create();
            File.WriteAllText(written.FullName, text);
        }
        return new ContentLibrary(folder);
    }
}
