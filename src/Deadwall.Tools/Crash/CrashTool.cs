using System.CommandLine;
using System.Diagnostics;
using Deadwall.Desktop;

namespace Deadwall.Tools.Crash;

/// <summary>The command "crash".</summary>
internal sealed class CrashTool : ITool
{
    /// <summary>Rounds played on one save. The first of them is aimed at the opening of that save.</summary>
    private const int RoundsPerSave = 5;
    private const int SavesAtOnce = 3;
    private const int OpeningMilliseconds = 400;
    private const int PlayingMilliseconds = 600;

    /// <summary>How long a player who was told to die when it pays may take to pay.</summary>
    private const int PayingMilliseconds = 30_000;
    private const string ChildOption = "--child";
    private const string DieOption = "--die";

    private enum Verdict
    {
        Sound,
        Lost,
        Torn,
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
        var die = new Option<int?>(DieOption) { Hidden = true };

        var command = new Command(
            "crash",
            "Kill a game that buys through its screens, at random moments and as it pays, and audit what it left."
        )
        {
            rounds,
            child,
            die,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(child) is not { } folder)
                return Run(given.GetValue(rounds));
            Shopper.Play(folder, given.GetValue(die));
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

        var (lost, torn, corrupt) = (
            verdicts.Count(v => v == Verdict.Lost),
            verdicts.Count(v => v == Verdict.Torn),
            verdicts.Count(v => v == Verdict.Corrupt)
        );
        Console.WriteLine($"rounds={verdicts.Count} lost={lost} torn={torn} corrupt={corrupt}");
        return lost + torn + corrupt == 0 ? 0 : CommandLines.Failure;
    }

    private static List<Verdict> RunOnOneSave(int[] rounds)
    {
        var folder = Directory.CreateTempSubdirectory("deadwall-crash-").FullName;
        using (TestGame.In(folder, Shopper.StartingSave)) { }

        var last = new Frame(0, null);
        List<Verdict> verdicts = [];
        foreach (var round in rounds)
        {
            // Every other round dies as a frame that pays ends, before it is committed, where a price that was stored
            // apart from its goods shows. Those rounds take the errands in turn, so that each way to pay gets some.
            int? dyingFrom = round % 2 == 0 ? round / 2 % Shopper.ErrandCount : null;
            var (frame, died) = PlayAndKill(folder, round == rounds[0], dyingFrom);
            if (frame.Number > 0)
                last = frame;
            var (verdict, finding) = Audit(folder, last, died);
            var how = died ? $"died paying on errand {dyingFrom}" : "killed";
            Console.WriteLine($"round {round}: {how} after frame {last.Number}; {finding}");
            verdicts.Add(verdict);
        }

        if (verdicts.All(verdict => verdict == Verdict.Sound))
            Directory.Delete(folder, recursive: true);
        else
            Console.WriteLine($"That save is kept in {folder}");
        return verdicts;
    }

    /// <summary>A finished frame as the player printed it. A frame of number 0 has not been seen.</summary>
    private sealed record Frame(int Number, string? Ledger)
    {
        /// <summary>The frame of a whole line; a line that the kill cut short is none.</summary>
        public static Frame? Read(string line) =>
            line.EndsWith(Shopper.EndOfFrame, StringComparison.Ordinal)
            && line[..^Shopper.EndOfFrame.Length].Split(' ', 2) is [var number, var ledger]
            && int.TryParse(number, out var frame)
                ? new Frame(frame, ledger)
                : null;
    }

    /// <summary>Returns the last frame that the player printed, and whether it died by its own hand.</summary>
    private static (Frame Last, bool Died) PlayAndKill(string folder, bool whileOpening, int? dyingFrom)
    {
        using var child = StartChild(folder, dyingFrom);
        var output = child.StandardOutput;
        output.ReadLine();
        var lines = new List<string>();
        if (!whileOpening && output.ReadLine() is { } first)
            lines.Add(first);
        var later = Task.Run(() =>
        {
            for (var line = output.ReadLine(); line is not null; line = output.ReadLine())
                lines.Add(line);
        });

        var wait = dyingFrom is not null
            ? PayingMilliseconds
            : Random.Shared.Next(whileOpening ? OpeningMilliseconds : PlayingMilliseconds);
        var exited = child.WaitForExit(wait);
        if (!exited)
        {
            child.Kill();
            child.WaitForExit();
        }
        later.Wait();

        var died = lines.LastOrDefault() == Shopper.Dying;
        if (exited && !died)
            throw new GameFailedException($"The game on {folder} stopped by itself with code {child.ExitCode}.", null);
        if (dyingFrom is not null && !died)
            throw new GameFailedException($"The game on {folder} paid nothing in time.", null);
        var last = lines.Select(Frame.Read).LastOrDefault(frame => frame is not null) ?? new Frame(0, null);
        return (last, died);
    }

    private static Process StartChild(string folder, int? dyingFrom)
    {
        var program = Environment.ProcessPath!;
        string[] assembly =
            Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(CrashTool).Assembly.Location] : [];
        string[] dying = dyingFrom is { } errand ? [DieOption, $"{errand}"] : [];
        return Process.Start(
            new ProcessStartInfo(program, [.. assembly, "crash", ChildOption, folder, .. dying])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
    }

    /// <summary>Opens the folder as the next launch would, and holds it against the last frame that was finished.</summary>
    private static (Verdict, string) Audit(string folder, Frame last, bool died)
    {
        using var game = TestGame.In(folder);
        var save = GameSave.Current;
        if (save.Notices.TryPeek(out var notice))
            return (Verdict.Corrupt, $"{notice.Term}: {notice.Detail}");
        if (save.Database.Scalar<string>("pragma integrity_check") is not "ok" and var damage)
            return (Verdict.Corrupt, damage);

        var (saved, preferences) = (GameProperties.GetInt(Shopper.FrameKey), Prefs.GetInt(Shopper.FrameKey));
        if (saved < last.Number || preferences != saved)
            return (Verdict.Lost, $"the save is at frame {saved}, the preferences at {preferences}");

        // A game killed at random may have committed one more frame than it could print; one that died before its
        // frame's commit cannot have.
        var ledger = Ledger.Now();
        if (died && saved > last.Number)
            return (Verdict.Torn, $"frame {saved} was begun and partly stored: {ledger}");
        if (saved == last.Number && last.Ledger is { } printed && ledger != printed)
            return (Verdict.Torn, $"the save reads\n  {ledger}\nwhere frame {saved} ended with\n  {printed}");
        return game.Log.TakeErrors() is [var error, ..] ? (Verdict.Corrupt, error.Message) : (Verdict.Sound, "sound");
    }
}
