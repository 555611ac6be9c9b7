namespace Deadwall.Game.Battle;

public partial class Enemy
{
    private const float AngerPause = 0.5f;
    private const float MostShield = 0.99f;

    private readonly List<BuffInfo> _listBuff = [];
    private Routine? moveHighSpeed;

    public bool isAngry { get; private set; }

    /// <summary>Whether a buffer's spread has reached it in this life; until then it is among the <see cref="Unbuffed"/>.</summary>
    public bool isGetBuffFromSkill
    {
        get;
        private set
        {
            field = value;
            if (value)
                Unbuffed.InBattle.Leave(this);
            else if (Node.IsShown)
                Unbuffed.InBattle.Join(this);
        }
    }

    /// <summary>Its place among the <see cref="Unbuffed"/>, or -1.</summary>
    internal int UnbuffedSlot { get; set; } = -1;

    protected override void Shown()
    {
        if (!isGetBuffFromSkill)
            Unbuffed.InBattle.Join(this);
    }

    protected override void Destroyed() => Unbuffed.InBattle.Leave(this);

    /// <summary>
    /// Out of play, it leaves the <see cref="Unbuffed"/>, and joins them again when next shown unbuffed. Only its node's
    /// hiding counts: a vovade frozen at a battle's end is still there for a spread.
    /// </summary>
    private void LeaveUnbuffedIfHidden()
    {
        if (UnbuffedSlot >= 0 && !Node.IsShown)
            Unbuffed.InBattle.Leave(this);
    }

    /// <summary>Freezes for a moment, glowing, and then charges.</summary>
    public void EnemyAngry()
    {
        if (isAngry || IsDead)
            return;
        isAngry = true;
        SetTintColor(colors.EnemyBurnColor);
        angryFX.Show();
        var speed = skeletonAnimation.Speed;
        SetAnimationSpeed(0);
        _moveObj.SlowDown(100, AngerPause);
        PlayCoroutine(AngerPause, () =>
        {
            SetAnimationSpeed(speed);
            moveHighSpeed?.Stop();
            moveHighSpeed = Run(MovingWithHighSpeed());
        });
    }

    /// <summary>A charge that gathers speed, holds it for six seconds and eases off.</summary>
    public Steps MovingWithHighSpeed()
    {
        const float Peak = 3;
        const float Step = 0.1f;
        var pace = skeletonAnimation.Speed;
        var boost = 1.5f;
        var easing = false;
        while (enemyStatus == EnemyStatus.Moving && boost >= 1)
        {
            _moveObj.AddSpeed(boost);
            SetAnimationSpeed(boost * pace);
            easing |= boost >= Peak;
            yield return Wait.Seconds(0.1f);
            boost += easing ? -Step : Step;
            if (boost >= Peak)
                yield return Wait.Seconds(6);
        }

        _moveObj.RemoveSpeedUp();
        SetAnimationSpeed(1);
    }

    /// <param name="percent">Of the starting hit points.</param>
    public void RecoverHP(float percent)
    {
        if (IsDead || percent <= 0)
            return;
        blood = Math.Min(startBlood, blood + startBlood * percent / 100);
        RefreshHealthBar();
        Fx.Heal.Play(Center, scale: Bulk);
    }

    /// <summary>Heals, and doubles the damage.</summary>
    public void BulfAll(float percent)
    {
        RecoverHP(percent);
        _curEnemy.extraHighSpeed = _curEnemy.speed;
        _curEnemy.damage *= 2;
    }

    /// <summary>Takes another vovade's buff; only the first of a life counts.</summary>
    public void GetBuffFromSkill(VovadeSkillModel skill)
    {
        if (isGetBuffFromSkill || IsDead)
            return;
        isGetBuffFromSkill = true;
        RecoverHP(skill.bloodUp);
        _moveObj.moveSpeed += _moveObj.moveSpeed * skill.speedUp / 100;
        _curEnemy.damage += skill.damageUp;
        shield = shield + skill.armorUp >= 1 ? MostShield : shield + skill.armorUp;
        if (skill.armorUp > 0)
            shieldFX.Show();
        if (skill.speedUp > 0 || skill.damageUp > 0)
            Fx.Empower.Play(Center, scale: Bulk);
    }

    private void TakeAura(BuffInfo aura)
    {
        foreach (var held in _listBuff)
        {
            if (held.EnemyId != aura.EnemyId)
                continue;
            held.Stack++;
            return;
        }

        _listBuff.Add(aura);
        _buffController.ShowBuff(_listBuff);
    }
}
