namespace Deadwall.Game.Progression;

/// <summary>Turns the player's research into bonuses. Research that the player lacks adds nothing.</summary>
public sealed class ReSearchSkillManager
{
    public IReadOnlyList<ReSearchSkillModel> listReSearchSkillModel =>
        VovadeSaveGameManager.instance.listReSearchSkillModel;
    public ReSearchSkillAssetData reSearchSkillAssetData => GameAssetDataManager.GetInstance().reSearchSkillAssetData;

    public static ReSearchSkillManager GetInstance() => Globals.Ensure<ReSearchSkillManager>();

    public ReSearchSkillModel? GetSaveReSearchSkillWithType(ReSearchSkillType reSearchSkillType)
    {
        var owned = listReSearchSkillModel;
        for (var i = 0; i < owned.Count; i++)
            if (owned[i].skillType == reSearchSkillType)
                return owned[i];
        return null;
    }

    public ReSearchSkillModel? GetSaveReSearchSkillWithITem(ItemModel item) =>
        GetSaveReSearchSkillWithType(
            item.weaponType switch
            {
                WeaponType.Pistol => ReSearchSkillType.Pistol,
                WeaponType.Smg => ReSearchSkillType.Smg,
                WeaponType.ShotGun => ReSearchSkillType.Shotgun,
                WeaponType.Assault => ReSearchSkillType.Assault,
                WeaponType.Sniper => ReSearchSkillType.Sniper,
                WeaponType.Missile => ReSearchSkillType.Missile,
                WeaponType.Scifi => ReSearchSkillType.Scifi,
                _ => ReSearchSkillType.NoThing,
            }
        );

    /// <summary>The bonus of a type at the player's level of it; 0 when not owned.</summary>
    public float GetValue(ReSearchSkillType type) => GetSaveReSearchSkillWithType(type)?.GetValue() ?? 0;

    public float GetItemReSearchDamage(ItemModel item, float curDamage)
    {
        if (GetSaveReSearchSkillWithITem(item) is not { } skill)
            return curDamage;
        skill.curLevel = Math.Clamp(skill.curLevel, 1, skill.maxLevel > 0 ? skill.maxLevel : int.MaxValue);
        return curDamage + skill.GetValue() * curDamage / 100;
    }

    public double GetHeroReSearchDamage(double damage) => damage + Share(ReSearchSkillType.BaseDamage, damage);

    public double GetBonusCoins(double coins) => coins + Share(ReSearchSkillType.Gold, coins);

    public double GetBonusToken(double token) => token + Share(ReSearchSkillType.Token, token);

    public double GetCoinsLevelUpHero(double coinsLevelUp) =>
        coinsLevelUp - Share(ReSearchSkillType.HeroCostUpgrade, coinsLevelUp);

    public float GetBossChange() => GetValue(ReSearchSkillType.BossChangeIncrease);

    public float GetHeroAttackSpeed() => GetValue(ReSearchSkillType.AttackSpeed);

    public float GetHeroProtectTime(float time) => time + GetValue(ReSearchSkillType.EndlessProtectTime);

    public int GetLevelSkip() => (int)GetValue(ReSearchSkillType.EndlessSkipLevel);

    public float GetHeroDieTime(float time)
    {
        var saved = GetValue(ReSearchSkillType.EndlessDieTime);
        return time < saved ? 1 : time - saved;
    }

    /// <summary>The research points that the next research costs.</summary>
    public long GetUnlockPrice()
    {
        var prices = GameConstant.priceUnlockSkill;
        return Math.Max(
            prices[Math.Min(listReSearchSkillModel.Count, prices.Length - 1)],
            GameConstant.reSearchSkillPrice
        );
    }

    private double Share(ReSearchSkillType type, double amount) => GetValue(type) * amount / 100;
}
