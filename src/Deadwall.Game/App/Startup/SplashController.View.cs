/*
 * Builds the title's nodes and fills the fields that the loading code in this class later
 * switches, fades or destroys. Build must run before Start, which uses the start button at once.
 */
namespace Deadwall.Game.App;

public sealed partial class SplashController
{
    public static Node Build()
    {
        var splash = Canvas.Build("title").Attach(new SplashController());
        var settings = Kit.IconButton("settings", Tone.Dark, splash.SettingAction).At(Side.TopRight, -28, -28);
        // Destroyed as soon as the player leaves for home.
        splash.leaveList = [settings];
        splash._txtLoading = Kit.Title("loading").With(new LanguageHelper(FontMaterialType.Outline)).At(0, -862);

        // The whole screen is the start button.
        splash._btnStart = new Button(splash.OnButtonStartClick) { Sinks = false }
            .Named("start")
            .Fill();
        // Stays off until WelcomeBack lights it behind the "tap_play" text.
        splash.gameMainPopup = Kit.Glow(Palette.Gold.WithAlpha(0.5f), 700).Scaled(1, 0.25f).At(0, -862).Inactive();
        return splash.Add(TitleScenery.Build(), splash.gameMainPopup, splash._txtLoading, splash._btnStart, settings);
    }

    private void ShowFailure(string reason)
    {
        _txtLoading.SetActive(false);
        var message = Kit.Text("start_failed", reason);
        // An exception's message may hold characters that look like markup, so it is shown
        // literally.
        message.ReadsTags = false;
        var quit = Kit.Button("quit_action", Tone.Stop, static () => World.Current.QuitRequested = true).Width(400);
        PopupController
            .Around(Kit.Popup("start_failed_title", null, Kit.Icon("warning", 160), message, quit).Toned(Tone.Stop))
            .Under(this)
            .ShowPopup();
    }
}
