using Deadwall.Desktop;
using Deadwall.Desktop.Windowing;
using Frames = System.Collections.Generic.IEnumerable<Deadwall.Tools.Bench.BenchWindow.Pace>;
using Pace = Deadwall.Tools.Bench.BenchWindow.Pace;

namespace Deadwall.Tools.Bench;

/// <summary>
/// A sitting in the real window, from a cold start: the title, every tab at home, a first battle that meets every kind
/// of vovade, and then the siege. It prints the worst frame of each stretch, since that is what a player feels.
/// </summary>
internal sealed class WindowRun
{
    private const int Megabyte = 1 << 20;
    private const float Patience = 60;
    private const int UsualCrowd = 20;
    private const float SecondsPerKind = 0.4f;

    /// <summary>As many vovades as a hard battle has on screen.</summary>
    private const int SoakCrowd = 100;

    /// <summary>Battles that only have to pass are drawn one frame in this many, so that an hour takes minutes.</summary>
    private const int SoakDrawEvery = 10;
    private static readonly string[] Tabs = ["shop", "weapon", "heroes", "upgrade", "endless", "fight"];

    private readonly TestGame game;
    private readonly BenchWindow window;

    private WindowRun(TestGame game, BenchWindow window) => (this.game, this.window) = (game, window);

    public int DrawCalls { get; private set; }

    /// <summary>A whole frame over the floor, in the siege where the game's own part weighs the most.</summary>
    public double OverFloor { get; private set; }

    /// <summary>The process at the end of the usual siege.</summary>
    public long ResidentMegabytes { get; private set; }

    /// <summary>The process once it has settled at home, before the first battle.</summary>
    public long ResidentAtHomeMegabytes { get; private set; }

    /// <summary>What an hour of battles adds to the process, from the line through its size after each of a few.</summary>
    public double HourGrowthMegabytes { get; private set; }

    public static WindowRun Measure(PixelSize size, int crowd, int frames, bool brief)
    {
        Display.Require();
        using var game = TestGame.Empty(Siege.Save, durability: SaveDurability.Durable);
        var readAhead = new ReadAhead(game.World.Content, game.World.Fail);
        readAhead.StartOnTitle();
        using var window = new BenchWindow(game.Launch(), size);
        window.FirstFrameDrawn += readAhead.StartOnRest;
        var run = new WindowRun(game, window);
        var (battles, battleSeconds) = brief ? (3, 30) : (12, 60);
        window.Play(
            (
                brief
                    ? run.Arrive().Concat(run.Settle()).Concat(run.Enter()).Concat(run.BesiegeTwice(crowd, frames))
                    : run.Tour(crowd, frames)
            ).Concat(run.Soak(battles, battleSeconds))
        );
        return run.DrawCalls > 0 ? run : throw new StartupException("the window was closed before the end");
    }

    private Frames Tour(int crowd, int frames) =>
        Arrive()
            .Concat(Idle())
            .Concat(Tabs.SelectMany(tab => Watch($"tab {tab}", Tap($"tabbar/tab_{tab}"))))
            .Concat(Enter())
            .Concat(Watch("first battle", MeetEveryKind()))
            .Concat(Watch("pause menu", Tap("pause").Concat(Tap("battle_continue"))))
            .Concat(BesiegeTwice(crowd, frames));

    /// <summary>The usual crowd, and then ten times as many, in the same battle.</summary>
    private Frames BesiegeTwice(int crowd, int frames) =>
        Besiege(crowd, frames).Concat(Besiege(crowd * 10, Math.Max(frames / 2, 30)));

    private Frames Arrive() => Watch("title, to home", Until(IsAtHome));

    private bool IsAtHome() => game.SceneName == GameDataManager.HomeScene && !MainController.Instance.IsCovered;

    private Frames Settle()
    {
        foreach (var frame in For(2))
            yield return frame;
        ResidentAtHomeMegabytes = Environment.WorkingSet / Megabyte;
    }

    private Frames Idle()
    {
        const int Counted = 240;
        foreach (var frame in Settle())
            yield return frame;
        var bytes = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < Counted; frame++)
            yield return Pace.Live;
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        Console.WriteLine($"idle at home: {(double)bytes / Counted:0.#} bytes a frame");
    }

    private Frames Enter() => Watch("cover, to battle", Fight());

    private static Frames Fight()
    {
        var data = GameDataManager.GetInstance();
        data.curLevelSelect = data._listLevelSave.GetLevel(Siege.Zone, Siege.Stage);
        MainController.Instance.goToScecen(BattleScene.Campaign);
        foreach (var frame in Until(() => Siege.CanBegin && !MainController.Instance.IsCovered))
            yield return frame;
    }

    /// <summary>
    /// Battles one after another, each left for home by the pause menu, with the process's size taken at home after
    /// each. The first is left out of the line, since it is where anything that is made once is made.
    /// </summary>
    private Frames Soak(int battles, int seconds)
    {
        var played = new List<(double Hours, double Megabytes)>();
        for (var battle = 0; battle <= battles; battle++)
        {
            foreach (var frame in Fight())
                yield return frame;
            var siege = new Siege();
            for (var frame = 0; frame < seconds / TestGame.FrameSeconds; frame++)
            {
                siege.Sustain(SoakCrowd);
                yield return frame % SoakDrawEvery == 0 ? Pace.Hurried : Pace.Unseen;
            }
            foreach (var frame in Tap("pause").Concat(Tap("battle_home")).Concat(Until(IsAtHome)).Concat(For(1)))
                yield return frame;
            if (battle > 0)
                played.Add((battle * seconds / 3600.0, (double)Environment.WorkingSet / Megabyte));
        }
        HourGrowthMegabytes = Slope(played);
        Console.WriteLine(
            $"{battles} battles of {seconds} s in a row: {string.Join(", ", played.Select(at => $"{at.Megabytes:0}"))} MB"
        );
    }

    /// <summary>The least-squares slope of a line through the points.</summary>
    private static double Slope(List<(double X, double Y)> points)
    {
        var (meanX, meanY) = (points.Average(point => point.X), points.Average(point => point.Y));
        var across = points.Sum(point => (point.X - meanX) * (point.X - meanX));
        return points.Sum(point => (point.X - meanX) * (point.Y - meanY)) / across;
    }

    private static Frames MeetEveryKind()
    {
        var siege = new Siege();
        foreach (var enemyID in Siege.Kinds())
        {
            Siege.Send(enemyID);
            foreach (var frame in For(SecondsPerKind))
            {
                siege.Sustain(UsualCrowd);
                yield return frame;
            }
        }
    }

    /// <summary>
    /// The siege, timed in stretches of the game's frames, each followed by as many of the floor's. The first frame of
    /// a stretch is not counted: the frame before it was the floor's, so the driver had none of the game's to draw
    /// while the game stepped.
    /// </summary>
    private Frames Besiege(int crowd, int frames)
    {
        const int Stretch = 6;
        var siege = new Siege();
        Timings whole = new(frames),
            floor = new(frames);
        for (var frame = 0; frame < frames / 2; frame++)
        {
            siege.Sustain(crowd);
            yield return Pace.Hurried;
        }
        for (var counted = 0; counted < frames; counted += Stretch - 1)
        {
            for (var frame = 0; frame < Stretch; frame++)
            {
                siege.Sustain(crowd);
                yield return Pace.Hurried;
                if (frame > 0)
                    whole.Add(window.FrameTime);
                DrawCalls = Math.Max(DrawCalls, window.DrawCalls);
            }
            window.DrawFloor(Stretch - 1, floor);
        }
        OverFloor = Math.Max(OverFloor, whole.Mean / floor.Mean);
        if (ResidentMegabytes == 0)
            ResidentMegabytes = Environment.WorkingSet / Megabyte;
        Console.WriteLine($"siege of {crowd} in the window: {whole}; bare sprite batch: {floor}");
    }

    private Frames Tap(string name)
    {
        var point = game.AimAt(game.Find(name)) ?? throw new GameFailedException($"\"{name}\" cannot be tapped.", null);
        game.World.Input.Enqueue(new InputEvent(InputKind.PointerDown, point));
        game.World.Input.Enqueue(new InputEvent(InputKind.PointerUp, point));
        window.RestartStopwatch();
        foreach (var frame in For(1))
            yield return frame;
    }

    private Frames Watch(string stretch, Frames frames)
    {
        var work = new Timings();
        foreach (var frame in frames)
        {
            yield return frame;
            work.Add(window.WorkTime);
        }
        Console.WriteLine($"{stretch}: {work}; {Environment.WorkingSet / Megabyte} MB");
    }

    private static Frames For(float seconds)
    {
        for (var end = Time.RealNow + seconds; Time.RealNow < end; )
            yield return Pace.Live;
    }

    private static Frames Until(Func<bool> condition)
    {
        foreach (var frame in For(Patience))
        {
            if (condition())
                yield break;
            yield return frame;
        }
        throw new GameFailedException($"The game stood still for {Patience} s.", null);
    }
}
