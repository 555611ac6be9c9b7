using System.CommandLine;
using System.Diagnostics;
using Deadwall.Desktop;

namespace Deadwall.Tools.Crash;

/// <summary>The command "crash".</summary>
internal sealed class CrashTool : ITool
{
    /// <summary>Rounds played on one save. The first of them is aimed at the making of that save.</summary>
    private const int RoundsPerSave = 5;
    private const int SavesAtOnce = 3;
    private const int OpeningMilliseconds = 400;
    private const int PlayingMilliseconds = 200;
    private const string ChildOption = "--child";

    private enum Verdict
    {
        Sound,
        Lost,
        Corrupt,
    }

    public Command Describe()
    {
        var rounds = new Option<int>("--rounds")
        {
            Description = "How many games to kill.",
            HelpName = "N",
            DefaultValueFactory = _ => 10,
        };
        rounds.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                given.AddError("--rounds must be at least 1.");
        });
        var child = new Option<string?>(ChildOption) { Hidden = true };

        var command = new Command("crash", "Kill a saving game at random moments and audit what it left.")
        {
            rounds,
            child,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(child) is not { } folder)
                return Run(given.GetValue(rounds));
            Shopper.Play(folder);
            return 0;
        });
        return command;
    }

    private static int Run(int rounds)
    {
        var verdicts = Enumerable
            .Range(1, rounds)
            .Chunk(RoundsPerSave)
            .AsParallel()
            .WithDegreeOfParallelism(SavesAtOnce)
            .SelectMany(RunOnOneSave)
            .ToList();

        var (lost, corrupt) = (verdicts.Count(v => v == Verdict.Lost), verdicts.Count(v => v == Verdict.Corrupt));
        Console.WriteLine($"rounds={verdicts.Count} lost={lost} corrupt={corrupt}");
        return lost + corrupt == 0 ? 0 : CommandLines.Failure;
    }

    private static List<Verdict> RunOnOneSave(int[] rounds)
    {
        var folder = Directory.CreateTempSubdirectory("deadwall-crash-").FullName;
        var committed = 0;
        List<Verdict> verdicts = [];
        foreach (var round in rounds)
        {
            committed = Math.Max(committed, PlayAndKill(folder, whileOpening: round == rounds[0]));
            var (verdict, finding) = Audit(folder, committed);
            Console.WriteLine($"round {round}: killed after frame {committed}; {finding}");
            verdicts.Add(verdict);
        }

        if (verdicts.All(verdict => verdict == Verdict.Sound))
            Directory.Delete(folder, recursive: true);
        else
            Console.WriteLine($"That save is kept in {folder}");
        return verdicts;
    }

    /// <summary>Returns the last frame that the child reported as committed, or 0.</summary>
    private static int PlayAndKill(string folder, bool whileOpening)
    {
        using var child = StartChild(folder);
        var output = child.StandardOutput;
        output.ReadLine();
        var firstFrame = whileOpening ? null : output.ReadLine();
        var laterFrames = output.ReadToEndAsync();

        if (child.WaitForExit(Random.Shared.Next(whileOpening ? OpeningMilliseconds : PlayingMilliseconds)))
            throw new GameFailedException($"The game on {folder} stopped by itself with code {child.ExitCode}.", null);
        child.Kill();
        child.WaitForExit();

        var frames = $"0\n{firstFrame}\n{laterFrames.Result}";
        return frames
            .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Max(int.Parse);
    }

    private static Process StartChild(string folder)
    {
        var program = Environment.ProcessPath!;
        string[] assembly =
            Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(CrashTool).Assembly.Location] : [];
        return Process.Start(
            new ProcessStartInfo(program, [.. assembly, "crash", ChildOption, folder])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
    }

    /// <summary>Opens the folder as the next launch would.</summary>
    private static (Verdict, string) Audit(string folder, int committed)
    {
        var log = new RecordingLog();
        using var shopper = new Shopper(folder, log);
        var save = GameSave.Current;
        if (save.Notices.TryPeek(out var notice))
            return (Verdict.Corrupt, $"{notice.Term}: {notice.Detail}");
        if (save.Database.Scalar<string>("pragma integrity_check") is not "ok" and var damage)
            return (Verdict.Corrupt, damage);
        if (shopper.SavedFrame < committed || shopper.PreferencesFrame != shopper.SavedFrame)
            return (
                Verdict.Lost,
                $"the save is at {shopper.SavedFrame}, the preferences at {shopper.PreferencesFrame}"
            );
        if (shopper.MissingCoins is not 0 and var missing)
            return (Verdict.Lost, $"{missing} coins are unaccounted for");
        return log.TakeErrors() is [var error, ..] ? (Verdict.Corrupt, error.Message) : (Verdict.Sound, "sound");
    }
}
