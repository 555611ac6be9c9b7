namespace Deadwall.Game.DevTools;

/// <summary>What a developer's game adds to every battle: the damage meter, the cheat button and the screen capture.</summary>
public static class BattleDevTools
{
    public static void AddTo(BattleScene scene)
    {
        if (!GameHost.Instance.IsDeveloper)
            return;
        scene.Hud.LeftRail.Add(
            Kit.IconButton("settings", Tone.Dark, null, BattleHud.RailButton).Named("cheat").With(new ButtonCheat())
        );
        new HeroDPSDebug().At(Side.Left, 300, 300).Under(scene.Hud.Hints);
        scene.Node.Add(TestCapture.Build());
    }

    /// <summary>The endless run's panel, for its pause menu; none in a player's game.</summary>
    public static Node? EndlessPanel(BattleKind kind) =>
        kind == BattleKind.Endless && GameHost.Instance.IsDeveloper ? EndlessDebugUI.Build() : null;
}
