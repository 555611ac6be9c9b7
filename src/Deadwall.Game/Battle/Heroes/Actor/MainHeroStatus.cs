namespace Deadwall.Game.Battle;

/// <summary>What state a hero on the wall is in.</summary>
public enum MainHeroStatus
{
    Idle = 1,
    Normal,
    Bulf,

    /// <summary>Stunned or bound: it cannot fire, but it can cast.</summary>
    TiedUp,
    Stun,
    Die,
    Protected,
}
