namespace Deadwall.Game.Ui;

/// <summary>The layout that the small popups share: a picture, a message and a row of answers.</summary>
internal static class Dialog
{
    private const float Width = 880;

    public static PopupFrame Build(
        string titleTerm,
        Action? onClose,
        IHasNode? picture,
        Label message,
        params ToneButton[] answers
    ) =>
        Kit.Popup(titleTerm, onClose, picture, Kit.Column(16, message.FontSize(42)).Padded(0, 16), Answers(answers))
            .Width(Width);

    /// <summary>An icon in a pool of light.</summary>
    public static Node Picture(string icon, Color light) =>
        Kit.Box(240, 220, Kit.Rays(light.WithAlpha(0.45f), 360), Kit.Icon(icon, 190).Bobbing(6));

    /// <summary>Small print, such as a path, which appears just as it is.</summary>
    public static Label Detail(string text)
    {
        var label = Kit.Caption().Wrapping().Wide();
        label.ReadsTags = false;
        label.Text = text;
        return label;
    }

    /// <summary>A button that sits in a dialog's row of answers.</summary>
    public static ToneButton Answer(string term, Tone tone, Action onClick, string? icon = null) =>
        Kit.Button(term, tone, onClick, icon).Width(370);

    private static StackLayout? Answers(ToneButton[] answers) =>
        answers.Length == 0 ? null : Kit.Row(32).AddAll(answers);
}
