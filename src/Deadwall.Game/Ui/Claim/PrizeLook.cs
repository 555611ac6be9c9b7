/*
 * Turns a Prize into what a cell needs to show it: a picture, a name term, an amount and a frame,
 * with type, rarity and stars where the kind has them. Of picks a branch by kind. Currencies and
 * raid tickets take fixed terms, while items, heroes, recipes, boxes and support items are looked
 * up by id and give null when nothing is found. Prize.Credit skips an in-game item or skill whose
 * look is null, so a change to those two branches alters what is granted as well as what is drawn.
 */
using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Ui;

/// <summary>How a prize is pictured and named.</summary>
/// <param name="Name">A term.</param>
/// <param name="Frame">The rank of its cell, from 0.</param>
public sealed record PrizeLook(string? Picture, string Name, string Amount, int Frame = 0)
{
    /// <summary>The term for its kind of weapon or its class, if it has one.</summary>
    public string? Type { get; init; }
    public GameItemsType Rarity { get; init; }
    /// <summary>
    /// Taken from the prize for items; the other looks built here leave it at 0.
    /// </summary>
    public int Stars { get; init; }

    private static GameDataManager Data => GameDataManager.GetInstance();
    private static GameAssetDataManager Assets => GameAssetDataManager.GetInstance();
    private static GamePrefabsManager Pictures => GamePrefabsManager.GetInstance();

    /// <summary>None for a prize that no catalogue knows.</summary>
    public static PrizeLook? Of(Prize prize)
    {
        var sum = TkHelper.FormatGameMoney(prize.Amount);
        // Currencies show the bare sum; counted things put an "x" before it.
        var count = "x" + sum;
        // A guard that fails, as for a recipe id without a craft model, falls through to the last
        // arm and gives null. Ally ids count from 1 and their pictures from 0, so id 1 takes
        // element 0, and an id past the list gives a null picture instead of throwing.
        return prize.Kind switch
        {
            BonusItemType.Coins => new(Pictures.imgCoins, "coin", sum, Palette.RankOfCurrency("coin")),
            BonusItemType.Gem => new(Pictures.imgGem, "cash", sum, Palette.RankOfCurrency("gem")),
            BonusItemType.ResearchPoint => new(
                Pictures.GetMoneySprite(MoneyType.ResearchPoint),
                "research_point",
                sum,
                Palette.RankOfCurrency("research")
            ),
            BonusItemType.Scrap => new(Pictures.GetMoneySprite(MoneyType.Scrap), "scrap", sum),
            BonusItemType.RaidTicket => new(Pictures.imgRaidTicket, "claim_raid_ticket", count),
            >= BonusItemType.ItemWeapon and <= BonusItemType.Material => OfItem(prize, count),
            BonusItemType.MainHero or BonusItemType.HeroCard => OfHero(
                Data.GetMainHeroWithId(prize.Id),
                Readout.PortraitOf(prize.Id),
                prize,
                count
            ),
            BonusItemType.AllyHero => OfHero(
                Data.GetAlliesHeroWithID(prize.Id),
                Pictures.listImgItemAllyHero.ElementAtOrDefault(prize.Id - 1),
                prize,
                count
            ),
            BonusItemType.Recipe when CraftManager.GetInstance().GetCraftModelByID(prize.Id) is { } recipe => new(
                Pictures.GetImageRecipe(recipe),
                recipe.name,
                count
            ),
            BonusItemType.LootBox
            or BonusItemType.Treasure when LootBoxManager.GetInstance().GetTreaSureModelWithID(prize.Id) is { } box =>
                new(Pictures.KeyPicture(box), box.name, count, (int)box.treasureType),
            BonusItemType.InGameItem => OfSupport(Assets.itemIngameAssetData.GetItemOtherID(prize.Id), count),
            BonusItemType.InGameSkill => OfSupport(Assets.itemIngameAssetData.GetItemWithID(prize.Id), count),
            _ => null,
        };
    }

    private static PrizeLook? OfItem(Prize prize, string count)
    {
        if (Data.GetItemWithId(prize.Id) is not { } item)
            return null;
        // The count wins over the level: three items at level 5 read "x3", one at level 5 reads
        // "Lv 5", and one with level 0 shows no text.
        var amount =
            prize.Amount > 1 ? count
            : prize.Level > 0 ? $"Lv {prize.Level}"
            : "";
        // Rank counts from 1 and Frame from 0, so rank 1 gets frame 0.
        return new(item.sprItem, item.name, amount, prize.Rank - 1)
        {
            Type = item.itemType == ItemType.Weapon ? item.weaponType.Term() : null,
            Rarity = item.gameItemType,
            Stars = prize.Stars,
        };
    }

    /// <summary>
    /// Decided by the hero alone: without one the look is null, even if a picture was found.
    /// </summary>
    private static PrizeLook? OfHero(CharacterModel? hero, string? picture, Prize prize, string count) =>
        hero is null
            ? null
            : new(picture, hero.name, count, prize.Rank - 1)
            {
                Type = hero.characterTypes.ToString().ToLowerInvariant(),
                Rarity = hero.gameItemType,
            };

    private static PrizeLook? OfSupport(SupportItem? item, string count) =>
        item is null ? null : new(item.Image, item.name, count);
}
