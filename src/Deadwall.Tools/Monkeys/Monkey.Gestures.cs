/*
 * Holds the monkey's gestures, which play random input through the TestGame. A gesture is noted
 * before it is carried out, so that a fault it causes comes after it in the notes. The aiming
 * helpers ask curiosity for a widget in reach and fall back on any point, so a gesture can also
 * land where nothing listens.
 */
namespace Deadwall.Tools.Monkeys;

// What it does with the mouse, the keys, the window and the clock.
internal sealed partial class Monkey
{
    /// <summary>
    /// Awkward things to type: text too wide for a box, markup and quotes, a lone space, backspaces
    /// with perhaps nothing to delete, and a letter beyond ASCII with a line break.
    /// </summary>
    private static readonly string[] Words = ["Ada", "WWWWWWWWWWWWWWWWWWWWWWWW", "<b>'\";--", " ", "\b\b\b\b", "é字\n"];

    private Vector2 AnyPoint() =>
        Camera.View.Center + Camera.View.Size * new Vector2(Between(-0.5f, 0.5f), Between(-0.5f, 0.5f));

    /// <summary>A widget within reach or, when there is none, any point.</summary>
    private (string Name, Vector2 Point) Aim<T>()
        where T : PointerHandler =>
        curiosity.Choose<T>(game) is var (widget, point) ? (widget.Name, point) : ("nothing", AnyPoint());

    /// <summary>
    /// Runs as the argument of a gesture, and so makes its note before the gesture starts.
    /// </summary>
    private Vector2 Aim<T>(string action)
        where T : PointerHandler
    {
        var (name, point) = Aim<T>();
        Note($"{action} {name}");
        return point;
    }

    private void TapWidget() => game.Tap(Chance(0.8f) ? Aim<Button>("tap") : Aim<PointerHandler>("tap"));

    private void TapAnywhere()
    {
        var point = AnyPoint();
        // The handler is looked up before the tap, which may take it off the screen.
        Note($"tap at {point:0.0} on {game.World.Router.HandlerAt(point)?.Node.Name ?? "nothing"}");
        game.Tap(point);
    }

    private void CatchPickup()
    {
        if (Scene.Find<Pickup>() is not { } pickup)
            return;
        Note($"catch {pickup.GetType().Name}");
        game.Tap(pickup.Position);
    }

    private void Hold()
    {
        var point = Aim<PointerHandler>("press");
        game.Press(point).RunFor(Between(0.1f, 1.5f));
        if (Chance(0.2f))
            Escape();
        // Let go at the same point even if Escape has meanwhile closed what was pressed.
        game.Release(point);
    }

    private void Drag() =>
        game.Drag(
            Chance(0.7f) ? Aim<PointerHandler>("drag") : Aim<ScrollView>("drag"),
            AnyPoint(),
            Between(0.05f, 0.6f)
        );

    private void TurnWheel()
    {
        // The event only waits in the queue until the step below plays a frame.
        game.World.Input.Enqueue(new InputEvent(InputKind.Wheel, Aim<ScrollView>("wheel over"), Between(-8, 5)));
        game.Step();
    }

    private void Type()
    {
        game.Tap(Aim<TextInput>("type in"));
        game.Type(OneOf(Words));
    }

    private void Escape()
    {
        Note("Escape");
        game.Back();
    }

    /// <summary>Both in one frame, or one right after the other.</summary>
    private void ClickWithEscape()
    {
        var point = Aim<Button>("Escape and tap");
        game.World.Input.Enqueue(new InputEvent(InputKind.Back));
        // Next(3) gives 0, 1 or 2 frames between the two. The point was aimed at before Escape, so
        // the tap may meet a widget that is already leaving.
        game.Step(random.Next(3)).Tap(point);
    }

    private void Wait()
    {
        var seconds = Between(0.5f, 4);
        Note($"wait {seconds:0.0} s");
        game.RunFor(seconds);
    }

    private void Stutter()
    {
        Note("slow frames");
        game.Step(random.Next(1, 6), Between(0.05f, 0.5f));
    }

    private void ChangeFocus()
    {
        Note("look away");
        game.World.SetFocus(false);
        // Focus is given back here, so that the next gesture does not start without it.
        game.RunFor(Between(0, 1)).World.SetFocus(true);
    }

    private void Minimise()
    {
        var away = AnySpan();
        Note($"minimise for {away}");
        game.GoAway(away);
    }

    private void JumpClock()
    {
        // The sign lets the clock go back too: 1440 minutes with -1 is a day into the past.
        var jump = AnySpan() * OneOf(1, -1);
        Note($"move the clock by {jump}");
        game.JumpClock(jump);
    }

    /// <summary>
    /// In minutes, from one up to 60,000, which is 41 days and 16 hours.
    /// </summary>
    private TimeSpan AnySpan() => TimeSpan.FromMinutes(OneOf(1, 20, 300, 1440, 4000, 60_000));
}
