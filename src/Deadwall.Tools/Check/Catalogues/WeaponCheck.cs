/*
 * Checks the weapon catalogue row by row: texts, pictures, evolutions, id range, starting values,
 * prices and the shot that the weapon fires. Run first tests what concerns the list as a whole,
 * unique ids and the starter weapon's price, then hands each weapon to Check with the sound bank
 * of the content under test. The rules are separate calls, so one weapon can give several faults,
 * filed under its id.
 */
namespace Deadwall.Tools.Check;

/// <summary>Every weapon can be held, fired, upgraded and bought.</summary>
internal sealed class WeaponCheck : IContentCheck
{
    /// <summary>
    /// The highest gun skin that passes; skins count from 1, so 0 and 17 are both faults.
    /// </summary>
    public const int GunSkins = 16;
    private const int GunSlots = 9;

    public void Run(ContentReport report)
    {
        var data = GameDataManager.GetInstance();
        var weapons = data.lisItemWeaponModel.listItemModel;
        var file = new CatalogueFile(report, nameof(ItemAssetData));
        file.Unique("itemID", weapons.Select(weapon => weapon.itemID));
        // If no starter weapon is found, the left side is null and the comparison is false, so a
        // missing weapon is reported here too.
        file.Require(
            data.GetItemWithId(ItemIds.StarterWeapon)?.lvUpGold <= GameConstant.scrapWinLevel,
            $"weapon {ItemIds.StarterWeapon}",
            "one win must pay for the starter weapon's first upgrade"
        );
        foreach (var weapon in weapons)
            Check(file, weapon, SoundBank.Of(report.Content));
    }

    private static void Check(CatalogueFile file, ItemModel weapon, SoundBank sounds)
    {
        var key = $"weapon {weapon.itemID}";
        var shot = weapon.bulletModel;
        file.Term(key, weapon.name, weapon.description);
        file.Picture(key, weapon.sprItem, weapon.sprIconItem);
        file.Evolutions(key, weapon.evolutionList, fewest: 1);
        file.Require(
            weapon.itemID > 0 && ItemIds.KindOf(weapon.itemID) == ItemType.Weapon,
            key,
            "the id is outside the weapons' range"
        );
        file.Require(
            weapon is { itemType: ItemType.Weapon, characterType: CharacterType.All, level: 1, evolutionLevel: 1 },
            key,
            "must be a Weapon for All, at level 1 with one star"
        );
        file.Require(
            weapon is { gunSkinID: >= 1 and <= GunSkins, gunSlotID: >= 1 and <= GunSlots },
            key,
            "the heroes have no such gun skin or slot"
        );
        // The five fields share one message, so the row itself must be read to see which of them
        // is 0 or less.
        file.Require(
            weapon is { lvUpGold: > 0, gemUnlock: > 0, maxLevelUpgrade: > 0, numbBullet: > 0, reloadTime: > 0 },
            key,
            "lvUpGold, gemUnlock, maxLevelUpgrade, numbBullet and reloadTime must be above 0"
        );
        file.Require(
            weapon.lvUpGem == 0,
            key,
            "lvUpGem must be 0: the battle would charge it and the weapon screen would not"
        );
        // Compares by the enum's order: a bullet type with a value above Missile is refused, so a
        // new member's place in BulletType matters.
        file.Require(shot.bulletType <= BulletType.Missile, key, "heroes cannot fire this type of bullet");
        // Names the two bad shapes and requires that the shot is neither. A Projectile with speed
        // 0 fails, while a Missile with speed 0 and rangeAoe 2 passes, as do other bullet types
        // whatever these two values are.
        file.Require(
            shot
                is not (
                    { bulletType: BulletType.Projectile, speed: <= 0 }
                    or { bulletType: BulletType.Missile, rangeAoe: <= 0 }
                ),
            key,
            "a projectile needs a speed, and a missile a rangeAoe"
        );
        file.Require(sounds.Groups.ContainsKey(shot.audioShoot), key, $"there is no sound \"{shot.audioShoot}\"");
    }
}
