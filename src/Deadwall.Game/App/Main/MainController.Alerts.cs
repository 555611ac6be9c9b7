namespace Deadwall.Game.App;

public sealed partial class MainController
{
    private Toast? toast;
    private Node? loadingPopup;
    private AlertAdsController? popupAlertVideoAds;
    private PopupSystemsAlert? saveNotice;

    /// <summary>A line at the foot of the screen that goes away by itself. It has no room for a title.</summary>
    public void ShowAlert(string content) => (toast ??= Toast.Create()).Show(content);

    /// <inheritdoc cref="ShowAlert(string)"/>
    public void ShowAlert(string title, string content) => ShowAlert(content);

    /// <inheritdoc cref="ShowAlert(string)"/>
    public void ShowToast(string title, string content) => ShowAlert(content);

    /// <summary>Words that spring up in the middle of the screen and fade.</summary>
    public void ShowAlertAutoHide(string title, string content) =>
        AlertAutoHideControl.Build().Under(this).ShowAlert(content);

    /// <summary>The popup has words of its own, and shows neither text.</summary>
    public void ShowAlertNoGem(string title = "", string content = "") => Open<PopupSystemsNoGem>();

    /// <inheritdoc cref="ShowAlertNoGem"/>
    public void ShowAlertNoCoins(string title = "", string content = "") => Open<PopupSystemsNoCoins>();

    public void ShowAlertVideoAds()
    {
        popupAlertVideoAds = Open<PopupSystemsAlertAds>().Body<AlertAdsController>();
        popupAlertVideoAds.ShowPopupAlertAds();
    }

    public void ShowAlertVideoAdsFailed()
    {
        if (popupAlertVideoAds.Exists())
            popupAlertVideoAds.ShowErrorLoadingAds();
    }

    public void ClosePopupAlertAds()
    {
        if (popupAlertVideoAds.Exists())
            popupAlertVideoAds.ClosePopup();
    }

    /// <summary>Blocks the screen with a spinner while something is awaited.</summary>
    public void ShowPopupLoading(bool show)
    {
        if (show)
            loadingPopup ??= Scene.Keep(Spinner.BuildScreen());
        loadingPopup?.SetActive(show);
    }

    /// <inheritdoc cref="AlertController.ShowNotice"/>
    /// <remarks>Drawn over everything, a guide's spotlight too, so that it can always be read and closed.</remarks>
    public PopupSystemsAlert ShowNotice(string term, string detail)
    {
        var popup = Open<PopupSystemsAlert>().OnLayer(SortLayer.Overlay);
        popup.Body<AlertController>().ShowNotice(term, detail);
        return popup;
    }

    /// <summary>One notice at a time, and none while the cover would hide it.</summary>
    private void TellOfSaveTrouble()
    {
        if (
            IsCovered
            || saveNotice.Exists()
            || !GameSave.Current.Notices.TryPeek(out var notice)
            || Scene.Name == GameHost.FirstScene
        )
            return;
        while (GameSave.Current.Notices.TryPeek(out var next) && next == notice)
            GameSave.Current.Notices.Dequeue();
        saveNotice = ShowNotice(notice.Term, notice.Detail);
    }
}
