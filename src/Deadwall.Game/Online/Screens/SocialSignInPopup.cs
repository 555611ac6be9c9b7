namespace Deadwall.Game.Online;

/// <summary>Signs in on the social service under a name that the player types.</summary>
public sealed class SocialSignInPopup : Component
{
    private readonly TextInput txtName = Kit.Input("sign_in_placeholder", LocalSocialLogin.MaxNameLength);
    private readonly Label lblMessage = Kit.Text("sign_in_text");
    private Action signedIn = delegate { };
    private Action? cancelled;
    private bool answered;

    /// <summary>
    /// Opens the popup; <paramref name="signedIn"/> runs once the name is taken, <paramref name="cancelled"/> when the
    /// popup closes without one.
    /// </summary>
    public static SocialSignInPopup Show(Action signedIn, Action? cancelled = null)
    {
        var popup = MainController.Open<PopupSystemsSignIn>().Body<SocialSignInPopup>();
        popup.signedIn = signedIn;
        popup.cancelled = cancelled;
        popup.answered = false;
        popup.lblMessage.SetTerm("sign_in_text");
        return popup;
    }

    public static SocialSignInPopup Build()
    {
        var popup = new SocialSignInPopup();
        var picture = Kit.Column(20, Dialog.Picture("globe", Palette.Gem), popup.txtName).Wide();
        return Dialog
            .Build(
                "sign_in_title",
                popup.ClosePopup,
                picture,
                popup.lblMessage,
                Dialog.Answer("sign_in", Tone.Go, popup.SignIn)
            )
            .Node.Attach(popup);
    }

    /// <summary>Takes the typed name, or says what a name may hold and stays open.</summary>
    public void SignIn()
    {
        if (!PlatformServices.SocialLogin.LogIn(txtName.Text))
        {
            lblMessage.SetTerm("sign_in_bad_name");
            return;
        }
        answered = true;
        this.ClosePopup();
        signedIn();
    }

    protected override void Hidden()
    {
        if (answered)
            return;
        answered = true;
        cancelled?.Invoke();
    }
}
