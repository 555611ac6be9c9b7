/*
 * Checks how a reward entry is resolved into the item, recipe, hero or box that its detail shows.
 * The entry's kind decides where its id is looked up, and the result is turned into a short text
 * so that one table can cover the different kinds.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Tests.Items;

/// <summary>What the reward detail shows for an entry, by its kind.</summary>
public sealed class RewardDetailTests
{
    /// <summary>
    /// Ids 399 and 1001 match nothing in their lists, and coins have no detail, so these rows give
    /// an empty result instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(BonusItemType.ItemArmor, 212, 5, "item 212 at 5")]
    [InlineData(BonusItemType.ItemArmor, 212, 0, "item 212 at 1")]
    [InlineData(BonusItemType.BlackMarketItem, 3, 0, "item 3 at 1")]
    [InlineData(BonusItemType.Recipe, 10, 0, "recipe 10")]
    [InlineData(BonusItemType.AllyHero, 3, 0, "hero 3")]
    [InlineData(BonusItemType.MainHero, 2, 0, "hero 2")]
    [InlineData(BonusItemType.LootBox, 1, 0, "box 1")]
    [InlineData(BonusItemType.ItemArmor, 399, 0, "nothing")]
    [InlineData(BonusItemType.Recipe, 1001, 0, "nothing")]
    [InlineData(BonusItemType.Coins, 0, 0, "nothing")]
    public void An_entry_names_what_its_kind_and_id_find(BonusItemType kind, int id, int level, string named)
    {
        using var game = TestGame.Empty();
        var found = DetailGameItemController.Resolve(
            new BonusItems
            {
                bonusItemTypes = kind,
                itemID = id,
                levelBonus = level,
            }
        );
        // A level below 1 is read as 1, so an entry without a level is named "at 1".
        var said = found switch
        {
            { Item: { } item } => $"item {item.itemID} at {Math.Max(item.level, 1)}",
            { Recipe: { } recipe } => $"recipe {recipe.craftId}",
            { Hero: { } hero } => $"hero {hero.charID}",
            { Box: { } box } => $"box {box.id}",
            _ => "nothing",
        };
        Assert.Equal(named, said);
        // Resolving 212 at level 5 must not raise the level of the shared catalogue item.
        Assert.Equal(1, GameDataManager.GetInstance().GetItemWithId(212)!.level);
    }
}
