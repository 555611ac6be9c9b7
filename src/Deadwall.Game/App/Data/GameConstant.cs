using System.Collections.Immutable;

namespace Deadwall.Game.App;

/// <summary>The game's fixed keys, balance numbers and small tables.</summary>
public static class GameConstant
{
    // Keys of the save's property table.
    public const string X2SPEED_SAVE_KEY = "x2Speed.timeRemain";
    public const string X2_TOKEN_SAVE_KEY = "x2token.timeRemain";
    public const string X2_DMG_SAVE_KEY = "x2dmg.timeRemain";
    public const string X100_CRIT_SAVE_KEY = "x100crit.timeRemain";
    public const string AUTO_TAB = "auto.tab";
    public const string TOUCH_SKILL = "touch.skill";

    // Preference keys.
    public const string firstOpenApp = "firstOpenApp";
    public const string playerMoney = "PlayerMoney";
    public const string playerDiamond = "PlayerDiamond";
    public const string playerLevel = "PlayerLevel";
    public const string playerVipLevel = "PlayerVipLevel";
    public const string playerMainHeroID = "playerMainHeroID";

    public const string dateTimeFormat = "MM/dd/yyyy HH:mm:ss";
    public const string dateFormat = "MM/dd/yyyy";
    public const string dateTimeFormat2 = "MM/dd/yyyy HH:mm:ss tt";

    // The endless run. A "Factor" pair is a base and the distance (or hero level) after which it is applied once more.
    public const float levelStartHP = 200000;
    public const float levelHPBase = 3600;
    public const float levelHPFactor1 = 2;
    public const float levelHPFactor2 = 10;
    public const float levelTokenBase = 2000;
    public const float rpPrestigeBase = 2000;
    public const float rpPrestigeLevelFactor = 1;
    public const float dmgVovadeFactor1 = 0.2f;
    public const float dmgVovadeFactor2 = 2;
    public const float dmgVovadeFactor3 = 10;
    public const float dmgHeroFactor1 = 3.9f;
    public const float dmgHeroFactor2 = 20;
    public const float hpHeroFactor1 = 3.8f;
    public const float hpHeroFactor2 = 20;

    public const int startMoney = 100;
    public const int startDiamond = 100;
    public const int startLevel = 1;
    public const int startVipLevel = 1;
    public const int numbMainHero = 1;
    public const int maxZone = 33;
    public const int StagesPerZone = 10;
    public const int StarsPerStage = 3;
    public const int scrapWinLevel = 50;
    public const int levelMoneyValue1 = 300;
    public const int levelMoneyValue2 = 600;
    public const int reSearchSkillPrice = 500;
    public const int adsExtraAirdrop = 8;
    public const int dailyLunarTicket = 15;
    public const int dailyCandle = 20;
    public const float weaponEvolutionFactor = 1;
    public const float nmHpFactor = 5;
    public const float nmDmgFactor = 3;
    public const float nmSpeedFactor = 1.5f;

    /// <summary>Each level of a hero, weapon or research costs this much more than the last.</summary>
    public const float UpgradePriceGrowth = 1.07f;

    /// <summary>A blow is divided by 1 and this much for each point of armour.</summary>
    public const float ArmorWeight = 0.005f;

    // Seconds between offers of help.
    public const int timeHelpCoins = 400;
    public const int timeHelpHP = 180;
    public const int timeBirdSupply = 180;

    // Pack ids.
    public const int epicArcherPack = 40;
    public const int epicKnightPack = 41;
    public const int epicPriestPack = 42;
    public const int legendaryArcherPack = 43;
    public const int legendaryKnightPack = 44;
    public const int legendaryPriestPack = 45;
    public const int millionCoins1 = 46;
    public const int millionCoins2 = 47;
    public const int millionCoins3 = 48;
    public const int millionCoins4 = 49;
    public const int mageHero = 50;

    // The arena robot.
    public const int pvpBotdmg = 20;
    public const int pvpBotdmgLvUp = 5;
    public const int pvpBotArmor = 5;
    public const int pvpBotArmorLvUp = 1;
    public const int pvpBotHP = 20;
    public const int pvpBotHPLvUp = 5;
    public const int pvpBotatkRange = 20;
    public const int pvpBotatkRangeLvUp = 5;
    public const int pvpEventOpenBoxPrice = 20;

    /// <summary>The price of the next research, by how many the player owns.</summary>
    public static readonly ImmutableArray<long> priceUnlockSkill =
    [
        500,
        1_000,
        2_000,
        4_000,
        16_000,
        32_000,
        64_000,
        250_000,
        500_000,
        1_000_000,
        4_000_000,
        8_000_000,
        16_000_000,
        65_000_000,
        130_000_000,
        260_000_000,
        1_000_000_000,
        2_000_000_000,
        4_000_000_000,
        16_000_000_000,
        32_000_000_000,
        64_000_000_000,
    ];

    /// <summary>The coin factor of a city (three zones), from the first.</summary>
    public static readonly ImmutableArray<float> zoneCoisFactor = [1, 1.5f, 2.5f, .. Enumerable.Repeat(3.5f, 27)];

    /// <summary>The coin multipliers of the resource packs 40 to 43.</summary>
    public static readonly ImmutableArray<float> resourceFactor = [5, 15, 100, 300];

    /// <summary>The scrap multipliers of the resource packs 40 to 43.</summary>
    public static readonly ImmutableArray<float> resourceScrapFactor = [1, 5, 20, 30];

    /// <summary>The scrap factor of recycling an item, by its stars less one.</summary>
    public static readonly ImmutableArray<float> recycleScrapFactor = [1, 1.2f, 1.4f, 1.6f, 1.8f, 2, 2.2f, 2.4f];

    /// <summary>The display scale of an ally outside battle, by its id less one.</summary>
    public static readonly ImmutableArray<int> alliesUIScale = [140, 140, 140, 140, 130, 140, 140, 140, 120];

    // By rarity.
    public static readonly ImmutableArray<string> colorItemBoder = ["#B3B3B3", "#3E6FFFFF", "#C558FFFF", "#FFD858FF"];
    public static readonly ImmutableArray<string> colorItemCenter = ["#B3B3B3", "#2C58DB90", "#C700FF8B", "#FF64008B"];
    public static readonly ImmutableArray<string> RarityText = ["Common", "Rare", "Epic", "Legendary"];

    /// <summary>The names of the bosses 21 to 24.</summary>
    public static readonly ImmutableArray<string> BossName = ["Mother Thorn", "Stone Golem", "Azuhan", "Black hand"];

    /// <summary>The name of each zone, which is also the key of its picture.</summary>
    public static readonly ImmutableArray<string> zoneName =
    [
        "Brooklyn",
        "Midtown",
        "Liberty Harbour",
        "The Loop",
        "River North",
        "Lakefront",
        "Oil Flats",
        "Longhorn Ranch",
        "Deep Ellum",
        "Dry Lake",
        "Neon Mile",
        "Casino Row",
        "Fogbank Quay",
        "Camden",
        "Westminster",
        "The Hutongs",
        "Lantern Court",
        "Forbidden City",
        "Night Market",
        "Kowloon",
        "The Peak",
        "Container Port",
        "Fish Market",
        "Beacon Point",
        "Frost Sidings",
        "Arbat",
        "Red Square",
        "Dust Bazaar",
        "Nile Steps",
        "Giza",
        "Copacabana",
        "Carnival Way",
        "Corcovado",
    ];

    /// <summary>The place of a stage in the whole campaign: 1 for the first stage of the first zone.</summary>
    public static int LevelIndex(int zone, int stage) => (zone - 1) * StagesPerZone + stage;
}
