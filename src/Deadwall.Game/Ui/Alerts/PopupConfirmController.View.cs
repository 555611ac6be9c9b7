/*
 * Builds the yes-or-no popup and hands its title, message and button labels to the fields that
 * ShowPopupConfirm writes. The buttons themselves are kept too, so that WarnOfLoss can recolour
 * them after building.
 */
namespace Deadwall.Game.Ui;

public sealed partial class PopupConfirmController
{
    private ToneButton btnYes = null!;
    private ToneButton btnNo = null!;

    public static PopupConfirmController Build()
    {
        var confirm = new PopupConfirmController();
        var no = confirm.btnNo = Dialog.Answer(LangKeys.NO, Tone.Stop, confirm.NoAction);
        var yes = confirm.btnYes = Dialog.Answer(LangKeys.YES, Tone.Go, confirm.YesAction);
        var frame = Dialog
            .Build("confirm_title", null, null, confirm.lblContent = Kit.Text(), no, yes)
            .Toned(Tone.Info);
        (confirm.lblTitle, confirm.lblBtnYes, confirm.lblbtnNo) = (frame.Title, yes.Label, no.Label);
        return frame.Node.Attach(confirm);
    }

    /// <summary>A yes that destroys something must not look like the way on.</summary>
    public void WarnOfLoss() => (btnYes.Tone, btnNo.Tone) = (Tone.Stop, Tone.Dark);
}
