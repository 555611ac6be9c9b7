/*
 * Declares the options and passes their values to Launcher.Play by way of CommandLines.Run, whose
 * result is the exit code: 2 for arguments that do not parse, 1 for a failure it catches.
 */
using System.CommandLine;
using Deadwall.Desktop;
using Deadwall.Desktop.Windowing;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where the save and the log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Launcher.DefaultDataFolder,
};
var size = PixelSize.Option("The window's size. By default it fits the screen.");
var seed = new Option<int>("--seed")
{
    Description = "The random seed. By default each run has its own.",
    HelpName = "N",
};

var developer = new Option<bool>("--developer")
{
    Description =
        "Shows the developers' panels: hero and endless debug, the cheat panel, capture and the damage meter.",
};

var command = new RootCommand("Deadwall: four heroes hold a wall against the vovades.")
{
    dataFolder,
    size,
    seed,
    developer,
};
// GetResult is null when --seed is absent, whereas GetValue would give 0 both then and for --seed
// 0; so an explicit 0 stays a seed.
command.SetAction(given =>
    Launcher.Play(
        given.GetRequiredValue(dataFolder),
        given.GetValue(size),
        given.GetResult(seed) is null ? Random.Shared.Next() : given.GetValue(seed),
        given.GetValue(developer)
    )
);
return CommandLines.Run("deadwall", command, args, Display.Tell);
