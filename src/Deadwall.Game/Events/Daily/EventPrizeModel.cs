namespace Deadwall.Game.Events;

/// <summary>A prize of a daily goal or a boss hunt: an amount of currency, or a box with its own loot.</summary>
public sealed class EventPrizeModel
{
    public int id;
    public string name = "";
    public List<TreasureItemModel> listItemsNormal = [];
    public EventPrizeType prizeType = EventPrizeType.coins;
    public int minValue;
    public int maxValue;

    /// <summary>Above 0, the amount itself; otherwise the amount is drawn from the range.</summary>
    public int fixValue;
    public GameItemsType gameItemsType;

    /// <summary>The rarity under which the prize is drawn, and the look of its box.</summary>
    public GameItemsType PrizeRare;
}

/// <summary>What a prize pays. Everything from <see cref="allies"/> on is a box.</summary>
public enum EventPrizeType
{
    coins = 1,
    gem = 2,
    raidTicket = 3,
    allies = 4,
    items = 5,
    material = 6,
    allItem = 7,
}
