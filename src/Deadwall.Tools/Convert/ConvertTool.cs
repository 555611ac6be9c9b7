/*
 * Describes the "convert" command and runs it. Describe declares three arguments and an action
 * that passes their values to Convert, which leaves the work to Example's folder methods and
 * prints the files they return.
 */
using System.CommandLine;

namespace Deadwall.Tools.Convert;

/// <summary>The command "convert": level files between plain JSON and the game's packed text, a folder at a time.</summary>
internal sealed class ConvertTool : ITool
{
    public Command Describe()
    {
        // Restricting the values here lets Convert treat anything other than "pack" as "unpack".
        var direction = new Argument<string>("direction")
        {
            Description = "\"pack\" turns plain *.json files into packed *.txt files; \"unpack\" the other way.",
        }.AcceptOnlyFromAmong("pack", "unpack");
        var from = new Argument<string>("from") { Description = "The folder to read." };
        var to = new Argument<string>("to")
        {
            Description = "The folder to write, made if missing. Files are replaced.",
        };
        // The arguments are positional, so their order here is the order in which they are typed:
        // direction, source folder, target folder.
        var command = new Command("convert", "Pack plain level files into the game's packed files, or unpack them.")
        {
            direction,
            from,
            to,
        };
        command.SetAction(given =>
            Convert(given.GetRequiredValue(direction), given.GetRequiredValue(from), given.GetRequiredValue(to))
        );
        return command;
    }

    private static void Convert(string direction, string from, string to)
    {
        var written = direction == "pack" ? Example.PackFolder(from, to) : Example.UnpackFolder(from, to);
        foreach (var file in written)
            Console.WriteLine(file);
        // The label is built from the direction, so packing 12 files ends with "packed=12" and
        // unpacking them with "unpacked=12".
        Console.WriteLine($"{direction}ed={written.Count}");
    }
}
