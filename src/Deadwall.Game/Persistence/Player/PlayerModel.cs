namespace Deadwall.Game.Persistence;

/// <summary>
/// Everything the player owns, in memory: the saved rows, and the heroes and items built from them and the catalogues.
/// It writes only through <see cref="PlayerManager"/>.
/// </summary>
public sealed partial class PlayerModel
{
    private const int GuestNumberLimit = 9_999_999;

    public PlayerDataModel _playerdata = new();
    public List<CraftDBModel> listCraftModel = [];

    private static PlayerManager Manager => PlayerManager.GetInstance();
    private static GameDataManager Catalogues => GameDataManager.GetInstance();

    /// <summary>Loads the saved player, or sets up a new one.</summary>
    public void GetPlayerData(GameConfiguration config)
    {
        _playerdata = Manager.GetSavePlayerDataModel();

        // A player who has a hero has left the opening battle behind, whatever the tutorial step says.
        bool returning = _playerdata.Tutorial != 0 || (_playerdata.id != 0 && Manager.GetListMainHeroes().Count > 0);
        if (returning)
            LoadReturningPlayer();
        else
            SetUpNewPlayer(config);
    }

    /// <summary>Builds every map and list afresh from the tables. Saves still in the queue are not seen.</summary>
    public void GetPlayerSaveData()
    {
        listCraftModel = Manager.GetListCraft();
        if (string.IsNullOrEmpty(_playerdata.name))
        {
            _playerdata.name = GuestName();
            SavePlayerData();
        }
        LoadMainHeroes();
        RefundUpgradeGemsOnce();
        LoadAllies();
        LoadItems();
    }

    public void SavePlayerData() => Manager.SavePlayerData();

    public CraftDBModel? GetCraftDBModel(int craftID) => listCraftModel.Find(row => row.craftID == craftID);

    /// <summary>At the frame's end, wipes the progress and leaves the player with the starting hero.</summary>
    public void ResetData()
    {
        Manager.ResetData();
        PlayerManager.Enqueue(() =>
        {
            Manager.SetPlayerData(_playerdata);
            GetDataStartGame();

            // The rebuild reads the tables, so it waits for the save of the starting hero.
            PlayerManager.Enqueue(GetPlayerSaveData);
        });
    }

    private void LoadReturningPlayer()
    {
        Manager.SetPlayerData(_playerdata);
        _playerdata.gift7day = Math.Max(_playerdata.gift7day, 0);
        GetPlayerSaveData();
        GameStageManager.GetInstance().CheckGameStage();
    }

    private void SetUpNewPlayer(GameConfiguration config)
    {
        var player = _playerdata;
        player.id = 1;
        player.name = GuestName();
        player.money = config.initialCoins;
        player.diamond = config.initialDiamond;
        player.stamina = config.initialEnergy;
        player.level = config.initialLevel;
        player.vipLevel = config.initialViplevel;
        player.mainHero = StarterHero;
        player.loginDay = player.zoneID = player.fixBug = 1;
        player.stageID = player.gift7day = 0;
        player.Quest = player.DailyQuest = "";
        player.lastTimePlay = AntiCheatManager.Stamp(Time.DeviceNow);

        Prefs.SetInt(GameConstant.firstOpenApp, 1);
        Manager.ResetQuestAsNew();
        Manager.ResetAllyDataAsNew();
        Manager.SetPlayerData(player);
        SavePlayerData();
        GetPlayerSaveData();
    }

    private static string GuestName() => $"Guest {Rng.Range(1, GuestNumberLimit)}";
}
