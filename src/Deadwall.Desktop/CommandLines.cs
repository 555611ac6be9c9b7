using System.CommandLine;
using System.CommandLine.Invocation;
using Deadwall.Game.Persistence;

namespace Deadwall.Desktop;

/// <summary>How the game and its tools end on bad input: one line that names the cause, and no stack trace.</summary>
public static class CommandLines
{
    public const int Failure = 1;
    public const int BadUsage = 2;

    /// <param name="tell">Also told the line of a failure, as a player who has no console sees it.</param>
    public static int Run(string program, RootCommand command, string[] arguments, Action<string>? tell = null)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Action is ParseErrorAction)
            return Refuse($"{parsed.Errors[0].Message} See --help.", BadUsage);

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error)
            when (error
                    is StartupException
                        or ContentException
                        or SaveException
                        or DllNotFoundException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            tell?.Invoke(error.Message.ReplaceLineEndings(" "));
            return Refuse(error.Message, Failure);
        }

        int Refuse(string cause, int exitCode)
        {
            Console.Error.WriteLine($"{program}: {cause.ReplaceLineEndings(" ")}");
            return exitCode;
        }
    }
}
