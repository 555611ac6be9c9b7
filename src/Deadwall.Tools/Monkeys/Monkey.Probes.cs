namespace Deadwall.Tools.Monkeys;

// Actions whose outcome is known, and is checked.
internal sealed partial class Monkey
{
    private const float PopupSettling = 0.6f;

    /// <summary>These hold a prize, and Escape only pauses the battle behind them.</summary>
    private static readonly string[] MustBeAnswered = [nameof(AirdropClaimControl), nameof(PopupLuckyLootBoxControl)];

    /// <summary>Level-ups are bought in a row on purpose, and each is paid for.</summary>
    private static bool SellsLevels(PointerHandler? button) =>
        button is PriceButton { Repeats: true } or { Node.Name: "upgrade_castle" };

    private void DoubleClick()
    {
        var (name, point) = Aim<Button>();
        var gap = Between(0.03f, 0.25f);
        Note($"double click {name}, {gap:0.00} s apart");

        // A reveal credits its rewards one by one, whether or not anything is clicked.
        var mayRepeat = SellsLevels(game.World.Router.HandlerAt(point)) || Scene.Find<ClaimReveal>() is not null;
        var firstTraded = Trades(point);
        game.RunFor(gap);
        if (Trades(point) && firstTraded && !mayRepeat)
            throw game.Failure($"A double click on \"{name}\" bought or claimed twice.");
    }

    /// <summary>Whether a tap changes a balance. A battle pays by itself, so there only spending tells.</summary>
    private bool Trades(Vector2 point)
    {
        var before = Balances.Now;
        game.Tap(point);
        return Sight.IsInBattle ? Balances.Now.AnyBelow(before) : Balances.Now != before;
    }

    private void DismissPopup()
    {
        if (game.TopPopup() is not { } popup || MustBeAnswered.Contains(popup.BodyName()))
            return;
        game.RunFor(PopupSettling);
        var mustWait =
            Sight.IsCovered
            || Sight.IsGuided
            || game.IsGuided
            || GamePopupInGameController.instance is { OwesRewards: true }
            || GamePlayController.instance is { _isSlowMotion: true };
        if (mustWait || game.TopPopup() != popup)
            return;

        // The home screen's own popup has the first claim on Escape, even when it lies under another.
        if (GamePopupController.instance?.curPopup is { } own && !popup.Node.IsWithin(own))
            Escape();
        else
            Dismiss(popup);
    }

    private void Dismiss(PopupController popup)
    {
        var name = popup.BodyName();
        var beneath = game.OpenPopups().FindAll(other => !other.Node.IsWithin(popup.Node));
        var wasPlaying = GamePlayController.IsPlaying;
        var close = popup.Node.Find("close") is { IsShown: true } button && Chance(0.5f) ? game.AimAt(button) : null;
        var means = close is null ? "Escape" : "its button";
        Note($"dismiss with {means}");
        if (close is { } point)
            game.Tap(point);
        else
            game.Back();

        if (Sight.IsCovered)
            return;
        if (popup.Exists() && popup.IsOpen)
            throw game.Failure($"{name} stays open after {means}.");
        if (beneath.Except(game.OpenPopups()).FirstOrDefault() is { } lost)
            throw game.Failure($"Closing {name} with {means} also closed {lost.BodyName()}.");
        if (wasPlaying && game.CanTap("battle_continue"))
            throw game.Failure($"Closing {name} with {means} also paused the battle.");
    }

    private void Restart()
    {
        var away = Chance(0.5f) ? TimeSpan.Zero : AnySpan() * OneOf(1, 1, -1);
        Note($"restart after {away}");
        var (before, startsOver) = (Balances.Now, PlayerManager.GetInstance().playerdata.Tutorial == 0);
        // A battle, a reveal and a wheel that still turns all pay what they owe as the game quits.
        var mayBeOwed =
            Sight.IsInBattle
            || Scene.Find<ClaimReveal>() is not null
            || Scene.Find<LuckySpinWheel>() is { isWheel: true };
        game.Reopen(away);
        if (!startsOver && (mayBeOwed ? Balances.Now.AnyBelow(before) : Balances.Now != before))
            throw game.Failure($"The save differs from the game that was quit: {before} became {Balances.Now}.");
        game.Launch();
    }
}
