namespace Deadwall.Game.Battle;

/// <summary>The look of one weapon's shot, from the muzzle to the hit.</summary>
public sealed class WeaponBullet
{
    public const float ShakeTime = 0.14f;

    public int weponID;

    // Effects: at the muzzle, on the way and at the hit.
    public string? fire;
    public string? wake;
    public string hit = "";
    public string? hitSound;

    public string? picture;

    /// <summary>The scale of the picture or, for a shotgun, the width of its lane in world units.</summary>
    public float size = 1;

    // The streak behind a bullet, or the whole of a ray.
    public Color color = Color.White;
    public float trailWidth;
    public float trailTime;

    /// <summary>How far the view jolts: when a missile bursts, and when any other weapon fires.</summary>
    public float shake;

    internal Template<BulletPlayerNormal> weaponPrefabs =>
        field ??= new(() =>
            BulletPlayerNormal.Build(this, GameDataManager.GetInstance().GetItemWithId(weponID)!.bulletModel.bulletType)
        );

    internal Effect? weaponFire => field ??= fire is null ? null : new Effect(fire) { Most = 48 };

    internal Effect Hit => field ??= new Effect(hit, hitSound);
}
