/*
 * Applies and stores what the player does in the settings popup. The fields set to null! are
 * filled by Build, so it has to run before any handler. Switches write to Prefs at once, while a
 * picked language waits in selectLanguage until ApplyLanguage. Shown refreshes the language button
 * and the account line and listens to AccountChanged until Hidden, and Update lets the back key
 * close the language list.
 */
namespace Deadwall.Game.Ui;

/// <summary>The settings popup. Every switch is stored as it is thrown.</summary>
public sealed partial class SettingController : Component
{
    private const string PushTokenKey = "PushToken";

    private readonly Dictionary<string, Toggle> languageToggles = [];
    private PopupController popupChangeLanguage = null!;
    private Label langChange = null!;
    private Label txtDevice = null!;
    private Label lblLanguage = null!;
    private Image imgCountry = null!;
    private Toggle _tgSound = null!;
    private Toggle _tgMusic = null!;
    private Toggle _lblShowTextDamage = null!;
    private ToneButton linkObject = null!;
    private ToneButton unLinkObject = null!;
    private Label accountUnavailable = null!;

    /// <summary>Chosen in the list and not yet applied.</summary>
    private string selectLanguage = "";

    private static SoundManager Sound => SoundManager.GetInstance();

    private static string PushToken => Prefs.GetString(PushTokenKey);

    public void OnChangeSound()
    {
        // Each call inverts the flag, whatever the toggle says. The toggle is then matched without
        // notifying, since a second call would invert the flag back.
        Sound.isPlaySound = !Sound.isPlaySound;
        Store(PlayerPreferDefined.SOUND, Sound.isPlaySound);
        Sound.PlayButtonClick();
        _tgSound.SetWithoutNotify(Sound.isPlaySound);
    }

    public void OnChangeMusic()
    {
        Sound.isPlayMusic = !Sound.isPlayMusic;
        Store(PlayerPreferDefined.MUSIC, Sound.isPlayMusic);
        if (Sound.isPlayMusic)
            Sound.PlayBgMusic();
        else
            World.Current.Audio.Music.Stop();
        Sound.PlayButtonClick();
        _tgMusic.SetWithoutNotify(Sound.isPlayMusic);
    }

    public void OnToggleFrameRateChanged(bool high)
    {
        // ApplySaved is handed no value, so the choice has to be in Prefs before it is called.
        Store(PlayerPreferDefined.HIGH_FRAME_RATE, high);
        FrameRate.ApplySaved();
    }

    public void OnToggleReviceNotification(bool on) => Store(PlayerPreferDefined.REVICE_LOCAL_NOTIFICATION, on);

    public void OnButtonShowDamageClicked()
    {
        // The stored value is the only state here. With nothing stored IsOn says true, so the
        // first throw stores 0.
        var shows = !IsOn(PlayerPreferDefined.SHOW_DAMAGE);
        Store(PlayerPreferDefined.SHOW_DAMAGE, shows);
        _lblShowTextDamage.SetWithoutNotify(shows);
    }

    public void ShowPopupLanguage()
    {
        var saved = LanguageModel.Saved.value;
        languageToggles[saved].IsOn = true;
        // Called outright as well, because setting a toggle that is already on need not raise its
        // handler. This also drops a language that was picked earlier but not applied.
        OnChangeLanguage(saved);
        popupChangeLanguage.ShowPopup();
    }

    public void OnChangeLanguage(string language)
    {
        selectLanguage = language;
        // An unknown language is still remembered but leaves the caption alone, and ApplyLanguage
        // then finds nothing to apply.
        if (LanguageModel.Find(language) is { } known)
        {
            langChange.Text = known.changeCaption;
            langChange.FontLanguage = known.Table;
        }
    }

    public void ApplyLanguage()
    {
        // Taken before Apply, so that the home screen is reloaded only when the language really
        // changes.
        var before = Terms.Language;
        LanguageModel.Find(selectLanguage)?.Apply();
        if (Terms.Language != before)
            HomeController.GetInstance()?.ReloadLanguage();
        ShowLanguage();
    }

    public void CloseAction()
    {
        GamePopupController.instance?.ClosePopup();
        this.ClosePopup();
    }

    public void DeviceIDClick()
    {
        PlatformServices.Device.CopyToClipboard($"ID: {PlatformServices.Device.UniqueId}");
        txtDevice.Color = Palette.Alarm;
    }

    public void CopyToken() => PlatformServices.Device.CopyToClipboard(PushToken);

    public void InfoAction()
    {
        // With no token the only answer is the offline message, and with a connection there is
        // none.
        if (PushToken != "")
        {
            var popupAlert = MainController.Open<PopupSystemsAlert>();
            popupAlert.Body<AlertController>().ShowAlert(Terms.Get("settings_token"), PushToken);
        }
        else if (!TkHelper.checkInternetAvail())
            Toast.Say("settings_offline");
    }

    public void FbAction() => Links.Open(Links.Page(Links.Current.social));

    public void SupportAction(int action) => Links.Open(Links.Current.Support(action));

    public void LinkFaceBook()
    {
        Log.Debug("Checkpoint==>LinkFaceBook Start");
        SaveGameCorvaneManager.Instance.LoginWithFb();
    }

    public void UnlinkFaceBook() => SaveGameCorvaneManager.Instance.UnlinkAccount();

    /// <summary>Shows the account's button for its state.</summary>
    public void LoadUserData()
    {
        var available = SaveGameController.IsAvailable;
        // Linked means a login above zero here, whereas Avatar.IsLinked looks at the user id. Of
        // the three controls below exactly one ends up active.
        var linked = PlayerManager.GetInstance().playerSaveLoginDBModel.login > 0;
        linkObject.SetActive(available && !linked);
        unLinkObject.SetActive(available && linked);
        accountUnavailable.SetActive(!available);
    }

    protected override void Shown()
    {
        ShowLanguage();
        LoadUserData();
        SaveGameController.AccountChanged += LoadUserData;
    }

    protected override void Hidden() => SaveGameController.AccountChanged -= LoadUserData;

    protected override void Update()
    {
        // The key is taken here only while the language list is open, and then it closes the list
        // and not the settings.
        if (!BackKey.WentDown || !popupChangeLanguage.IsOpen)
            return;
        popupChangeLanguage.ClosePopup();
        Globals.Get<GameDataManager>()?.canDissmissPopup = false;
    }

    /// <summary>
    /// A key that was never stored counts as 1, so these settings are on until a 0 is written.
    /// </summary>
    private static bool IsOn(string key) => Prefs.GetInt(key, 1) > 0;

    private static void Store(string key, bool on) => Prefs.SetInt(key, on ? 1 : 0);

    /// <summary>
    /// Reads the saved language and not selectLanguage, so a pick that is not applied never reaches
    /// the button.
    /// </summary>
    private void ShowLanguage()
    {
        imgCountry.SetIcon(LanguageModel.Saved.Flag);
        lblLanguage.Text = LanguageModel.Saved.name;
        lblLanguage.FontLanguage = LanguageModel.Saved.Table;
    }

    private void AskToStartOver() =>
        MainController
            .GetInstance()
            .ShowPopupConfirm(
                Terms.Get("settings_reset"),
                Terms.Get("settings_reset_warning"),
                Terms.Get("settings_reset_yes"),
                () =>
                {
                    this.ClosePopup();
                    // Looked up again on confirming, since the home screen that was there when the
                    // button was built may be gone.
                    HomeController.GetInstance()?.ResetData();
                }
            )
            .WarnOfLoss();
}
