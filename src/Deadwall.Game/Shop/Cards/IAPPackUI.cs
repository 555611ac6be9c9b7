namespace Deadwall.Game.Shop;

/// <summary>
/// The shop's card of one pack. A starter pack's card counts down three days and then offers a bonus pack; the packs of
/// resources grow with the player's progress; a hero pack goes once it is bought, and brings on the next.
/// </summary>
public sealed partial class IAPPackUI : PackCard
{
    private const int StarterSeconds = 259_200;
    private const int FirstLevelOfHeroPacks = 3;
    private const int CheckEvery = 21;
    private const int LastRandomBonus = 38;

    // The packs that a starter card offers in its place once it has been bought or has run out.
    private static readonly Dictionary<int, int> StarterFollowUps = new()
    {
        [PackIds.Starter] = 37,
        [PackIds.SecondStarter] = 38,
    };

    private int temdCheck = CheckEvery - 1;

    private IAPPackUI(int packID) => this.packID = packID;

    public int packID { get; private set; }

    /// <summary>The pack shown: for a pack of resources, the card's own grown copy.</summary>
    public InAppModel? bonusModel { get; private set; }

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    private bool IsStarter => packID is PackIds.Starter or PackIds.SecondStarter;

    /// <summary>The zone's factor of a pack of resources: 1 in zone 1, 4 in zone 3, 9 in zone 7.</summary>
    public static int ZoneFactor(int zone) =>
        zone switch
        {
            <= 1 => 1,
            <= 5 => zone + 1,
            _ => 2 * zone - 5,
        };

    public int GetPackID() => packID;

    public void SetBonusPackData(InAppModel model)
    {
        bonusModel = model;
        Show(model);
    }

    public void BuyPackBonus() => BuyPack(bonusModel);

    public void ReloadData()
    {
        if (bonusModel is not null)
            SetBonusPackData(bonusModel);
    }

    /// <summary>A starter card's three days are over: it offers a bonus pack from now on.</summary>
    public void OnCounterTimeEnd()
    {
        if (!IsStarter)
            return;
        Prefs.SetInt(PackGrant.StarterCardKey(packID), 1);
        packID = Rng.Range(PackIds.FirstBonus, LastRandomBonus + 1);
        timerCounter.SetActive(false);
        if (ListIAPManager.GetInstance().GetInAppModelWithPackID(packID) is { } pack)
            SetBonusPackData(pack);
    }

    protected override void Start()
    {
        if (packID <= 0)
            return;
        if (IsStarter && (PackGrant.StarterBought || Prefs.GetInt(PackGrant.StarterCardKey(packID)) == 1))
        {
            packID = StarterFollowUps[packID];
            timerCounter.SetActive(false);
        }
        if (IsStarter)
        {
            timerCounter.OnFinishCounter += OnCounterTimeEnd;
            timerCounter.CounterTime("starter_pack" + packID, StarterSeconds);
        }
        else
            timerCounter.SetActive(false);

        if (ListIAPManager.GetInstance().GetInAppModelWithPackID(packID) is not { } pack)
            return;
        SetBonusPackData(packID is >= PackIds.FirstResource and <= PackIds.LastResource ? Grown(pack) : pack);
    }

    protected override void Update()
    {
        if (++temdCheck < CheckEvery)
            return;
        temdCheck = 0;
        noAdsObj.SetActive(Player.removeAds != 1 && Prefs.GetInt(PackGrant.NumbInAppKey) == 0);
    }

    protected override void Granted(InAppModel pack)
    {
        if (pack.packID is PackIds.Starter or PackIds.SecondStarter)
            OnCounterTimeEnd();
    }

    public static bool IsHeroPack(int id) => id is >= PackIds.ReaperHero and <= PackIds.KnightRank;

    private static InAppModel Grown(InAppModel pack)
    {
        var factor = ZoneFactor(Player.zoneID);
        var copy = new InAppModel();
        copy.CopyFromOther(pack);
        copy.coins *= factor;
        copy.reSearchPoint *= factor;
        copy.scrap *= factor;
        return copy;
    }

    /// <summary>Whether the card is on offer: a hero pack is sold once, the first two to a player who has started, and
    /// the next two after them. Any other card always is.</summary>
    public bool CheckHeroPack()
    {
        if (!IsHeroPack(packID))
            return true;
        var log = IAPStoreManager.GetInstance();
        var shown = packID switch
        {
            PackIds.ReaperRank => log.CheckIAPPackage(PackIds.ReaperHero),
            PackIds.KnightRank => log.CheckIAPPackage(PackIds.KnightHero),
            _ => Player.GetCurrentStage() >= FirstLevelOfHeroPacks || PackGrant.StarterBought,
        };
        return shown && !log.CheckIAPPackage(packID);
    }
}
