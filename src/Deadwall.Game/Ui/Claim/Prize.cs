using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Ui;

/// <summary>A reward entry or a reward row in one form, so that both are shown and credited alike.</summary>
/// <param name="Rank">From 1: the frame of its cell, and the stars at which a hero is unlocked.</param>
public readonly record struct Prize(BonusItemType Kind, int Id, long Amount, int Rank = 1)
{
    /// <summary>The level at which an item is granted; 0 for level 1, left unsaid.</summary>
    public int Level { get; init; }

    /// <summary>The stars with which an item is granted.</summary>
    public int Stars { get; init; } = 1;

    public static Prize Of(BonusItems entry) =>
        new(
            entry.itemID == RaidTicketId ? BonusItemType.RaidTicket : entry.bonusItemTypes,
            entry.itemID,
            entry.numbItems,
            entry.itemRank
        )
        {
            Level = entry.levelBonus,
            Stars = Math.Max(entry.itemRank, 1),
        };

    /// <summary>An item of a row is framed by its rank, but always comes with one star.</summary>
    public static Prize Of(LevelBonusItemModel row)
    {
        var count = Math.Max(row.numbBonus, 1);
        return Rewards.IsCurrency(row.bonusItemTypes)
            ? new(row.bonusItemTypes, 0, long.CreateSaturating((Int128)row.bonusValue * count))
            : new(row.bonusItemTypes, Rewards.ToCount(row.bonusValue), count, row.itemRank);
    }

    /// <summary>Gives it to the player and saves.</summary>
    public void Credit()
    {
        var count = Rewards.ToCount(Amount);
        switch (Kind)
        {
            case >= BonusItemType.ItemWeapon and <= BonusItemType.Material:
                Rewards.GrantItems(Id, count, Math.Max(Level, 1), Stars);
                GameNotifiManager.GetInstance().changeItem = true;
                break;
            case BonusItemType.MainHero:
                GameItemManager.GetInstance().UnlockMainHero(Id, Rank, -1);
                Rewards.GrantHeroCards(Id, count);
                break;
            case BonusItemType.AllyHero:
                Rewards.GrantAllies(Id, count);
                break;
            case BonusItemType.InGameItem or BonusItemType.InGameSkill when PrizeLook.Of(this) is null:
                break;
            default:
                Rewards.Grant(Kind, Id, Amount, CurrencyDestination.Others);
                break;
        }
    }
}
