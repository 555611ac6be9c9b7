namespace Deadwall.Game.Shop;

/// <summary>One pack that the store sells.</summary>
public sealed class InAppModel
{
    public int packID;

    /// <summary>The store's product id, which ties a pack to its tariff and its purchase event.</summary>
    public string storePackName = "";
    public string packName = "";
    public string description = "";
    public bool inAppShop;
    public bool specialPack;
    public float priceUSD;
    public float salePecent;
    public int gem;
    public double coins;
    public double reSearchPoint;
    public double scrap;
    public int goldenStarBalm;
    public bool firstPurchaseBonus;
    public int gemBonusFirstPurchase;
    public int coinBonusFirstPurchase;
    public bool packBonus;

    /// <summary>Extra gems of a gem pack. The first purchase does not double them.</summary>
    public int gemBonusPack;
    public int coinBonusPack;
    public bool itemBonus;
    public List<BonusItems> listBonusItems = [];
    public bool dailyBonus;
    public List<BonusItems> listMultiDayBonus = [];
    public bool removeAds;
    public GameItemsType rarityType;
    public IAPType iapType;

    /// <summary>Becomes a copy that shares no list or entry with the other pack. The balm is not copied.</summary>
    public void CopyFromOther(InAppModel other)
    {
        var kept = goldenStarBalm;
        Fields.Copy(other, this);
        goldenStarBalm = kept;
        listBonusItems = other.listBonusItems.ConvertAll(entry => entry.Copy());
        listMultiDayBonus = other.listMultiDayBonus.ConvertAll(entry => entry.Copy());
    }
}

/// <summary>The kind of goods that a pack's card announces.</summary>
public enum IAPType
{
    Item = 0,
    Hero = 1,
    Resource = 2,
    Treasuare = 3,
    Other = 4,
}

/// <summary>The pack catalogue, in file order.</summary>
public sealed class ListInAppIAPSave
{
    public List<InAppModel> listInAppModel = [];
}
