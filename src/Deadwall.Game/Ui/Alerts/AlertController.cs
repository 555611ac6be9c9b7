namespace Deadwall.Game.Ui;

/// <summary>The body of the alert popups: a message, and sometimes a way to the shop or out of the game.</summary>
public sealed partial class AlertController : Component
{
    private Label lblTitle = null!;
    private Label lblContent = null!;
    private long shownFrame;

    public void ShowAlert(string title, string content)
    {
        if (title.Length > 0)
            lblTitle.Text = title;
        lblContent.Text = content;
    }

    /// <summary>Shows a term with a detail, such as a path, that must appear just as it is.</summary>
    public void ShowNotice(string term, string detail)
    {
        lblContent.SetTerm(term);
        Dialog.Detail(detail).Under(lblContent.Node.Parent!);
    }

    /// <summary>Quitting saves whatever is still queued.</summary>
    public void QuitGameAction() => World.Current.QuitRequested = true;

    public void ShowShopCoins() => MainController.GetInstance().ShowPopupExchangeGem();

    public void ShowShopCash() => MainController.GetInstance().ShowPopupMoney();

    protected override void Shown() => shownFrame = Time.Frame;

    protected override void Update()
    {
        // The press that opened this alert, or one that has already closed a popup, is not for it.
        if (!BackKey.WentDown || Time.Frame == shownFrame || !IsOnTop())
            return;
        this.ClosePopup();
        Globals.Get<GameDataManager>()?.canDissmissPopup = false;
    }

    private bool IsOnTop() =>
        Node.GetAbove<BasePopup>() is not { } popup || (popup.IsShowed && PopupManager.Instance.Top == popup);
}
