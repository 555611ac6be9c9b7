/*
 * Holds the texts and the two callbacks of a yes-or-no popup. Both buttons go through Answer,
 * which closes the popup before it runs the callback.
 */
namespace Deadwall.Game.Ui;

/// <summary>The body of the popup that asks yes or no.</summary>
public sealed partial class PopupConfirmController : Component
{
    private Label lblTitle = null!;
    private Label lblContent = null!;
    private Label lblBtnYes = null!;
    private Label lblbtnNo = null!;
    private Action? yesAction;
    private Action? noAction;

    public void ShowPopupConfirm(string title, string content, string? btnYesTitle, string? btnNo)
    {
        // An empty title or button text keeps the present one, but the content is always replaced.
        if (title.Length > 0)
            lblTitle.Text = title;
        lblContent.Text = content;
        if (!string.IsNullOrEmpty(btnYesTitle))
            lblBtnYes.Text = btnYesTitle;
        if (!string.IsNullOrEmpty(btnNo))
            lblbtnNo.Text = btnNo;
    }

    public void SetYesAction(Action? action) => yesAction = action;

    public void SetNoAction(Action? action) => noAction = action;

    public void YesAction() => Answer(yesAction);

    public void NoAction() => Answer(noAction);

    private void Answer(Action? action)
    {
        // Closing comes first, so the callback runs after this popup has been told to close.
        this.ClosePopup();
        action?.Invoke();
    }
}
