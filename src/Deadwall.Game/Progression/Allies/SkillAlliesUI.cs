/*
 * Shows an ally's first skill and sells its levels. SetSkillDetail keeps the ally and draws from
 * it; a tap on the button runs UpgradeSkill, which checks, pays, raises the level, saves and calls
 * SetSkillDetail again, so level, effect and price move on together. The level is held twice, as a
 * number on the skill and as text in the ally's saved row, and one purchase writes both.
 */
using System.Globalization;

namespace Deadwall.Game.Progression;

/// <summary>An ally's one skill: its icon, name and what it does, the star that unlocks it, and its upgrade.</summary>
public sealed class SkillAlliesUI : Component
{
    private readonly Image imgSkill = Kit.Icon(null, 104);
    private readonly Node lockObj = Kit.Icon("lock", 48).Inactive();
    private readonly Label lblName = Kit.Heading().FontSize(34).Aligned(Side.Left).Wide();
    private readonly Label lblLevel = Kit.Number().FontSize(30);
    private readonly Label lblDes = Kit.Text().FontSize(28).Aligned(Side.Left).Wrapping().Wide();
    private readonly Label lblRequest = Kit.Caption().FontSize(28).Tinted(Palette.Bad).Aligned(Side.Left).Wide();
    private readonly PriceButton btnUpgrade;

    public SkillAlliesUI()
    {
        btnUpgrade = Kit.PriceButton("", "coin", UpgradeSkill, stacked: true).Named("ally_skill_upgrade");
        btnUpgrade.Label.SetTerm("upgrade");
        Kit.Row(
                16,
                Kit.Box(110, 110, imgSkill, lockObj.At(Side.BottomRight, -4, 4)),
                Kit.Column(2, Kit.Row(10, lblName, lblLevel), lblDes, lblRequest).Wide(),
                btnUpgrade.Width(210)
            )
            .Padded(18, 12)
            .On(Surface.Inset)
            .Wide()
            .With(this);
    }

    public CharacterModel? curHero { get; private set; }
    /// <summary>
    /// Worked out from curHero on each read; null without an ally or with an empty skill list.
    /// </summary>
    public SkillModel? curSkill => curHero?.skillList.FirstOrDefault();

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    /// <summary>Shows the ally's first skill. A preview of an ally the player does not own has no upgrade.</summary>
    public void SetSkillDetail(CharacterModel hero)
    {
        // Must be set before the check below, which reads curSkill through it.
        curHero = hero;
        if (curSkill is not { } skill)
            return;
        // A skill with characterEvolution 3 is locked at star 2 and open at star 3.
        var isLocked = hero.evolutionLevel < skill.characterEvolution;
        lockObj.SetActive(isLocked);
        imgSkill.Grey = isLocked;
        lblRequest.SetActive(isLocked);
        lblRequest.SetTerm("allies_skill_alert", skill.characterEvolution);
        lblName.SetTerm(skill.name);
        lblLevel.SetTerm("level_short", skill.level);
        // Level 1 shows the bare base, as the step counts from the second level: base 10 and step
        // 2 give 16 at level 4.
        lblDes.SetTerm(
            skill.description,
            Readout.Fine(skill.damagePercentIncrease + skill.lvUpDamage * (skill.level - 1))
        );
        if (!string.IsNullOrEmpty(skill.spritePath))
            imgSkill.SetIcon(skill.spritePath);

        var atCap = skill.level >= skill.maxLevel;
        btnUpgrade.SetActive(Player.listAllyHeroesDB.ContainsKey(hero.index) && !isLocked);
        btnUpgrade.ShowUpgrade(
            "coin",
            CoinPrice(skill),
            PlayerManager.GetInstance().playerdata.money >= CoinPrice(skill),
            atCap
        );
    }

    /// <summary>Buys one skill level, up to the skill's top level, and saves it with the ally's own row.</summary>
    public void UpgradeSkill()
    {
        if (curHero is not { } hero || curSkill is not { } skill || skill.level >= skill.maxLevel)
            return;
        if (!Player.listAllyHeroesDB.TryGetValue(hero.index, out var row))
            return;
        // Both prices use the level before the raise: a gemUpgrade of 5 costs 15 gems at level 3.
        var (coins, gems) = (CoinPrice(skill), skill.gemUpgrade * skill.level);
        // Both currencies are checked before either is taken, so a lack of gems leaves the coins
        // whole.
        if (!Wallet.CanPay(MoneyType.Coin, coins) || !Wallet.CanPay(MoneyType.Gem, gems))
            return;

        var wallet = PlayerManager.GetInstance().playerdata;
        wallet.DecreaseMoney(coins, CurrencyDestination.UpgradingAlly);
        wallet.DecreaseDiamond(gems, CurrencyDestination.UpgradingAlly);
        skill.level++;
        row.skillLevel = skill.level.ToString(CultureInfo.InvariantCulture);
        PlayerManager.GetInstance().SaveAllyHeroes(row);
        Wallet.Save();
        SoundManager.GetInstance().PlaySound(SoundManager.LevelUpItem);
        SetSkillDetail(hero);
    }

    /// <summary>
    /// The cast comes before the product, which is then taken in 64 bits: 50,000 × 50,000 is
    /// 2,500,000,000, more than an int holds.
    /// </summary>
    private static long CoinPrice(SkillModel skill) => (long)skill.goldUpgrade * skill.level;
}
