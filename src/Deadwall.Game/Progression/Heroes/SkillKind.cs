namespace Deadwall.Game.Progression;

/// <summary>Whether a skill is cast or always at work.</summary>
public enum SkillKind
{
    Active,
    Passive,
}

/// <summary>The family of a skill's effect.</summary>
public enum SkillType
{
    Line,
    CycleAoe,
    BulfAll,
    BulfOne,
    Aura,
    AOEBuyTime,
    Passive,
    CallPlane,
}

/// <summary>Whom a skill is meant for.</summary>
public enum SkillTarget
{
    Enemy,
    Hero,
}

/// <summary>What a passive skill gains from kills.</summary>
public enum PassiveType
{
    Bull,
    DamagePerkill,
    HpPerKill,
    AttackRatePerKill,
    CritPerkill,
}
