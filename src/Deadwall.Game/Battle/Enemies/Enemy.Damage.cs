namespace Deadwall.Game.Battle;

public partial class Enemy
{
    private const int NoHero = -1;
    private const float RocketShare = 1 / 5f;
    private const float BossTrapShare = 1 / 5f;
    private const float BossChillShare = 1 / 10f;

    private readonly EnemyBulf enemyBulf = EnemyBulf.GetInstance();

    /// <summary>The definition's armour with every aura on top, in the order in which they were touched.</summary>
    private float EffectiveArmor
    {
        get
        {
            var total = _curEnemy.armor;
            foreach (var entry in _listBuff)
            {
                if (entry.Buff == BuffType.Armor)
                    total += entry.ValueType == BuffValueType.Percent ? total * entry.BuffValue / 100 : entry.BuffValue;
            }

            return total;
        }
    }

    /// <summary>A hero's hit after armour, which never takes more than three quarters, and before the shield.</summary>
    public double GetDamage(bool isCrit, HeroDataModel hit)
    {
        var damage = Debuffed(hit.damage + hit.damage * hit.bonusDamage / 100);
        if (isCrit)
            damage += damage * hit.crit / 100;
        var armour = EffectiveArmor;
        return damage * (1 + armour * -0.03f / (armour * 0.04f + 1));
    }

    /// <summary>A hit by a ray, a pet or a blast; it neither slows nor stuns a boss. Tells whether it was critical.</summary>
    public bool AttachByHero(HeroDataModel? hit, bool isSkill, bool isRocket)
    {
        if (hit is null)
            return false;
        var isCrit = Rolls(hit.CritRate);
        var factor = isRocket ? RocketShare : 1;
        if (Globals.Get<IHitBoosts>() is { } boosts && Opponents.Mode == GamePlayType.EndLess)
        {
            isCrit |= boosts.Getx100Crit() > 0;
            factor *= boosts.Getx2Damage();
        }

        if (Survives(Math.Max(0, GetDamage(isCrit, hit) * factor), isCrit, KillerOf(hit)) && !IsBoss)
            TakeEffects(hit, Rolls(hit.percentEffect));
        AfterHit(isCrit);
        return isCrit;
    }

    /// <summary>One jump of a chain of lightning, which deals a percentage of the hit.</summary>
    public void AttachByHero(HeroDataModel? hit, bool isSkill, float damageBasePercent)
    {
        if (hit is null)
            return;
        var isCrit = Rolls(hit.CritRate);
        if (Survives(GetDamage(isCrit, hit) * damageBasePercent / 100, isCrit, KillerOf(hit)))
            TakeEffects(hit, Rolls(hit.percentEffect));
        AfterHit(false);
    }

    /// <summary>A hit by a projectile, whose slow and stun always apply. Tells whether it was critical.</summary>
    public bool AttachByHero(HeroDataModel? hit, Vector2 direction, bool isSkill, bool ignoreFallback, int heroID)
    {
        if (IsDead || hit is null)
            return false;
        var isCrit = Rolls(hit.CritRate);
        var damage = GetDamage(isCrit, hit);
        HeroStatManager.GetInstance().totolDamage += (long)Unshielded(damage);
        if (Survives(damage, isCrit, KillerOf(hit)))
            TakeEffects(hit, slowsAndStuns: true);
        AfterHit(isCrit);
        return isCrit;
    }

    /// <summary>The chill around an ice shot: its effects without its damage, and only a little of them on a boss.</summary>
    public void AttachByEffect(HeroDataModel? hit, bool isSkill)
    {
        if (hit is null)
            return;
        if (blood <= 0)
        {
            Kill(NoHero);
            return;
        }

        TakeHitTintColor(colors.EnemyHitColor);
        ShowElement(iceEffect);
        TakeEffects(hit, Rolls(hit.percentEffect), IsBoss ? BossChillShare : 1);
        AfterHit(false);
    }

    /// <summary>A passive's fire ball. Armour weakens it far less than it does a shot.</summary>
    public void TakeDamage(DamageType type, double damage, Vector2 direction, CharacterPassive passive, string fromStr)
    {
        if (IsDead)
            return;
        var dealt =
            Debuffed(passive.BaseHeroDamagePercent * damage / 100) / (EffectiveArmor * GameConstant.ArmorWeight + 1);
        if (Survives(dealt, isCrit: false, NoHero))
            ShowElement(fireEffect);
    }

    /// <summary>A hit that ignores armour.</summary>
    /// <param name="damage">The plain damage.</param>
    /// <param name="critPercent">The chance of a critical hit, from 0 to 1.</param>
    /// <param name="critDamage">How many times the damage a critical hit adds.</param>
    public void OnHitDamage(double damage, float critPercent, float critDamage)
    {
        var isCrit = Rolls(critPercent * 100);
        Survives(isCrit ? damage + damage * critDamage : damage, isCrit, NoHero);
    }

    /// <param name="bloodPercent">The share of the starting hit points to take, from 0 to 1.</param>
    public void AttackByLarvaTrap(float bloodPercent)
    {
        if (IsDead)
            return;
        var share = IsBoss ? bloodPercent * BossTrapShare : bloodPercent;
        if (Survives(startBlood * share * Math.Max(0, 1 - 0.07f * EffectiveArmor), isCrit: false, NoHero))
            ShowElement(poisonEffect);
        AfterHit(false);
    }

    /// <summary>Takes hit points as they are, past armour and shield.</summary>
    public void DecreaseHP(double damage) => Wound(damage, isCrit: false, NoHero);

    public void EnemyDieImmediately()
    {
        blood = 0;
        Kill(NoHero);
    }

    public void DestroyEnemy() => EnemyDieImmediately();

    /// <summary>A hero or a trap has hit this enemy, which may be dead now.</summary>
    protected virtual void AfterHit(bool isCrit) { }

    private static bool Rolls(float percent) => percent > 0 && TkHelper.RandomPercent(percent / 100);

    private static int KillerOf(HeroDataModel hit) => hit._heroData?.curHero?.charID ?? NoHero;

    private double Debuffed(double damage) => damage - damage * enemyBulf.damageDebuf / 100;

    private double Unshielded(double damage) => damage - damage * shield;

    private bool Survives(double damage, bool isCrit, int killer)
    {
        SoundManager.GetInstance().PlaySoundEnemyHit(this);
        if (marksShown > 0 && shieldFX.IsShown)
            Fx.Shielded.Play(Center, scale: Bulk);
        return Wound(Unshielded(damage), isCrit, killer);
    }

    private bool Wound(double damage, bool isCrit, int killer)
    {
        blood -= damage;
        TextDamage.ShowAt(damage, isCrit, Center);
        if (blood <= 0)
        {
            Kill(killer);
            return false;
        }

        TakeHitTintColor(colors.EnemyHitColor);
        heathObj.SetActive(true);
        RefreshHealthBar();
        return true;
    }

    private void Kill(int killer)
    {
        _collider.Enabled = false;
        _moveObj.Enabled = false;
        EnemyDie(Vector2.UnitY, killer);
    }

    private void TakeEffects(HeroDataModel hit, bool slowsAndStuns, float slowShare = 1)
    {
        if (!_ignoreFallback && hit.fallBack > 0)
            FalbackWithSpace(hit.fallBack / 100);
        if (!slowsAndStuns)
            return;
        if (hit.slow > 0)
        {
            _moveObj.SlowDown(hit.slow * slowShare, hit.timeSlow * slowShare);
            EnemySlowDown(hit.timeSlow * slowShare, hit.slow);
        }

        if (hit.stun > 0)
            EnemyStun(hit.stun);
    }
}
