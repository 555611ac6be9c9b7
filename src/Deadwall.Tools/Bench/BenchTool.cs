using System.CommandLine;
using Deadwall.Desktop.Windowing;

namespace Deadwall.Tools.Bench;

/// <summary>The command "bench". It reports; no time makes it fail.</summary>
internal sealed class BenchTool : ITool
{
    private const int Crowd = 300;
    private static readonly PixelSize UsualWindow = new(540, 960);

    public Command Describe()
    {
        var brief = new Option<bool>("--brief") { Description = "Only see that it works; the figures mean little." };
        var headless = new Option<bool>("--no-window") { Description = "Leave out the figures that need a display." };
        var size = PixelSize.Option("The window's size. By default 540x960.");
        var command = new Command("bench", "Measure a crowded battle, with and without the window.")
        {
            brief,
            headless,
            size,
        };
        command.SetAction(given =>
            Run(given.GetValue(brief), given.GetValue(headless) ? null : given.GetValue(size) ?? UsualWindow)
        );
        return command;
    }

    private static void Run(bool brief, PixelSize? size)
    {
        var (warmUp, frames, windowFrames) = brief ? (30, 60, 20) : (1800, 3600, 300);

        // The window goes first, so that its code is as cold and its memory as clean as a player's.
        var window = size is { } pixels ? WindowRun.Measure(pixels, Crowd, windowFrames, brief) : null;
        var usual = Report(CrowdRun.Measure(Crowd, warmUp, frames));
        Report(CrowdRun.Measure(Crowd / 10, warmUp, frames));
        var huge = Report(CrowdRun.Measure(Crowd * 10, warmUp / 3, frames / 6));

        Console.WriteLine(
            $"step_ms={usual.Frames.Percentile(99):0.00} growth={huge.Frames.Mean / usual.Frames.Mean:0.0} "
                + $"bytes_per_frame={usual.BytesPerFrame} full_collections={usual.FullCollections}"
                + (
                    window is null
                        ? ""
                        : $" draw_calls={window.DrawCalls} over_floor={window.OverFloor:0.00} rss_mb={window.ResidentMegabytes}"
                )
        );
    }

    private static CrowdRun Report(CrowdRun run)
    {
        Console.WriteLine(run);
        return run;
    }
}
