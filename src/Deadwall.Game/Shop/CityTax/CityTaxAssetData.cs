namespace Deadwall.Game.Shop;

/// <summary>The cities, in the order of the campaign.</summary>
public sealed class CityTaxAssetData
{
    public List<CityTaxModel> listCityTaxModel = [];

    public CityTaxModel? GetCityWithID(int id) => listCityTaxModel.Find(city => city.id == id);
}
