/*
 * Lays out the cheat panel: a dimmed backdrop and a popup whose buttons call the panel's own
 * methods. Build only assembles the canvas; Create then hides it, registers it and keeps it across
 * scenes.
 */
namespace Deadwall.Game.DevTools;

public sealed partial class CheatPanel
{
    /// <summary>Just under the cover that hides a change of scene.</summary>
    public const int Order = CoverSceneController.Order - 5;

    private static CheatPanel Build()
    {
        var panel = new CheatPanel();
        // The capture button looks up TestCapture at each press, because this panel outlives the
        // scene it was made in; with none found, the press does nothing.
        Canvas
            .Build("CheatCanvas", SortLayer.Overlay, Order)
            .With(panel)
            .Add(
                Kit.Dim(panel.Hide),
                Kit.Popup(
                    "cheat_title",
                    panel.Hide,
                    Kit.Button("cheat_reset_skills", Tone.Go, panel.ResetSkills, "replay").Wide(),
                    Kit.Button("cheat_capture", Tone.Info, static () => Scene.Find<TestCapture>()?.CaptureOrClose())
                        .Wide(),
                    Kit.Button("cheat_debug_scene", Tone.Info, panel.OpenScene(DebugSceneControl.SceneName)).Wide(),
                    Kit.Button("cheat_curve_demo", Tone.Info, panel.OpenScene(DemoCurve.SceneName)).Wide()
                )
            );
        return panel;
    }
}
