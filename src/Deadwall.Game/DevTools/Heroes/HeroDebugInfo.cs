using System.Globalization;

namespace Deadwall.Game.DevTools;

/// <summary>
/// Inside a hero or ally panel, for developers: sets the shown hero's level, stars and skill levels, and shows what
/// it deals a second and what its levels have cost in coins.
/// </summary>
public sealed partial class HeroDebugInfo : Component
{
    private const int SkillCount = 3;

    private HeroData stats = new();

    public CharacterModel? curHero { get; private set; }

    /// <summary>After a change has been saved, so that the panel around can redraw.</summary>
    public event Action? Saved;

    public void SetHeroData(CharacterModel hero)
    {
        curHero = hero;
        stats = HeroData.Of(hero);
        txtLevel.Text = Whole(hero.level);
        txtEvo.Text = Whole(hero.evolutionLevel);
        for (var slot = 0; slot < SkillCount; slot++)
        {
            txtSkills[slot].Node.Parent!.SetActive(!hero.isSupport);
            lblUpgradeSkills[slot].Node.Parent!.SetActive(!hero.isSupport);
            txtSkills[slot].Text = Whole(hero.skillList.ElementAtOrDefault(slot)?.level ?? 1);
        }
        ShowCosts();
    }

    /// <summary>The button of a main hero's panel. Saves nothing unless every box is filled, and refuses nonsense.</summary>
    public void SaveNewData()
    {
        if (curHero is not { isSupport: false } hero || !AllFilled())
            return;
        if (!TryReadHero(hero, out var level, out var evolution) || !TryReadSkills(hero, out var skills))
            return;

        (hero.level, hero.evolutionLevel) = (level, evolution);
        for (var slot = 0; slot < skills.Length && slot < hero.skillList.Count; slot++)
            hero.skillList[slot].level = skills[slot];
        var rows = GameDataManager.GetInstance().playerData.listMainHeroesDB;
        if (!rows.TryGetValue(hero.charID, out var row))
            rows[hero.charID] = row = new MainHeroesDBModel { charID = hero.charID };
        (row.level, row.evolutionLevel) = (level, evolution);
        (row.skill1Level, row.skill2Level, row.skill3Level) = (skills[0], skills[1], skills[2]);
        PlayerManager.GetInstance().SaveMainHeroes(row);
        Saved?.Invoke();
        SetHeroData(hero);
    }

    /// <summary>The button of an ally's panel. An ally that the player lacks joins them at the level typed.</summary>
    public void SaveAllyNewData()
    {
        if (curHero is not { isSupport: true } ally || txtLevel.Text.Trim().Length == 0)
            return;
        if (!TryReadHero(ally, out var level, out var evolution))
            return;

        var player = GameDataManager.GetInstance().playerData;
        (ally.level, ally.evolutionLevel) = (level, evolution);
        if (!player.listAllyHeroesDB.TryGetValue(ally.index, out var row))
        {
            row = new AllyHeroesDBModel
            {
                charID = ally.charID,
                level = level,
                items = "",
                skillLevel = "1",
                indexHero = player.listSupportCharacter.GetNewHeroIndex(),
            };
            ally.index = row.indexHero;
            player.listAllyHeroesDB[row.indexHero] = row;
            player.AddNewAllies(row);
            PlayerManager.GetInstance().SaveAllyHeroes(row);
        }
        // The row keeps its stars: an ally's evolution has its own screen.
        row.level = level;
        PlayerManager.GetInstance().SaveAllyHeroes(row);
        Saved?.Invoke();
        SetHeroData(ally);
    }

    /// <summary>Damage a second: the shots, their crits and what each kind adds, cut to a whole number.</summary>
    public static int DamagePerSecond(CharacterModel hero, HeroData stats)
    {
        double damage = stats.GetHeroDamage(),
            rate = stats.GetHeroAtkRate();
        var perSecond = damage * rate;
        var total =
            perSecond
            + damage * stats.GetHeroCrit() / 100 * (stats.GetHeroCritRate() / 100) * rate
            + (hero.isSupport, hero.charID) switch
            {
                (true, 5) => 2 * perSecond,
                (true, 6 or 7) => 3 * perSecond,
                (true, 8) => 0.25 * perSecond,
                (false, 3) => 3 * perSecond,
                (false, 2) => damage * (rate / 5 * 5),
                (false, 1) => damage * (rate / 20 * 5),
                _ => 0,
            };
        return (int)Math.Clamp(Math.Truncate(total), int.MinValue, int.MaxValue);
    }

    /// <summary>The coins that the hero's levels cost, stage by stage, up to its level in the stage it has reached.</summary>
    public static long LevelCoins(CharacterModel hero)
    {
        long coins = 0;
        var stages = Math.Min(hero.evolutionLevel, hero.evolutionList.Count);
        for (var stage = 0; stage < stages; stage++)
        {
            var row = hero.evolutionList[stage];
            var top = stage < stages - 1 ? row.maxLevel : hero.level;
            for (var level = 2; level <= top; level++)
                coins += (long)level * row.goldLvUp + level / 10 * 1000;
        }
        return coins;
    }

    public static long SkillCoins(CharacterModel hero, int slot)
    {
        if (hero.isSupport || hero.skillList.ElementAtOrDefault(slot) is not { } skill)
            return 0;
        long coins = 0;
        for (var level = 2; level <= skill.level; level++)
            coins += (long)level * skill.goldUpgrade;
        return coins;
    }

    private void ShowCosts()
    {
        if (curHero is not { } hero)
            return;
        lblDamages.Text = $"{Whole(DamagePerSecond(hero, stats))}/s";
        var heroCoins = LevelCoins(hero);
        var total = heroCoins;
        lblUpgradeHeroCoins.Text = Coins(heroCoins);
        for (var slot = 0; slot < SkillCount; slot++)
        {
            var skill = SkillCoins(hero, slot);
            total += skill;
            lblUpgradeSkills[slot].Text = Coins(skill);
        }
        lblCoinsUsed.Text = Coins(total);
    }

    private bool AllFilled()
    {
        if (txtLevel.Text.Trim().Length == 0 || txtEvo.Text.Trim().Length == 0)
            return false;
        foreach (var skill in txtSkills)
        {
            if (skill.Text.Trim().Length == 0)
                return false;
        }
        return true;
    }

    /// <summary>A level of 1 up to the last stage's cap, and stars from 1; more stars than there are become the most.</summary>
    private bool TryReadHero(CharacterModel hero, out int level, out int evolution)
    {
        evolution = 0;
        if (!TryRead(txtLevel, out level) || !TryRead(txtEvo, out evolution))
            return Refuse("debug_not_a_number");
        var stages = Math.Max(hero.evolutionList.Count, 1);
        if (evolution > stages)
            txtEvo.Text = Whole(evolution = stages);
        var cap = hero.evolutionList.Count == 0 ? int.MaxValue : hero.evolutionList[^1].maxLevel;
        return level >= 1 && evolution >= 1 && level <= cap || Refuse("debug_hero_out_of_range", cap);
    }

    private bool TryReadSkills(CharacterModel hero, out int[] levels)
    {
        levels = new int[SkillCount];
        for (var slot = 0; slot < SkillCount; slot++)
        {
            if (!TryRead(txtSkills[slot], out levels[slot]))
                return Refuse("debug_not_a_number");
            var most = hero.skillList.ElementAtOrDefault(slot)?.maxLevel is > 0 and var max ? max : int.MaxValue;
            if (levels[slot] < 1 || levels[slot] > most)
                return Refuse("debug_skill_out_of_range", most);
        }
        return true;
    }

    private static bool TryRead(TextInput input, out int value) =>
        int.TryParse(input.Text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static bool Refuse(string term, params object?[] values)
    {
        Toast.Say(term, values);
        return false;
    }

    private static string Whole(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Coins(long value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}
