/*
 * Walks the weapon catalogue and checks each weapon's row in the bullet data. The bullet type
 * comes from the weapon itself, while the picture, trail and effects come from the row.
 */
namespace Deadwall.Tools.Check;

/// <summary>Every weapon has a shot that a hero can fire and a player can see.</summary>
internal sealed class WeaponBulletCheck : IContentCheck
{
    private const string File = "data/WeaponBulletData.json";

    public void Run(ContentReport report)
    {
        foreach (var weapon in GameDataManager.GetInstance().lisItemWeaponModel.listItemModel)
        {
            if (WeaponBulletData.GetInstance().Find(weapon.itemID) is not { } row)
            {
                report.Fault(File, weapon.itemID, "the weapon has no row");
                // The remaining checks read the row, so they are skipped without one.
                continue;
            }
            var type = weapon.bulletModel.bulletType;
            var isRay = type is BulletType.Hitscan or BulletType.Sniper;
            // This relies on the enum's order: types numbered after Missile are refused.
            report.Require(type <= BulletType.Missile, File, row.weponID, $"heroes cannot fire a {type}");
            report.Require(!isRay || row.trailTime > 0, File, row.weponID, "a ray needs a trailTime");
            if (row.picture is { } picture)
                report.Picture(File, row.weponID, picture);
            // OfType drops effects left null, so only named ones are looked up.
            foreach (var effect in new[] { row.fire, row.wake, row.hit }.OfType<string>())
                report.Try(() => EffectLibrary.Of(report.Content).Get(effect));
        }
    }
}
