namespace Deadwall.Game.Shop;

/// <summary>What one freed city pays. City k is zones 3k − 2 to 3k of the campaign.</summary>
public sealed class CityTaxModel
{
    public int id;
    public string name = "";
    public string description = "";
    public int levelStartTax;

    // The tax for a minute, at a rate of 100 %.
    public int bonusCoinsPerMinutes;
    public int bonusScrapPerMinutes;
    public int bonusResearchPoinPerMinutes;

    // The rate in percent once every stage of the city has that many stars.
    public int _2starBonus;
    public int _3starBonus;

    /// <summary>The contents of the daily box.</summary>
    public List<LevelBonusItemModel> listbonusItem = [];
    public GameItemsType rarityType;
}
