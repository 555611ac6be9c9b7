namespace Deadwall.Tools.Monkeys;

/// <summary>A player with no plan and no patience, at one save.</summary>
internal sealed partial class Monkey
{
    private const float LoadingPatience = 2;

    private static readonly TimeSpan TimePerSave = TimeSpan.FromMinutes(5);

    /// <summary>Everything it does, and how often in the menus and in a running battle.</summary>
    private static readonly (Action<Monkey> Act, float InMenus, float InBattle)[] Habits =
    [
        (static monkey => monkey.TapWidget(), 50, 25),
        (static monkey => monkey.DoubleClick(), 12, 5),
        (static monkey => monkey.TapAnywhere(), 4, 12),
        (static monkey => monkey.CatchPickup(), 0, 5),
        (static monkey => monkey.Hold(), 2, 5),
        (static monkey => monkey.Drag(), 5, 8),
        (static monkey => monkey.TurnWheel(), 4, 0.5f),
        (static monkey => monkey.Type(), 1, 0.2f),
        (static monkey => monkey.Escape(), 3, 0.7f),
        (static monkey => monkey.ClickWithEscape(), 2, 0.7f),
        (static monkey => monkey.Wait(), 2, 30),
        (static monkey => monkey.Stutter(), 0.5f, 1),
        (static monkey => monkey.ChangeFocus(), 0.6f, 0.6f),
        (static monkey => monkey.Minimise(), 0.6f, 0.6f),
        (static monkey => monkey.JumpClock(), 0.8f, 0.8f),
        (static monkey => monkey.Restart(), 0.5f, 0.25f),
        (static monkey => monkey.DismissPopup(), 7, 3),
        (static monkey => monkey.RunErrand(), 2, 0.2f),
    ];

    private readonly TestGame game;
    private readonly Random random;
    private readonly Curiosity curiosity;
    private readonly Diary diary;
    private readonly Inspector inspector;

    private Monkey(TestGame game, Random random, Curiosity curiosity, Diary diary)
    {
        (this.game, this.random, this.curiosity, this.diary) = (game, random, curiosity, diary);
        inspector = new Inspector(game);
    }

    /// <summary>
    /// Plays one save after another. A fault ends only the save on which it was found. Each seed begins where the one
    /// before it ends, so that runs with seeds in a row play every starting save before any twice.
    /// </summary>
    public static void Run(Diary diary, TimeSpan length)
    {
        var random = new Random(diary.Seed);
        var curiosity = new Curiosity(random);
        for (
            var turn = (uint)((diary.Seed - 1) * SavesPerRun(length));
            length > TimeSpan.Zero;
            turn++, length -= TimePerSave
        )
        {
            var (name, save) = StartingSaves.All[turn % StartingSaves.All.Length];
            diary.Begin(name);
            try
            {
                using var game = TestGame.Empty(save, random.Next());
                new Monkey(game, random, curiosity, diary).Play(length < TimePerSave ? length : TimePerSave);
            }
            catch (Exception fault)
            {
                diary.Report(fault);
            }
        }
    }

    /// <summary>How many starting saves a run of that length plays.</summary>
    public static int SavesPerRun(TimeSpan length) => (int)Math.Ceiling(length / TimePerSave);

    private void Play(TimeSpan length)
    {
        game.Launch();
        while (game.Played < length)
        {
            if (game.World.QuitRequested)
                Restart();
            else
                ChooseHabit()(this);
            Breathe();
        }
        ReachFightTab();
    }

    private Action<Monkey> ChooseHabit()
    {
        var fights = GamePlayController.IsPlaying;
        var roll = random.NextSingle() * Habits.Sum(habit => fights ? habit.InBattle : habit.InMenus);
        return Habits.FirstOrDefault(habit => (roll -= fights ? habit.InBattle : habit.InMenus) < 0, Habits[0]).Act;
    }

    /// <summary>Often too short for an animation to end, as that is where the faults are; longer while the game loads.</summary>
    private void Breathe()
    {
        game.RunFor(Chance(0.4f) ? Between(0, 0.15f) : Between(0.15f, 0.8f));
        if (Chance(0.4f))
            game.TryRunUntil(() => !Sight.IsCovered && game.SceneName != GameHost.FirstScene, LoadingPatience);
        inspector.Inspect();
    }

    private void Note(string action) => diary.Note(game.Played, game.ScreenName(), action);

    private bool Chance(float share) => random.NextSingle() < share;

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    private T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
}
