using System.Globalization;

namespace Deadwall.Game.Persistence;

/// <summary>Holds the player's single-row records and reads the tables of what the player owns.</summary>
public sealed partial class PlayerManager : ISaveStore
{
    public const string DB_NAME = "gamedata2.sqlite";

    /// <summary>Allies with a higher hero id than this are epic.</summary>
    private const int LastCommonAlly = 5;

    public readonly DataService ds = GameSave.Current.Database;
    public Dictionary<int, AllyHeroesDBModel> listAlliesHeroes = [];
    public List<MainHeroesDBModel> listMainHeroes = [];

    /// <summary>The counter ids of all worn items, as they stood at the last load.</summary>
    public List<int> listItemEquip = [];

    private PlayerDataModel? _playerdata;
    private PlayerSaveLoginDBModel? _playerSaveLoginDBModel;
    private GameStatsDBModel? _gameStatsDBModel;

    private PlayerManager() { }

    /// <summary>The player model's record; while start-up has yet to load that, the stored row.</summary>
    public PlayerDataModel playerdata => _playerdata ??= Player?._playerdata ?? GetSavePlayerDataModel();

    public PlayerSaveLoginDBModel playerSaveLoginDBModel => _playerSaveLoginDBModel ??= GetPlayerSaveLoginDBModel();

    public GameStatsDBModel gameStatsDBModel => _gameStatsDBModel ??= GetGameStatsDBModel();

    public static PlayerManager GetInstance()
    {
        if (Globals.Get<PlayerManager>() is { } running)
            return running;

        var manager = new PlayerManager();
        Globals.Set(manager);
        manager.Initialize();
        return manager;
    }

    /// <summary>
    /// Each balance with the range that every change holds it to: none below 0, none past what its column can hold.
    /// Gems below 0 are left for the welcome back, which gives the player a fresh start of them.
    /// </summary>
    private static readonly (string Column, string Least, string Most)[] Balances =
    [
        (nameof(PlayerDataModel.money), "0", $"{long.MaxValue}"),
        (nameof(PlayerDataModel.diamond), $"{int.MinValue}", $"{int.MaxValue}"),
        (nameof(PlayerDataModel.stamina), "0", $"{int.MaxValue}"),
        (nameof(PlayerDataModel.reSearchPoint), "0", $"{long.MaxValue}"),
        (nameof(PlayerDataModel.scrap), "0", $"{long.MaxValue}"),
        (nameof(PlayerDataModel.token), "0", double.MaxValue.ToString("R", CultureInfo.InvariantCulture)),
    ];

    /// <summary>The stored player record, or a blank one that is not yet in the table.</summary>
    public PlayerDataModel GetSavePlayerDataModel()
    {
        BringBalancesIntoRange();
        return ds.First<PlayerDataModel>() ?? new PlayerDataModel();
    }

    public void SetPlayerData(PlayerDataModel record)
    {
        _playerdata = record;
        UpdateQuestClaimList();
        UpdateDailyQuestClaimList();
        if (ds.First<PlayerDataModel>() is null)
            ds.Insert(record);
    }

    public PlayerSaveLoginDBModel GetPlayerSaveLoginDBModel() => FirstOrInsert(new PlayerSaveLoginDBModel());

    public GameStatsDBModel GetGameStatsDBModel() => FirstOrInsert(new GameStatsDBModel { id = 1, dayActive = 1 });

    /// <summary>The start-up's load of everything that the player model does not hold.</summary>
    public void GetPlayerData()
    {
        _playerSaveLoginDBModel ??= GetPlayerSaveLoginDBModel();
        gameStatsDBModel.dayActive = Math.Max(gameStatsDBModel.dayActive, playerdata.loginDay);
        LoadWornItems(ds.All<MainHeroesDBModel>());
    }

    public Dictionary<int, MainHeroesDBModel> GetListMainHeroes()
    {
        var heroes = ds.All<MainHeroesDBModel>();
        foreach (var hero in heroes)
            hero.enlessLevel = Math.Max(hero.enlessLevel, 1);
        return heroes.ToDictionary(hero => hero.charID);
    }

    /// <summary>Every ally by index. Rows from before allies had one are numbered, and the table is rewritten.</summary>
    public Dictionary<int, AllyHeroesDBModel> GetListAllyHeroes()
    {
        var rows = ds.All<AllyHeroesDBModel>();
        var taken = rows.Select(row => row.indexHero).ToHashSet();
        bool renumbered = taken.Contains(0);

        Dictionary<int, AllyHeroesDBModel> allies = [];
        foreach (var row in rows)
        {
            if (row.indexHero == 0)
                row.indexHero = Enumerable.Range(1, rows.Count).First(taken.Add);
            row.evolutionLevel = Math.Max(row.evolutionLevel, 1);
            allies[row.indexHero] = row;
        }

        if (renumbered)
        {
            ds.CreateTable<AllyHeroesDBModel>();
            foreach (var ally in allies.Values)
                ds.Insert(ally);
        }
        return allies;
    }

    /// <summary>Every item by counter id, marked as worn when a hero or ally has it in a slot.</summary>
    public Dictionary<int, ItemsDBModel> GetListItemsDB()
    {
        var items = ds.All<ItemsDBModel>();
        if (items.Count == 0)
            return [];

        listMainHeroes = ds.All<MainHeroesDBModel>();
        LoadWornItems(listMainHeroes);
        foreach (var item in items)
        {
            item.evolutionLevel = Math.Max(item.evolutionLevel, 1);
            item.numb = Math.Max(item.numb, 1);
            item.equip = listItemEquip.Contains(item.counterID) ? 1 : 0;
        }
        return items.ToDictionary(item => item.counterID);
    }

    public List<CraftDBModel> GetListCraft() => ds.All<CraftDBModel>();

    public int GetNumbAlliesEpic() => listAlliesHeroes.Values.Count(ally => ally.charID > LastCommonAlly);

    public void UpdateAllyData() => listAlliesHeroes = GetListAllyHeroes();

    /// <summary>Gives a save from an older version the tables and columns that it lacks.</summary>
    private void Initialize()
    {
        foreach (var table in SaveTables.All)
            ds.EnsureTable(table);
    }

    /// <summary>
    /// A save changed by hand may hold a balance that no play could reach. It is mended in the file before it is read,
    /// since a value past its column's kind would otherwise be read as something else again.
    /// </summary>
    private void BringBalancesIntoRange()
    {
        const string table = nameof(PlayerDataModel);
        string outside = string.Join(" or ", Balances.Select(b => $"{b.Column} < {b.Least} or {b.Column} > {b.Most}"));
        if (ds.Scalar<int>($"select count(*) from {table} where {outside}") == 0)
            return;

        string clamped = string.Join(
            ", ",
            Balances.Select(b => $"{b.Column} = max({b.Least}, min({b.Column}, {b.Most}))")
        );
        ds.Execute($"update {table} set {clamped}");
        Log.Warning("The save held balances out of their range, which are now brought within it.");
    }

    private T FirstOrInsert<T>(T first)
        where T : class, new()
    {
        if (ds.First<T>() is { } stored)
            return stored;
        ds.Insert(first);
        return first;
    }

    private void LoadWornItems(List<MainHeroesDBModel> heroes)
    {
        UpdateAllyData();
        listItemEquip = [.. listAlliesHeroes.Values.Concat<IEquipmentSlots>(heroes).SelectMany(row => row.WornItems())];
    }
}
