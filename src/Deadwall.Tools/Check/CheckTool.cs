/*
 * Defines the command "check", which runs all discovered content checks and prints what they
 * found. The checks share one report and its content library, but each runs inside its own empty
 * game. Faults reach the report directly, as a thrown ContentException, or from that game's log
 * once the check has ended.
 */
using System.CommandLine;
using Deadwall.Desktop;

namespace Deadwall.Tools.Check;

/// <summary>The command "check".</summary>
internal sealed class CheckTool : ITool
{
    public Command Describe()
    {
        var command = new Command("check", "Load all content through the real loaders and list every fault.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var report = new ContentReport(new ContentLibrary(ContentLibrary.Locate()) { Strict = true });
        var checks = Discover.All<IContentCheck>().ToList();
        foreach (var check in checks)
            Run(check, report);

        foreach (var note in report.Notes)
            Console.WriteLine($"note: {note}");
        foreach (var fault in report.Faults)
            Console.WriteLine(fault);
        Console.WriteLine($"check: {checks.Count} checks, {report.Faults.Count} faults");
        // Notes do not affect the exit code; a single fault does.
        return report.Faults.Count == 0 ? 0 : CommandLines.Failure;
    }

    private static void Run(IContentCheck check, ContentReport report)
    {
        using var game = TestGame.Empty(content: report.Content);
        // Try turns a ContentException into a fault. That ends this check early, but the remaining
        // ones still run.
        game.World.Guard(() => report.Try(() => check.Run(report)));
        foreach (var error in game.Log.TakeErrors())
        {
            // Keeps only the innermost stack frame, so that the fault stays short.
            var place = error.Cause?.StackTrace?.Split('\n')[0].Trim();
            // A logged ContentException already names its file and key. Any other error is filed
            // under the check's class name.
            report.Add(error.Cause as ContentException ?? new(check.GetType().Name, null, $"{error.Message} {place}"));
        }
    }
}
