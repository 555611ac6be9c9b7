/*
 * Builds the nodes of the settings popup and fills the fields that the handlers work on. Build
 * makes the language button and the language list first, then stacks the switches, the account
 * line, the optional buttons and the footer in one frame, and adds the list's popup beside that
 * frame. Switches start from the stored or running settings, while the language button and the
 * account line get their state later, from ShowLanguage and LoadUserData. What the optional
 * buttons offer is decided once, here.
 */
namespace Deadwall.Game.Ui;

public sealed partial class SettingController
{
    /// <summary>
    /// The place in this list plus one is the action number that Links.Support takes, so the order
    /// has to match its cases: "settings_mail" is at index 2 and asks for action 3.
    /// </summary>
    private static readonly string[] SupportTerms =
    [
        "settings_social",
        "settings_chat",
        "settings_mail",
        "settings_terms",
    ];

    public static SettingController Build()
    {
        var settings = new SettingController();
        var btnLanguage = Kit.Button("", Tone.Info, settings.ShowPopupLanguage, "globe")
            .Named("language")
            .Sized(360, 100);
        (settings.imgCountry, settings.lblLanguage) = (btnLanguage.Icon, btnLanguage.Label);
        settings.popupChangeLanguage = PopupController.Around(settings.BuildLanguageList());
        var frame = Kit.Popup(
            "settings_title",
            settings.CloseAction,
            Kit.Column(14, settings.BuildSwitches())
                .Add(Line("language", "globe", btnLanguage), settings.BuildAccountLine())
                .Wide(),
            settings.BuildButtons(),
            settings.BuildFooter()
        );
        return settings.Fill().Add(frame.Toned(Tone.Info), settings.popupChangeLanguage);
    }

    private static Node Line(string term, string icon, IHasNode control) =>
        Kit.Row(
                24,
                Kit.Icon(icon, 68),
                Kit.Heading(term).Named("Label").FontSize(42).Aligned(Side.Left).Wide(),
                control
            )
            .On(Surface.Card)
            .Wide();

    /// <summary>
    /// The toggle's node name serves as the term of the row's heading, so renaming that node
    /// changes the words beside the switch.
    /// </summary>
    private static Node SwitchLine(string icon, Toggle toggle) => Line(toggle.Node.Name, icon, toggle);

    private IHasNode[] BuildSwitches()
    {
        // The sound, music and damage handlers ignore the toggle's new value and invert the
        // current setting themselves; the other two store the value they are given.
        _tgSound = Kit.Switch("settings_sound", Sound.isPlaySound, _ => OnChangeSound());
        _tgMusic = Kit.Switch("settings_music", Sound.isPlayMusic, _ => OnChangeMusic());
        // These two click once they have been thrown, so that switching the sound on is heard and off is not.
        _tgSound.Silent = _tgMusic.Silent = true;
        var showsDamage = IsOn(PlayerPreferDefined.SHOW_DAMAGE);
        _lblShowTextDamage = Kit.Switch("settings_damage", showsDamage, _ => OnButtonShowDamageClicked());
        var _toggleFrameRate = Kit.Switch("settings_frame_rate", FrameRate.IsHigh, OnToggleFrameRateChanged);
        var notifies = IsOn(PlayerPreferDefined.REVICE_LOCAL_NOTIFICATION);
        var _toggleReviceNotification = Kit.Switch("settings_notifications", notifies, OnToggleReviceNotification);
        return
        [
            SwitchLine("sound", _tgSound),
            SwitchLine("music", _tgMusic),
            SwitchLine("fast", _toggleFrameRate),
            SwitchLine("damage", _lblShowTextDamage),
            SwitchLine("bell", _toggleReviceNotification),
        ];
    }

    /// <summary>Link or unlink, when the game knows its service; else a word that says it cannot.</summary>
    private Node BuildAccountLine()
    {
        linkObject = Kit.Button("link_account", Tone.Go, LinkFaceBook).Named("settings-link").Sized(360, 100);
        unLinkObject = Kit.Button("account_unlink", Tone.Stop, UnlinkFaceBook).Named("settings-unlink").Sized(360, 100);
        accountUnavailable = Kit.Caption("account_unavailable").Named("settings-account-unavailable");
        // All three share one box of 360 by 100, and LoadUserData leaves exactly one of them
        // active.
        var control = Kit.Box(360, 100, linkObject, unLinkObject, accountUnavailable);
        return Line("settings_account", "key", control);
    }

    /// <summary>Only what has somewhere to lead.</summary>
    private GridLayout? BuildButtons()
    {
        List<ToneButton> buttons = [];
        foreach (var (index, term) in SupportTerms.Index())
        {
            // Support gives null for an address that is no web page or a mail address without "@",
            // and such a link gets no button. Each pass has its own index, so each button keeps
            // its own action.
            if (Links.Current.Support(index + 1) is not null)
                buttons.Add(Kit.Button(term, Tone.Dark, () => SupportAction(index + 1)));
        }
        // Checked while building, so a token that is stored later brings no button to a popup
        // already built.
        if (PushToken != "")
            buttons.Add(Kit.Button("settings_token", Tone.Dark, InfoAction).OnClick(CopyToken));
        // Starting over goes through HomeController, so the button is offered only where there is
        // one.
        if (HomeController.GetInstance() is not null)
            buttons.Add(Kit.Button("settings_reset", Tone.Stop, AskToStartOver, "replay"));
        return buttons.Count == 0 ? null : Kit.Grid(2, 16).AddAll(buttons.Select(button => button.Sized(400, 100)));
    }

    private StackLayout BuildFooter()
    {
        var _txtVersion = Kit.Caption("settings_version", typeof(GameHost).Assembly.GetName().Version!.ToString(3));
        txtDevice = Kit.Caption("settings_device", PlatformServices.Device.UniqueId).Height(88).OnClick(DeviceIDClick);
        return Kit.Row(0, _txtVersion, Kit.Spacer(), txtDevice);
    }

    private PopupFrame BuildLanguageList()
    {
        var (group, grid) = (new ToggleGroup(), Kit.Grid(2, 14));
        foreach (var language in LanguageModel.Offered)
        {
            var tab = Kit.Tab("", group, () => OnChangeLanguage(language.value), language.Flag)
                .Named(language.value)
                .Sized(420, 108);
            // Each name in its own letters, whatever the language of the game.
            tab.Label.LimitWidth(300).Text = language.name;
            tab.Label.FontLanguage = language.Table;
            // ShowPopupLanguage looks the saved language up here by its value, so that language
            // has to be among those offered.
            languageToggles[language.value] = tab.Under(grid);
        }
        var apply = Kit.Button("", Tone.Go, ApplyLanguage).Named("apply").Width(440).OnClick(grid.ClosePopup);
        // The button is made without words; OnChangeLanguage writes the picked language's caption
        // into this label.
        langChange = apply.Label;
        return Kit.Popup("language", grid.ClosePopup, grid, apply).Toned(Tone.Info);
    }
}
