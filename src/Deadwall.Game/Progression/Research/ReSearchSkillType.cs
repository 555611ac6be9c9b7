namespace Deadwall.Game.Progression;

/// <summary>What a research improves.</summary>
public enum ReSearchSkillType
{
    Gold,
    BaseDamage,
    Pistol,
    Smg,
    Shotgun,
    Assault,
    Sniper,
    Scifi,
    HeadShot,
    Missile,
    Token,
    CityTax,
    ReasearchPointPrestige,
    HeroCostUpgrade,
    BossChangeIncrease,
    AttackSpeed,
    EndlessDieTime,
    EndlessProtectTime,
    EndlessSkipLevel,
    NoThing,
}
