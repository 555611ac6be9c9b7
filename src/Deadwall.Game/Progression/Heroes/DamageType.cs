namespace Deadwall.Game.Progression;

/// <summary>The kind of harm that an attack does.</summary>
public enum DamageType
{
    Physic,
    Magic,
    TrueDamage,
    TeamPercent,
}
