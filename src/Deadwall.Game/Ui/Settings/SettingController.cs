namespace Deadwall.Game.Ui;

/// <summary>The settings popup. Every switch is stored as it is thrown.</summary>
public sealed partial class SettingController : Component
{
    private const string PushTokenKey = "PushToken";

    private readonly Dictionary<string, Toggle> languageToggles = [];
    private PopupController popupChangeLanguage = null!;
    private Label langChange = null!;
    private Label txtDevice = null!;
    private ToneButton btnLanguage = null!;

    /// <summary>Chosen in the list and not yet applied.</summary>
    private string selectLanguage = "";

    private static SoundManager Sound => SoundManager.GetInstance();

    private static string PushToken => Prefs.GetString(PushTokenKey);

    public void OnChangeSound()
    {
        Sound.isPlaySound = !Sound.isPlaySound;
        Store(PlayerPreferDefined.SOUND, Sound.isPlaySound);
        Sound.PlayButtonClick();
    }

    public void OnChangeMusic()
    {
        Sound.isPlayMusic = !Sound.isPlayMusic;
        Store(PlayerPreferDefined.MUSIC, Sound.isPlayMusic);
        if (Sound.isPlayMusic)
            Sound.PlayBgMusic();
        else
            World.Current.Audio.Music.Stop();
    }

    public void OnToggleFrameRateChanged(bool high)
    {
        Store(PlayerPreferDefined.HIGH_FRAME_RATE, high);
        World.Current.TargetFrameRate = high ? 60 : 30;
    }

    public void OnToggleReviceNotification(bool on) => Store(PlayerPreferDefined.REVICE_LOCAL_NOTIFICATION, on);

    public void OnButtonShowDamageClicked() =>
        Store(PlayerPreferDefined.SHOW_DAMAGE, !IsOn(PlayerPreferDefined.SHOW_DAMAGE));

    public void ShowPopupLanguage()
    {
        var saved = LanguageModel.Saved.value;
        languageToggles[saved].IsOn = true;
        OnChangeLanguage(saved);
        popupChangeLanguage.ShowPopup();
    }

    public void OnChangeLanguage(string language)
    {
        selectLanguage = language;
        if (LanguageModel.Find(language) is { } known)
            langChange.Text = known.changeCaption;
    }

    public void ApplyLanguage()
    {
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
        txtDevice.Color = new Color(1, 0, 0);
    }

    public void CopyToken() => PlatformServices.Device.CopyToClipboard(PushToken);

    public void InfoAction()
    {
        if (PushToken != "")
            MainController
                .Open<PopupSystemsAlert>()
                .Body<AlertController>()
                .ShowAlert(Terms.Get("settings_token"), PushToken);
        else if (!TkHelper.checkInternetAvail())
            MainController.GetInstance().ShowAlert(Terms.Get("settings_offline"));
    }

    public void SupportAction(int action) => Links.Open(Links.Current.Support(action));

    protected override void Shown() => ShowLanguage();

    protected override void Update()
    {
        if (!BackKey.WentDown || !popupChangeLanguage.IsOpen)
            return;
        popupChangeLanguage.ClosePopup();
        Globals.Get<GameDataManager>()?.canDissmissPopup = false;
    }

    private static bool IsOn(string key) => Prefs.GetInt(key, 1) > 0;

    private static void Store(string key, bool on) => Prefs.SetInt(key, on ? 1 : 0);

    private void ShowLanguage()
    {
        btnLanguage.Icon.SetIcon(LanguageModel.Saved.Flag);
        btnLanguage.Label.Text = LanguageModel.Saved.name;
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
                    HomeController.GetInstance()?.ResetData();
                }
            );
}
