namespace Deadwall.Tools.Play;

/// <summary>What the bot makes of the figures on the screens.</summary>
internal static class Appraisal
{
    private const double BlastWorth = 1.6;
    private const double WorthPerExtraTarget = 0.15;

    /// <summary>A newcomer is judged as if it were this few levels behind, which is cheap to reach.</summary>
    private const int CatchUpLevels = 6;

    public static PlayerModel Owned => GameDataManager.GetInstance().playerData;
    public static PlayerDataModel Purse => Owned._playerdata;
    public static List<CharacterModel> Heroes => Owned.listMainCharacter.listCharacters;
    public static List<ItemModel> Weapons => Owned.listItemWeapontModel.listItemModel.FindAll(item => item.numb > 0);

    public static List<CharacterModel> OnTheWall =>
        [.. Enumerable.Range(0, Squad.Size).Select(Squad.HeroIn).OfType<CharacterModel>()];

    /// <summary>The squad's damage a second against one target, without skills or defences.</summary>
    public static double SquadPower => OnTheWall.Sum(hero => DamageRate(HeroData.Of(hero)));

    public static ItemModel? WeaponOf(CharacterModel hero) => HeroData.Of(hero).GetWeaponModel();

    /// <summary>The heroes who would be strongest once they had caught up, for as many places as are open.</summary>
    public static List<CharacterModel> BestSquad(int places)
    {
        const double loyalty = 1.1;
        var (squad, top) = (OnTheWall, Heroes.Max(hero => hero.level));
        var yardstick = Weapons.MaxBy(weapon => weapon.GetItemCP())!;
        return [.. Heroes.OrderByDescending(hero => Promise(hero) * (squad.Contains(hero) ? loyalty : 1)).Take(places)];

        double Promise(CharacterModel hero)
        {
            var grown = hero.Copy();
            grown.level = CaughtUp(hero.level, top, hero.GetEvolution().maxLevel);
            grown.Passive = new();
            return Worth(grown, yardstick, yardstick.level);
        }
    }

    /// <summary>The best weapon that is the hero's own or nobody's on the wall.</summary>
    public static ItemModel? BestWeaponFor(CharacterModel hero)
    {
        const double loyalty = 1.08;
        var (own, weapons) = (WeaponOf(hero), Weapons);
        var taken = OnTheWall.Where(other => other != hero).Select(WeaponOf).ToList();
        var top = weapons.Max(weapon => weapon.level);
        return weapons
            .Where(weapon => !taken.Contains(weapon))
            .MaxBy(weapon =>
                Worth(hero, weapon, CaughtUp(weapon.level, top, weapon.GetEvolution().maxLevel))
                * (weapon == own ? loyalty : 1)
            );
    }

    /// <summary>Shares a budget out, always buying the cheapest next level.</summary>
    /// <returns>How many levels each of the offers gets.</returns>
    public static int[] ShareOut(double budget, IEnumerable<(double Price, int Room)> offers)
    {
        var open = offers.ToArray();
        var bought = new int[open.Length];
        while (
            open.Index().Where(offer => offer.Item.Room > 0).OrderBy(offer => offer.Item.Price).ToList()
                is [var (index, (price, room)), ..]
            && price <= budget
        )
        {
            budget -= price;
            bought[index]++;
            open[index] = (price * GameConstant.UpgradePriceGrowth, room - 1);
        }
        return bought;
    }

    private static int CaughtUp(int level, int top, int cap) =>
        Math.Clamp(top - CatchUpLevels, level, Math.Max(level, cap));

    private static double Worth(CharacterModel hero, ItemModel weapon, int weaponLevel)
    {
        var armed = hero.Copy();
        armed.loanWeapon = weapon.Copy();
        armed.loanWeapon.level = weaponLevel;
        var shot = weapon.bulletModel;
        var spread = shot.bulletType is BulletType.Shotgun or BulletType.Missile
            ? BlastWorth
            : 1 + WorthPerExtraTarget * (shot.numbTarget - 1);
        return DamageRate(HeroData.Of(armed)) * spread;
    }

    private static double DamageRate(HeroData hero) =>
        hero.GetHeroDamage() * hero.GetHeroAtkRate() * (1 + hero.GetHeroCritRate() / 100 * hero.GetHeroCrit() / 100);
}
