namespace Deadwall.Game.Ui;

public sealed partial class PopupConfirmController
{
    public static PopupConfirmController Build()
    {
        var confirm = new PopupConfirmController();
        var no = Dialog.Answer(LangKeys.NO, Tone.Stop, confirm.NoAction);
        var yes = Dialog.Answer(LangKeys.YES, Tone.Go, confirm.YesAction);
        var frame = Dialog
            .Build("confirm_title", null, null, confirm.lblContent = Kit.Text(), no, yes)
            .Toned(Tone.Info);
        (confirm.lblTitle, confirm.lblBtnYes, confirm.lblbtnNo) = (frame.Title, yes.Label, no.Label);
        return frame.Node.Attach(confirm);
    }
}
