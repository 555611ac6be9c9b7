/*
 * Checks that a pending new-day flag makes CheckDataNewDay clear the minutes claimed, rearm the
 * bonus of unlocked cities and then reset itself.
 */
namespace Deadwall.Game.Tests.Shop;

public sealed class CityTaxTests
{
    [Fact]
    public void ANewDayRearmsTheUnlockedCitiesOnce()
    {
        using var game = TestGame.Empty();
        var freed = CityTaxManager.GetInstance().GetCityTaxSaveModel(1);
        (freed.isUnlock, freed.todayBonusTime) = (1, 360);
        // Asking for city 2 adds its row, which stays locked and so gets no bonus.
        CityTaxManager.GetInstance().GetCityTaxSaveModel(2);
        Prefs.SetInt(CityTaxManager.NewDayKey, 1);

        CityTaxManager.GetInstance().CheckDataNewDay();
        game.Reopen();
        Assert.Equal(
            [(1, 0), (0, 0)],
            CityTaxManager.GetInstance().listCityTaxSave.Select(row => (row.dailyBonus, row.todayBonusTime))
        );
        Assert.Equal(0, Prefs.GetInt(CityTaxManager.NewDayKey));
    }
}
