/*
 * Fills a set of typed game settings from the preferences, then refills them when a remote fetch
 * answers. The constructor runs LoadDefault while isGetDataFromServer is still false, so Whole,
 * Real and Text only read the preferences, and then it starts the fetch. HandleRemoteSettings sets
 * that flag and runs LoadDefault again, and now the same helpers first copy the remote value into
 * the preferences and then read it back. The spin list takes its own path: the handler stores it
 * and LoadDefault parses it. Settings can therefore change during a run, between two reads.
 */
namespace Deadwall.Game.Online;

/// <summary>
/// The values that tune the game from outside. Whatever was fetched is mirrored into the preferences, so a start with
/// nothing to fetch keeps the last values it was given.
/// </summary>
public sealed class RemoteSettingSaveGame
{
    public const int UNLOCK_IDLE_PACK = 3;

    private const string SpinsKey = "NumbLuckySpinByZone";
    /// <summary>
    /// Whole numbers separated by "#", where a number's place in the text becomes its index in the
    /// list; this one parses to ten fives.
    /// </summary>
    private const string DefaultSpins = "5#5#5#5#5#5#5#5#5#5";

    private readonly IRemoteConfig remote = PlatformServices.RemoteConfig;

    private RemoteSettingSaveGame()
    {
        // Runs before the fetch so that the settings hold the mirrored or fallback values while no
        // answer has come. If the handler is never called, these values stay for the whole run.
        LoadDefault();
        remote.Fetch(HandleRemoteSettings);
    }

    /// <summary>Whether fresh values have arrived in this run.</summary>
    public bool isGetDataFromServer { get; private set; }

    /// <summary>
    /// LoadDefault assigns this and the settings below, a second time when the fetch answers, so
    /// code that copied a value earlier keeps the old one.
    /// </summary>
    public bool speedX2 { get; private set; }
    public int speedUpLevel { get; private set; }
    public bool adsHardCorePlayer { get; private set; }
    public float LuckySpinPurchaseUser { get; private set; }
    public float LuckySpinNormalUser { get; private set; }
    public float LuckySpinADSUser { get; private set; }
    public float LuckySpinHardCoreUser { get; private set; }
    public float LuckySpinPlayLessUser { get; private set; }
    public bool saleOff { get; private set; }
    public bool spendUserSaleOff { get; private set; }
    public bool showOfflineCoins { get; private set; }
    public float replayValue { get; private set; }
    public int bossHunterDaily { get; private set; }
    public int gemResetBossHunter { get; private set; }
    public int numbAdsBossHunter { get; private set; }
    public int day1CoinsGift { get; private set; }
    public float levelCoinsMultiplication { get; private set; }
    public bool x5CityTaxIAP { get; private set; }
    public bool levelBloodEnable { get; private set; }
    public int levelStart { get; private set; }
    public float bloodFactor { get; private set; }
    public int levelEffect { get; private set; }
    public bool endlessMode { get; private set; }
    public int endlessIntermission { get; private set; }
    public int endlessLevelPrestige { get; private set; }
    public bool gunReload { get; private set; }
    public bool staminaEnable { get; private set; }
    public bool newEndless { get; private set; }
    public bool hideCannonEndless { get; private set; }
    public bool pushLocal { get; private set; }
    public int numbAdsInterstitial { get; private set; }
    public bool adsSwitch { get; private set; }
    public int numbAdsAdmob { get; private set; }
    public bool showEvent { get; private set; }
    public bool showTopUser { get; private set; }
    public bool bossHunterEnable { get; private set; }
    public bool adsInterstitial { get; private set; }
    public int timeWaitingSpin { get; private set; }
    public bool adsX2CityTaxTax { get; private set; }
    public int endlessStageID { get; private set; }
    public int endlessZoneID { get; private set; }
    public IReadOnlyList<int> listNumbLuckySpinByZone { get; private set; } = [];

    /// <summary>The anniversary's first and last moments, "yyyy-MM-dd" or "yyyy-MM-dd HH:mm"; empty for the default.</summary>
    public string anniversaryStart { get; private set; } = "";

    /// <inheritdoc cref="anniversaryStart"/>
    public string anniversaryEnd { get; private set; } = "";

    /// <summary>The lunar new year's first and last moments, in the same form; empty for the default.</summary>
    public string lunarStart { get; private set; } = "";

    /// <inheritdoc cref="lunarStart"/>
    public string lunarEnd { get; private set; } = "";

    /// <summary>Christmas's first and last moments, in the same form; empty for the default.</summary>
    public string christmasStart { get; private set; } = "";

    /// <inheritdoc cref="christmasStart"/>
    public string christmasEnd { get; private set; } = "";

    /// <summary>The seasonal missions' and bats' first and last moments, in the same form; empty for the default.</summary>
    public string seasonalStart { get; private set; } = "";

    /// <inheritdoc cref="seasonalStart"/>
    public string seasonalEnd { get; private set; } = "";

    /// <summary>How long an event without dates of its own runs from the day the game was first played.</summary>
    public int eventDays { get; private set; }

    /// <summary>
    /// The constructor is private, so the instance is made by this factory, and making it also
    /// loads the settings and starts the fetch.
    /// </summary>
    public static RemoteSettingSaveGame GetInstance() => Globals.Ensure(static () => new RemoteSettingSaveGame());

    /// <summary>
    /// Pieces that are not whole numbers are dropped and later ones move up: "5#x#7" gives 5 and 7,
    /// and an empty text gives an empty list. The filter runs before int.Parse, which would throw
    /// on such a piece.
    /// </summary>
    private static List<int> ParseSpins(string text) =>
        [.. text.Split('#').Where(piece => int.TryParse(piece, out _)).Select(int.Parse)];

    private void HandleRemoteSettings()
    {
        Log.Debug($"{remote.Keys.Count} remote settings: {string.Join(", ", remote.Keys)}");
        // Has to be set before LoadDefault runs. With the flag still false, the helpers would pass
        // over the fetched values and read the old mirrored ones again.
        isGetDataFromServer = true;
        // An empty fetched text is not stored, so the last mirrored list stays in force. This
        // comes before LoadDefault because that method reads the list from the preferences alone.
        if (remote.GetString(SpinsKey, DefaultSpins) is { Length: > 0 } spins)
            Prefs.SetString(SpinsKey, spins);
        LoadDefault();
        // Comes after LoadDefault so that it stores the number just read rather than the one from
        // the start of the run.
        Prefs.SetInt("day", numbAdsBossHunter);
    }

    /// <summary>Reads every value: the fetched one once there is one, and until then the mirrored one.</summary>
    private void LoadDefault()
    {
        // Switches are whole numbers under two different tests. Those compared with "> 0" are on
        // for any positive number, those with "== 1" for 1 alone, so a value of 2 turns on speedX2
        // but turns off endlessMode.
        speedX2 = Whole("SpeedX2", 1) > 0;
        speedUpLevel = Whole("SpeedUpLevel", 20);
        adsHardCorePlayer = Whole("AdsHardCorePlayer", 1) > 0;
        LuckySpinPurchaseUser = Real("LuckySpinPurchaseUser", 1);
        LuckySpinNormalUser = Real("LuckySpinNormalUser", 1);
        LuckySpinADSUser = Real("LuckySpinADSUser", 1);
        LuckySpinHardCoreUser = Real("LuckySpinHardCoreUser", 1);
        LuckySpinPlayLessUser = Real("LuckySpinPlayLessUser", 1);
        saleOff = Whole("SaleOff", 0) > 0;
        spendUserSaleOff = Whole("SpendUserSaleOff", 1) > 0;
        showOfflineCoins = Whole("showOfflineCoins", 1) > 0;
        replayValue = Real("replayValue", 1);
        bossHunterDaily = Whole("bossHunterDaily", 3);
        gemResetBossHunter = Whole("gemResetBossHunter", 100);
        numbAdsBossHunter = Whole("numbAdsBossHunter", 2);
        day1CoinsGift = Whole("day1CoinsGift", 20000);
        levelCoinsMultiplication = Real("levelCoinsMultiplication", 1);
        x5CityTaxIAP = Whole("x5CityTaxIAP", 0) == 1;
        levelBloodEnable = Whole("levelBloodEnable", 0) == 1;
        levelStart = Whole("levelStart", 10);
        bloodFactor = Real("bloodFactor", 1);
        levelEffect = Whole("levelEffect", 5);
        endlessMode = Whole("endlessMode", 1) == 1;
        endlessIntermission = Whole("endlessIntermission", 10);
        endlessLevelPrestige = Whole("endlessLevelPrestige", 100);
        gunReload = Whole("gunReload", 0) == 1;
        staminaEnable = Whole("staminaEnable", 0) == 1;
        newEndless = Whole("newEndless", 1) == 1;
        hideCannonEndless = Whole("hideCannonEndless", 1) == 1;
        pushLocal = Whole("PushLocal", 1) > 0;
        // Until fresh values arrive, the check further down raises this to at least 1, so a
        // mirrored 0 counts as 1. A fetched 0 stands, and the raised number is not written to the
        // preferences.
        numbAdsInterstitial = Whole("NumbAdsInterstitial", 3);
        adsSwitch = Whole("AdsSwitch", 1) > 0;
        numbAdsAdmob = Whole("NumbAdsAdmob", 5);
        showEvent = Whole("showEvent", 0) > 0;
        showTopUser = Whole("showTopUser", 0) > 0;
        bossHunterEnable = Whole("bossHunterEnable", 0) == 1;
        adsInterstitial = Whole("AdsInterstitial", 1) == 1;
        timeWaitingSpin = Whole("timeWaitingSpin", 60);
        // Off with nothing mirrored, but on once a fetch arrives without this key: 1 is then
        // stored, and the next start reads that 1 instead of the fallback 0. The two settings
        // below work alike, going from 1 to 5 and from 7 to 4.
        adsX2CityTaxTax = Whole("adsX2CityTaxTax", 0, whenOmitted: 1) == 1;
        endlessStageID = Whole("endlessStageID", 1, whenOmitted: 5);
        endlessZoneID = Whole("endlessZoneID", 7, whenOmitted: 4);
        if (!isGetDataFromServer)
            numbAdsInterstitial = Math.Max(numbAdsInterstitial, 1);
        listNumbLuckySpinByZone = ParseSpins(Prefs.GetString(SpinsKey, DefaultSpins));
        anniversaryStart = Text("anniversaryStart");
        anniversaryEnd = Text("anniversaryEnd");
        lunarStart = Text("lunarStart");
        lunarEnd = Text("lunarEnd");
        christmasStart = Text("christmasStart");
        christmasEnd = Text("christmasEnd");
        seasonalStart = Text("seasonalStart");
        seasonalEnd = Text("seasonalEnd");
        eventDays = Whole("eventDays", 28);
    }

    /// <param name="whenOmitted">Replaces the fallback when fresh values have arrived without this one.</param>
    private int Whole(string key, int fallback, int? whenOmitted = null)
    {
        // Storing first and reading back gives both phases one path. The preference is overwritten
        // even when the fetch lacks the key, so an earlier mirrored value does not outlive a fetch
        // that omits it.
        if (isGetDataFromServer)
            Prefs.SetInt(key, remote.GetInt(key, whenOmitted ?? fallback));
        return Prefs.GetInt(key, fallback);
    }

    private string Text(string key)
    {
        // A key missing from the fetch is stored as empty text, which clears an earlier mirrored
        // date and puts the event back on its default.
        if (isGetDataFromServer)
            Prefs.SetString(key, remote.GetString(key, ""));
        return Prefs.GetString(key, "");
    }

    private float Real(string key, float fallback)
    {
        // Works as Whole does, but one fallback serves both a missing preference and a key missing
        // from the fetch.
        if (isGetDataFromServer)
            Prefs.SetFloat(key, remote.GetFloat(key, fallback));
        return Prefs.GetFloat(key, fallback);
    }
}
