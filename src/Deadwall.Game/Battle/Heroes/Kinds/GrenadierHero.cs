/*
 * Shows a bomb in the hand during the throwing clip and swaps it for a live grenade two thirds of
 * the way through. Cast throws at the given point; AutoCast throws at the target and then starts
 * the button's cool-down.
 */
namespace Deadwall.Game.Battle;

/// <summary>A kind whose first skill is a thrown bomb.</summary>
public abstract class GrenadierHero(string bombPicture) : CastingHero
{
    private readonly Template<GrenadeControl> skill1Prefabs = new(() => GrenadeControl.Build(bombPicture));
    private Node skill1Obj = null!;

    protected override void Outfit() => skill1Obj = OnBone("armL", new Sprite(bombPicture).At(-0.12f, -0.45f));

    protected override void Cast(SkillModel skill, Vector2 point)
    {
        WindUp();
        AtShareOf(_skill1Asset, ThrowMoment, () => Throw(skill, point));
    }

    protected override void AutoCast(SkillModel skill)
    {
        // Taken before the wind-up, so the bomb goes to where the enemy stood even if it has moved
        // or died by the throw. AutoUsedSkill checks HasTarget before it calls this.
        var point = targetEnemy!.Position;
        WindUp();
        AtShareOfThenCooldown(ThrowMoment, () => Throw(skill, point));
    }

    private void WindUp()
    {
        skill1Obj.SetActive(true);
        UsedSkill1Anim();
    }

    private void Throw(SkillModel skill, Vector2 point)
    {
        skill1Obj.SetActive(false);
        Scene.Spawn(skill1Prefabs.Build()).ShowGrenade(skill1Obj.Children[0].Position, point, skill, CurHero);
    }
}
