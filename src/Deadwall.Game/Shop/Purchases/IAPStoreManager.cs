using System.Globalization;

namespace Deadwall.Game.Shop;

/// <summary>The purchase log: one saved row for each completed purchase, which is how one-time packs stay bought.</summary>
public sealed class IAPStoreManager : ISaveStore
{
    /// <summary>The rank at which a hero pack delivers its hero.</summary>
    private const int HeroPackRank = 3;

    private readonly DataService ds = PlayerManager.GetInstance().ds;

    private IAPStoreManager() => listIapStoreDBModel = ds.All<IAPStoreDBModel>();

    public List<IAPStoreDBModel> listIapStoreDBModel { get; }

    public static IAPStoreManager GetInstance() => Globals.Ensure(static () => new IAPStoreManager());

    /// <summary>The log, after noting as bought each hero pack that has nothing left to offer this player.</summary>
    public List<IAPStoreDBModel> GetListIAPStoreDBModel()
    {
        RetireHeroPack(PackIds.ReaperHero, heroID: 5);
        RetireHeroPack(PackIds.KnightHero, heroID: 6);
        return listIapStoreDBModel;
    }

    // Asked every few frames by the shop's cards, so it makes no garbage.
    public bool CheckIAPPackage(int packageID)
    {
        foreach (var row in listIapStoreDBModel)
            if (row.packID == packageID)
                return true;
        return false;
    }

    public int GetTotalPackageBuy(int packageID) => listIapStoreDBModel.Count(row => row.packID == packageID);

    /// <summary>Whether the log lacks this transaction, in which case it gains a blank row.</summary>
    public bool CheckTranslationID(string transactionID)
    {
        if (listIapStoreDBModel.Exists(row => row.transactionID == transactionID))
            return false;
        Append(new IAPStoreDBModel());
        return true;
    }

    public void AddBuyIAP(Tariff tariff) => Add(tariff.getId(), tariff.getMoney());

    /// <summary>Forgets every purchase of a pack, so that it can be bought again in a new season.</summary>
    public void RemoveTransactionID(int packageID)
    {
        foreach (var row in listIapStoreDBModel.FindAll(row => row.packID == packageID))
        {
            listIapStoreDBModel.Remove(row);
            ds.Delete(row);
        }
    }

    public int GetItemCounterID() => listIapStoreDBModel.Select(row => row.id).DefaultIfEmpty().Max() + 1;

    private void RetireHeroPack(int packID, int heroID)
    {
        if (
            !CheckIAPPackage(packID)
            && GameDataManager.GetInstance().playerData.GetMainHeroWithId(heroID) is { evolutionLevel: >= HeroPackRank }
            && ListIAPManager.GetInstance().GetInAppModelWithPackID(packID) is { } pack
        )
            Add(packID, pack.priceUSD);
    }

    private void Add(int packID, double priceUsd) =>
        Append(
            new IAPStoreDBModel
            {
                packID = packID,
                timeBuy = Time.DeviceNow.ToString("d", CultureInfo.InvariantCulture),
                price = TkHelper.FormatRealMoney(priceUsd),
            }
        );

    private void Append(IAPStoreDBModel row)
    {
        row.id = GetItemCounterID();
        listIapStoreDBModel.Add(row);
        ds.Insert(row);
    }
}
