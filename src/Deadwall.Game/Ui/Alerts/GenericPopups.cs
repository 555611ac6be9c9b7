/*
 * Gives each ready-made popup a typed Show, which fills in its texts and then calls the Show
 * inherited from SingletonPopup. The static BuildBody methods lay out the bodies, and ContentLabel
 * is the name that links the two: a label built under that name is the one Write fills later.
 * Popups with answers keep the caller's callback in a field, run it on a click and then hide.
 */
namespace Deadwall.Game.Ui;

// Ready-made framework popups for a message, a question, a wait or a score.

public sealed class ExamplePopup : SingletonPopup<ExamplePopup>;

/// <summary>The least that a popup with values of its own needs.</summary>
public sealed class TemplatePopup : SingletonPopup<TemplatePopup>
{
    /// <summary>
    /// The three values are ignored here; only overlay is passed on.
    /// </summary>
    public void Show(object? anyType1, object? anyType2, object? anyTypeN, bool overlay) => Show(null, overlay, null);
}

/// <summary>A popup with a title and a message.</summary>
public abstract class MessagePopup<T> : SingletonPopup<T>
    where T : BasePopup, new()
{
    public void Show(string title, string message, bool overlay)
    {
        // The title is reached through the body, which must therefore be a PopupFrame, as
        // BuildBody returns.
        Body<PopupFrame>().Title.Text = title;
        Write(ContentLabel, message);
        Show(null, overlay, null);
    }

    /// <summary>Bodies are built before their popup, so an answer looks its popup up when it is clicked.</summary>
    protected static PopupFrame BuildBody(params (string Term, Tone Tone, Action<T> Click)[] answers)
    {
        var message = Kit.Text().Named(ContentLabel);
        // The search upwards from the message runs inside the click handler, when the body already
        // sits in its popup. Run during building, it would find no popup above.
        var buttons = answers.Select(answer =>
            Dialog.Answer(answer.Term, answer.Tone, () => answer.Click(message.Node.GetAbove<T>()!))
        );
        return Dialog.Build("alert_title", null, null, message, [.. buttons]).Toned(Tone.Info);
    }
}

public sealed class InfoPopup : MessagePopup<InfoPopup>;

public sealed class ConfirmPopup : MessagePopup<ConfirmPopup>
{
    private Action? onOk;

    public static IHasNode BuildBody() => BuildBody(("alert_ok", Tone.Go, static popup => popup.OnOKClick()));

    public void Show(string title, string message, bool overlay, Action? OnOKClickCallback)
    {
        // Replaced at each opening, so a null here also clears the callback of the previous one.
        onOk = OnOKClickCallback;
        Show(title, message, overlay);
    }

    public void OnOKClick()
    {
        // The callback runs while the popup is still open; if it throws, Hide is not reached.
        onOk?.Invoke();
        Hide();
    }
}

public sealed class QuestionPopup : MessagePopup<QuestionPopup>
{
    private Action<bool>? onAnswer;

    public static IHasNode BuildBody() =>
        BuildBody(
            (LangKeys.NO, Tone.Stop, static popup => popup.OnNoClick()),
            (LangKeys.YES, Tone.Go, static popup => popup.OnYesClick())
        );

    public void Show(string title, string message, bool overlay, Action<bool>? OnButtonClickCallback)
    {
        // Stored before the popup is shown, so that an answer cannot reach the callback of an
        // earlier question.
        onAnswer = OnButtonClickCallback;
        Show(title, message, overlay);
    }

    public void OnYesClick() => Answer(true);

    public void OnNoClick() => Answer(false);

    /// <summary>
    /// Both buttons end here: yes passes true and no passes false, and the popup hides even without
    /// a callback.
    /// </summary>
    private void Answer(bool yes)
    {
        onAnswer?.Invoke(yes);
        Hide();
    }
}

public sealed class Loader : SingletonPopup<Loader>
{
    /// <summary>
    /// It has no answers and no close action, so the code that shows it must also hide it.
    /// </summary>
    public static IHasNode BuildBody() =>
        Dialog.Build("loading", null, Spinner.Build(), Kit.Text().Named(ContentLabel)).Toned(Tone.Info);

    public void Show(string message, bool overlay)
    {
        Write(ContentLabel, message);
        Show(null, overlay, null);
    }
}

/// <summary>A popup with a score under a picture.</summary>
public abstract class ScorePopup<T> : SingletonPopup<T>
    where T : BasePopup, new()
{
    public void Show(int yourScore, bool overlay)
    {
        Write(ContentLabel, $"{yourScore}");
        Show(null, overlay, null);
    }

    protected static PopupFrame BuildBody(string titleTerm, Tone tone, string icon, Color light)
    {
        // Named so that Show can write the number into it; the caption below is a fixed term.
        var score = Kit.Title().Named(ContentLabel).FontSize(110).Tinted(Palette.Gold);
        // The close action starts from the score label, since no popup exists yet when the body is
        // built.
        return Dialog
            .Build(titleTerm, score.ClosePopup, Dialog.Picture(icon, light), Kit.Text("score_caption"))
            .Toned(tone)
            .Add(score);
    }
}

public sealed class WinPopup : ScorePopup<WinPopup>
{
    public static IHasNode BuildBody() => BuildBody("score_won", Tone.Buy, "trophy", Palette.Gold);
}

public sealed class LosePopup : ScorePopup<LosePopup>
{
    public static IHasNode BuildBody() => BuildBody("score_lost", Tone.Stop, "skull", Palette.Aura);
}
