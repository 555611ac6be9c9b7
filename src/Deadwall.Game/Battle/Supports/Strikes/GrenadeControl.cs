/*
 * Throws a grenade in a straight line and sets off its blast on landing. Both Show methods only
 * choose the blast: a circle of wounds for a hero's throw, or damage and a stun to the defenders
 * for a boss's. DropGrenade does the flight they share. Grenades must come from Build, which
 * supplies the sprite that the flight animates.
 */
namespace Deadwall.Game.Battle;

/// <summary>A grenade, thrown by a hero at the vovades or by a boss at the wall.</summary>
public sealed class GrenadeControl : Component
{
    private const float Speed = 12;
    private const float StunSeconds = 2;

    /// <summary>The radius that an explosion covers at its own size.</summary>
    private const float DrawnRadius = 3;

    private Sprite projectile = null!;

    public static GrenadeControl Build(string picture)
    {
        var grenade = new GrenadeControl().OnLayer(SortLayer.Effects);
        return grenade.Add(new Particles("shots/fuse"), grenade.projectile = new Sprite(picture));
    }

    public void ShowGrenade(Vector2 startPos, Vector2 endPos, SkillModel skillModel, CharacterModel hero)
    {
        var _heroDataModel = new HeroDataModel();
        _heroDataModel.GetDataFromSkill(skillModel, hero);
        // Only the picture is clamped: a range of 6 gives 2, drawn at 1.5, while the wounds still
        // reach the full 6.
        var blastScale = Math.Clamp(skillModel.atkRange / DrawnRadius, 0.5f, 1.5f);
        DropGrenade(startPos, endPos, blastScale, () => Wounds.Circle(endPos, skillModel.atkRange, _heroDataModel));
    }

    /// <summary>
    /// The end point decides only where the grenade lands and explodes; the damage call takes no
    /// position.
    /// </summary>
    public void ShowGrenadeVovade(Vector2 startPos, Vector2 endPos, double dmg) =>
        DropGrenade(startPos, endPos, 1, () => Opponents.StrikeDefenders(dmg, StunSeconds));

    private void DropGrenade(Vector2 start, Vector2 end, float blastScale, Action blast)
    {
        // The speed is constant, so 18 units take 1.5 seconds, and the spin and the swell are
        // timed to fit.
        var flight = Vector2.Distance(start, end) / Speed;
        Position = start;
        SoundManager.GetInstance().PlaySoundAtPoint("throw", this);
        projectile.RotateTo(540, flight).Eased(Ease.Linear);
        // Growing for half the flight and shrinking for the other half makes the flat path look
        // like an arc.
        projectile.ScaleTo(1.5f, flight / 2).BackAndForth(2);
        this.MoveTo(end, flight)
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                Node.Destroy();
                Fx.BigExplosion.Play(end, scale: blastScale);
                blast();
            });
    }
}
