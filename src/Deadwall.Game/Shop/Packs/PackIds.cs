namespace Deadwall.Game.Shop;

/// <summary>The pack numbers that code refers to: the contract between the catalogue and the screens.</summary>
public static class PackIds
{
    public const int RemoveAds = 7;
    public const int Starter = 20;
    public const int SecondStarter = 21;
    public const int LastStarter = 29;
    public const int FirstBonus = 30;
    public const int LastBonus = 39;
    public const int FirstSpecial = 40;
    public const int LastSpecial = 59;

    /// <summary>The first of four packs of resources that grow with the player's progress.</summary>
    public const int FirstResource = 40;
    public const int LastResource = 43;

    /// <summary>The first of three class packs offered after battles, one for each of heroes 1 to 3.</summary>
    public const int EpicClassPack = 40;

    /// <inheritdoc cref="EpicClassPack"/>
    public const int LegendClassPack = 43;

    /// <summary>The first of five packs for anyone, offered after battles.</summary>
    public const int FirstGeneral = 46;
    public const int VipSubscription = 100;

    /// <summary>Added to an ally's id: its pack sells three of it.</summary>
    public const int AllyPackBase = 200;
    public const int FirstAllyPack = 201;
    public const int LastAllyPack = 209;

    public const int FirstSale = 300;
    public const int LastSale = 399;
    public const int SaleCoins = 300;
    public const int SaleGems = 302;
    public const int SaleAllies = 304;
    public const int LastSaleAllies = 306;

    /// <summary>The first of three item packs, one for each of heroes 1 to 3.</summary>
    public const int SaleEpicItem = 308;

    /// <inheritdoc cref="SaleEpicItem"/>
    public const int SaleLegendaryItem = 311;
    public const int LastSaleItem = 313;

    public const int IdleBundle = 700;

    /// <summary>The first of the three automatic hands that are sold.</summary>
    public const int SecondHand = 701;

    public const int ResearchPoints = 500;
    public const int NewResearch = 501;

    /// <summary>Added to the id of a loot box that is sold for money.</summary>
    public const int OneBoxOffset = 1000;

    /// <inheritdoc cref="OneBoxOffset"/>
    public const int FiveBoxesOffset = 2000;

    public const int OfflineTokens = 2000;
    public const int EndlessBoosters = 2001;
    public const int EndlessSkip = 2002;

    public const int ReaperHero = 3002;
    public const int KnightHero = 3003;

    /// <summary>Follows the reaper's pack, once that has been bought.</summary>
    public const int ReaperRank = 3004;

    /// <summary>Follows the knight's pack, once that has been bought.</summary>
    public const int KnightRank = 3005;

    /// <summary>Bats come more often in battle, and are caught by themselves.</summary>
    public const int BatCatcher = 4001;

    /// <summary>The anniversary's golden pass.</summary>
    public const int GoldenPass = 4002;

    /// <summary>Anniversary points, bought near the end of the event.</summary>
    public const int Candles = 4003;

    /// <summary>The three pass levels of the anniversary; the second and third also bring the points of tier 10.</summary>
    public const int PassLevel1 = 4004;

    /// <inheritdoc cref="PassLevel1"/>
    public const int PassLevel2 = 4005;

    /// <inheritdoc cref="PassLevel1"/>
    public const int PassLevel3 = 4006;

    /// <summary>Five times a city's tax, and five of its daily box.</summary>
    public const int CityTaxX5 = 600;
    public const int CityTaxDailyX5 = 601;

    /// <summary>The first of four, one for each hero slot.</summary>
    public const int FirstAutoUpgrade = 6000;
}
