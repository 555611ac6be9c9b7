namespace Deadwall.Game.App;

public sealed partial class MainController
{
    private Toast? toast;
    private Node? loadingPopup;
    private AlertAdsController? popupAlertVideoAds;
    private PopupSystemsAlert? saveNotice;

    /// <summary>A line at the foot of the screen that goes away by itself.</summary>
    public void ShowAlert(string content) => (toast ??= Toast.Create()).Show(content);

    /// <inheritdoc cref="ShowAlert"/>
    public void ShowToast(string content) => ShowAlert(content);

    /// <summary>Words that spring up in the middle of the screen and fade.</summary>
    public void ShowAlertAutoHide(string content) => AlertAutoHideControl.Build().Under(this).ShowAlert(content);

    public void ShowAlertNoGem() => Open<PopupSystemsNoGem>();

    public void ShowAlertNoCoins() => Open<PopupSystemsNoCoins>();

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
        saveNotice = Open<PopupSystemsAlert>();
        saveNotice.Body<AlertController>().ShowNotice(notice.Term, notice.Detail);
    }
}
