namespace Deadwall.Game.Battle;

/// <summary>How a defence fights, and so which class it is.</summary>
public enum DefenceKind
{
    Turret,
    FlameTurret,
    ElectricTrap,
    StrikeBarrier,
}

/// <summary>What a defence looks like on the field, and where it stands.</summary>
public sealed class DefenceFigure
{
    public DefenceKind kind;

    /// <summary>Has the clips "idle" and "shoot". A turret's sheet, of the same name, also has a "base".</summary>
    public string rig = "";

    /// <summary>A turret's index in <see cref="Arena.TurretPlaces"/>.</summary>
    public int bastion;

    /// <summary>From a turret's pivot to its muzzle, in world units.</summary>
    public float muzzle;
    public WeaponBullet shot = new();
}
