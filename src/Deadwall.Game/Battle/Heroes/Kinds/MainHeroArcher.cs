namespace Deadwall.Game.Battle;

/// <summary>Shoots arrows from whatever it holds, and every so many shots two volleys of five.</summary>
public sealed class MainHeroArcher : HeroKind
{
    private const float LowestSkillAim = -4;

    /// <summary>How far to the left of the aim each arrow of a volley goes.</summary>
    private static readonly float[] _passiveDirect = [0, 1.5f, 3, -3, -1.5f];
    private static readonly Template<BulletPlayerNormal> skill1Prefabs = SkillShots.GreatArrow;
    private static readonly Effect skill2Prefabs = new("heroes/leaves");

    public static int VolleySize => _passiveDirect.Length;

    /// <summary>Volleys still owed.</summary>
    private int countPassive;

    protected override string DpsLabel => "Archer DPS:";

    protected override double Dps => DpsWith(PassiveHits(_passiveDirect.Length));

    /// <summary>Only a bullet that flies by itself can stand in for an arrow.</summary>
    private Template<BulletPlayerNormal> Ammunition =>
        _heroData.GetCurWeapon()?.bulletModel.bulletType == BulletType.Projectile ? bulletPrefab! : SkillShots.Arrow;

    public override void SpinAttackEndEvent()
    {
        var hasVolley = CurHero.Passive.ActiveType == CharacterPassive.PasiveActiveType.AfterXShootTurn;
        if (hasVolley && _passiveTurnCount > CurHero.Passive.ValueToActive)
        {
            DoPassive();
            _passiveTurnCount = 0;
            countPassive++;
        }
        else if (countPassive > 0)
        {
            DoPassive();
            countPassive = 0;
        }
        else
            ShootArrow(attackDirection);
    }

    public override void DoPassive()
    {
        foreach (var left in _passiveDirect)
            ShootArrow(attackDirection - new Vector2(left, 0));
    }

    public override void UsedSkill1(Vector2 direction)
    {
        if (!BeginSkill(1))
            return;
        var point = Position + direction;
        AimAt(point with { Y = Math.Max(point.Y, LowestSkillAim) });
        Sound.PlaySound(SoundManager.skill_1_02);
        AtShareOf(_skill1Asset, 0.5f, () => Loose(skill1Prefabs, direction, FreshSkillData(1)));
    }

    public override void UsedSkill2()
    {
        SupportCastle();
        AtShareOf(_skill2Asset, 0.5f, () => skill2Prefabs.Play(Position));
    }

    private void ShootArrow(Vector2 direction)
    {
        Fire(Ammunition, direction, ShotSpeed);
        Sound.PlaySoundShoot(CurHero, this);
    }
}
