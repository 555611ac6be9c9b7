namespace Deadwall.Game.Tutorial;

/// <summary>
/// What all guides share: the screen is blocked, the chat box slides in, lines are typed, and a hand points. They keep
/// the game's time, so that a guide over a slowed battle takes its time with it.
/// </summary>
public abstract class Guide : Component
{
    private const float EntryDelay = 0.2f;
    private const float HandDelay = 0.5f;
    private const float FadeSeconds = 1;

    private Routine? speech;

    /// <param name="chatPos">The height at which the chat box comes to rest.</param>
    protected Guide(float chatPos)
    {
        chatBox = new ChatBox(chatPos);
        this.Loose().Sized(Canvas.Width, Canvas.Height).OnLayer(SortLayer.Guide, 1).Add(spotlight, chatBox);
    }

    protected ChatBox chatBox { get; }

    protected Spotlight spotlight { get; } = new();

    /// <summary>Whether the back key does nothing while this guide is shown.</summary>
    protected virtual bool HoldsBackKey => true;

    /// <summary>For a lesson that holds the battle's clock still, which must not wait on it.</summary>
    protected virtual bool InRealTime => false;

    /// <summary>Seconds before the guide begins its entry.</summary>
    protected virtual float Pause => 0;

    protected static Node TabButton(GameTabbar.Tabbar tab) => GameTabbar.Instance!.ButtonOf(tab);

    protected static void ShowTab(GameTabbar.Tabbar tab) =>
        HomeController.GetInstance()?.ShowTab(tab, updateTabbar: true);

    /// <summary>The button of a guide that ends with nothing to point at.</summary>
    protected static Node CloseButton(string term, Action close) =>
        Kit.Button(term, Tone.Go, close)
            .Named(Spotlight.TargetName)
            .Sized(420, 130)
            .OnLayer(SortLayer.Guide, 3)
            .Inactive();

    protected static void Reveal(Node part) => part.PopIn().SetActive(true);

    /// <summary>What the guide does once its chat box has arrived.</summary>
    protected abstract Steps Begin();

    /// <summary>A wait in the guide's own time.</summary>
    protected Wait Seconds(float seconds) => InRealTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    /// <summary>A tween in the guide's own time.</summary>
    protected Tween Timed(Tween tween) => InRealTime ? tween.InRealTime() : tween;

    protected override void Shown()
    {
        chatBox.InRealTime = InRealTime;
        SetRunFlag(true);
        Play(Enter());
    }

    protected override void Hidden() => SetRunFlag(false);

    /// <summary>Goes on with these steps, and drops whatever was still being said.</summary>
    protected void Play(Steps steps)
    {
        speech?.Stop();
        speech = Run(steps);
    }

    /// <summary>Types a line and, if it is about a widget, lights that and then points at it.</summary>
    protected Steps ShowTextChat(string chatText, Node? widget = null, Action? onTap = null, float delayTime = 0)
    {
        if (delayTime > 0)
            yield return Seconds(delayTime);
        if (widget is not null)
            spotlight.Frame(widget);
        yield return Wait.For(chatBox.Type(chatText));
        if (widget is null)
            yield break;
        yield return Seconds(HandDelay);
        spotlight.PointAt(widget, onTap);
    }

    /// <summary>Gives the screen and the back key back at once, and fades.</summary>
    /// <param name="faded">What follows once the guide is gone from sight.</param>
    protected Steps FadeOut(Action? faded = null)
    {
        Node.IgnoresPointer = true;
        SetRunFlag(false);
        spotlight.Frame(null);
        spotlight.Named("fading");
        Timed(this.FadeTo(0, FadeSeconds));
        yield return Seconds(FadeSeconds);
        faded?.Invoke();
        Node.Destroy();
    }

    protected Steps EndOnFightTab()
    {
        yield return Seconds(1);
        ShowTab(GameTabbar.Tabbar.Fight);
        yield return Seconds(0.5f);
        yield return Wait.For(FadeOut());
    }

    private Steps Enter()
    {
        // A guide can be due while the gate is still closed over its scene.
        yield return Wait.Until(static () => !MainController.GetInstance().IsChangingScene);
        yield return Wait.For(chatBox.Enter(Pause + EntryDelay));
        yield return Wait.For(Begin());
    }

    private void SetRunFlag(bool running)
    {
        if (HoldsBackKey)
            Globals.Get<GameDataManager>()?.onTutorial = running;
    }
}
