/*
 * Checks the castle every frame and keeps extra regeneration, with its motes, running while the
 * castle is down on health. The skill plays an effect and heals nothing.
 */
namespace Deadwall.Game.Battle;

/// <summary>Mends the castle whenever it is hurt. Its cast is only a chime.</summary>
public sealed class WhiteMageHero() : SupportHeroInGameController("Seraph")
{
    private const float HealShare = 0.5f;

    private readonly Particles motes = new("allies/mending") { Emitting = false };
    private bool _isCastleHPDown;
    private bool _isRestoredCastleRegen = true;

    protected override void Outfit() => this.Add(motes.At(0, 0.6f));

    protected override void Shoot(Enemy enemy) => FireAt(enemy.Position, AllyShots.Chime);

    protected override void DoSkill(Enemy? target) => Fx.Heal.Play(Position);

    protected override void Update()
    {
        base.Update();
        if (_heroData.curHero is null || CastleIngameController._instance is not { } castle)
            return;
        _isCastleHPDown = castle.IsCastleHPDown();
        // The amount is set from the live record, so damage buffs also raise the mending: a damage
        // of 40 gives 20.
        if (_isCastleHPDown)
            castle.IncreaseAdditionRegenHP((float)_heroDataModel.damage * HealShare);
        else if (!_isRestoredCastleRegen)
            castle.RemoveAdditionRegenHP();
        // Remembers whether the extra regeneration is already gone, so that it is removed once, on
        // the first whole frame after a hurt one. Starting as true, it prevents a removal before
        // anything was added.
        _isRestoredCastleRegen = !_isCastleHPDown;
        motes.Emitting = _isCastleHPDown;
    }
}
