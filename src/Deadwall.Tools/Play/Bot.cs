using static Deadwall.Tools.Play.Appraisal;

namespace Deadwall.Tools.Play;

/// <summary>
/// Plays a new game as an attentive player would who buys nothing, watches no videos and keeps to the campaign. It
/// reads what the screens show from the models behind them, but changes nothing except by tapping.
/// </summary>
internal sealed class Bot
{
    /// <summary>It gives up on a stage that this many replays have not been enough for.</summary>
    private const int Patience = 16;

    /// <summary>After this many defeats at one stage it spends gems in the battle.</summary>
    private const int DefeatsBeforeGems = 2;

    private readonly TestGame game;
    private readonly Finger finger;
    private readonly Fighter fighter;
    private readonly Quartermaster? quartermaster;
    private readonly Journal journal;

    private Bot(TestGame game, Habits habits, Journal journal)
    {
        (this.game, this.journal) = (game, journal);
        finger = new Finger(game);
        fighter = new Fighter(game, finger);
        quartermaster = habits is Habits.Idle ? null : new Quartermaster(game, finger, habits is Habits.SellsGems);
    }

    /// <summary>How a player spends.</summary>
    public enum Habits
    {
        /// <summary>Buys only what the guides ask for.</summary>
        Idle,

        /// <summary>Upgrades after every battle, and keeps gems for chests, research and battle skills.</summary>
        Upgrades,

        /// <summary>Upgrades, and first turns every gem into coins at the exchange.</summary>
        SellsGems,
    }

    public static Journal Play(int seed, Stage goal, Habits habits, Action<Journal.Entry> onWin)
    {
        var journal = new Journal(seed);
        try
        {
            using var game = TestGame.Start(Saves.New, seed);
            new Bot(game, habits, journal).PlayTo(goal, onWin);
        }
        catch (GameFailedException failure)
        {
            journal.Failure = failure;
        }
        return journal;
    }

    private void PlayTo(Stage goal, Action<Journal.Entry> onWin)
    {
        fighter.Fight();
        for (var stage = new Stage(1); stage.Index <= goal.Index; stage = new Stage(stage.Index + 1))
        {
            if (Conquer(stage) is not { } entry)
                break;
            journal.Entries.Add(entry);
            onWin(entry);
        }
        journal.GuideStep = PlayerManager.GetInstance().playerdata.Tutorial;
    }

    private Journal.Entry? Conquer(Stage stage)
    {
        var defeats = 0;
        for (var replays = 0; replays <= Patience; replays++)
        {
            journal.WorstReplays = Math.Max(journal.WorstReplays, replays);
            Prepare();
            var (power, squad, capped) = (
                SquadPower,
                DescribeSquad(),
                OnTheWall.MaxBy(hero => hero.level)!.IsAtLevelCap
            );
            var outcome = Fight("fight", paysGems: defeats >= DefeatsBeforeGems);
            journal.Saw(stage, outcome);
            if (outcome.Won)
                return new(stage, Time.RealNow, power, stage.Stars, defeats, replays, outcome, squad, capped);

            defeats++;
            if (Practice(stage) is not { } earlier)
                continue;
            Prepare();
            journal.Saw(earlier, Fight($"stage-{earlier.Index}", paysGems: false));
            replays++;
        }
        return null;
    }

    /// <summary>An earlier stage on the same map: one with stars left to win, or else the last.</summary>
    private static Stage? Practice(Stage wall)
    {
        const int lookBack = 12;
        const int respectfulDistance = 3;
        var last = wall.Index - 1;
        if (last == 0)
            return null;
        var first = Math.Max(last - lookBack, (last - 1) / CityMapModel.Stages * CityMapModel.Stages + 1);
        var unfinished = Enumerable
            .Range(first, last - first + 1)
            .Where(index => index <= last - respectfulDistance && new Stage(index).Stars < 3);
        return new Stage(unfinished.DefaultIfEmpty(last).First());
    }

    private void Prepare()
    {
        quartermaster?.Shop();
        if (quartermaster is not null)
            ChooseSquad();
        quartermaster?.Outfit();
    }

    private void ChooseSquad()
    {
        var best = BestSquad(SquadUI.OpenPlaces);
        if (best.TrueForAll(OnTheWall.Contains))
            return;

        finger.OpenTab("fight").Tap("fight").FollowGuide();
        finger.Tap("squad_change");
        game.RunUntil(() => game.Shows("remove"));
        for (var slot = 0; slot < Squad.Size; slot++)
        {
            if (Squad.HeroIn(slot) is { } hero && !best.Contains(hero))
                finger.Tap($"slot-{slot + 1}");
        }
        foreach (var hero in best.Except(OnTheWall).ToList())
            finger.Tap($"pick-{Heroes.IndexOf(hero) + 1}");
        finger.Tap("squad_done").Tap("level-start/close");
    }

    private Fighter.Outcome Fight(string button, bool paysGems)
    {
        finger.OpenTab("fight").Tap(button).FollowGuide();
        finger.Tap("BtnPlay");
        var outcome = fighter.Fight(upgrades: quartermaster is not null, paysGems);
        journal.Losses += outcome.Won ? 0 : 1;
        journal.Seconds = Time.RealNow;
        return outcome;
    }

    /// <summary>"3:42*2/w8:30*1" is hero 3 at level 42 with two stars, with weapon 8 at level 30 with one.</summary>
    private static string DescribeSquad() =>
        string.Join(
            ' ',
            OnTheWall.Select(hero => $"{hero.charID}:{hero.level}*{hero.evolutionLevel}/{Describe(WeaponOf(hero))}")
        );

    private static string Describe(ItemModel? weapon) =>
        weapon is null ? "unarmed" : $"w{weapon.itemID}:{weapon.level}*{weapon.evolutionLevel}";
}
