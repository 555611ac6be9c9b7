/*
 * Turns a command line into PNG files: Describe declares the arguments and gives Run to the
 * command, Choose picks the shots, and an Album takes them with one shared Studio. A shot holds a
 * function that starts its own game, so nothing runs until the album takes it. That is why Run can
 * set the static TestGame.Language after choosing.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Deadwall.Desktop;
using Deadwall.Desktop.Windowing;

namespace Deadwall.Tools.Shots;

/// <summary>The command "shots".</summary>
internal sealed class ShotsTool : ITool
{
    private static readonly PixelSize DefaultSize = new(540, 960);

    private readonly Argument<string?> folder = new("DIR")
    {
        Description = "Where the PNG files go.",
        Arity = ArgumentArity.ZeroOrOne,
    };
    private readonly Argument<string[]> names = new("NAME")
    {
        Description = "Which shots; * matches anything. By default, all.",
    };
    private readonly Option<bool> list = new("--list") { Description = "Only name the shots." };
    private readonly Option<bool> sheets = new("--sheet") { Description = "Also gather the shots on contact sheets." };
    private readonly Option<string?> language = new("--language")
    {
        Description = "Only the screens, in a language given by its folder of terms (Thai, Portuguese…).",
    };
    private readonly Option<PixelSize?> size = PixelSize.Option("The size of a screen; 540x960 by default.");

    public Command Describe()
    {
        // The folder stands before the names, so in "shots out zone-* widgets" the first word is
        // the folder and the others are patterns.
        var command = new Command(
            "shots",
            "Render screens, figures (rig:KEY) and sheets of art (art:SHEET) to PNG files."
        )
        {
            folder,
            names,
            list,
            sheets,
            language,
            size,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        var shots = Choose(given.GetValue(names) ?? []);
        // Sheets of art have no words, so they look the same in every language.
        if (given.GetValue(language) is not null)
            shots.RemoveAll(shot => !shot.IsScreen);
        // Listing comes after both filters, so it names what a run with the same arguments would
        // take.
        if (given.GetValue(list))
        {
            shots.ForEach(shot => Console.WriteLine(shot.Name));
            Console.WriteLine($"shots: {shots.Count} listed");
            return 0;
        }

        // The parser lets the folder be absent because --list can do without it; from here on it
        // is required.
        var target = given.GetValue(folder)
            ?? throw new StartupException("shots needs a folder to write to, or --list");
        TestGame.Language = given.GetValue(language);
        // Without --language this is null and the check is skipped. An unknown language ends the
        // run before a studio is made.
        if (TestGame.Language is { } speaking && TermLibrary.Of(TestGame.ShippedContent).Find(speaking) is null)
            throw new StartupException($"there are no texts in {speaking}: no folder content/strings/{speaking}");
        using var studio = new Studio(given.GetValue(size) ?? DefaultSize);
        var album = new Album(target, studio);
        // Counting does the work: Count visits the whole list, so a shot that returns false is
        // tallied and the next is still taken.
        var failed = shots.Count(shot => !album.Take(shot));
        if (given.GetValue(sheets))
            album.WriteContactSheets();

        Console.WriteLine($"shots: {shots.Count - failed} good, {failed} with problems, in {target}");
        return failed == 0 ? 0 : CommandLines.Failure;
    }

    private static List<Shot> Choose(string[] patterns)
    {
        var all = Discover.All<IShotList>().SelectMany(feature => feature.Shots).ToList();
        // If no name occurs twice, FirstOrDefault gives an empty pair whose Key is null, and the
        // pattern does not match.
        if (all.CountBy(shot => shot.Name).FirstOrDefault(name => name.Value > 1).Key is { } repeated)
            throw new StartupException($"two shots are called '{repeated}'");
        // Each pattern must match some shot, so one mistyped name stops the command even when the
        // others are right.
        if (patterns.FirstOrDefault(pattern => !all.Any(shot => Matches(pattern, shot))) is { } unknown)
            throw new StartupException($"no shot is called '{unknown}'; --list names them");

        // The order is that of discovery, not of the patterns, and a shot that two patterns match
        // is taken once.
        return all.FindAll(shot => patterns.Length == 0 || patterns.Any(pattern => Matches(pattern, shot)));
    }

    /// <summary>
    /// Case is ignored and ? stands for one character, so "ZONE-*" matches "zone-chest-claimed".
    /// </summary>
    private static bool Matches(string pattern, Shot shot) =>
        FileSystemName.MatchesSimpleExpression(pattern, shot.Name);
}
