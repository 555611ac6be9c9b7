namespace Deadwall.Game.App;

public sealed partial class GameDataManager
{
    /// <summary>The pauses of <see cref="GameDataManagerGetDataStart"/> together.</summary>
    public const float StagedLoadSeconds = 4 * PauseBetweenLoadSteps;

    private const float PauseBetweenLoadSteps = 0.15f;

    /// <summary>The entry of the level index that the player chose to play.</summary>
    public LevelSaveModel? curLevelSelect;
    public PlayerModel playerData = null!;

    /// <summary>The campaign level by the record's <c>level</c>, which does not follow the stages: it moves with the zone.</summary>
    public int CurrentLevel => GameConstant.LevelIndex(playerData._playerdata.zoneID, playerData._playerdata.level);

    /// <summary>The running game's data, loaded on the spot if start-up has not loaded it.</summary>
    public static GameDataManager GetInstance()
    {
        if (Globals.Get<GameDataManager>() is { } existing)
            return existing;
        var manager = Register();
        foreach (var step in manager.LoadSteps())
            step();
        return manager;
    }

    /// <summary>Replaces the game's data with a fresh load, spread over several frames.</summary>
    public static Steps GameDataManagerGetDataStart()
    {
        var manager = Register();
        yield return Wait.EndOfFrame;
        foreach (var step in manager.LoadSteps())
        {
            step();
            yield return Wait.Seconds(PauseBetweenLoadSteps);
        }
        manager.isIpad = Prefs.GetInt("IsIpad") == 1;
        manager.isIphoneX = Prefs.GetInt(PlayerPreferDefined.TALL_SCREEN) == 1;
        yield return Wait.NextFrame;
    }

    /// <summary>The selected hero: the player's own copy, or the catalogue's while the player has none.</summary>
    public CharacterModel? GetMainHero()
    {
        var heroID = playerData._playerdata.mainHero;
        return playerData.GetMainHeroWithId(heroID) ?? GetMainHeroWithId(heroID);
    }

    public void RemoveAlliesHero(CharacterModel ally) => playerData.listSupportCharacter.listCharacters.Remove(ally);

    /// <summary>Wipes the player's progress at the frame's end, after which <see cref="GetInstance"/> loads everything again.</summary>
    public void ResetData()
    {
        LootBoxManager.GetInstance().ResetData();
        BlackMarketManager.GetInstance().ResetData();
        playerData.ResetData();
        PlayerManager.Enqueue(() => Globals.Set<GameDataManager>(null));
    }

    // Registered before anything is loaded, because the player model asks for the catalogues as it loads.
    private static GameDataManager Register()
    {
        var manager = new GameDataManager();
        Globals.Set(manager);
        return manager;
    }

    // The recipes mark what the player has crafted, so the player comes before them.
    private Action[] LoadSteps() =>
        [GetGameData, LoadPlayer, () => CraftManager.GetInstance(), () => LootBoxManager.GetInstance()];

    private void LoadPlayer()
    {
        playerData = new PlayerModel();
        playerData.GetPlayerData(gameConfig);
        // Saves held back after a restore would have written the player as they were before it.
        GameSave.Current.ReleaseSaves();
    }
}
