/*
 * Stages the city tax popup in the states worth a picture. Each entry pairs a save, often extended
 * by Away to rewrite one city's tax row, with a script that raises the popup through Open and may
 * go on tapping. The row has to be saved before the popup is raised, so it belongs to the save
 * half and not to the script.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The city tax, for a city locked, freed, away for hours and done for the day.</summary>
internal sealed class CityTaxShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Home("city-tax-locked-first", Saves.AtStage(3, 10), _ => Open()),
            Shot.Home("city-tax-new", Saves.AtStage(4, 1), _ => Open()),
            Shot.Home("city-tax-mid", Saves.Mid, _ => Open()),
            Shot.Home("city-tax-away", Saves.Mid + (() => Away(1, 180)), _ => Open()),
            Shot.Home("city-tax-locked", Saves.Mid, game => Open(game).Tap("tax_next").Tap("tax_next")),
            Shot.Home("city-tax-finished", Saves.Finished + (() => Away(7, 45)), game => Last(game)),
            Shot.Home("city-tax-maxed", Saves.Mid + (() => Away(1, 60, collected: 360, box: 0)), _ => Open()),
            Shot.Home("city-tax-five", Saves.Mid + (() => Away(1, 90)), game => Open(WithFives(game))),
            Shot.Home(
                "city-tax-claimed",
                Saves.Mid + (() => Away(1, 180)),
                game => Open(game).Tap("tax_claim"),
                settle: 5
            ),
        ];

    /// <summary>
    /// Without a game the popup is only raised, and callers drop the null result. With one, a
    /// second passes first, so that chained taps come after the popup has had time to open.
    /// </summary>
    private static TestGame Open(TestGame? game = null)
    {
        GamePopupController.instance!.ShowPopupCityTax();
        return game?.RunFor(1) ?? null!;
    }

    /// <summary>The remote setting that offers five times the tax for money.</summary>
    private static TestGame WithFives(TestGame game)
    {
        // The setting is written before the restart, and callers open the popup only on the
        // restarted game.
        File.WriteAllText(Path.Combine(game.DataFolder, FileRemoteConfig.FileName), """{ "x5CityTaxIAP": 1 }""");
        return game.Restart();
    }

    private static void Last(TestGame game)
    {
        Open(game);
        // Six taps, as many as it takes to step from city 1 to city 7, the one whose row the save
        // prepares.
        for (var city = 1; city < 7; city++)
            game.Tap("tax_next");
    }

    private static void Away(int city, int minutes, int collected = 0, int box = 1)
    {
        var row = CityTaxManager.GetInstance().GetCityTaxSaveModel(city);
        row.isUnlock = 1;
        (row.dailyBonus, row.todayBonusTime) = (box, collected);
        // The last claim is dated back from the anti-cheat clock, so 180 minutes means a claim
        // three hours before that clock's now.
        row.lastTimeClaimBonus = AntiCheatManager.Stamp(AntiCheatManager.GetInstance()._timeNow.AddMinutes(-minutes));
        CityTaxManager.GetInstance().SaveCityTaxDBData(row);
    }
}
