/*
 * Turns the command line into a row of seeds, plays one monkey run for each and adds up what the
 * runs recorded. Each run writes only to its own diary, made before play starts; the totals are
 * read after the last run has ended. The exit code is zero only when no diary holds an error or a
 * stuck game.
 */
using System.CommandLine;
using Deadwall.Desktop;

namespace Deadwall.Tools.Monkeys;

/// <summary>The command "monkey".</summary>
internal sealed class MonkeyTool : ITool
{
    private const int RunsAtOnce = 3;

    private readonly Option<int> seed = new("--seed")
    {
        Description = "The same seed gives the same run.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int> minutes = Count("--minutes", "Minutes of play in each run.", 5);
    private readonly Option<int> runs = Count("--runs", "How many seeds to run, counting up from the first.", 1);
    private readonly Option<bool> trace = new("--trace") { Description = "Print every action." };
    private readonly Option<bool> everySave = new("--every-save")
    {
        Description = "Run as many seeds as it takes to play every starting save, in place of --runs.",
    };

    public Command Describe()
    {
        var command = new Command("monkey", "Play at random and without a window, and report whatever breaks.")
        {
            seed,
            minutes,
            runs,
            trace,
            everySave,
        };
        command.SetAction(Run);
        return command;
    }

    private static Option<int> Count(string name, string description, int usual)
    {
        var option = new Option<int>(name)
        {
            Description = description,
            HelpName = "N",
            DefaultValueFactory = _ => usual,
        };
        // Only a readable number below 1 is refused here; other text is left to the parser's own
        // check. A length of zero minutes would make the saves per run zero, which Run divides by.
        option.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                given.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    private int Run(ParseResult given)
    {
        var length = TimeSpan.FromMinutes(given.GetValue(minutes));
        // Divides rounding up, so that the last saves get a seed too. With 18 saves, 12 minutes
        // cover 3 saves a run, and (18 + 3 - 1) / 3 gives 6 seeds.
        var count = given.GetValue(everySave)
            ? (StartingSaves.All.Length + Monkey.SavesPerRun(length) - 1) / Monkey.SavesPerRun(length)
            : given.GetValue(runs);
        // The list keeps one set of diaries. Left lazy, each later query would make new, empty
        // ones.
        var diaries = Enumerable
            .Range(given.GetValue(seed), count)
            .Select(each => new Diary(each, given.GetValue(trace)))
            .ToList();
        Parallel.ForEach(diaries, new ParallelOptions { MaxDegreeOfParallelism = RunsAtOnce }, diary =>
            Monkey.Run(diary, length)
        );

        // Ordinal order keeps the report the same under every culture.
        var visits = diaries
            .SelectMany(diary => diary.Visits)
            .AggregateBy(visit => visit.Key, 0, (sum, visit) => sum + visit.Value)
            .OrderBy(visit => visit.Key, StringComparer.Ordinal)
            .ToList();
        Console.WriteLine($"Actions on each of {visits.Count} screens:");
        visits.ForEach(visit => Console.WriteLine($"{visit.Value, 7}  {visit.Key}"));

        var (errors, stuck) = (diaries.Sum(diary => diary.Errors), diaries.Sum(diary => diary.Stuck));
        var saves = diaries.SelectMany(diary => diary.Saves).Distinct().Count();
        Console.WriteLine(
            $"actions={visits.Sum(visit => visit.Value)} saves={saves}/{StartingSaves.All.Length} errors={errors} stuck={stuck}"
        );
        return errors + stuck == 0 ? 0 : CommandLines.Failure;
    }
}
