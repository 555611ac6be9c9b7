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
}
