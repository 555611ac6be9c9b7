/*
 * Builds the endless run's debug panel as a captioned grid of four inputs and an apply button.
 * Shown fills the inputs from the run, and SetDebugAction reads them back when the button is
 * pressed.
 */
namespace Deadwall.Game.DevTools;

public sealed partial class EndlessDebugUI
{
    /// <summary>
    /// Kilometres must parse as a whole number, while the other three accept fractions. Scrap and
    /// research are then cut to whole numbers, so 12.7 scrap is applied as 12, but 12.7 tokens stay
    /// 12.7.
    /// </summary>
    private readonly TextInput txtNumKm = Kit.Input("debug_km", 6).Named("txtNumKm");
    private readonly TextInput txtToken = Kit.Input("debug_token", 16).Named("txtToken");
    private readonly TextInput txtScrap = Kit.Input("debug_scrap", 16).Named("txtScrap");
    private readonly TextInput txtRp = Kit.Input("debug_research", 16).Named("txtRp");

    public static Node Build()
    {
        var panel = new EndlessDebugUI();
        return Kit.Column(
                12,
                Kit.Caption("debug_endless"),
                Kit.Grid(
                    2,
                    12,
                    Field("endless", panel.txtNumKm),
                    Field("token", panel.txtToken),
                    Field("scrap", panel.txtScrap),
                    Field("research", panel.txtRp)
                ),
                Kit.Button("debug_apply", Tone.Buy, panel.SetDebugAction).Wide()
            )
            .Padded(20)
            .On(Surface.Inset)
            .Named("EndlessDebug")
            .With(panel);
    }

    private static Node Field(string icon, TextInput input) => Kit.Row(8, Kit.Icon(icon, 56), input.Width(300));
}
