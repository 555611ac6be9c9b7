/*
 * Brings the monkey to the Fight tab and then sends it along a list of widgets drawn by chance.
 * RunErrand starts with ReachFightTab, which goes one step at a time and inspects after each,
 * until IsOnFightTab holds or its patience ends. Not getting home is a fault, while an errand that
 * cannot go on is simply dropped.
 */
namespace Deadwall.Tools.Monkeys;

// Its few moments of purpose: finding the Fight tab, and going from there to where chance would seldom lead.
internal sealed partial class Monkey
{
    private const float StepPatience = 1.5f;
    private const int TriesBeforeGuessing = 6;

    /// <summary>Long enough to sit through the first battle and a guide.</summary>
    private static readonly TimeSpan WayHomePatience = TimeSpan.FromMinutes(4);

    /// <summary>
    /// The order is a ranking, as the first that can be tapped is taken. The tab must stay first,
    /// because IsOnFightTab asks for it by its index.
    /// </summary>
    private static readonly string[] WaysHome = ["tabbar/tab_fight", "battle_home", "claim_done", "skip", "close"];

    /// <summary>What to tap in turn, from the Fight tab. The campaign counts double.</summary>
    private static readonly string[][] Errands =
    [
        ["fight", "BtnPlay"],
        ["fight", "BtnPlay"],
        ["fight", "slot-1"],
        ["fight", "BtnPlay", "seasonal_widget"],
        ["tab_shop"],
        ["tab_weapon"],
        ["tab_heroes"],
        ["tab_upgrade"],
        ["tab_upgrade", "section_lineup", "lineup_allies"],
        ["tab_endless"],
        ["tab_endless", "endless_go", "BtnPlay"],
        ["hunt_button", "hunt_play"],
        ["tab_shop", "shop_jump_market", "market_buy"],
        ["tab_shop", "shop_jump_chests", "lootbox1/loot_free", "loot_open_free"],
        ["city_tax_button", "tax_claim"],
        ["free_stuff_button", "free_claim"],
        ["lucky_spin_button", "spin"],
    ];

    private bool IsOnFightTab =>
        !Sight.IsCovered && !Sight.IsGuided && game.CanTap("fight") && game.CanTap(WaysHome[0]);

    private void RunErrand()
    {
        ReachFightTab();
        foreach (var name in OneOf<string[]>(Errands))
        {
            // Waiting out the cover first leaves the whole of StepPatience for the widget itself.
            game.RunUntil(() => !Sight.IsCovered);
            if (!game.TryRunUntil(() => game.CanTap(name), StepPatience))
                return;
            Note($"go to {name}");
            game.Tap(name).RunFor(PopupSettling);
        }
    }

    /// <summary>By any means that a player has, short of quitting.</summary>
    private void ReachFightTab()
    {
        var deadline = game.Played + WayHomePatience;
        for (var tries = 0; !IsOnFightTab; tries++)
        {
            if (game.Played > deadline)
                throw new StuckException(game.Failure("The Fight tab cannot be reached.").Message);
            // A covered pass takes no step but still counts as a try. Passes 0 to 5 keep to the
            // known ways, and guessing starts with the seventh.
            if (!Sight.IsCovered)
                StepHomewards(guesses: tries >= TriesBeforeGuessing);
            game.RunFor(PopupSettling);
            inspector.Inspect();
        }
        if (game.World.Input.BackLocks != 0)
            throw new StuckException(game.Failure("The back key has been left locked.").Message);
        // An Escape on the way may have asked to quit; that request must not outlive the walk.
        game.World.QuitRequested = false;
    }

    private void StepHomewards(bool guesses)
    {
        // Half of the guessing passes still take a known way, and Escape is left for when none can
        // be tapped.
        if (guesses && Chance(0.5f))
            TapWidget();
        else if (Array.Find(WaysHome, game.CanTap) is { } way)
        {
            Note($"head home by {way}");
            game.Tap(way);
        }
        else
            Escape();
    }
}
