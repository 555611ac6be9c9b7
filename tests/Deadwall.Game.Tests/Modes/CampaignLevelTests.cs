/*
 * Checks rules that hold across all shipped levels and not the figures of single ones, so levels
 * can be retuned freely. Levels turns the saved rows into level models in campaign order, which
 * both tests rely on, and an empty game is started first to provide the data.
 */
namespace Deadwall.Game.Tests.Modes;

/// <summary>What the shipped levels promise, however they are tuned.</summary>
public sealed class CampaignLevelTests
{
    private const int EndlessOpensAfter = 35;
    private const int SummonedOnly = 31;

    private static GameDataManager Data => GameDataManager.GetInstance();

    private static List<LevelModel> Levels =>
        Data._listLevelSave.listLevelSaveModel.ConvertAll(row => MapManager.GetInstance().GetLevel(row)!);

    [Fact]
    public void EveryHeroAndKindOfWeaponIsAGiftAndThreeHeroesComeBeforeTheEndlessRun()
    {
        using var game = TestGame.Empty();
        var weapons = Data.lisItemWeaponModel.listItemModel;
        // Counts the different heroes given by the first levels, together with heroes 1 and 2. A
        // heroID of 0 means no gift, and int.MaxValue takes in every level.
        int[] HeroesBy(int stage) => [.. Levels.Take(stage).Select(level => level.heroID).Union([1, 2]).Except([0])];

        Assert.True(HeroesBy(EndlessOpensAfter).Length >= 3);
        Assert.Equal(Data.listMainCharacter.listCharacters.Count, HeroesBy(int.MaxValue).Length);
        var gifts = Levels.Select(level => level.itemID).Append(PopupWinController.GiftWeapon).ToHashSet();
        Assert.All(weapons.GroupBy(weapon => weapon.weaponType), kind =>
            Assert.Contains(kind, weapon => gifts.Contains(weapon.itemID))
        );
    }

    [Fact]
    public void EveryVovadeIsMetNewKindsComeOneAtATimeAndABossEndsEachZone()
    {
        using var game = TestGame.Empty();
        // Holds the summoned kind from the start, so no level has to introduce it.
        HashSet<int> met = [SummonedOnly];

        foreach (var level in Levels)
        {
            // Add returns true only for a kind not met before, so this counts the newcomers and
            // records them in one pass.
            var strangers = level.listEnemyGoal.Count(goal => met.Add(goal.enemyID));
            Assert.True(
                strangers <= (level.zoneId == 1 ? 2 : 1),
                $"{strangers} new kinds at {level.zoneId}-{level.id}"
            );
            Assert.True(level.id < GameConstant.StagesPerZone || level.CheckWaveHasBoss(level.listWaveLevel.Count - 1));
        }
        Assert.Equal(Enumerable.Range(1, EnemyDataByID.GetInstance().listEnemyAssets.Count), met.Order());
    }
}
