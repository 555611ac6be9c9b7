/*
 * Replaces the thorn's way of ending: on the castle or the border, HitTarget swaps the flying
 * picture for rubble and delays the return to the pool so that it can be seen.
 */
namespace Deadwall.Game.Battle;

/// <summary>A boulder that flies over the heroes' heads and lies in pieces for a moment where it struck.</summary>
public sealed class GolemStone : ThornBullet
{
    private const float _hitDuration = 0.5f;

    private Sprite _hitEffect = null!;

    internal override void Build(ShotRecipe recipe)
    {
        base.Build(recipe);
        // Hangs under the stone itself, not under Flying, which is hidden when the rubble shows.
        _hitEffect = new Sprite("enemies/shots/rubble").Named("Hit").Turned(180).Scaled(recipe.scale).Under(this);
    }

    protected override void Shown()
    {
        base.Shown();
        // A stone back from the pool was left broken.
        ShowBroken(false);
    }

    protected override void Touch(Node other)
    {
        if (other.Tag == Tags.Castle)
            Opponents.Castle?.EnemyAttack(this);
        if (other.Tag is Tags.Castle or Tags.Border)
            HitTarget();
    }

    private void HitTarget()
    {
        // Set by hand because Despawn would return the stone at once; it halts the flight and
        // further touches while the rubble lies.
        isHit = true;
        ShowBroken(true);
        Recipe.exploreObj?.Play(Position);
        Pool.Return(this, _hitDuration);
    }

    private void ShowBroken(bool broken)
    {
        Flying.SetActive(!broken);
        _hitEffect.SetActive(broken);
    }
}
