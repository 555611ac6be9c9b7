namespace Deadwall.Game.Persistence;

public sealed partial class PlayerManager
{
    private const int StaminaAfterReset = 500;
    private const int RaidTicketsAfterReset = 100;

    public void ResetAllyDataAsNew()
    {
        listAlliesHeroes = [];
        ds.DeleteAll<AllyHeroesDBModel>();
    }

    /// <summary>
    /// At the frame's end, returns every table but the player's and the login's to a new player's rows, and drops
    /// every store, this manager included.
    /// </summary>
    public void ResetData() =>
        Enqueue(() =>
        {
            foreach (var table in SaveTables.All.Except([typeof(PlayerDataModel), typeof(PlayerSaveLoginDBModel)]))
                ds.DeleteAll(table);
            foreach (var row in SaveTables.FirstRows())
                ds.Insert(row);
            GameSave.DropStores();
        });

    /// <summary>
    /// Starts the player over: all tables, the player record, the login and every preference but the language.
    /// The caller goes on to the start scene, which loads a new player.
    /// </summary>
    public void ResetAllProgress(int removeAds)
    {
        ResetPlayerRecord(removeAds);
        ResetData();
        LogOut();

        string language = Prefs.GetString(PlayerPreferDefined.LANGUAGE);
        Prefs.DeleteAll();
        Prefs.SetString(PlayerPreferDefined.LANGUAGE, language);
    }

    /// <summary>Changes the record in place, since screens that are still open hold it and may save it.</summary>
    private void ResetPlayerRecord(int removeAds)
    {
        var player = playerdata;
        player.money = player.scrap = player.reSearchPoint = player.diamond = 0;
        player.token = 0;
        player.level = player.mainHero = player.zoneID = player.loginDay = player.fixBug = 1;
        player.stageID = player.Tutorial = player.readyTutorial = player.starBonus = player.gift7day = 0;
        player.bossHunterDaily = player.numbAdsBossHunter = 0;
        player.lastTimePlay = player.Quest = player.DailyQuest = "";
        player.stamina = StaminaAfterReset;
        player.raidTicket = RaidTicketsAfterReset;
        player.coinLootBox = DailyLogin.FreeCoinBoxes;
        player.gemLootBox = DailyLogin.FreeGemBoxes;
        player.removeAds = removeAds;
        SavePlayerData();
    }

    private void LogOut()
    {
        var login = playerSaveLoginDBModel;
        login.login = 0;
        login.sessionKey = login.userId = login.fbId = login.lastimeSync = "";
        SavePlayerSaveLoginDBModel();
    }
}
