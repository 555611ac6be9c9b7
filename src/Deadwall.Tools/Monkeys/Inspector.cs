/*
 * Checks the game's state after an action and throws at the first thing that is wrong, so later
 * checks are then skipped. Inspect draws the screen, tests the balances and the back key,
 * proofreads the texts, and finally watches the clock. Only the clock needs memory between calls,
 * so one inspector has to serve for as long as the standstill is measured.
 */
namespace Deadwall.Tools.Monkeys;

/// <summary>What must hold after every action, whatever it was. Errors in the log fail the game's own step.</summary>
internal sealed class Inspector(TestGame game)
{
    private static readonly TimeSpan LongestStandstill = TimeSpan.FromSeconds(8);

    private readonly DrawList picture = new();
    private TimeSpan lastSeenMoving;

    public void Inspect()
    {
        // Nothing here reads the picture; drawing is done for the exceptions that it may raise.
        game.World.Draw(picture);
        if (!Balances.Now.AreSound())
            throw game.Failure($"A balance is negative: {Balances.Now}.");
        if (Globals.Get<GameDataManager>() is { canDissmissPopup: false })
            throw game.Failure("The next press of the back key would be swallowed.");
        Proofread();
        CheckTimeRuns();
    }

    private void Proofread()
    {
        if (Terms.Missing.FirstOrDefault() is { } term)
            throw game.Failure($"The term \"{term}\" has no text.");
        foreach (var label in game.Labels())
        {
            if (RawText.IsRaw(label))
                throw game.Failure($"\"{label.Text}\" is shown raw at {label.Node}.");
            if (label.Overflows)
                throw game.Failure($"\"{label.Text}\" overflows its box at {label.Node}.");
            if (label.CutsWord)
                throw game.Failure($"\"{label.Text}\" is cut inside a word at {label.Node}.");
        }
    }

    /// <summary>Time may only stand still, or leave its pace at home, while something on screen says why.</summary>
    private void CheckTimeRuns()
    {
        // A battle may run at any positive speed, but elsewhere the scale must be exactly 1.
        var runs = GamePlayController.instance is { } battle
            ? Time.Scale > 0 && battle.gameStatus != GameStatus.Pause
            : Time.Scale == 1;
        // A sheet excuses a standstill anywhere, a guide or a popup only in battle. An excused
        // moment counts as moving, so the eight seconds start afresh: last seen moving at 60, the
        // clock passes at 68 and fails after it.
        if (runs || Sight.Sheet is not null || (Sight.IsInBattle && (Sight.IsGuided || game.TopPopup() is not null)))
            lastSeenMoving = game.Played;
        else if (game.Played - lastSeenMoving > LongestStandstill)
            throw new StuckException(game.Failure($"Time has been left at a scale of {Time.Scale}.").Message);
    }
}
