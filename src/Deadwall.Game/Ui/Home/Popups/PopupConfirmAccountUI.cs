/*
 * Puts the choice between two saves to the player and leaves the work to the caller's two actions.
 * Each answer runs its action and also closes the popup, so the actions need not close it. The
 * dialog's own close runs neither, which leaves the choice unmade.
 */
namespace Deadwall.Game.Ui;

/// <summary>Asks which save to keep when an account already has one.</summary>
public sealed class PopupConfirmAccountUI : Component
{
    public static PopupConfirmAccountUI Build(Action overwrite, Action getData)
    {
        var body = new PopupConfirmAccountUI();
        var langContent = Kit.Text("account_alert");
        var langOverwrite = Dialog.Answer("overwrite_data", Tone.Stop, overwrite).OnClick(body.ClosePopup);
        var langGetdata = Dialog.Answer("get_data", Tone.Go, getData).OnClick(body.ClosePopup);
        return Dialog
            .Build(
                "account_title",
                body.ClosePopup,
                Dialog.Picture("warning", Palette.Gold),
                langContent,
                langOverwrite,
                langGetdata
            )
            .Node.Attach(body);
    }
}
