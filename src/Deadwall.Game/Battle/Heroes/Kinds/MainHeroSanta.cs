/*
 * Cast puts the gun away and plays the clip that takes out the snow gun. That clip's event calls
 * OnTakeGunEnd, which changes the skin, resets the count and loops the firing clip. Each shot
 * event then calls OnFireSnow, which sends a ball to the next spot, where Land leaves a patch of
 * snow. After the last spot the gun comes back.
 */
namespace Deadwall.Game.Battle;

/// <summary>Shells five spots of the field with snow, which slows whatever walks through it.</summary>
public sealed class MainHeroSanta : TwoWeaponHero
{
    private const string skill_snow_take_gun = "skill_snow_take_gun";
    private const string skill_snow_fire = "skill_snow_fire";
    private const string skinSnow = "snow";
    private const float BarragePace = 2;

    private static readonly Vector2[] listSkill1Pos =
    [
        new(2.76f, 4.42f),
        new(-3.75f, -0.12f),
        new(-2.09f, 4.77f),
        new(2.19f, 0.14f),
        new(0, 6.87f),
    ];

    private static readonly Template<SantaSnowSkill> snowSkill1Prefabs = new(SantaSnowSkill.Build);
    private static readonly Template<Node> skill1Prefabs = new(static () =>
        new Node("Snowball")
            .OnLayer(SortLayer.Effects)
            .Add(new Particles("heroes/snow-wake"), new Sprite("heroes/gear/snowball"))
    );

    private int numbSnowBullet;

    public void OnTakeGunEnd()
    {
        WearSkillSkin(skinSnow);
        numbSnowBullet = 0;
        SetAnimation(skill_snow_fire, BarragePace, loop: true);
    }

    public void OnFireSnow()
    {
        // The remainder keeps the index in range if the looping clip raises one more shot event
        // after the fifth ball: a count of 5 gives spot 0.
        var spot = listSkill1Pos[numbSnowBullet % listSkill1Pos.Length];
        AimAt(spot);
        var snowball = Scene.Spawn(skill1Prefabs.Build().At(bulletStartPos));
        // Each ball carries its own landing action, so the last ones still leave their snow after
        // the gun is back.
        snowball.MoveTo(spot, Rng.Range(0.15f, 0.2f)).OnComplete(() => Land(snowball));
        Sound.PlaySound("Cannon_ice");
        if (++numbSnowBullet >= listSkill1Pos.Length)
            EndUsedSnowSkill();
    }

    public void EndUsedSnowSkill() => TakeGunBack();

    protected override void Outfit()
    {
        skeletonAnimation.With(new Skill1StartEvent(OnTakeGunEnd));
        OnClipEvent("snowShot", OnFireSnow);
    }

    protected override void Cast(SkillModel skill, Vector2 point)
    {
        HoldFire();
        SetAnimation(skill_snow_take_gun, BarragePace, loop: false);
        StartCooldown();
    }

    private void Land(Node snowball)
    {
        Scene.Spawn(snowSkill1Prefabs.Build().At(snowball.Position)).SetSkillData(CurHero.skillList[0]);
        snowball.Destroy(0.1f);
    }
}
