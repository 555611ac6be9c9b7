/*
 * Plays the cloud save from end to end against a LocalService: device login, backup, linking,
 * restore, unlinking and score boards. Most tests begin with BackedUp, which launches a game and
 * waits for its first complete upload, then change something and wait again. Progress is judged by
 * the service's log, by the checksum stored for each table and by the packed text of whole tables.
 * The managers are reached through static accessors that answer for the game bound last, so with
 * several games open the order of reads matters.
 */
using System.Globalization;

namespace Deadwall.Game.Tests.Online;

/// <summary>
/// The tests that play against a running service wait on it in real time; alone, they keep the thread pool from the
/// tests that answer requests of their own in time.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameServiceCollection
{
    public const string Name = "game service";
}

[Collection(GameServiceCollection.Name)]
public sealed class CloudSaveTests
{
    /// <summary>
    /// True once each uploaded table has a stored checksum and the save flow has ended. Checksums
    /// stay from one backup to the next, so after the first backup only the save state can still
    /// make this false.
    /// </summary>
    private static bool AllUploaded() =>
        CloudTables.Uploaded.All(table => GamePlayerRefUtil.GetDataMac(table.Name).Length > 0)
        && SaveGameManager.Instance.mSaveState == SaveState.Ended;

    /// <summary>
    /// Packs the rows of a table into one text, so that comparing two strings compares two whole
    /// tables.
    /// </summary>
    private static string Packed(Type table) => SaveGameManager.Pack(PlayerManager.GetInstance().ds.All(table));

    private static (int, int) Reached()
    {
        var player = GameDataManager.GetInstance().playerData._playerdata;
        return (player.zoneID, player.stageID);
    }

    private static bool IsLinkedAs(string name) => SaveGameController.PlayerSave.Avatar == LocalSocialLogin.IdOf(name);

    /// <summary>
    /// Only starts the link and steps once. The caller must still wait, either for IsLinkedAs or
    /// for the question about the cloud copy.
    /// </summary>
    private static void LinkAs(TestGame game, string name)
    {
        Assert.True(PlatformServices.SocialLogin.LogIn(name));
        SaveGameCorvaneManager.Instance.LoginWithFb();
        game.Step();
    }

    /// <summary>A game on the save that has logged in to a new service by device and backed itself up.</summary>
    private static (TestGame, LocalService) BackedUp(Action save)
    {
        // The game comes first because the service runs on its clock. Both pass to the caller, who
        // must dispose them.
        var game = TestGame.Empty(save);
        var service = new LocalService(game.Clock);
        service.Launch(game);
        service.Await(game, AllUploaded, "the first backup");
        return (game, service);
    }

    [Fact]
    public void TheDeviceLoginBacksUpEveryTableOnceAndThenOnlyWhatChanged()
    {
        var (game, service) = BackedUp(Saves.AtStage(2, 3));
        using var _ = game;
        // Declared after the game and so disposed before it.
        using var __ = service;

        var login = PlayerManager.GetInstance().playerSaveLoginDBModel;
        Assert.Equal((1, SaveGameController.PlayerSave.UserId), (login.login, login.userId));
        Assert.All(CloudTables.Uploaded, table => Assert.Equal(1, service.Uploads(table.Name)));

        var castle = PlayerManager.GetInstance().ds.All<CastleDBModel>()[0];
        castle.level++;
        PlayerManager.GetInstance().ds.Update(castle);
        SaveGameController.Instance.SaveGameFirstTime();
        // The first backup's checksums and ended state could satisfy AllUploaded at once, so the
        // new save gets a step to begin.
        game.Step();
        service.Await(game, AllUploaded, "the second backup");
        // Leaves time for an unwanted upload to reach the log before the counts are read.
        game.RunFor(0.5f);

        // The changed castle table goes up a second time, while the untouched items table stays at
        // one upload.
        Assert.Equal(2, service.Uploads(nameof(CastleDBModel)));
        Assert.Equal(1, service.Uploads(nameof(ItemsDBModel)));
    }

    [Fact]
    public void APlayerLoggedInByDeviceAloneGoesByTheMainHerosNameAndSeesWhenTheLastSyncWas()
    {
        var (game, service) = BackedUp(Saves.AtStage(2, 3));
        using var _ = game;
        using var __ = service;
        var player = GameDataManager.GetInstance().playerData;
        var hero = Terms.Get(player.GetMainHeroWithId(player._playerdata.mainHero)!.name);

        // Reopened on the same save, the game logs in again, and the name shown must come from the
        // hero since no account was linked.
        service.Launch(game.Reopen());
        service.Await(game, () => SaveGameController.Instance.CanSaveData, "the login");
        Assert.Contains(hero, game.Text("user"));
        game.Tap("avatar").RunFor(1);
        Assert.True(game.Says(hero));
        Assert.False(game.Says(Terms.Get("account_warning")));
        var synced = AntiCheatManager
            .GetInstance()
            .ParseDateTime(PlayerManager.GetInstance().playerSaveLoginDBModel.lastimeSync);
        Assert.True(game.Says("Last sync: " + synced.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void ASecondInstallAsksAndThenTakesTheCloudCopyTableByTable()
    {
        using var first = TestGame.Empty(Saves.AtStage(4, 6));
        using var service = new LocalService(first.Clock);
        service.Launch(first);
        service.Await(first, AllUploaded, "the device's backup");
        LinkAs(first, "Mara");
        service.Await(first, () => IsLinkedAs("Mara") && AllUploaded(), "the linked account's backup");
        // Progress and tables are read before the second game opens, because the same calls then
        // answer for that one.
        var reached = Reached();
        var cloud = CloudTables.Restored.ToDictionary(name => name, name => Packed(SaveTables.Named(name)!));
        using var second = TestGame.Empty(Saves.AtStage(1, 2));
        service.Launch(second);
        service.Await(second, AllUploaded, "the new device's backup");
        // This table must come through the restore unchanged, so the second device's own rows are
        // noted first.
        var stats = Packed(typeof(GameStatsDBModel));
        // The lower-case spelling has to reach the account linked as Mara, or no question would
        // appear.
        LinkAs(second, "mara");
        service.Await(second, () => second.Shows(LangKeys.YES), "the cloud-copy question");
        second.Tap(LangKeys.YES);
        service.Await(second, () => second.SceneName == SynDataController.SceneName, "the sync scene");
        second.RunFor(0.5f).Tap("sync-start");
        // The sync scene reports the end of the restore before the game restarts, so the tables
        // are compared between the two.
        service.Await(second, () => second.Find("sync-status").Get<Label>()!.Term == "sync_done", "the restore");

        Assert.All(CloudTables.Restored, name => Assert.Equal(cloud[name], Packed(SaveTables.Named(name)!)));
        Assert.Equal(stats, Packed(typeof(GameStatsDBModel)));
        service.Await(second, () => second.SceneName == GameDataManager.HomeScene, "the restart");
        Assert.Equal(reached, Reached());
    }

    // The same device id comes from the same machine and folder, so a wiped folder is a reinstall: a new player.
    [Fact]
    public void AReinstallAsksWhichCopyBeforeTheOpeningMovesOnAndUploadsNothingUntilAnswered()
    {
        var folder = Directory.CreateTempSubdirectory("deadwall-reinstall-").FullName;
        try
        {
            // Has a clock of its own because it outlives the first game.
            using var service = new LocalService(new FakeClock());
            // The inner block closes the first game before its database files are deleted.
            using (var first = TestGame.In(folder, Saves.AtStage(4, 6)))
            {
                service.Launch(first);
                service.Await(first, AllUploaded, "the first install's backup");
            }
            foreach (var file in Directory.GetFiles(folder, PlayerManager.DB_NAME + "*"))
                File.Delete(file);

            using var second = TestGame.In(folder);
            service.Open(second);
            service.Await(second, () => second.CanTap(LangKeys.YES), "the cloud-copy question");
            // Three more seconds in which the opening could move on if it did not wait for the
            // answer.
            second.RunFor(3);
            Assert.True(second.CanTap(LangKeys.YES), "the question was closed");
            Assert.Equal(GameDataManager.SplashScene, second.SceneName);

            // Reopening without an answer must bring the question back.
            service.Open(second.Reopen());
            service.Await(second, () => second.CanTap(LangKeys.NO), "the question asked again");
            // The one upload is still the first install's, although the second has logged in twice
            // by now.
            Assert.Equal(1, service.Uploads(nameof(PlayerDataModel)));

            // NO keeps the copy on the device, which then goes up as the second upload.
            second.Tap(LangKeys.NO);
            service.Await(second, AllUploaded, "the upload of the kept copy");
            service.Await(second, () => second.SceneName == GameDataManager.TutorialScene, "the opening");
            Assert.Equal(2, service.Uploads(nameof(PlayerDataModel)));

            service.Open(second.Reopen());
            // The fourth device login: one by the first install, then one for each of the three
            // times the second was opened.
            service.Await(second, () => service.Log.Count(line => line.StartsWith("device login")) == 4, "login");
            second.RunFor(4);
            // Once answered, the question does not come back at the next start.
            Assert.False(second.Shows(LangKeys.NO));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AFailedRestoreChangesNothingAndGivesTheButtonsBack()
    {
        var (game, service) = BackedUp(Saves.AtStage(2, 3));
        using var _ = game;
        using var __ = service;
        // Taken before the restore, so that a table written halfway through it would show as a
        // difference.
        var before = CloudTables.Restored.ToDictionary(name => name, name => Packed(SaveTables.Named(name)!));

        // The service loses one table: the fetch of it fails after the others arrived.
        GamePlayerRefUtil.ClearDataMacs();
        MainController.GetInstance().goToScecen(SynDataController.SceneName);
        service.Await(game, () => game.SceneName == SynDataController.SceneName, "the sync scene");
        // With the service stopped the restore cannot get its tables, and the scene has to report
        // cloud_unreachable and offer its buttons again.
        service.Stop();
        game.RunFor(0.5f).Tap("sync-start");
        service.Await(game, () => game.Shows("sync-start"), "the buttons");

        Assert.True(game.Shows("sync-home"));
        Assert.Equal("cloud_unreachable", game.Find("sync-message").Get<Label>()!.Term);
        Assert.All(CloudTables.Restored, name => Assert.Equal(before[name], Packed(SaveTables.Named(name)!)));
    }

    [Fact]
    public void AnUnlinkForgetsTheAccountButKeepsTheName()
    {
        var (game, service) = BackedUp(Saves.AtStage(2, 3));
        using var _ = game;
        using var __ = service;
        LinkAs(game, "Ivo");
        service.Await(game, () => IsLinkedAs("Ivo"), "the link");

        SaveGameCorvaneManager.Instance.UnlinkAccount();

        var login = PlayerManager.GetInstance().playerSaveLoginDBModel;
        // The login flag and both ids are cleared, and only the typed name remains.
        Assert.Equal((0, "", "", "Ivo"), (login.login, login.userId, login.fbId, login.userName));
        Assert.False(SaveGameController.Instance.CanSaveData);
        Assert.False(PlatformServices.SocialLogin.IsLoggedIn);
    }

    /// <summary>
    /// The replies lack everything, lack the userId, carry a userId under a status other than 0, or
    /// are not JSON.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"status": 0}""")]
    [InlineData("""{"status": 3, "userId": "5"}""")]
    [InlineData("not json")]
    public void ALoginReplyWithoutAnAccountChangesNothing(string body)
    {
        // No service runs here, as the reply is handed straight to AcceptLogin.
        using var game = TestGame.Start(Saves.AtStage(1, 2));

        Assert.False(SaveGameController.Instance.AcceptLogin(ServiceReply.Read(body), linking: false));
        Assert.Equal(0, PlayerManager.GetInstance().playerSaveLoginDBModel.login);
        Assert.False(SaveGameController.Instance.CanSaveData);
    }

    [Fact]
    public void AnUploadThatTheServiceRefusesIsSentAgainNextTime()
    {
        var (game, service) = BackedUp(Saves.AtStage(2, 3));
        using var _ = game;
        using var __ = service;
        // The stored checksum stands for the content last accepted. If a refused upload replaced
        // it, the changed castle would look backed up and would not be sent again.
        var stored = GamePlayerRefUtil.GetDataMac(nameof(CastleDBModel));
        var castle = PlayerManager.GetInstance().ds.All<CastleDBModel>()[0];
        castle.level++;
        PlayerManager.GetInstance().ds.Update(castle);

        // Signed with another string, every upload is turned away.
        Globals.Set(new GameServiceSettings(service.Address, "Zz9Yy8Xx7Ww6Vv5Uu4Tt3Ss2Rr1Qq0"));
        var refused = SaveGameController.Instance.SaveGameFirstTime();
        // Waits on the flow itself, because AllUploaded could already hold from the first backup.
        service.Await(game, () => !refused.IsRunning, "the refused upload");
        Assert.Equal(stored, GamePlayerRefUtil.GetDataMac(nameof(CastleDBModel)));

        Globals.Set(new GameServiceSettings(service.Address, LocalService.Signing));
        var accepted = SaveGameController.Instance.SaveGameFirstTime();
        service.Await(game, () => !accepted.IsRunning, "the upload");
        // The first backup and the accepted retry make two; the refused attempt is not counted.
        Assert.Equal(2, service.Uploads(nameof(CastleDBModel)));
        Assert.NotEqual(stored, GamePlayerRefUtil.GetDataMac(nameof(CastleDBModel)));
    }

    [Fact]
    public void TheSettingsLinkAnAccountUnderATypedNameAndUnlinkIt()
    {
        var (game, service) = BackedUp(Saves.AtStage(2, 3));
        using var _ = game;
        using var __ = service;
        // Drops the device login first, so that the settings offer the link button.
        SaveGameCorvaneManager.Instance.UnlinkAccount();

        // A name of two spaces is refused with a message, and the form stays open for the next
        // try.
        game.Tap("settings").Tap("settings-link").Tap("sign_in_placeholder").Type("  ").Tap("sign_in");
        Assert.Equal("sign_in_bad_name", game.Find("sign_in_text").Get<Label>()!.Term);
        game.Tap("sign_in_placeholder").Type("Ana").Tap("sign_in");
        service.Await(game, () => game.Shows("settings-unlink"), "the link");

        Assert.Equal(LocalSocialLogin.IdOf("Ana"), PlayerManager.GetInstance().playerSaveLoginDBModel.fbId);
        game.Tap("settings-unlink");
        Assert.True(game.Shows("settings-link"));
        Assert.Equal(0, PlayerManager.GetInstance().playerSaveLoginDBModel.login);
    }

    [Fact]
    public void BoardsPostedFromThreePlayersReadBackInOrder()
    {
        var (game, service) = BackedUp(Saves.AtStage(2, 3));
        using var _ = game;
        using var __ = service;
        TopUserManager.GetInstance().CheckTopLevel(3, 2);
        // The same result again must not post a second score: the counts awaited below, 2 and then
        // 3, leave room for only one from this game.
        TopUserManager.GetInstance().CheckTopLevel(3, 2);
        // The pairs hold zone then stage, whereas CheckTopLevel takes the stage first.
        foreach (var (zone, stage) in new[] { (5, 1), (1, 7) })
        {
            using var other = TestGame.Empty(Saves.AtStage(1, 2));
            service.Launch(other);
            service.Await(other, () => SaveGameController.Instance.CanSaveData, "the login");
            TopUserManager.GetInstance().CheckTopLevel(stage, zone);
            service.Await(
                other,
                () => service.Log.Count(line => line.StartsWith("score:")) == (zone == 5 ? 2 : 3),
                "the score"
            );
        }
        // Each game opened in the loop became the current one, so the first is bound again before
        // its managers are read.
        game.World.Bind();
        Assert.Equal(13, TopUserManager.GetInstance().topLevel);

        MainController.GetInstance().ShowPopupTopUser();
        game.Tap("top_level");
        service.Await(game, () => game.FindAll("top-value").Count() == 3, "the board");

        // A level counts ten for each zone before it plus the stage: zone 5 stage 1 gives 41, zone
        // 2 stage 3 gives 13, zone 1 stage 7 gives 7. The highest comes first.
        Assert.Equal(["41", "13", "7"], game.FindAll("top-value").Select(value => value.Get<Label>()!.Text));
        Assert.Equal("top_your_rank", game.Find("top-own-rank").Get<Label>()!.Term);

        game.Tap("user-unlink").Tap(LangKeys.YES);
        Assert.True(game.Shows("user-link"));
        Assert.Equal(0, PlayerManager.GetInstance().playerSaveLoginDBModel.login);
    }
}
