namespace Deadwall.Game.Shop;

/// <summary>One reward entry: how packs, offers, loot boxes, gifts and quests say what they grant.</summary>
public sealed class BonusItems
{
    /// <summary>The <see cref="itemID"/> that marks an entry as raid tickets.</summary>
    public const int RaidTicketId = -1;

    /// <summary>The weapon, hero, chest or skill granted. Currencies have no id.</summary>
    public int itemID;
    public long numbItems;
    public string itemName = "";
    public BonusItemType bonusItemTypes;

    /// <summary>Percent taken off an offer's price.</summary>
    public float sale;

    /// <summary>An offer's gem price. At 0 or less it is sold for coins.</summary>
    public int gemBuy;
    public int coinBuy;
    public float dropRate;
    public bool isSelect;
    public int levelBonus = 1;
    public GameItemsType gameItemRate;

    /// <summary>The stars of a weapon, or the rank at which a hero is unlocked.</summary>
    public int itemRank = 1;
    public string ImagePath = "";

    public enum BonusItemType
    {
        ItemWeapon = 0,
        ItemArmor = 1,
        ItemArtifact = 2,
        Material = 3,
        AllyHero = 4,
        MainHero = 5,
        RaidTicket = 6,
        LootBox = 7,
        IAPPack = 8,
        BlackMarketItem = 9,
        Recipe = 10,
        Coins = 11,
        Gem = 12,
        Treasure = 13,
        ResearchPoint = 14,
        InGameItem = 15,
        InGameSkill = 16,
        Scrap = 17,
        HolyBalm = 18,
        PVPBot = 19,
        PVPEnergy = 20,
        GrandPrize = 21,
        PVPPoint = 22,
        Pet = 23,
        EventPoint = 24,
        HeroCard = 25,
    }

    /// <summary>Takes everything but the selection mark and the picture, which belong to a screen.</summary>
    public void CopyDataFromOther(BonusItems other)
    {
        var kept = (isSelect, ImagePath);
        Fields.Copy(other, this);
        (isSelect, ImagePath) = kept;
    }

    /// <summary>A copy that can be changed without touching the catalogue, with another amount if one is given.</summary>
    public BonusItems Copy(long? amount = null)
    {
        var copy = new BonusItems();
        copy.CopyDataFromOther(this);
        copy.numbItems = amount ?? numbItems;
        return copy;
    }
}
