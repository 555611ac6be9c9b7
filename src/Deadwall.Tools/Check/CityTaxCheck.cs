/*
 * Checks the table of tax cities, and that the two packs sold on the city tax screen exist. The
 * cities must come in order of id, have texts and a box picture, and pay rates that rise with the
 * stars. The largest payout is worked out in 64 bits and compared with what an int can hold.
 * Faults are recorded and the loop goes on, so one run covers every city.
 */
namespace Deadwall.Tools.Check;

/// <summary>The cities pay in order, at rates above the plain one, and never past what a collection can hold.</summary>
internal sealed class CityTaxCheck : IContentCheck
{
    private const string File = "data/CityTaxAssetData.json";
    private const int LastCity = 7;

    // A five-times collection of two hours, at the 3-star rate with room for the tax research on top.
    private const long Minutes = CityTaxUIControl.MostMinutes * 5;
    /// <summary>
    /// Percentage points added to the 3-star rate when the largest payout is worked out.
    /// </summary>
    private const int ResearchRoom = 100;

    public void Run(ContentReport report)
    {
        var cities = CityTaxUIControl.Cities.listCityTaxModel;
        report.Require(
            cities.Count == LastCity,
            File,
            "listCityTaxModel",
            $"there are {LastCity} cities, not {cities.Count}"
        );
        for (var i = 0; i < cities.Count; i++)
        {
            var city = cities[i];
            // The id is tied to the place in the list: the first city has id 1, the next id 2.
            report.Require(city.id == i + 1, File, city.id, $"city {i + 1} of the list has the id {city.id}");
            report.Term(File, city.id, city.name);
            report.Term(File, city.id, city.description);
            // Rates are percentages of the plain pay, so 100 would add nothing.
            report.Require(city._2starBonus > 100, File, city.id, "the 2-star rate is no more than the plain one");
            report.Require(
                city._3starBonus >= city._2starBonus,
                File,
                city.id,
                "the 3-star rate is below the 2-star one"
            );
            // Only the best paying of the three currencies needs testing: if it fits, the smaller
            // two fit as well.
            var most = (long)
                Math.Max(
                    city.bonusCoinsPerMinutes,
                    Math.Max(city.bonusScrapPerMinutes, city.bonusResearchPoinPerMinutes)
                );
            // Minutes is a long, so the product cannot wrap at the int limit that it is tested
            // against. With most at 100, Minutes at 600 and a 3-star rate of 200, it is 100 * 600
            // * 300 / 100 = 180,000.
            report.Require(
                most * Minutes * (city._3starBonus + ResearchRoom) / 100 <= int.MaxValue,
                File,
                city.id,
                "five collections at the 3-star rate pass what a reward can hold"
            );
            // The rarity's number serves as an index into listImgLootBox, so it must be below the
            // length.
            report.Require(
                (int)city.rarityType < GamePrefabsManager.GetInstance().listImgLootBox.Length,
                File,
                city.id,
                "its rarity has no box picture"
            );
            foreach (var row in city.listbonusItem)
                report.Require(row.bonusValue > 0, File, city.id, $"the daily box's row {row.id} gives nothing");
        }

        // The packs live in another data file, so their faults name that file and use the pack as
        // key.
        foreach (var pack in new[] { PackIds.CityTaxX5, PackIds.CityTaxDailyX5 })
            report.Require(
                ListIAPManager.GetInstance().GetInAppModelWithPackID(pack) is not null,
                "data/IAPConfig.json",
                pack,
                "the city tax sells it, and it is missing"
            );
    }
}
