namespace Deadwall.Game.Ui;

/// <summary>A short notice above everything. A new one takes the place of the last.</summary>
public sealed class Toast : Component
{
    private const float Seconds = 2;
    private const float Rest = -480;
    private const float Rise = 50;

    private Label message = null!;

    /// <summary>Makes the game's toast, on a canvas that outlives scenes.</summary>
    public static Toast Create()
    {
        var message = Kit.Label(TextStyles.Speech).Named("message").Wrapping().LimitWidth(860);
        var toast = Kit.Column(0, message)
            .On(Surface.Paper)
            .Named("toast")
            .Inactive()
            .Node.Attach(new Toast { message = message });
        return toast.Under(Scene.Keep(Canvas.Build("toasts", SortLayer.Overlay, order: 20)));
    }

    /// <summary>Shows a term in the game's toast.</summary>
    public static void Say(string term, params ReadOnlySpan<object?> values) =>
        MainController.GetInstance().ShowAlert(values.IsEmpty ? Terms.Get(term) : Terms.Format(term, values));

    /// <summary>Says at which campaign level something opens.</summary>
    public static void SayLockedUntil(int level) =>
        MainController.GetInstance().ShowAlert($"{Terms.Get(LangKeys.ALERT_UNLOCK)} {level}");

    public void Show(string text)
    {
        message.Text = text;
        SetActive(true);
        this.KillTweens();
        this.Faded(1).At(0, Rest - Rise).MoveLocalTo(new Vector2(0, Rest), 0.25f).Eased(Ease.OutBack).InRealTime();
        this.FadeTo(0, 0.25f).Delayed(Seconds).InRealTime().OnComplete(() => SetActive(false));
    }
}
