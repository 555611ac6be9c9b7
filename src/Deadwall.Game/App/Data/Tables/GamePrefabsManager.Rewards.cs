/*
 * Finds the picture key for a reward or a recipe, going through the item catalogues, the hero
 * table or the chests as the type requires. An id that leads to nothing gives null.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.App;

public sealed partial class GamePrefabsManager
{
    public string? GetImageRecipe(CraftModel recipe) => GetItemRecipeSprite(Item(recipe.itemID));

    /// <summary>
    /// The raid ticket is tested first, so its id wins whatever the type. The item arm is a range
    /// and relies on the enum's order from ItemWeapon to Material. Ally ids start at 1: ally 1
    /// takes index 0.
    /// </summary>
    public string? GetBonusItemSprite(BonusItems reward) =>
        reward.bonusItemTypes switch
        {
            _ when reward.itemID == RaidTicketId => imgRaidTicket,
            >= BonusItemType.ItemWeapon and <= BonusItemType.Material => GetItemSprite(Item(reward.itemID)),
            BonusItemType.AllyHero => listImgItemAllyHero.ElementAtOrDefault(reward.itemID - 1),
            BonusItemType.MainHero => GameAssetDataManager
                .GetInstance()
                .heroSkillIConData.GetHeroIconSprite(reward.itemID),
            BonusItemType.LootBox when LootBoxManager.GetInstance().GetTreaSureModelWithID(reward.itemID) is { } box =>
                ChestPicture(box),
            BonusItemType.Recipe => GetItemRecipeSprite(Item(reward.itemID)),
            BonusItemType.Coins => imgCoins,
            BonusItemType.Gem => imgGem,
            _ => null,
        };

    private static ItemModel? Item(int itemID) => GameDataManager.GetInstance().GetItemWithId(itemID);
}
