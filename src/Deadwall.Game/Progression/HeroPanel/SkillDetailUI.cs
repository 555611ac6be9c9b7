/*
 * Fills a popup with one skill's figures and sells that skill's next level. SetSkillDetail must
 * run first: it stores the skill, the hero and the cell that opened the popup, and UpgradeSkill
 * works on those three. A skill still locked shows what it requires in place of the upgrade. After
 * a purchase the popup redraws itself through SetSkillDetail and then has the cell reload, so both
 * show the new level.
 */
using System.Globalization;

namespace Deadwall.Game.Progression;

/// <summary>A skill's numbers at its level, the star or level that unlocks it, and its upgrade for coins and gems.</summary>
public sealed class SkillDetailUI : Component
{
    private readonly Image imgSkill = Kit.Icon(null, 150);
    private readonly Label lblName = Kit.Title().FontSize(46).Aligned(Side.Left).Wide();
    private readonly Label lblLevel = Kit.Heading().Tinted(Palette.Gold);
    private readonly Label lblDes = Kit.Text().Aligned(Side.Left).Wrapping().Wide();
    private readonly Label lblRequest = Kit.Caption().Tinted(Palette.Bad).Wrapping().Wide();
    private readonly Label lblUpgradeDetail = Kit.Caption().Wide();
    private readonly Node rows = Kit.Grid(2, 10);
    private readonly Node upgradeObj;
    private readonly PriceButton btnUpgrade;
    private readonly Label gemUpgrade = Kit.Heading();

    private SkillDetailUI()
    {
        // Made in the constructor because the button needs the instance method UpgradeSkill, which
        // a field initializer cannot refer to.
        btnUpgrade = Kit.PriceButton("upgrade", "coin", UpgradeSkill).Named("skill_upgrade").Wide();
        upgradeObj = Kit.Row(16, Kit.IconLabel("gem", gemUpgrade).Padded(20, 14).On(Surface.Inset), btnUpgrade).Wide();
    }

    public SkillModel? curSkill { get; private set; }
    public CharacterModel? curHero { get; private set; }
    public SkillUIController? skillUI { get; private set; }

    private static PlayerManager Saves => PlayerManager.GetInstance();

    /// <summary>The body of the popup that the main controller keeps.</summary>
    public static SkillDetailUI Build()
    {
        var detail = new SkillDetailUI();
        var body = Kit.Popup(
                "skill_detail",
                detail.ClosePopup,
                Kit.Row(20, detail.imgSkill, Kit.Column(4, detail.lblName, detail.lblLevel).Wide()),
                detail.lblDes,
                detail.rows,
                detail.lblRequest,
                detail.lblUpgradeDetail,
                detail.upgradeObj
            )
            .Named("skill-detail")
            .Node.Attach(detail);
        return detail;
    }

    public static SkillDetailUI Open() => MainController.GetInstance().ShowKept(Build);

    /// <param name="skillID">The cell's place, or 0 from the battle screen, which has no cell.</param>
    public void SetSkillDetail(
        SkillModel skill,
        CharacterModel hero,
        SkillUIController? cell,
        int skillID,
        Picture? picture
    )
    {
        (curSkill, curHero, skillUI) = (skill, hero, cell);
        // A picture handed over by the cell comes first, then the skill's own path. With neither,
        // the image keeps what it had.
        if (picture is not null)
            imgSkill.Picture = picture;
        else if (!string.IsNullOrEmpty(skill.spritePath))
            imgSkill.SetIcon(skill.spritePath);
        // Filled before the lock check, so a locked skill still shows its figures.
        ShowRows(skill);

        lblName.SetTerm(skill.Kind == SkillKind.Passive && hero.isSupport ? "passive" : skill.name);
        // The damage is passed as an argument for the description's text, shortened by
        // Readout.Fine.
        lblDes.SetTerm(skill.description, Readout.Fine(skill.GetSkillDamage()));
        lblLevel.SetTerm("level_short", skill.level);

        // A locked skill hides the whole upgrade part and returns early, so nothing below runs for
        // it.
        if (!SkillUIController.IsUnlocked(skill, hero))
        {
            imgSkill.Grey = true;
            upgradeObj.SetActive(false);
            lblUpgradeDetail.SetActive(false);
            lblRequest.SetActive(true);
            lblRequest.SetTerm("skill_request_alert", skill.characterEvolution, skill.characterLevel);
            return;
        }

        // The popup is kept between openings, so whatever the locked branch set has to be undone
        // here, or an unlocked skill would stay grey after a locked one.
        imgSkill.Grey = false;
        lblRequest.SetActive(false);
        var atCap = skill.level >= skill.maxLevel;
        // Allies never count as owned here, and a catalogue hero has no saved row, so neither gets
        // the upgrade button.
        var owned = !hero.isSupport && Saves.GetMainHeroWithID(hero.charID) is not null;
        upgradeObj.SetActive(owned && skill.Kind != SkillKind.Passive);
        lblUpgradeDetail.SetActive(atCap);
        lblUpgradeDetail.SetTerm("skill_at_max");
        var (coins, gems) = Prices(skill);
        // The parent is switched rather than the label, so that what stands beside the number goes
        // with it. It is hidden when the level costs no gems and at the cap.
        gemUpgrade.Node.Parent!.SetActive(gems > 0 && !atCap);
        gemUpgrade.Text = TkHelper.FormatGameMoney(gems);
        btnUpgrade.ShowUpgrade("coin", coins, Saves.playerdata.money >= coins, atCap);
        btnUpgrade.Interactable = !atCap;
    }

    /// <summary>Buys one level of a main hero's skill and saves it in the hero's row.</summary>
    public void UpgradeSkill()
    {
        // Repeats the conditions that hide or disable the button, since this method is public and
        // can be called without it.
        if (curSkill is not { } skill || curHero is not { isSupport: false } hero || skill.level >= skill.maxLevel)
            return;
        if (Saves.GetMainHeroWithID(hero.charID) is not { } row)
            return;
        // Taken before the level rises, because the price is the skill's rate times its present
        // level: with goldUpgrade 200, going from level 3 costs 600 and from level 4 costs 800.
        var (coins, gems) = Prices(skill);
        // Both currencies are checked before either is charged, so a shortage of gems cannot cost
        // the player coins.
        if (!Wallet.CanPay(MoneyType.Coin, coins) || !Wallet.CanPay(MoneyType.Gem, gems))
            return;

        var wallet = Saves.playerdata;
        wallet.DecreaseMoney(coins, CurrencyDestination.UpgradingHero);
        wallet.DecreaseDiamond((int)gems, CurrencyDestination.UpgradingHero);
        skill.level++;
        Wallet.Save();
        // The hero's row keeps one level for each of three skills, and skillID picks which one
        // takes the new level. Any other id leaves the row's levels as they are.
        switch (skill.skillID)
        {
            case 1:
                row.skill1Level = skill.level;
                break;
            case 2:
                row.skill2Level = skill.level;
                break;
            case 3:
                row.skill3Level = skill.level;
                break;
        }
        Saves.SaveMainHeroes(row);
        // The null picture makes the image load again from the skill's path.
        SetSkillDetail(skill, hero, skillUI, -1, null);
        // There is no cell to reload when the popup was opened from the battle screen.
        skillUI?.ReloadSkill();
        Saves.SaveCurrentUpgradeQuest(QuestModel.UpgradeQuestTarget.Skill, 1);
        SoundManager.GetInstance().PlaySound(SoundManager.LevelUpItem);
    }

    /// <summary>The price of the next level, in coins and in gems.</summary>
    public static (long Coins, long Gems) Prices(SkillModel skill) =>
        ((long)skill.goldUpgrade * skill.level, (long)skill.gemUpgrade * skill.level);

    private void ShowRows(SkillModel skill)
    {
        // Row only appends, so without this the previous skill's figures would stay in the grid.
        rows.Clear();
        Row("panel_skill_damage", skill.GetSkillDamage(), "%");
        Row("panel_skill_slow", skill.GetSkillSlow(), "%");
        // The time is shown only for a skill that slows; otherwise 0 is passed, which Row leaves
        // out.
        Row("panel_skill_slow_time", skill.slow > 0 ? skill.duaration : 0, "s");
        Row("panel_skill_stun", skill.GetSkillStun(), "s");
        Row("panel_skill_repel", skill.GetSkillRepel(), "");
        Row("panel_skill_range", skill.GetSkillRange(), "");
        Row("panel_skill_cooldown", skill.GetSkillCoolDown(), "s");
        Row("panel_skill_damage_buff", skill.GetSkillDamageBulf(), "%");
        Row("panel_skill_rate_buff", skill.GetSkillRateBulf(), "%");
        Row("panel_skill_armor_buff", skill.GetSkillArmorBulf(), "");
        Row("panel_skill_health_buff", skill.GetSkillBloodBulf(), "");
        Row("panel_skill_regen_buff", skill.GetSkillRegainBulf(), "/s");
        Row("panel_skill_regen_percent", skill.GetSkillRegainBulfPecent(), "%");
        Row("panel_skill_crit_buff", skill.GetSkillCritBulf(), "%");
        Row("panel_skill_duration", skill.GetSkillDuration(), "s");
        // This format keeps two decimals and drops a leading zero: 1.5 becomes 1.50 and 0.5
        // becomes .50.
        Row("panel_skill_kill_bonus", skill.GetBonusDamageKill(), "", "#.00");
        Row("panel_skill_castle_regen", skill.GetCastleRegainBuff(), "%", "#.00");
    }

    private void Row(string term, float value, string suffix, string? format = null)
    {
        // Zero or less means the skill lacks this effect, so the popup lists only those it has.
        if (value <= 0)
            return;
        // The invariant culture keeps a point as the decimal mark on any device, as in 7.5%.
        var shown = format is null
            ? value.ToString(CultureInfo.InvariantCulture)
            : value.ToString(format, CultureInfo.InvariantCulture);
        rows.Add(Kit.Row(10, Kit.Caption(term), Kit.Number(shown + suffix).FontSize(38)).Width(400));
    }
}
