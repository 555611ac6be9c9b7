/*
 * Checks the save file from its first creation to its repair. Writes are queued in memory,
 * committed together once a frame, and moved from SQLite's log into the main file later, so the
 * tests look at three places: the game's own reads, a second connection that sees commits, and a
 * lone copy of the main file. Reopen closes the game, which stores what is queued, and starts it
 * again on the same folder. Damage, old tables and a full disk are made with raw SQL or raw bytes.
 */
using SQLite;

namespace Deadwall.Game.Tests.Persistence;

public sealed class GameSaveTests : IDisposable
{
    /// <summary>
    /// Each test gets a new instance of this class and so its own game and folder; Dispose ends it.
    /// </summary>
    private readonly TestGame game = TestGame.Empty();

    /// <summary>
    /// Looked up on every use, because a reopened game has a new current save.
    /// </summary>
    private static DataService Database => GameSave.Current.Database;

    private string SavePath => Path.Combine(game.DataFolder, PlayerManager.DB_NAME);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFramesWritesReachTheFileTogetherAndAnIdleFrameWritesNothing()
    {
        PlayerManager.GetInstance().SaveItems(new ItemsDBModel { counterID = 1 });
        GameProperties.Set("paid", 5);
        Prefs.SetInt("claimed", 1);
        // The game reads its own queued value before the file has any of the three rows.
        Assert.Equal(5, GameProperties.GetInt("paid"));
        Assert.Equal((0, 0, 0), RowsOnDisk());

        game.Step();
        Assert.Equal((1, 1, 1), RowsOnDisk());

        var written = FileStamps();
        // Setting a preference to the value it already has must not count as a write, or the file
        // stamps would change.
        Prefs.SetInt("claimed", 1);
        GameProperties.GetInt("paid");
        game.Step(5);
        Assert.Equal(written, FileStamps());
    }

    [Fact]
    public void QuittingStoresWhatIsStillQueued()
    {
        PlayerManager.GetInstance().SaveItems(new ItemsDBModel { counterID = 1 });
        Prefs.SetFloat("volume", 0.25f);
        Prefs.SetInt("name", 1);
        Prefs.SetInt("gone", 1);
        Prefs.DeleteKey("gone");
        // A key holds one kind of value: the text replaces the earlier whole number, so
        // GetInt("name", 7) falls back to 7.
        Prefs.SetString("name", "Tess");
        game.Reopen();

        Assert.Single(Database.All<ItemsDBModel>());
        Assert.False(Prefs.HasKey("gone"));
        Assert.Equal((0.25f, "Tess", 7), (Prefs.GetFloat("volume"), Prefs.GetString("name"), Prefs.GetInt("name", 7)));
    }

    [Fact]
    public void AFullDiskHoldsBackWholeFramesUntilThereIsRoom()
    {
        // SQLite does not lower this limit below the present size, so 1 means that the file cannot
        // grow. Small rows may still fit into free space; the 100,000 characters below cannot.
        Database.Scalar<int>("pragma max_page_count = 1");
        var errors = game.ErrorsOf(() =>
        {
            PlayerManager.GetInstance().SaveItems(new ItemsDBModel { counterID = 1 });
            GameProperties.Set("paid", 5);
            Assert.False(Database.Save(new GamePropertyDB { pKey = "big", pValue = new string('x', 100_000) }));
            Prefs.SetInt("claimed", 1);
            game.RunFor(5);
        });
        // Five seconds of failing frames give one error and one notice, not one for each try.
        Assert.Single(errors);
        Assert.Equal("save_write_failed", Assert.Single(GameSave.Current.Notices).Term);
        Assert.Equal((0, 0, 0), RowsOnDisk());

        Database.Scalar<int>("pragma max_page_count = 100000");
        game.Reopen();
        // Nothing of the held frames is lost: one item, the two properties "paid" and "big", and
        // one preference.
        Assert.Equal((1, 2, 1), RowsOnDisk());
        Assert.Equal(1, Prefs.GetInt("claimed"));
    }

    [Fact]
    public void LeavingSaysWhetherTheProgressIsSaved()
    {
        Database.Scalar<int>("pragma max_page_count = 1");
        game.ErrorsOf(() => Database.Save(new GamePropertyDB { pKey = "big", pValue = new string('x', 100_000) }));
        MainController.GetInstance().ShowPopupQuitGame();
        Assert.True(game.RunFor(0.5f).Shows("quit_text_unsaved"));

        Database.Scalar<int>("pragma max_page_count = 100000");
        // The first tap closes the notice of the failed write, the second the quit window. The 2.5
        // s then give the held write time to be tried again, so the next window shows the text for
        // saved progress.
        game.Tap("alert_ok").Tap("quit_stay").RunFor(2.5f);
        MainController.GetInstance().ShowPopupQuitGame();
        Assert.True(game.RunFor(0.5f).Shows("quit_text"));
    }

    [Fact]
    public void ARefusedWriteIsReportedAndSparesTheRestOfItsFrame()
    {
        GameProperties.Set("it's; --", 5);
        // A new save already has a castle row, so this insert is refused. The property queued in
        // the same frame must be stored all the same, and its key shows that quotes and semicolons
        // are plain data.
        Assert.Single(game.ErrorsOf(() => Assert.False(Database.Insert(new CastleDBModel { id = 1 }))));
        game.Reopen();
        Assert.Equal(5, GameProperties.GetInt("it's; --"));
    }

    [Theory]
    [InlineData("text")]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("scribbled on")]
    public void ADamagedSaveIsKeptAsideAndANewGameBegins(string damage)
    {
        using var draft = new TempFolder();
        var path = Path.Combine(draft.Path, PlayerManager.DB_NAME);
        // Makes a complete save and closes it, so that its bytes can be read and spoiled.
        new DataService(path, SaveDurability.Fast).Dispose();
        var sound = File.ReadAllBytes(path);
        // SQLite itself would accept an empty file as a new database, but here it counts as
        // damage. The last case keeps length and header and spoils only the final 8192 bytes, so a
        // look at the header would not find it.
        byte[] damaged = damage switch
        {
            "text" => [.. "These are my notes, not a database."u8],
            "empty" => [],
            "cut short" => sound[..(sound.Length / 2)],
            _ => [.. sound[..^8192], .. Enumerable.Repeat((byte)0xAB, 8192)],
        };

        // The second round must write damaged-2 and leave damaged-1 alone. The host is disposed at
        // the end of each round, which frees the file for the next write.
        foreach (var time in new[] { 1, 2 })
        {
            File.WriteAllBytes(path, damaged);
            using var host = Open(draft.Path);
            Assert.Equal(SaveNotice.SaveDamaged($"{path}.damaged-{time}"), Assert.Single(GameSave.Current.Notices));
            Assert.Equal(damaged, File.ReadAllBytes($"{path}.damaged-{time}"));
            Assert.NotNull(GameStageManager.GetInstance().GetGameStage(1, 1));
        }
    }

    [Fact]
    public void ThePlayerIsToldWhereADamagedSaveWent()
    {
        File.WriteAllText(SavePath, "no database");
        game.Reopen();
        // The notice waits in the save until the main controller exists to show it.
        MainController.GetInstance();
        game.RunUntil(() => game.Says($"{SavePath}.damaged-1"));
    }

    [Fact]
    public void ANewPlayerCanReadAndCloseTheNoticeDuringTheFirstGuide()
    {
        File.WriteAllText(SavePath, "no database");
        game.Reopen()
            .Launch()
            .RunUntil(() => game.SceneName == GameDataManager.TutorialScene && !MainController.Instance.IsCovered);

        game.RunUntil(() => game.Says($"{SavePath}.damaged-1")).Tap("alert_ok").RunFor(1);
        Assert.False(game.Says($"{SavePath}.damaged-1"));
        // Once the notice is closed, the guide's target must take taps again, or a new player
        // would be stuck.
        Assert.True(game.CanTap(Spotlight.TargetName));
    }

    [Fact]
    public void ASecondCopyOfTheGameIsRefused() =>
        Assert.Contains("already running", Assert.Throws<SaveException>(() => Open(game.DataFolder)).Message);

    [Fact]
    public void AnOlderSaveGainsItsMissingTablesColumnsAndAllyIndexes()
    {
        Database.Execute("drop table ZoneDBModel");
        Database.Execute("drop table AllyHeroesDBModel");
        Database.Execute("create table AllyHeroesDBModel (indexHero integer, charID integer)");
        // Two allies share index 0. Ally 8 keeps its valid 1, and 7 and 9 move to the free 2 and 3
        // in their stored order. The missing evolutionLevel column is filled with 1.
        Database.Execute("insert into AllyHeroesDBModel values (0, 7), (1, 8), (0, 9)");
        game.Reopen();

        PlayerManager.GetInstance().UpdateAllyData();
        Assert.Empty(Database.All<ZoneDBModel>());
        Assert.Equal(
            [(1, 8, 1), (2, 7, 1), (3, 9, 1)],
            Database.All<AllyHeroesDBModel>().Select(ally => (ally.indexHero, ally.charID, ally.evolutionLevel))
        );
    }

    [Fact]
    public void ATableThatCannotBeMadeIsReportedAndTheLaterOnesAreStillMade()
    {
        Database.Execute("drop table AllyHeroesDBModel");
        Database.Execute("drop table ZoneDBModel");
        // Tables and indexes share one set of names in SQLite, so this index blocks the creation
        // of the table called the same.
        Database.Execute("create index AllyHeroesDBModel on GamePropertyDB (pValue)");
        game.Reopen();

        Assert.Single(game.ErrorsOf(() => PlayerManager.GetInstance()));
        Assert.Empty(Database.All<ZoneDBModel>());
    }

    [Fact]
    public void AFirstSaveThatWasLeftHalfMadeIsMadeAgain()
    {
        using var folder = new TempFolder();
        // A leftover of an interrupted first start, cut off within its header. It must be neither
        // opened as the save nor reported as damaged.
        File.WriteAllText(Path.Combine(folder.Path, PlayerManager.DB_NAME + ".new"), "SQLite form");
        using var host = Open(folder.Path);

        Assert.Empty(GameSave.Current.Notices);
        Assert.Single(Database.All<CastleDBModel>());
    }

    [Fact]
    public void AtMostHalfAMinuteOfPlayAndNoFinishedSceneLiveOnlyInTheLog()
    {
        Prefs.SetInt("early", 1);
        game.RunFor(1);
        // After a second the value is committed, but still only in the log, so the main file alone
        // lacks it.
        Assert.False(FileWithoutItsLogHolds("early"));

        Prefs.SetInt("later", 1);
        game.RunFor((float)GameSave.SecondsBetweenCheckpoints);
        Assert.True(FileWithoutItsLogHolds("early") && FileWithoutItsLogHolds("later"));

        Prefs.SetInt("before the title", 1);
        game.Step();
        Assert.False(FileWithoutItsLogHolds("before the title"));
        // Changing the scene moves the log into the file too, without waiting for the time between
        // checkpoints.
        game.Launch().Step(2);
        Assert.True(FileWithoutItsLogHolds("before the title"));
    }

    [Fact]
    public void APreferenceStoredTwiceReadsAsItsLastRowAndIsKeptOnce()
    {
        Database.Execute("drop table Preference");
        // The table is made without a unique key, which lets the same preference stand in it
        // twice.
        Database.Execute("create table Preference (Key text, Whole integer, Fraction real, Text text)");
        Database.Execute("insert into Preference (Key, Whole) values ('firstOpenApp', 1), ('firstOpenApp', 2)");
        game.Reopen();
        Assert.Equal(2, Prefs.GetInt("firstOpenApp"));

        // After the write the new value must win at the next start, with no older duplicate read
        // in its place.
        Prefs.SetInt("firstOpenApp", 3);
        game.Reopen();
        Assert.Equal(3, Prefs.GetInt("firstOpenApp"));
    }

    [Fact]
    public void APreferenceChangedInBattleIsCommittedWithNothingMadeAndReadsBackAsWritten()
    {
        Prefs.SetInt("sent", 1);
        Prefs.SetText("stamp", "638712345678901234");
        Prefs.SetString("name", "Tess");
        // The first writes and their commit happen before measuring, so that only changes to known
        // keys are counted.
        game.Step();

        // This counter covers the current thread alone, so the writes and the commit must run on
        // it. Commit is called directly because a whole step would count the frame's other work as
        // well.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Prefs.SetInt("sent", 2);
        Prefs.SetText("stamp", "638712345678905678");
        Assert.True(Database.Commit());
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // An empty text is a stored value, not a missing one: reading it must not give the default
        // "none".
        Prefs.SetString("name", "");
        game.Reopen();
        Assert.Equal(
            (2, "638712345678905678", ""),
            (Prefs.GetInt("sent"), Prefs.GetString("stamp"), Prefs.GetString("name", "none"))
        );
    }

    [Fact]
    public void AFolderWhereTheSaveShouldBeIsNamedAndNothingIsLeftBeside()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(Path.Combine(folder.Path, PlayerManager.DB_NAME));

        var refusal = Assert.Throws<SaveException>(() => Open(folder.Path));
        Assert.Contains($"a folder named {PlayerManager.DB_NAME} is where the save should be", refusal.Message);
        // The refusal must come without leaving the half-made first save behind.
        Assert.False(File.Exists(Path.Combine(folder.Path, PlayerManager.DB_NAME + ".new")));
    }

    [Fact]
    public void BalancesPastTheirRangeAreReadAndStoredWithinIt()
    {
        // Gives the update below a row to change.
        Database.Insert(new PlayerDataModel { id = 1 });
        Database.Execute("update PlayerDataModel set money = -500, diamond = 1.5e20, scrap = -3, token = -0.5");
        game.Reopen();

        var player = PlayerManager.GetInstance().GetSavePlayerDataModel();
        // Values are brought into range when read: negatives become 0, and 1.5e20 becomes the
        // largest int. The query after the second reopening shows that the corrected value was
        // stored too.
        Assert.Equal((0L, int.MaxValue, 0L, 0.0), (player.money, player.diamond, player.scrap, player.token));
        game.Reopen();
        Assert.Equal(int.MaxValue, Database.Scalar<long>("select diamond from PlayerDataModel"));
    }

    /// <summary>
    /// Copies the main file without the log beside it, so only checkpointed rows are found. The
    /// table is looked for first, because its creation may itself still be in the log and the
    /// second query would then throw.
    /// </summary>
    private bool FileWithoutItsLogHolds(string key)
    {
        using var copy = new TempFolder();
        var alone = Path.Combine(copy.Path, PlayerManager.DB_NAME);
        File.Copy(SavePath, alone);
        using var outsider = new SQLiteConnection(alone, SQLiteOpenFlags.ReadOnly);
        return outsider.ExecuteScalar<int>("select count(*) from sqlite_master where name = 'Preference'") > 0
            && outsider.ExecuteScalar<int>("select count(*) from Preference where Key = ?", key) > 0;
    }

    private static GameHost Open(string folder) =>
        new(folder, new WorldOptions { Content = TestGame.ShippedContent }, SaveDurability.Fast);

    /// <summary>
    /// Reads through a separate connection, which sees committed rows only, whether they are in the
    /// log or in the main file.
    /// </summary>
    private (int Items, int Properties, int Preferences) RowsOnDisk()
    {
        using var outsider = new SQLiteConnection(SavePath, SQLiteOpenFlags.ReadOnly);
        return (
            outsider.Table<ItemsDBModel>().Count(),
            outsider.Table<GamePropertyDB>().Count(),
            outsider.ExecuteScalar<int>("select count(*) from Preference")
        );
    }

    /// <summary>
    /// Sorted, since a folder listing has no promised order and the two arrays are compared item by
    /// item.
    /// </summary>
    private (string, long, DateTime)[] FileStamps() =>
        [
            .. new DirectoryInfo(game.DataFolder)
                .GetFiles()
                .Select(file => (file.Name, file.Length, file.LastWriteTimeUtc))
                .Order(),
        ];

    /// <summary>
    /// Declare it before the host that uses it: using variables are disposed in reverse, so the
    /// host closes its files before the folder is deleted.
    /// </summary>
    private sealed class TempFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("deadwall-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
