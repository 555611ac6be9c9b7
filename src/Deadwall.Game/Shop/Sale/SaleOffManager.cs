/*
 * Keeps a database row for each day's sale and exposes the current one. The constructor loads the
 * rows at once, and LoadData repeats that a single time; each load with the sale switched on marks
 * past rows finished and reuses today's, or creates one if none is found. A new row takes its pack
 * from the SaleCycle that fits the player's zone and shortages, continuing from the last row
 * loaded. Because it is inserted straight away, a later load that day finds it instead of picking
 * again.
 */
using System.Globalization;

namespace Deadwall.Game.Shop;

/// <summary>Puts one pack on sale each day, chosen by what the player is short of.</summary>
public sealed class SaleOffManager : ISaveStore
{
    private const int LastEpicZone = 5;
    private const int FirstAlliesZone = 3;
    private const int EnoughEpicAllies = 2;
    private const int EnoughGems = 100;
    private const int EnoughCoinsPerZone = 20_000;
    private const int MostGemShortfalls = 10;

    private readonly DataService ds = PlayerManager.GetInstance().ds;

    private bool isLoadDataRemoteConfig;

    private SaleOffManager() => LoadSaleOffPack();

    /// <summary>Whether the daily sale is switched on.</summary>
    public bool saleOff { get; private set; }

    /// <summary>The rows as they were loaded, oldest first.</summary>
    public List<PackSaleOffDBModel> listSaleOffDBModel { get; private set; } = [];

    /// <summary>Today's sale; none while the sale is switched off.</summary>
    public PackSaleOffDBModel? curSaleOffDBModel { get; private set; }

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    public static SaleOffManager GetInstance() => Globals.Ensure(static () => new SaleOffManager());

    /// <summary>Loads once more, for remote settings that arrive after start-up. Later calls do nothing.</summary>
    public void LoadData()
    {
        if (isLoadDataRemoteConfig)
            return;
        isLoadDataRemoteConfig = true;
        LoadSaleOffPack();
    }

    public void LoadSaleOffPack()
    {
        saleOff = RemoteSettingSaveGame.GetInstance().saleOff;
        listSaleOffDBModel = ds.All<PackSaleOffDBModel>();
        // Cleared first, so that a reload with the sale switched off leaves no earlier pack on
        // offer.
        curSaleOffDBModel = null;
        if (!saleOff)
            return;

        // Undated rows are neither today's nor finished. The finish mark is set on the loaded rows
        // and is not written to the database here.
        foreach (var row in listSaleOffDBModel.Where(row => !string.IsNullOrEmpty(row.dateCreate)))
        {
            if (IsToday(row.dateCreate))
                curSaleOffDBModel = row;
            else
                row.finish = 1;
        }
        curSaleOffDBModel ??= CreateSaleOffPack();
    }

    public void SaveSaleOffDBModel(PackSaleOffDBModel row) => ds.Update(row);

    public int GetPackSaleID() => listSaleOffDBModel.Select(row => row.id).DefaultIfEmpty().Max() + 1;

    public int GetEpicItemWithMainHero() =>
        Player._playerdata.zoneID > LastEpicZone ? GetLegendDaryItemWithMainHero() : ForMainHero(PackIds.SaleEpicItem);

    public int GetLegendDaryItemWithMainHero() => ForMainHero(PackIds.SaleLegendaryItem);

    /// <summary>
    /// Heroes 2 and 3 take the second and third pack of the run; hero 1 and any other number take
    /// the first.
    /// </summary>
    private static int ForMainHero(int firstPack) =>
        Player._playerdata.mainHero is (2 or 3) and var hero ? firstPack + hero - 1 : firstPack;

    private static bool IsToday(string? stamp)
    {
        var today = Time.DeviceNow;
        if (
            DateTime.TryParseExact(
                stamp,
                GameConstant.dateFormat,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var day
            )
        )
            return day.Day == today.Day && day.Month == today.Month;
        Log.Warning($"SaleOffManager: \"{stamp}\" is not a date, and counts as today.");
        return true;
    }

    /// <summary>
    /// In zone 3, for example, a player is short with under 60,000 coins, under 100 gems or a
    /// NoGemCount above 10, fewer than 2 epic allies, or fewer than 3 epic items. Before zone 3,
    /// allies do not count as short.
    /// </summary>
    private static SaleNeeds FindNeeds()
    {
        var record = Player._playerdata;
        return new SaleNeeds(
            FewCoins: record.money < record.zoneID * EnoughCoinsPerZone,
            FewGems: Prefs.GetInt("NoGemCount") > MostGemShortfalls || record.diamond < EnoughGems,
            FewAllies: record.zoneID >= FirstAlliesZone
                && PlayerManager.GetInstance().GetNumbAlliesEpic() < EnoughEpicAllies,
            FewItems: Player.GetNumbEpicItem() < record.zoneID
        );
    }

    private PackSaleOffDBModel CreateSaleOffPack()
    {
        var row = new PackSaleOffDBModel
        {
            id = GetPackSaleID(),
            dateCreate = Time.DeviceNow.ToString(GameConstant.dateFormat, CultureInfo.InvariantCulture),
        };
        // Without a cycle packID stays 0, yet the row is still inserted, which settles the day
        // with no pack.
        if (SaleCycle.For(Player._playerdata.zoneID, FindNeeds()) is { } cycle)
        {
            row.userType = (int)cycle.UserType;
            // The list does not hold the new row yet, so its last entry is the previous pick:
            // coins sold for NoCoins in zone 1 are followed by gems if the need is the same.
            row.packID = PickPack(cycle.After(listSaleOffDBModel.LastOrDefault()));
        }
        ds.Insert(row);
        return row;
    }

    private int PickPack(SaleKind kind) =>
        kind switch
        {
            SaleKind.Coins => PackIds.SaleCoins,
            SaleKind.Gems => PackIds.SaleGems,
            SaleKind.Allies => Rng.Range(PackIds.SaleAllies, PackIds.LastSaleAllies + 1),
            _ => GetEpicItemWithMainHero(),
        };
}
