namespace Deadwall.Game.App;

/// <summary>A flat row of a balance sheet. Each <c>…Update</c> is what a level adds to the stat before it.</summary>
public abstract class BalanceRow
{
    public int ID;
    public string name = "";
    public CharacterType characterTypes;
    public float dmg;
    public float dmgUpdate;
    public float hp;
    public float hpUpdate;
    public float armor;
    public float armorUpdate;
    public float fireRate;
    public float fireRateUpdate;
    public float headShot;
    public float headShotUpdate;
}

/// <summary>A hero's row of a balance sheet.</summary>
public sealed class HeroStatModel : BalanceRow;

/// <summary>An item's row of a balance sheet.</summary>
public sealed class ItemStatModel : BalanceRow;
