/*
 * Rolls what a level gives out: raid coins and gems, recipes and materials. Recipes and materials
 * take their odds from Chance, which follows the level's difficulty, while raids use one
 * percentage for all difficulties. Each call rolls afresh, so a caller must keep the result that
 * it shows and grants.
 */
namespace Deadwall.Game.Battle;

public sealed partial class LevelModel
{
    public int GetBonuRaidCoin() => RollRaid(coinRaidRate, minCoinRaid, maxCoinRaid);

    public int GetBonusRaidGem() => RollRaid(gemRaidRate, minGemRaid, maxGemRaid);

    public List<int> GetListMaterialID() => listBonusMaterial.ConvertAll(material => material.materialId);

    /// <summary>Rolls the recipe drops. One that passes its roll is listed even with a count of 0.</summary>
    public List<BonusRecipe> GetBonusRecipe()
    {
        List<BonusRecipe> drops = [];
        foreach (var recipe in listBonusRecipe)
        {
            if (Rng.Value > Chance(recipe.recipeRate, recipe.recipeRateNormal, recipe.recipeRateHard))
                continue;
            // The rolled count goes into a copy, because copied levels share these lists and the
            // entry has to keep its own count.
            var drop = new BonusRecipe();
            drop.CopyFromOther(recipe);
            drop.numbRecipe = Rng.Range(recipe.minNumbRecipe, recipe.maxNumbRecipe);
            drops.Add(drop);
        }
        return drops;
    }

    /// <summary>Rolls the material drops, leaving out those whose count comes to 0.</summary>
    public List<BonusMaterial> GetListBonusMaterial()
    {
        List<BonusMaterial> drops = [];
        foreach (var material in listBonusMaterial)
        {
            // A roll equal to the chance fails, so a rate of 0 drops nothing.
            if (Rng.Value >= Chance(material.materialRate, material.materialRateNormal, material.materialRateHard))
                continue;
            var drop = new BonusMaterial();
            drop.GetdataFromOther(material);
            drop.numbMaterial = Rng.Range(material.minNumbMaterial, material.maxNumbMaterial);
            if (drop.numbMaterial >= 1)
                drops.Add(drop);
        }
        return drops;
    }

    /// <summary>
    /// With a percent of 25, a roll of 0.2 gives 20 and pays, while 0.25 gives 25 and yields 0.
    /// </summary>
    private static int RollRaid(int percent, int min, int max) => Rng.Value * 100 < percent ? Rng.Range(min, max) : 0;

    /// <summary>
    /// Turns a percentage into a fraction to compare with Rng.Value: 30 on the level's difficulty
    /// becomes 0.3.
    /// </summary>
    private float Chance(float easy, float normal, float hard) =>
        leveMode switch
        {
            LevelMode.Easy => easy / 100,
            LevelMode.Normal => normal / 100,
            LevelMode.Hard => hard / 100,
            _ => 0,
        };
}
