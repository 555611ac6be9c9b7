/*
 * Plays whole games with the bot and turns the outcome into an exit code. Describe hands
 * System.CommandLine the options and the action Play, which picks the bot's habits, runs one game
 * per seed in parallel and collects a Journal from each. Print then writes the tables one after
 * another. The exit code is 0 when each journal is free of a failure and passes MeetsTarget, whose
 * demands depend on whether upgrades were allowed.
 */
using System.CommandLine;

namespace Deadwall.Tools.Play;

/// <summary>The command "play".</summary>
internal sealed class PlayTool : ITool
{
    private const int RunsAtOnce = 4;
    /// <summary>
    /// Inclusive, and checked against the worst single stage of a run: 10 replays pass, 11 fail.
    /// </summary>
    private const int MostReplays = 10;

    /// <summary>A player who upgrades nothing must not win this stage.</summary>
    private static readonly Stage TooFarUnaided = new(GameConstant.LevelIndex(2, 10));

    /// <summary>
    /// A city is too easy if its battles never bring the wall below this, in percent. It is the campaign's own promise
    /// (docs/content.md), and it leaves out the first zone.
    /// </summary>
    private const float Floor = 70;

    /// <summary>
    /// A run with fewer wins than this stage's index is not held to having finished the guides.
    /// </summary>
    private static readonly Stage LastGuide = new(GameConstant.LevelIndex(3, 10));

    private readonly Option<Stage> goal = new("--to")
    {
        Description = "The last stage to win.",
        HelpName = "Z-S",
        DefaultValueFactory = _ => Stage.Last,
        CustomParser = given =>
        {
            var stage = Stage.Parse(given.Tokens[0].Value);
            if (stage is null)
                given.AddError($"--to must name a stage from 1-1 to {Stage.Last}.");
            // After an error the default, a stage of index 0, merely satisfies the return type:
            // the library reports parse errors instead of running Play.
            return stage ?? default;
        },
    };

    /// <summary>
    /// Several seeds may follow one option, as in "--seed 1 2 3". Without it a single game is
    /// played, with seed 1.
    /// </summary>
    private readonly Option<int[]> seeds = new("--seed")
    {
        Description = "One game is played for each seed.",
        HelpName = "N",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [1],
    };

    private readonly Option<bool> idle = new("--no-upgrades")
    {
        Description = $"Buy only what the guides ask for. Succeeds if the bot is stopped before {TooFarUnaided}.",
    };

    private readonly Option<bool> sellsGems = new("--sell-gems")
    {
        Description = "Turn every gem into coins at the exchange before anything else.",
    };

    private readonly Option<bool> verbose = new("--stages") { Description = "Print every stage as it is won." };
    private readonly Option<FileInfo?> curve = new("--curve") { Description = "Draw power against threat as SVG." };

    public Command Describe()
    {
        var command = new Command("play", "Let a bot play a new game by taps alone.")
        {
            goal,
            seeds,
            idle,
            sellsGems,
            verbose,
            curve,
        };
        command.SetAction(Play);
        return command;
    }

    private int Play(ParseResult given)
    {
        var (to, upgrades) = (given.GetValue(goal), !given.GetValue(idle));
        // The order of the cases decides: with --no-upgrades, --sell-gems has no effect.
        var habits =
            !upgrades ? Bot.Habits.Idle
            : given.GetValue(sellsGems) ? Bot.Habits.SellsGems
            : Bot.Habits.Upgrades;
        var games = given.GetRequiredValue(seeds);
        var runs = new Journal[games.Length];
        // Each game writes to its own slot, so the array needs no lock and keeps the order of the
        // seeds, whichever game ends first. Report runs while other games are still going, so its
        // lines can mix, and each therefore carries its seed.
        Parallel.For(0, games.Length, new ParallelOptions { MaxDegreeOfParallelism = RunsAtOnce }, index =>
            runs[index] = Bot.Play(games[index], to, habits, entry => Report(games[index], entry))
        );

        if (given.GetValue(curve) is { } file)
            File.WriteAllText(file.FullName, CurvePicture.Of(runs));
        Array.ForEach(runs, Print);
        return runs.All(run => run.Failure is null && MeetsTarget(run, to, upgrades)) ? 0 : 1;

        void Report(int seed, Journal.Entry entry)
        {
            if (given.GetValue(verbose))
                Console.WriteLine($"seed={seed} {entry}");
        }
    }

    /// <summary>
    /// A journal has one entry per won stage, so its count can be compared with a stage's index: a
    /// goal of index 12 needs exactly 12 entries. Without upgrades the goal is ignored, and the bot
    /// may at most reach the stage that is too far, not win it.
    /// </summary>
    private static bool MeetsTarget(Journal run, Stage goal, bool upgrades) =>
        upgrades
            ? run.Entries.Count == goal.Index
                && run.WorstReplays <= MostReplays
                && HasFinishedGuides(run)
                && !EasyCities(run).Any()
            : run.Entries.Count < TooFarUnaided.Index;

    /// <summary>The cities that were won with the wall never below the floor.</summary>
    private static IEnumerable<int> EasyCities(Journal run) =>
        Enumerable.Range(1, run.Entries.Count / CityMapModel.Stages).Where(city => run.LowestInCity(city) >= Floor);

    /// <summary>The last guide comes home with the first win of this stage, and the bot follows every guide.</summary>
    private static bool HasFinishedGuides(Journal run) =>
        run.Entries.Count < LastGuide.Index || run.GuideStep >= TutorialStep.Finished;

    private static void Print(Journal run)
    {
        Console.WriteLine($"seed {run.Seed}");
        foreach (var row in run.ZoneRows())
            Console.WriteLine(row);
        if (run.Failure is not null)
            Console.Error.WriteLine(run.Failure);
        // This and the guide check are printed for runs without upgrades too, where MeetsTarget
        // does not ask about them, so such a line can go with exit code 0.
        foreach (var city in EasyCities(run))
            Console.Error.WriteLine($"too easy: city {city} was won with the wall never below {Floor:0} %");
        if (!HasFinishedGuides(run))
            Console.Error.WriteLine($"the guides stopped at tutorial step {run.GuideStep}");
        Console.WriteLine(run.Summary);
    }
}
