using Microsoft.Extensions.Logging;

namespace Deadwall.Tools.Crash;

/// <summary>
/// The player of the crash test. Every frame pays a wage and buys something, through both queued and immediate writes,
/// so a save that holds part of a frame does not add up.
/// </summary>
internal sealed class Shopper : IDisposable
{
    /// <summary>Printed just before the data folder is opened; every later line is the number of a committed frame.</summary>
    public const string Opening = "opening";

    private const string FrameKey = "crash.frame";
    private const int Wage = 100;
    private const int WeaponPrice = 71;
    private const int ChargePrice = 29;
    private const int CardPrice = 13;
    private const int Skill = 2;
    private const int Hero = 1;

    private readonly GameHost host;

    public Shopper(string folder, ILogger log)
    {
        var options = new WorldOptions
        {
            Content = TestGame.ShippedContent,
            Seed = Environment.ProcessId,
            Logger = log,
        };
        host = new GameHost(folder, options, SaveDurability.Durable);
    }

    public int SavedFrame => GameProperties.GetInt(FrameKey);

    public int PreferencesFrame => Prefs.GetInt(FrameKey);

    /// <summary>Coins received, less coins held and the worth of all that is owned.</summary>
    public long MissingCoins =>
        GameDataManager.GetInstance().gameConfig.initialCoins
        + (long)SavedFrame * Wage
        - Player._playerdata.money
        - Player.listAllItemsDB.Count * WeaponPrice
        - Charges.numb * ChargePrice
        - VovadeSaveGameManager.instance.GetHeroCard(Hero) * CardPrice;

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    private static SkillItemDBModel Charges => SkillManager.GetInstance().GetSkillItemDBModel(Skill);

    /// <summary>Plays until killed, or until the tool that started it has gone and closed its input.</summary>
    public static void Play(string folder)
    {
        var orphaned = Task.Run(Console.In.ReadToEnd);
        var log = new RecordingLog();
        Console.WriteLine(Opening);

        using var shopper = new Shopper(folder, log);
        for (var frame = shopper.SavedFrame + 1; !orphaned.IsCompleted; frame++)
        {
            shopper.PlayFrame(frame);
            if (log.TakeErrors() is [var error, ..])
                throw new GameFailedException(error.Message, error.Cause);
            Console.WriteLine(frame);
        }
    }

    public void Dispose() => host.Dispose();

    private void PlayFrame(int frame)
    {
        var record = Player._playerdata;
        record.Tutorial = 1;
        GameProperties.Set(FrameKey, frame);
        Prefs.SetInt(FrameKey, frame);
        record.IncreaseMoney(Wage, CurrencyDestination.Ingame);
        record.DecreaseMoney(TakeSomething(), CurrencyDestination.Shop);
        Player.SavePlayerData();
        host.World.Step(TestGame.FrameSeconds);
    }

    /// <summary>Grants one of the wares and returns its price.</summary>
    private static int TakeSomething()
    {
        switch (Rng.Range(0, 3))
        {
            case 0:
                Player.AddNewItems(GameDataManager.GetInstance().GetItemWithId(ItemIds.StarterWeapon)!);
                return WeaponPrice;
            case 1:
                Charges.numb++;
                SkillManager.GetInstance().UpdateSkillItemDBModel(Charges);
                return ChargePrice;
            default:
                VovadeSaveGameManager.instance.AddHeroCard(1, Hero);
                return CardPrice;
        }
    }
}
