using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Battle;

/// <summary>What a supply drop can hold.</summary>
public enum AirDropType
{
    Coins,
    Cash,
    ReseachPoint,
    Skill,
    Item,
}

/// <summary>One entry of a supply drop.</summary>
public sealed class AirdropItemModel
{
    public AirDropType airDropType;

    /// <summary>The amount of a currency, or the id of a battle skill or item.</summary>
    public long value1;

    /// <summary>The number of charges of a battle skill or item.</summary>
    public int value2;

    /// <summary>One charge of a battle skill.</summary>
    public static AirdropItemModel Charge(int skillID) =>
        new()
        {
            airDropType = AirDropType.Skill,
            value1 = skillID,
            value2 = 1,
        };

    public Prize ToPrize() =>
        airDropType switch
        {
            AirDropType.Coins => new(BonusItemType.Coins, 0, value1),
            AirDropType.Cash => new(BonusItemType.Gem, 0, value1),
            AirDropType.ReseachPoint => new(BonusItemType.ResearchPoint, 0, value1),
            AirDropType.Skill => new(BonusItemType.InGameSkill, (int)value1, value2),
            _ => new(BonusItemType.InGameItem, (int)value1, value2),
        };
}
