namespace Deadwall.Game.Ui;

/// <summary>Takes a gift code. The game issues none, so claiming one redeems nothing.</summary>
public sealed class PopupCodeUI : Component
{
    public TextInput txtCode { get; } = Kit.Input("code_placeholder");

    public static PopupCodeUI Build()
    {
        var code = new PopupCodeUI();
        var picture = Kit.Column(20, Dialog.Picture("gift", Palette.Gem), code.txtCode).Wide();
        return Dialog
            .Build(
                "code_title",
                code.ClosePopup,
                picture,
                Kit.Text("code_text"),
                Dialog.Answer("claim", Tone.Go, code.ClosePopup)
            )
            .Node.Attach(code);
    }
}
