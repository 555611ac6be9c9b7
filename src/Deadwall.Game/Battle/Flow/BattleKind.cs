namespace Deadwall.Game.Battle;

/// <summary>The scenes that are fought on the battlefield.</summary>
public enum BattleKind
{
    Campaign,
    Tutorial,

    /// <summary>A hero on loan, under the tutorial's rules.</summary>
    Trial,
    Endless,
    BossHunter,
}
