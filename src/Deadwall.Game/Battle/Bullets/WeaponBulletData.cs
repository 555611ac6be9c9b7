/*
 * Finds a weapon's row by its id in the list loaded from JSON; the first match wins, and a weapon
 * without a row gives null instead of a prefab or effect.
 */
namespace Deadwall.Game.Battle;

/// <summary>What each weapon's shot looks like.</summary>
public sealed class WeaponBulletData
{
    public List<WeaponBullet> listBullet = [];

    public static WeaponBulletData GetInstance() =>
        Globals.Ensure(static () => FileUtils.LoadJsonFile<WeaponBulletData>(nameof(WeaponBulletData))!);

    public WeaponBullet? Find(int weponID) => listBullet.Find(row => row.weponID == weponID);

    public Template<BulletPlayerNormal>? GetGameObjectByID(int weponID) => Find(weponID)?.weaponPrefabs;

    public Effect? GetWeaponFire(int weponID) => Find(weponID)?.weaponFire;
}
