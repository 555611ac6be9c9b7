/*
 * Keeps the castle's pooled hit points, which hits and burns lower and Mend raises. Once the squad
 * is in place, Update ticks about once a second during play: it regenerates, then calls for rescue
 * or raises the shield if the castle is weak. A hero's skill feeds that tick through
 * regainBuffSkill, while its armorBulf softens incoming hits. In the endless run, healing by
 * percentage goes to the heroes instead of the pool.
 */
namespace Deadwall.Game.Battle;

// Hit points, and everything that mends or guards them.
public sealed partial class CastleIngameController
{
    private const float MaxBonusRegain = 100;
    private const float RescueShare = 0.6f;
    private const int RescueAfterLevel = 4;
    private const float ShieldShare = 0.4f;
    private const int FirstShieldLevel = 4;

    private float counterTime;
    private float regainBuffSkill;
    private float _additionRegenHP;
    private float armorBulf;
    private Routine? skillBulfEnumerator;
    private bool isUsedShield;
    private bool callRescued;

    /// <summary>Sends the supply plane, and says whether it could.</summary>
    public Func<bool>? Rescue { get; set; }

    /// <summary>The squad's hit points, summed.</summary>
    public double blood { get; private set; }
    public double maxCastleBlood => blood;
    public double curBlood { get; private set; }
    public bool shieldEffect { get; private set; }

    /// <summary>
    /// Stays 0 until the first hero brings hit points, which avoids a division by zero.
    /// </summary>
    private double Share => blood > 0 ? curBlood / blood : 0;

    public float GetBloodPecent() => (float)(Share * 100);

    public bool IsCastleHPDown() => curBlood < maxCastleBlood;

    /// <summary>
    /// Replaces the earlier value; calls do not add up.
    /// </summary>
    public void IncreaseAdditionRegenHP(float value) => _additionRegenHP = value;

    public void RemoveAdditionRegenHP() => _additionRegenHP = 0;

    /// <summary>Heals by a percentage: the castle or, in the endless run, each hero.</summary>
    public void HealFromHero(float bloodPecent)
    {
        if (!IsEndless)
            Mend(blood * bloodPecent / 100);
        else
            foreach (var slot in Squad)
                slot.RecoverHP(bloodPecent);
    }

    public void HealHP(double hpRecover)
    {
        if (!IsEndless)
            Mend(hpRecover);
    }

    /// <summary>A hero's skill lends the castle armour and regeneration, in place of any that it has from another.</summary>
    public void UsedSkillSupport(SkillModel skill, HeroDataModel heroData)
    {
        // Level 1 gets the base values. At level 3, a regainBulf of 5 that grows by 2 gives 5 + 2
        // * 2 = 9.
        var steps = skill.level - 1;
        var regain = skill.regainBulf > 0 ? skill.regainBulf + skill.lvUpRegainBulf * steps : 0;
        // The cast drops the fraction: 7% of 250 damage adds 17, not 17.5.
        if (skill.regainBulfPercent > 0)
            regain += (int)(heroData.damage * (skill.regainBulfPercent + skill.lvUpRegainBulfPecent * steps) / 100);
        var armor = skill.armorBulf + skill.lvUpArmorBulf * steps;
        // A skill that lends neither leaves the running buff and its timer alone.
        if (regain <= 0 && armor <= 0)
            return;

        (armorBulf, regainBuffSkill) = (armor, regain);
        // Otherwise the older timer would clear the new buff early.
        skillBulfEnumerator?.Stop();
        skillBulfEnumerator = Run(UsedSkillBulf(heroData));
    }

    public void Call_Rescue()
    {
        // Only a successful call counts, so a refused one is tried again on a later tick.
        if (!callRescued && Data.CurrentLevel > RescueAfterLevel)
            callRescued = Rescue?.Invoke() == true;
    }

    /// <summary>How long the shield of a castle of this level holds; 0 before it has one.</summary>
    public static float ShieldSeconds(int castleLevel) =>
        castleLevel < FirstShieldLevel ? 0 : (castleLevel - FirstShieldLevel) * 0.5f + 2;

    /// <summary>Gnaws each second at every vovade that stands at the wall.</summary>
    public Steps LarvaTrap()
    {
        var castleLarva = Shape.Box(new Vector2(0, Arena.WallFace), new Vector2(12, 2));
        List<Collider> found = [];
        while (curBlood > 0)
        {
            yield return Wait.Seconds(1);
            // The castle's level sets the bite: level 9 passes (9 - 7) * 0.5 / 100 = 0.01.
            foreach (var collider in Overlap.Find(castleLarva, Layers.Enemy, found))
                collider.Node.Get<Enemy>()?.AttackByLarvaTrap((curCastleModel.level - 7) * 0.5f / 100);
        }
    }

    protected override void Update()
    {
        // Time adds up only while the squad is placed and the battle is playing.
        if (!isFinishLoad || !GamePlayController.IsPlaying || (counterTime += Time.Delta) < 1)
            return;
        counterTime = 0;
        // The cap binds the skill and the added regeneration together, not the castle's own
        // regain.
        Mend(_castleLevel.regain + MathF.Min(regainBuffSkill + _additionRegenHP, MaxBonusRegain));
        if (Share < RescueShare)
            Call_Rescue();
        if (!isUsedShield && curCastleModel.level >= FirstShieldLevel && curBlood <= maxCastleBlood * ShieldShare)
            Run(UsedShield());
    }

    private Steps UsedSkillBulf(HeroDataModel _skillBulf)
    {
        yield return Wait.Seconds(_skillBulf.duration);
        regainBuffSkill = armorBulf = 0;
    }

    private Steps UsedShield()
    {
        // Nothing here clears this again, so the shield rises once per castle.
        isUsedShield = true;
        // The flag set here makes hits and burns spare the castle until the wait ends.
        wall.ShowShield(shieldEffect = true);
        yield return Wait.Seconds(ShieldSeconds(curCastleModel.level));
        wall.ShowShield(shieldEffect = false);
    }

    private void Mend(double amount)
    {
        curBlood = Math.Min(blood, curBlood + amount);
        ShowBlood();
    }

    private void ShowBlood()
    {
        hud.Health.Show(curBlood, blood);
        wall.ShowDamage((float)Share);
    }
}
