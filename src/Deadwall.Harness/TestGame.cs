using System.Runtime.CompilerServices;

namespace Deadwall.Harness;

/// <summary>
/// The real game with no window, in a temporary data folder and under a fake clock. Any error that it logs, and so any
/// exception that escapes a callback, fails the step in which it happened.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private const float DefaultPatience = 120;

    private readonly WorldOptions options;
    private readonly SaveDurability durability;
    private readonly bool ownsFolder;
    private GameHost host;
    private bool expectsErrors;

    private readonly bool developer;

    private TestGame(
        Action? save,
        int seed,
        ContentLibrary? content,
        SaveDurability durability,
        bool developer,
        string? folder = null
    )
    {
        this.durability = durability;
        this.developer = developer;
        ownsFolder = folder is null;
        DataFolder = folder ?? Directory.CreateTempSubdirectory("deadwall-").FullName;
        options = new WorldOptions
        {
            Content = content ?? ShippedContent,
            Clock = Clock,
            Seed = seed,
            Logger = Log,
        };
        host = new GameHost(DataFolder, options, durability, developer);
        Speak();
        if (save is not null)
        {
            save();
            Reopen();
        }
    }

    /// <summary>
    /// The language, by its folder of terms, that every game this thread starts speaks as if the player had chosen it;
    /// English when null. A language that is not yet offered is spoken all the same, its gaps in English.
    /// </summary>
    [field: ThreadStatic]
    public static string? Language { get; set; }

    /// <summary>Read once and shared by every game of the process.</summary>
    public static ContentLibrary ShippedContent { get; } = new(ContentLibrary.Locate());

    /// <summary>Raised after each frame, for a test that looks at every frame.</summary>
    public event Action? Stepped;

    public string DataFolder { get; }
    public FakeClock Clock { get; } = new();
    public RecordingLog Log { get; } = new();
    public World World => host.World;
    public string SceneName => World.Scenes.Name;

    /// <summary>The length of all the frames that have run, through every restart and whatever the clock was set to.</summary>
    public TimeSpan Played { get; private set; }

    /// <summary>Starts the game and waits until it has left the opening screen.</summary>
    public static TestGame Start(Action? save = null, int seed = 1, bool developer = false) =>
        Empty(save, seed, developer: developer).Launch().LeaveOpening();

    /// <summary>A game with no scene, for trying one thing alone; <see cref="Launch"/> brings the opening screen.</summary>
    public static TestGame Empty(
        Action? save = null,
        int seed = 1,
        ContentLibrary? content = null,
        SaveDurability durability = SaveDurability.Fast,
        bool developer = false
    ) => new(save, seed, content, durability, developer);

    /// <summary>
    /// A game with no scene on a data folder that outlives it, as a player's does; the staged save only runs if the
    /// folder has none yet.
    /// </summary>
    public static TestGame In(string folder, Action? save = null, int seed = 1) =>
        new(
            File.Exists(Path.Combine(folder, PlayerManager.DB_NAME)) ? null : save,
            seed,
            null,
            SaveDurability.Durable,
            developer: false,
            folder
        );

    public TestGame Launch()
    {
        host.Launch();
        return Step();
    }

    /// <summary>Quits, lets some time pass and starts again on the same folder, as far as <see cref="Start"/> goes.</summary>
    public TestGame Restart(TimeSpan after = default) => Reopen(after).Launch().LeaveOpening();

    /// <summary>Like <see cref="Restart"/>, but the new game has no scene.</summary>
    public TestGame Reopen(TimeSpan after = default)
    {
        host.Dispose();
        FailOnErrors();
        Clock.Now += after;
        host = new GameHost(DataFolder, options, durability, developer);
        Speak();
        return this;
    }

    public TestGame Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Now += TimeSpan.FromSeconds(seconds);
            Played += TimeSpan.FromSeconds(seconds);
            World.Step(seconds);
            FailOnErrors();
            Stepped?.Invoke();
        }
        return this;
    }

    /// <summary>Runs for a stretch of real time, whatever the game's time scale.</summary>
    public TestGame RunFor(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public TestGame RunUntil(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    ) => TryRunUntil(condition, seconds) ? this : throw Failure($"Waited {seconds} s in vain for {description}.");

    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        World.Bind();
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Moves the device's clock, forward or back, and runs one frame.</summary>
    public TestGame JumpClock(TimeSpan by)
    {
        Clock.Now += by;
        return Step();
    }

    /// <summary>Minimises the window for a while: the clock moves and the game does not.</summary>
    public TestGame GoAway(TimeSpan duration)
    {
        World.SetFocus(false);
        World.SetPaused(true);
        Clock.Now += duration;
        World.SetPaused(false);
        World.SetFocus(true);
        return Step();
    }

    /// <summary>Runs something that is meant to log errors, and returns their messages.</summary>
    public string[] ErrorsOf(Action action)
    {
        FailOnErrors();
        expectsErrors = true;
        try
        {
            action();
            return [.. Log.TakeErrors().Select(error => error.Message)];
        }
        finally
        {
            expectsErrors = false;
        }
    }

    public void Dispose()
    {
        host.Dispose();
        if (ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
        FailOnErrors();
    }

    /// <summary>Waits until the opening screen has loaded the game and moved on.</summary>
    public TestGame LeaveOpening()
    {
        RunUntil(() =>
                SingletonClass<SplashController>.Instance is not { IsLoading: true }
                && !MainController.Instance.IsCovered
            )
            .Step();
        // The opening falls back to English for a language that is not yet offered.
        if (Language is { } language && Terms.Language != language)
            Terms.Language = language;
        return this;
    }

    private void Speak()
    {
        if (Language is not { } language)
            return;
        var listed = LanguageModel.All.FirstOrDefault(listed => listed.Table == language)
            ?? throw new ArgumentException($"{language} is not in the list of languages");
        Prefs.SetString(PlayerPreferDefined.LANGUAGE, listed.value);
        Terms.Language = language;
    }

    private void FailOnErrors()
    {
        if (!expectsErrors && Log.TakeErrors() is [var first, ..] errors)
            throw new GameFailedException(Summary(errors), first.Cause);

        string Summary(LogEntry[] all) =>
            $"The game logged an error in scene \"{SceneName}\": {string.Join(" | ", all.Select(e => e.Message).Distinct())}";
    }
}
