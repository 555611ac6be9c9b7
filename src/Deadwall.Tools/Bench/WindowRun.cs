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

    /// <summary>An hour of play, in battles of a minute: each change of scene is a chance to leave something behind.</summary>
    private const int SoakBattles = 60;
    private const float SoakBattleSeconds = 60;

    /// <summary>
    /// Battles that only have to pass are drawn one frame in this many, once a second of play, so that the hour takes
    /// minutes. The atlas still counts every frame, so it lets pictures go after as much play as in a player's window.
    /// </summary>
    private const int SoakDrawEvery = 60;
    private static readonly string[] Tabs = ["shop", "weapon", "heroes", "upgrade", "endless", "fight"];

    private readonly TestGame game;
    private readonly BenchWindow window;
    private int soakFrames;

    private WindowRun(TestGame game, BenchWindow window) => (this.game, this.window) = (game, window);

    public int DrawCalls { get; private set; }

    /// <summary>A whole frame over the floor, in the siege where the game's own part weighs the most.</summary>
    public double OverFloor { get; private set; }

    /// <summary>The process at the end of the usual siege.</summary>
    public long ResidentMegabytes { get; private set; }

    /// <summary>The process once it has settled at home, before the first battle.</summary>
    public long ResidentAtHomeMegabytes { get; private set; }

    /// <summary>What an hour of battles adds to the process after the first, from the line through its size after each.</summary>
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
        // The hour of battles comes before the sieges, whose crowds grow every pool and arena far past what a player's
        // battles need: after them, the hour would only fill room that the sieges had made.
        window.Play(
            (brief ? run.Arrive().Concat(run.Settle()) : run.Tour())
                .Concat(run.Soak())
                .Concat(run.Enter())
                .Concat(run.BesiegeTwice(crowd, frames))
        );
        return run.DrawCalls > 0 ? run : throw new StartupException("the window was closed before the end");
    }

    private Frames Tour() =>
        Arrive()
            .Concat(Idle())
            .Concat(Tabs.SelectMany(tab => Watch($"tab {tab}", Tap($"tabbar/tab_{tab}"))))
            .Concat(Enter())
            .Concat(Watch("first battle", MeetEveryKind()))
            .Concat(Watch("pause menu", Tap("pause").Concat(Tap("battle_continue"))))
            .Concat(Watch("to home", GoHome()));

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

    private Frames GoHome() => Tap("pause").Concat(Tap("battle_home")).Concat(Until(IsAtHome));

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
    /// An hour of battles one after another, each left for home by the pause menu, with the process's size taken at home
    /// after each. The growth is where the line through those sizes stands at the end of the hour, less the size after
    /// the first battle, in which anything that is made once is made. The line evens out the few megabytes by which
    /// one reading wanders; where the process grows early and then holds, its end stands a little above the last sizes.
    /// </summary>
    private Frames Soak()
    {
        var sizes = new List<(double Hours, double Megabytes)>();
        for (var battle = 0; battle <= SoakBattles; battle++)
        {
            foreach (var frame in Hurry(Fight()))
                yield return frame;
            Siege? siege = new();
            foreach (var frame in Hurry(Enumerable.Repeat(Pace.Live, (int)(SoakBattleSeconds / TestGame.FrameSeconds))))
            {
                siege.Sustain(SoakCrowd);
                yield return frame;
            }
            // A local of this loop lives as long as the loop does, and the siege would hold the battle, vovades and all,
            // at home where the size is read; a player's game holds none of it there.
            siege = null;
            foreach (var frame in Hurry(GoHome().Concat(For(1))))
                yield return frame;
            sizes.Add((battle * SoakBattleSeconds / 3600, (double)Environment.WorkingSet / Megabyte));
        }
        var (slope, atStart) = Line(sizes);
        HourGrowthMegabytes = atStart + slope * sizes[^1].Hours - sizes[0].Megabytes;
        Console.WriteLine(
            $"{SoakBattles} battles of {SoakBattleSeconds} s after a first: "
                + $"{string.Join(", ", sizes.Select(at => $"{at.Megabytes:0}"))} MB"
        );
    }

    /// <summary>
    /// The same frames without the waits between them, drawn one in <see cref="SoakDrawEvery"/>. The cover and the menus
    /// run on the game's clock, so they take as many frames as ever, and the game makes and keeps what it would.
    /// </summary>
    private Frames Hurry(Frames frames)
    {
        foreach (var _ in frames)
            yield return soakFrames++ % SoakDrawEvery == 0 ? Pace.Hurried : Pace.Unseen;
    }

    /// <summary>The least-squares line through the points: its slope, and where it meets x = 0.</summary>
    private static (double Slope, double AtZero) Line(List<(double X, double Y)> points)
    {
        var (meanX, meanY) = (points.Average(point => point.X), points.Average(point => point.Y));
        var across = points.Sum(point => (point.X - meanX) * (point.X - meanX));
        var slope = points.Sum(point => (point.X - meanX) * (point.Y - meanY)) / across;
        return (slope, meanY - slope * meanX);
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
        var awaitedBefore = game.World.Content.Art.AwaitedSheets.ToHashSet();
        foreach (var frame in frames)
        {
            yield return frame;
            work.Add(window.WorkTime);
        }
        var awaited = string.Join(
            ", ",
            game.World.Content.Art.AwaitedSheets.Where(sheet => !awaitedBefore.Contains(sheet))
        );
        Console.WriteLine(
            $"{stretch}: {work}; {Environment.WorkingSet / Megabyte} MB; sheets waited for: {(awaited == "" ? "none" : awaited)}"
        );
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
