using System.CommandLine;
using Deadwall.Desktop;
using Deadwall.Desktop.Windowing;

namespace Deadwall.Tools.Bench;

/// <summary>The command "bench". It fails when a figure passes a limit given on its command line.</summary>
internal sealed class BenchTool : ITool
{
    private const int Crowd = 300;

    /// <summary>One frame at sixty a second, in milliseconds.</summary>
    private const double Budget = 1000 / 60.0;

    /// <summary>The crowd that the search for the budget's crowd stops at, so that a fast machine is not kept waiting.</summary>
    private const int MostCrowd = 20_000;

    /// <summary>
    /// How long a crowd of thousands plays before it is measured, brief or not: by then the buffers have shielded
    /// nearly every vovade and the dying have piled up, and the battle costs what it will go on costing.
    /// </summary>
    private const int SteadyBattle = 600;
    private static readonly PixelSize UsualWindow = new(540, 960);

    public Command Describe()
    {
        var brief = new Option<bool>("--brief")
        {
            Description = "A shorter run, whose figures are still fit to be limited, though not to be compared.",
        };
        var limit = new Option<string[]>("--limit")
        {
            Description = "Fail if a figure of the last line passes a value, as in --limit step_ms=2. May be repeated.",
            HelpName = "NAME=VALUE",
            AllowMultipleArgumentsPerToken = false,
        };
        limit.Validators.Add(given =>
        {
            try
            {
                Limits.Parse(given.Tokens.Select(token => token.Value));
            }
            catch (ArgumentException error)
            {
                given.AddError(error.Message);
            }
        });
        var headless = new Option<bool>("--no-window") { Description = "Leave out the figures that need a display." };
        var size = PixelSize.Option("The window's size. By default 540x960.");
        var command = new Command("bench", "Measure a crowded battle, with and without the window.")
        {
            brief,
            headless,
            size,
            limit,
        };
        command.SetAction(given =>
            Run(
                given.GetValue(brief),
                given.GetValue(headless) ? null : given.GetValue(size) ?? UsualWindow,
                Limits.Parse(given.GetValue(limit) ?? [])
            )
        );
        return command;
    }

    private static int Run(bool brief, PixelSize? size, Limits limits)
    {
        // Even a brief run warms up for long enough that the code is compiled for good and its caches are filled,
        // since what is left of the start is what makes the figures of a short run wander.
        var (warmUp, frames, windowFrames) = brief ? (600, 900, 60) : (1800, 3600, 300);

        // The window goes first, so that its code is as cold and its memory as clean as a player's. Without it, the code
        // is compiled here as a player's game compiles it behind the title, or the sieges would compile theirs mid-battle.
        var window = size is { } pixels ? WindowRun.Measure(pixels, Crowd, windowFrames, brief) : null;
        if (window is null)
            ReadAhead.CompileCode();
        var usual = Report(CrowdRun.Measure(Crowd, warmUp, frames));
        Report(CrowdRun.Measure(Crowd / 10, warmUp, frames));
        // 300 frames of a crowd of thousands in a brief run, 600 in a full one: a few seconds of the steady battle.
        var crowdFrames = brief ? frames / 3 : frames / 6;
        var huge = Report(CrowdRun.Measure(Crowd * 10, SteadyBattle, crowdFrames));
        var fits = CrowdWithinBudget(usual, huge, SteadyBattle, crowdFrames);

        List<(string Name, double Value)> figures =
        [
            ("crowd", fits),
            ("step_ms", Math.Round(usual.Frames.Percentile(99), 2)),
            ("growth", Math.Round(huge.Frames.Mean / usual.Frames.Mean, 1)),
            ("bytes_per_frame", usual.BytesPerFrame),
            ("full_collections", usual.FullCollections),
        ];
        if (window is not null)
        {
            figures.Add(("draw_calls", window.DrawCalls));
            figures.Add(("over_floor", Math.Round(window.OverFloor, 2)));
            figures.Add(("rss_mb", window.ResidentMegabytes));
            figures.Add(("rss_home_mb", window.ResidentAtHomeMegabytes));
            figures.Add(("hour_growth_mb", Math.Round(window.HourGrowthMegabytes)));
        }

        foreach (var broken in limits.Broken(figures))
            Console.WriteLine($"Too much: {broken}.");
        Console.WriteLine(string.Join(' ', figures.Select(figure => $"{figure.Name}={Limits.Format(figure.Value)}")));
        return limits.Broken(figures).Count == 0 ? 0 : CommandLines.Failure;
    }

    /// <summary>
    /// The most vovades whose mean frame fits <see cref="Budget"/>, to the hundred. A crowd costs close to a straight
    /// line in its size, so it is read off the line through the last two crowds measured, twice, each time measuring
    /// the crowd that the line gives.
    /// </summary>
    private static int CrowdWithinBudget(CrowdRun small, CrowdRun large, int warmUp, int frames)
    {
        var mostThatFit = Math.Max(Fitting(small), Fitting(large));
        for (var round = 0; ; round++)
        {
            // A larger crowd that came out cheaper says only that the machine was busy, never that any crowd fits:
            // then the answer is the largest crowd that was seen to fit.
            var slope = (large.Frames.Mean - small.Frames.Mean) / (large.Crowd - small.Crowd);
            if (slope <= 0)
                return mostThatFit;
            var line = large.Crowd + (Budget - large.Frames.Mean) / slope;
            var fits = (int)Math.Clamp(Math.Floor(line / 100) * 100, 0, MostCrowd);
            // Two large crowds of nearly one cost make a line so flat that its answer can fall below a crowd that
            // fitted, down to none at all: the answer is never less than the largest crowd seen to fit.
            if (round == 2 || fits == large.Crowd || fits == small.Crowd)
                return Math.Max(fits, mostThatFit);
            (small, large) = (large, Report(CrowdRun.Measure(Math.Max(fits, 100), warmUp, frames)));
            mostThatFit = Math.Max(mostThatFit, Fitting(large));
        }

        static int Fitting(CrowdRun run) => run.Frames.Mean <= Budget ? run.Crowd / 100 * 100 : 0;
    }

    private static CrowdRun Report(CrowdRun run)
    {
        Console.WriteLine(run);
        return run;
    }
}
