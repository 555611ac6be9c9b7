using System.Diagnostics;
using Deadwall.Tools.Monkeys;

namespace Deadwall.Tools.Crash;

/// <summary>
/// The player of the crash test: it buys by taps through the real screens, as fast as they let it, and prints each
/// finished frame with its <see cref="Ledger"/>. Told to, it dies at the end of the first frame that pays, just
/// before that frame is committed: whatever of it is stored by then was stored apart from the rest.
/// </summary>
internal sealed class Shopper
{
    /// <summary>Printed just before the data folder is opened. Each later line is a finished frame and its ledger.</summary>
    public const string Opening = "opening";

    /// <summary>Printed just before it dies by its own hand.</summary>
    public const string Dying = "dying";

    /// <summary>Ends every frame's line, so that a line cut short by the kill is never read as the frame's ledger.</summary>
    public const string EndOfFrame = " #";

    public const string FrameKey = "crash.frame";

    private const float Patience = 2;
    private const string Barrier = "item100";
    private const int Plenty = 50_000_000;

    /// <summary>Every way to pay that the home screen has, each a tap or a few.</summary>
    private static readonly Action<TestGame>[] Errands =
    [
        game => Buy(game, "weapon", "item-9", "weapon_buy"),
        game => Buy(game, "weapon", "item-10", "weapon_upgrade", "weapon_upgrade"),
        game => Buy(game, "heroes", "hero_level_up", "hero_level_up", "hero_level_up"),
        game => Buy(game, "upgrade", "research_buy"),
        game => Buy(game, "upgrade", "section_castle", "upgrade_castle"),
        game => Buy(game, "shop", "chest1/chest_open_one"),
        game => Buy(game, "shop", "balances/coin", "exchange_coin", "exchange1", "yes"),
        Besiege,
    ];

    private readonly TestGame game;
    private int frame;
    private string paidFor = "";
    private readonly bool dies;

    private Shopper(TestGame game, bool dies)
    {
        (this.game, this.dies) = (game, dies);
        frame = GameProperties.GetInt(FrameKey);
        paidFor = Purse();
        NextFrame();
        game.World.FrameEnded += EndFrame;
    }

    /// <summary>A game in the middle, rich enough to buy for as long as it is let.</summary>
    public static Action StartingSave => Saves.Mid + Saves.Weapons(1, 2) + MakeRich;

    private static void MakeRich()
    {
        var player = PlayerManager.GetInstance().playerdata;
        player.diamond = Plenty;
        player.money = player.scrap = player.reSearchPoint = Plenty;
        PlayerManager.GetInstance().SavePlayerData();
    }

    /// <summary>The balances, which change in a frame that pays.</summary>
    private static string Purse() => Ledger.Now().Split(" heroes=")[0];

    public static int ErrandCount => Errands.Length;

    /// <summary>Plays until killed, or until the tool that started it has gone and closed its input.</summary>
    /// <param name="dyingFrom">
    /// The errand to begin with, dying at the end of the first frame that pays; with none, it begins anywhere and
    /// waits to be killed.
    /// </param>
    public static void Play(string folder, int? dyingFrom)
    {
        var orphaned = Task.Run(Console.In.ReadToEnd);
        Console.WriteLine(Opening);
        using var game = TestGame.In(folder, StartingSave, seed: Environment.ProcessId);
        game.World.Scenes.Load(GameDataManager.HomeScene);
        game.RunFor(1.1f);
        _ = new Shopper(game, dies: dyingFrom is not null);
        for (var errand = dyingFrom ?? Random.Shared.Next(Errands.Length); !orphaned.IsCompleted; errand++)
            Errands[errand % Errands.Length](game);
    }

    private static void Buy(TestGame game, string tab, params string[] taps)
    {
        game.OpenTab(tab);
        foreach (var name in taps)
        {
            // A tap scrolls to what is on a list, so being shown is enough.
            if (!game.TryRunUntil(() => game.FindAll(name).Any(node => node.IsShown), Patience))
                break;
            game.Tap(name);
        }

        // A refusal, a reveal of what a chest held or an answer: none is waited for.
        for (var tries = 0; tries < 5 && game.TryRunUntil(() => game.TopPopup() is not null, 0.3f); tries++)
            game.Back().RunFor(0.3f);
    }

    /// <summary>
    /// Starts a stage from the Fight tab, puts barriers up before the first vovade falls (a battle settles what it
    /// earns at its end), and goes home.
    /// </summary>
    private static void Besiege(TestGame game)
    {
        Buy(game, "fight", "fight", "BtnPlay");
        if (!game.TryRunUntil(() => GamePlayController.IsPlaying && game.CanTap(Barrier), Patience * 5))
            return;
        for (var row = 0; row < 3; row++)
            game.Drag(game.Find(Barrier).Position, new Vector2(Random.Shared.NextSingle() * 6 - 3, 2 + row));
        game.Tap("pause").Tap("battle_home");
        game.TryRunUntil(() => game.SceneName == GameDataManager.HomeScene && !MainController.Instance.IsCovered, 10);
    }

    /// <summary>Runs after the frame's commit.</summary>
    private void EndFrame()
    {
        var ledger = Ledger.Now();
        paidFor = ledger.Split(" heroes=")[0];
        Console.WriteLine($"{frame} {ledger}{EndOfFrame}");
        NextFrame();

        // Queued now, it runs at the end of the next frame, once all of that frame is done and nothing committed.
        if (dies)
            game.World.Post(DieIfPaying);
    }

    private void NextFrame()
    {
        frame++;
        GameProperties.Set(FrameKey, frame);
        Prefs.SetInt(FrameKey, frame);
    }

    private void DieIfPaying()
    {
        if (Purse() == paidFor)
            return;
        Console.WriteLine(Dying);
        Process.GetCurrentProcess().Kill();
    }
}
