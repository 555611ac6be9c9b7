namespace Deadwall.Game.Shop;

/// <summary>A loot box: its prices, the odds of its four tiers, and what each tier holds.</summary>
public sealed partial class TreaSureModel
{
    public int id;
    public string name = "";
    public string description = "";
    public int x1Coin;

    /// <summary>Above 0, the box is sold for gems instead of coins.</summary>
    public int x1Gem;
    public int x5Coin;
    public int x5Gem;

    /// <summary>The base chance of the normal tier, in percent. The other three share the rest by weight.</summary>
    public float normalRare;
    public float mediumRare;
    public float hardRare;
    public float superHardRate;
    public float maxMediumRare;
    public float MaxHardRare;
    public float MaxsuperHardRate;

    /// <summary>Weight that a tier gains with every opening that misses it, up to its cap.</summary>
    public float increaseMediumRare;
    public float increaseHardRare;
    public float increasesuperHardRate;
    public List<TreasureItemModel> listItemsNormal = [];
    public List<TreasureItemModel> listItemsMedium = [];
    public List<TreasureItemModel> listItemsHard = [];
    public List<TreasureItemModel> listItemsSuperHard = [];
    public TreasureType treasureType;
    public TreasurePriceType treasurePriceType;

    /// <summary>The store product for one box, when the box is sold for money.</summary>
    public string x1Pack = "";
    public string x5Pack = "";
    public float x1Price;
    public float x5Price;
    public LootboxType lootboxType;

    /// <summary>The look of a box, and the kind that chest quests count.</summary>
    public enum TreasureType
    {
        Wooden = 0,
        Silver = 1,
        Gold = 2,
        Platium = 3,
        Diamond = 4,
    }

    /// <summary>Whether the box is for sale. One that is not comes only as a prize, and is opened with its keys.</summary>
    public bool IsSold => treasurePriceType != TreasurePriceType.Free;

    /// <summary>Becomes a copy that shares no list or entry with the other box.</summary>
    public void CopyFromOther(TreaSureModel other)
    {
        Fields.Copy(other, this);
        listItemsNormal = CopyOf(listItemsNormal);
        listItemsMedium = CopyOf(listItemsMedium);
        listItemsHard = CopyOf(listItemsHard);
        listItemsSuperHard = CopyOf(listItemsSuperHard);
    }

    private static List<TreasureItemModel> CopyOf(List<TreasureItemModel> tier) =>
        tier.ConvertAll(entry =>
        {
            var copy = new TreasureItemModel();
            copy.CopyFromOther(entry);
            return copy;
        });
}

/// <summary>How a loot box is sold.</summary>
public enum TreasurePriceType
{
    Free = 0,
    Coins = 1,
    Gem = 2,
    IAP = 3,
}

/// <summary>The skin of a box's opening animation.</summary>
public enum LootboxType
{
    Factory = 0,
    Peasant = 1,
    Millitary = 2,
    Boss = 3,
    Idle = 4,
    Hallowen = 5,
    Modern = 6,
    LegendDary = 7,
    Other = 8,
    Frostbound = 9,
    Yuletide = 10,
}

/// <summary>The loot-box catalogue.</summary>
public sealed class ListTreaSureModelSave
{
    public List<TreaSureModel> listTreaSureModel = [];
}
