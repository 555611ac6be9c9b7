/*
 * Keeps one run's counts and its trail of recent actions, so that a fault can be printed with what
 * led up to it. Begin names the save and has to come before the notes made in it, and Report
 * prints the fault with the seed, that save and the trail.
 */
namespace Deadwall.Tools.Monkeys;

/// <summary>What one run did and where, and what it found.</summary>
internal sealed class Diary(int seed, bool prints)
{
    private const int Remembered = 20;

    private readonly Queue<string> latest = [];
    private string save = "";

    public int Seed => seed;
    public int Errors { get; private set; }
    public int Stuck { get; private set; }

    /// <summary>The starting saves that were played.</summary>
    public HashSet<string> Saves { get; } = [];

    /// <summary>How many actions were made on each screen.</summary>
    public Dictionary<string, int> Visits { get; } = [];

    public void Begin(string saveName)
    {
        save = saveName;
        Saves.Add(saveName);
        // Actions from the save before did not lead to this one's faults.
        latest.Clear();
        if (prints)
            Console.WriteLine($"From the save \"{save}\":");
    }

    public void Note(TimeSpan time, string screen, string action)
    {
        Visits[screen] = Visits.GetValueOrDefault(screen) + 1;
        var line = $@"  {time:mm\:ss\.ff}  {screen}: {action}";
        latest.Enqueue(line);
        if (latest.Count > Remembered)
            latest.Dequeue();
        if (prints)
            Console.WriteLine(line);
    }

    public void Report(Exception fault)
    {
        var isStuck = fault is StuckException;
        if (isStuck)
            Stuck++;
        else
            Errors++;

        // These two can wrap the real fault, whose trace is the one worth reading. Without an
        // inner exception the trace's line stays blank.
        var cause = fault is GameFailedException or StuckException ? fault.InnerException : fault;
        Console.WriteLine(
            $"""
            {(isStuck ? "STUCK" : "ERROR")} with seed {seed}, from the save "{save}": {fault.Message}
            {cause?.StackTrace}
            The last actions:
            {string.Join('\n', latest)}

            """
        );
    }
}
