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

    /// <summary>How many battles each crowd is measured in at least, in turn with the others.</summary>
    private const int Rounds = 3;

    /// <summary>
    /// How many crowds the search for the budget's crowd adds to 300 and 3,000, in a full run and in a brief one. Each
    /// one added means a round more of every size, and CI's run has its time to keep.
    /// </summary>
    private const int MostAdded = 2,
        MostAddedBriefly = 1;

    /// <summary>How far past the largest crowd measured the search may go in one step, as a multiple of it.</summary>
    private const double LongestStep = 2.5;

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
        // The 30 is only shown beside the others, so one battle of it is enough.
        new CrowdSample(Crowd / 10, warmUp, frames).Measure();
        // 300 frames of a crowd of thousands in a brief run, 600 in a full one: a few seconds of the steady battle.
        var crowdFrames = brief ? frames / 3 : frames / 6;
        var usual = new CrowdSample(Crowd, warmUp, frames);
        var huge = new CrowdSample(Crowd * 10, SteadyBattle, crowdFrames);
        List<CrowdSample> samples = [usual, huge];
        var added = 0;
        while (samples.Any(sample => sample.Count < Rounds))
        {
            // Every round takes every size, even one that has had its battles: a crowd added later has rounds to
            // make up, and were it measured alone in them, a quiet stretch of the machine would fall on it only, and
            // the line between it and the others would say that more fit than do.
            foreach (var sample in samples)
                sample.Measure();
            if (added < (brief ? MostAddedBriefly : MostAdded) && NextCrowd(samples) is { } next)
            {
                samples.Add(new CrowdSample(next, SteadyBattle, crowdFrames));
                added++;
            }
        }
        foreach (var sample in samples)
            Console.WriteLine(sample);

        // What the game costs is read off the game thread's own time; the same figures by the wall's clock follow
        // them, since a player's frame has the machine's other work in it too, and the two apart say how much of a
        // run was the neighbours'.
        List<(string Name, double Value)> figures =
        [
            ("crowd", CrowdWithinBudget(samples, sample => sample.Mean)),
            ("step_ms", Math.Round(usual.Frames.Percentile(99), 2)),
            ("growth", Math.Round(huge.Mean / usual.Mean, 1)),
            ("crowd_wall", CrowdWithinBudget(samples, sample => sample.WallMean)),
            ("step_wall_ms", Math.Round(usual.WallFrames.Percentile(99), 2)),
            ("growth_wall", Math.Round(huge.WallMean / usual.WallMean, 1)),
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
        Console.WriteLine(
            ThreadClock.Available
                ? "crowd, step_ms and growth are of the game thread's own time; crowd_wall, step_wall_ms and growth_wall of the wall's clock"
                : "This system has no clock of a thread's own time: every figure is of the wall's clock"
        );
        Console.WriteLine(string.Join(' ', figures.Select(figure => $"{figure.Name}={Limits.Format(figure.Value)}")));
        return limits.Broken(figures).Count == 0 ? 0 : CommandLines.Failure;
    }

    /// <summary>
    /// The crowd to measure next in the search for the most vovades that fit <see cref="Budget"/>: while the largest
    /// crowd measured so far fits, the one that the line through the smallest and the largest says fits, to the
    /// hundred. The cost grows a little faster than the crowd, so that line overshoots a little, and the crowd it
    /// gives most often does not fit: the answer then lies between two crowds measured. The line through the two
    /// largest would follow the curve more closely, but two crowds close together, one measured in a slow stretch,
    /// can make it nearly flat and send the search to a crowd many times the size; so a step goes no further than
    /// <see cref="LongestStep"/> times the largest.
    /// </summary>
    private static int? NextCrowd(List<CrowdSample> samples)
    {
        var (small, large) = (samples[0], samples[^1]);
        if (large.Mean > Budget)
            return null;
        // A larger crowd that came out cheaper says only that the machine was busy: there is no line to follow.
        var slope = (large.Mean - small.Mean) / (large.Crowd - small.Crowd);
        if (slope <= 0)
            return null;
        var line = large.Crowd + (Budget - large.Mean) / slope;
        var next = (int)(Math.Floor(Math.Min(line, Math.Min(LongestStep * large.Crowd, MostCrowd)) / 100) * 100);
        return next > large.Crowd ? next : null;
    }

    /// <summary>
    /// The most vovades whose mean frame, by the clock given, fits <see cref="Budget"/>, to the hundred, read off the line between the
    /// largest crowd measured to fit and the next larger one, which did not. The cost grows a little faster than the
    /// crowd, so between two crowds the line lies above it and never says that more fit than do. Beyond the
    /// largest crowd measured the line would say too many, so when every crowd fitted, the answer is the largest.
    /// </summary>
    private static int CrowdWithinBudget(List<CrowdSample> samples, Func<CrowdSample, double> mean)
    {
        var bySize = samples.OrderBy(sample => sample.Crowd).ToList();
        // A larger crowd that fits where a smaller one did not says that the machine was busier for the smaller, not
        // that fewer fit: the answer is never less than the largest crowd seen to fit.
        var mostThatFit = bySize
            .Where(sample => mean(sample) <= Budget)
            .Select(sample => sample.Crowd)
            .DefaultIfEmpty(0)
            .Max();
        var over = bySize.FirstOrDefault(sample => mean(sample) > Budget);
        var under = over is null
            ? null
            : bySize.LastOrDefault(sample => sample.Crowd < over.Crowd && mean(sample) <= Budget);
        if (over is null || under is null)
            return mostThatFit / 100 * 100;
        var line = under.Crowd + (Budget - mean(under)) * (over.Crowd - under.Crowd) / (mean(over) - mean(under));
        return Math.Max((int)Math.Floor(line / 100) * 100, mostThatFit / 100 * 100);
    }
}
