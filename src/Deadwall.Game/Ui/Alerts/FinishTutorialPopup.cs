namespace Deadwall.Game.Ui;

/// <summary>The body of the popup that congratulates a player who has been through every guide.</summary>
public sealed class FinishTutorialPopup : Component
{
    public static FinishTutorialPopup Build()
    {
        var body = new FinishTutorialPopup();
        return Dialog
            .Build(
                "training_over_title",
                null,
                Dialog.Picture("medal", Palette.Gold),
                Kit.Text("training_over_text"),
                Dialog.Answer("training_over_action", Tone.Go, body.ClosePopup)
            )
            .Toned(Tone.Go)
            .Node.Attach(body);
    }
}
