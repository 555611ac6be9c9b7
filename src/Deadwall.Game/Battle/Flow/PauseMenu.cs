namespace Deadwall.Game.Battle;

/// <summary>The pause menu: back into the battle, from the start again, or home.</summary>
public static class PauseMenu
{
    public static Node Build(GamePlayController battle) =>
        Kit.Popup(
                "battle_paused",
                battle.ClosePauseMenu,
                Kit.Box(0, 250, Kit.Rays(Palette.Aura, 330), Kit.Icon("battle/hud/campfire", 240).Pulsing(0.03f)),
                Kit.Text("battle_paused_text"),
                InGameListBulfUI.Build(),
                BattleDevTools.EndlessPanel(battle.Kind),
                Kit.Button("battle_continue", Tone.Go, battle.ClosePauseMenu, "play").Height(140).Wide(),
                // A new player has no home yet: the tutorial's own skip button is the way out of it.
                battle.Kind == BattleKind.Tutorial
                    ? null
                    : Kit.Row(
                        28,
                        battle.Kind == BattleKind.Campaign
                            ? Kit.Button("battle_replay", Tone.Info, battle.ReplayGame, "replay").Wide()
                            : null,
                        Kit.Button("battle_home", Tone.Stop, battle.HomeScene, "home").Wide()
                    )
            )
            .Toned(Tone.Info)
            .Width(820)
            .Named("PauseMenu");
}
