namespace Deadwall.Game.Battle;

/// <summary>A fireball that drifts to a point, and burns only enemies that are in view.</summary>
public sealed class FireMageBall() : LandingShot("allies/shots/fireball", slowness: 0.8f)
{
    private CharacterPassive _additionPassive = new();
    private float _damage;
    private DamageType _dmgType;

    public void Fire(Vector2 destination, float damage, DamageType dmgType, CharacterPassive additionPassive)
    {
        (_damage, _dmgType, _additionPassive) = (damage, dmgType, additionPassive);
        FlyTo(destination);
    }

    protected override bool Hit(Enemy enemy)
    {
        if (!enemy._isShowOnScene)
            return false;
        enemy.TakeDamage(_dmgType, _damage, new Vector2(0.1f), _additionPassive, "No Info");
        return true;
    }
}
