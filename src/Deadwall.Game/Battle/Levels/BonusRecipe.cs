namespace Deadwall.Game.Battle;

/// <summary>A recipe that a level may drop, with its chance in percent on each difficulty.</summary>
public sealed class BonusRecipe
{
    public int recipeID;
    public float recipeRate;
    public float recipeRateNormal;
    public float recipeRateHard;
    public int numbRecipe;
    public int maxNumbRecipe;
    public int minNumbRecipe;

    public void CopyFromOther(BonusRecipe other) => Fields.Copy(other, this);
}
