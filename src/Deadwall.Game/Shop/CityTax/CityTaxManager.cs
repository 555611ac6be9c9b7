namespace Deadwall.Game.Shop;

/// <summary>Keeps each city's tax row, and gives the unlocked cities a fresh allowance every day.</summary>
public sealed class CityTaxManager : ISaveStore
{
    /// <summary>Set by the daily login check, and cleared here.</summary>
    public const string NewDayKey = "NEW DAY";

    public List<CityTaxDBModel> listCityTaxSave = [];

    private readonly DataService ds = PlayerManager.GetInstance().ds;

    public CityTaxManager() => GetData();

    public static CityTaxManager GetInstance() => Globals.Ensure<CityTaxManager>();

    public void GetData() => listCityTaxSave = ds.All<CityTaxDBModel>();

    /// <summary>The city's row, made locked the first time it is asked for.</summary>
    public CityTaxDBModel GetCityTaxSaveModel(int cityID)
    {
        if (listCityTaxSave.Find(row => row.cityID == cityID) is { } held)
            return held;

        var locked = new CityTaxDBModel { cityID = cityID };
        listCityTaxSave.Add(locked);
        SaveCityTaxDBData(locked);
        return locked;
    }

    public void SaveCityTaxDBData(CityTaxDBModel row) => ds.Save(row);

    public void CheckDataNewDay()
    {
        if (Prefs.GetInt(NewDayKey) != 1 || !TkHelper.checkInternetAvail())
            return;

        Prefs.SetInt(NewDayKey, 0);
        foreach (var row in listCityTaxSave.Where(row => row.isUnlock == 1))
        {
            row.dailyBonus = 1;
            row.todayBonusTime = 0;
            SaveCityTaxDBData(row);
        }
    }
}
