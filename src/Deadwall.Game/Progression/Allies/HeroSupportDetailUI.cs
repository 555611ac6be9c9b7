/*
 * Shows one hero's card and sells levels for an owned ally. The constructor builds the controls,
 * and SetHeroData is the way in for each hero: it picks the star row to show, then passes it on to
 * the stats, the skill and the level button. Two stars matter throughout: the shown one, which may
 * be a preview, and the hero's own, which decides prices, caps and gains. UpgradeHero pays, raises
 * the level, saves it and goes back through SetHeroData to redraw. Evolving and equipping are left
 * to the callbacks given by the screen.
 */
namespace Deadwall.Game.Progression;

/// <summary>
/// An ally's card: its stats at a chosen star and its level, a level bought for coins or gems, its skill, and the
/// button that its screen gives it. A main hero is shown too, without the ally's upgrades.
/// </summary>
public sealed class HeroSupportDetailUI : Component
{
    private const float DebugPanelLift = 385;

    private readonly Cell portrait = Kit.Cell(null, 0, "", 200);
    private readonly StarCount stars = new(44);
    private readonly Label lblHeroName = Kit.Title().FontSize(48).Aligned(Side.Left).Wide();
    private readonly Label lvlLevel = Kit.Heading().FontSize(40).Tinted(Palette.Gold);
    private readonly Label lblClass = Kit.Caption().Aligned(Side.Left).Wide();
    private readonly Label lblDamage = Kit.Number();
    private readonly Label lblLvUpDamage = Kit.Gain();
    private readonly Label lblAttachSpeed = Kit.Number();
    private readonly Label lblLvUpRate = Kit.Gain();
    private readonly Label lblCrit = Kit.Number();
    private readonly Label lblLvUpCrit = Kit.Gain();
    private readonly Label lblBlood = Kit.Number();
    private readonly Label lblLvUpBlood = Kit.Gain();
    private readonly PriceButton btnLevelUp;
    private readonly ToneButton btnEquip;
    private readonly ToneButton btnEvolve;
    private readonly Action<CharacterModel>? onEquip;
    private readonly Action<CharacterModel>? onEvolve;

    /// <summary>
    /// A null callback means that the screen has no such action: without onEquip the equip button
    /// is hidden, and without onEvolve ShowLevelUp keeps the evolve button hidden.
    /// </summary>
    public HeroSupportDetailUI(Action<CharacterModel>? onEquip, Action<CharacterModel>? onEvolve = null)
    {
        (this.onEquip, this.onEvolve) = (onEquip, onEvolve);
        btnEvolve = Kit.Button("allies_evolve", Tone.Rare, Evolve).Named("ally_evolve").Height(120).Wide();
        btnLevelUp = Kit.LevelUpButton("", "coin", UpgradeHero).Named("ally_level_up").Height(120).Wide();
        btnLevelUp.Label.SetTerm("ally_level_up");
        // The label stays empty until the screen calls ShowEquip.
        btnEquip = Kit.Button("", Tone.Go, Equip).Named("ally_equip").Height(120).Wide();
        btnEquip.SetActive(onEquip is not null);
        Kit.Column(
                16,
                Kit.Row(
                    24,
                    portrait,
                    Kit.Column(4, Kit.Row(12, lblHeroName, stars, lvlLevel), lblClass, Stats()).Wide()
                ),
                allieSkillUI,
                Kit.Row(20, btnLevelUp, btnEvolve, btnEquip),
                debugInfo = DebugPanel()
            )
            .Padded(new Insets(28, 24, 28, 28))
            .On(Surface.Panel)
            .Wide()
            .Named("ally-detail")
            .With(this);
    }

    public SkillAlliesUI allieSkillUI { get; } = new();

    /// <summary>Only in a developer's game.</summary>
    private readonly HeroDebugInfo? debugInfo;

    public CharacterModel? curHero { get; private set; }

    /// <summary>The star whose stats are shown; 0 shows the hero's own.</summary>
    public int shownEvolution { get; private set; }

    public ToneButton EquipButton => btnEquip;

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    public CharacterModel? GetCurentHero() => curHero;

    private HeroDebugInfo? DebugPanel()
    {
        if (!GameHost.Instance.IsDeveloper)
            return null;
        // It stands above the card and the list of allies over it, so that both keep their places.
        var panel = HeroDebugInfo.Build(forAllies: true).Loose().Width(1000).At(0, DebugPanelLift);
        (panel.Node.Anchor, panel.Node.Pivot) = (Side.Top.Point, Side.Bottom.Point);
        // A save redraws the card at the hero's own star. The handler takes curHero as set, so the
        // panel must not save before the first SetHeroData.
        panel.Saved += () => SetHeroData(curHero!, 0);
        return panel;
    }

    /// <param name="evolutionLevel">The star to show; 0 or below shows the hero's own.</param>
    public void SetHeroData(CharacterModel hero, int evolutionLevel)
    {
        curHero = hero;
        shownEvolution = evolutionLevel;
        // This raises the model itself and not only the picture of it, but nothing is saved here.
        if (hero.evolutionList.Count > 0 && hero.evolutionLevel < 1)
            hero.evolutionLevel = 1;
        var shown = evolutionLevel > 0 ? evolutionLevel : hero.evolutionLevel;
        var picture = hero.isSupport
            ? GamePrefabsManager.GetInstance().listImgItemAllyHero.ElementAtOrDefault(hero.charID - 1)
            : Readout.PortraitOf(hero.charID);
        // Stars count from 1 and rows from 0. With five rows, star 3 takes element 2, and star 9
        // is clamped to 5 and takes element 4. With no rows the inner Max keeps the upper bound at
        // 1, as Clamp throws when it lies below the lower one; the lookup then gives null, the
        // rank falls back to C and ShowStats uses the hero's plain stats.
        var row = hero.evolutionList.ElementAtOrDefault(
            Math.Clamp(shown, 1, Math.Max(hero.evolutionList.Count, 1)) - 1
        );
        portrait.Set(picture, (int)(row?.itemRank ?? ItemRank.C));
        stars.Set(shown);
        lblHeroName.SetTerm(hero.name);
        lblClass.SetTerm(hero.characterTypes.ToString().ToLowerInvariant());
        lvlLevel.SetTerm("level_short", hero.level);
        ShowStats(hero, row);
        debugInfo?.SetHeroData(hero);
        allieSkillUI.SetActive(hero.isSupport);
        if (hero.isSupport)
            allieSkillUI.SetSkillDetail(hero);
        ShowLevelUp(hero);
    }

    /// <summary>What the screen's own button does for this hero, and whether it can.</summary>
    public void ShowEquip(string term, bool interactable, Tone tone = Tone.Go)
    {
        // SetHeroData leaves this button's text and state alone, so the screen has to call this
        // itself when it shows another hero.
        btnEquip.SetActive(onEquip is not null);
        btnEquip.Label.SetTerm(term);
        btnEquip.Tone = tone;
        btnEquip.Interactable = interactable;
    }

    /// <summary>Buys one level of the ally shown, up to its star's cap. Only an ally the player owns can rise.</summary>
    public void UpgradeHero()
    {
        if (curHero is not { isSupport: true, evolutionList.Count: > 0 } hero)
            return;
        // The record is looked up before paying, so that no money is taken for a level that could
        // not be saved.
        if (!Player.listAllyHeroesDB.TryGetValue(hero.index, out var record))
            return;
        // The hero's own star counts, whatever star is shown: previewing star 4 of an ally with 2
        // stars still uses the price and cap of star 2.
        var own = hero.GetEvolution();
        if (hero.level >= own.maxLevel)
            return;
        var (currency, price) = Price(hero, own);
        // Paying comes after the other checks because it is the first step that changes anything;
        // if it fails, the level stays as it was.
        if (!Wallet.TryPay(currency, price, CurrencyDestination.UpgradingHero, Refusal(currency)))
            return;

        // The level is held both by the model on show and by the saved record, so the two must
        // rise together.
        hero.level++;
        record.level = hero.level;
        PlayerManager.GetInstance().SaveAllyHeroes(record);
        PlayerManager.GetInstance().SaveCurrentUpgradeQuest(QuestModel.UpgradeQuestTarget.Allies, 1);
        SoundManager.GetInstance().PlaySound(SoundManager.LevelUpItem);
        portrait.Node.Punch(1.08f);
        // Passing 0 ends any preview, so the card shows the star whose level was just bought.
        SetHeroData(hero, 0);
        Scene.Find<CastleSlotUI>()?.ReloadCP();
    }

    /// <summary>The price of the next level: coins, unless the star prices its levels in gems.</summary>
    public static (MoneyType Currency, long Price) Price(CharacterModel hero, EvolutionLevel own)
    {
        // Held as a long so that the products below are not worked out in int.
        long level = hero.level;
        // The division drops the remainder, so the surcharge steps up at every tenth level. Level
        // 25 at 100 coins a level costs 2500 + 2 * 1000 = 4500; at 2 gems a level it costs 2 * 5 +
        // 50 = 60. Below level 10 there is no surcharge.
        return own.gemLvUp <= 0
            ? (MoneyType.Coin, level * own.goldLvUp + level / 10 * 1000)
            : (MoneyType.Gem, level / 10 * 5 + level * own.gemLvUp);
    }

    protected override void Update()
    {
        // The balance can change while the card is open, so the price colour is checked every
        // frame; the price itself is redrawn only by ShowLevelUp.
        if (curHero is { isSupport: true } hero && btnLevelUp.Node.IsActive && hero.evolutionList.Count > 0)
        {
            var (currency, price) = Price(hero, hero.GetEvolution());
            btnLevelUp.Price.Color = Wallet.Balance(currency) >= price ? Color.White : Palette.Bad;
        }
    }

    private static string? Refusal(MoneyType currency) =>
        currency == MoneyType.Coin ? LangKeys.ALERT_NO_COIN_UPGRADE : null;

    private Node Stats() =>
        Kit.Grid(
            2,
            8,
            Kit.Row(8, Kit.Icon("damage", 48), lblDamage, lblLvUpDamage),
            Kit.Row(8, Kit.Icon("fire-rate", 48), lblAttachSpeed, lblLvUpRate),
            Kit.Row(8, Kit.Icon("crit", 48), lblCrit, lblLvUpCrit),
            Kit.Row(8, Kit.Icon("heart", 48), lblBlood, lblLvUpBlood)
        );

    /// <summary>
    /// The figures come from the row of the shown star at the hero's present level, while the gains
    /// beside them come from the hero's own star, since that is what the next level bought would
    /// add.
    /// </summary>
    private void ShowStats(CharacterModel hero, EvolutionLevel? row)
    {
        var own = hero.evolutionList.Count > 0 ? hero.GetEvolution() : null;
        var inc = own?._levelUpModel;
        // Level 1 is the base and adds nothing: 100 damage with 10 a level gives 100 + 10 * 4 =
        // 140 at level 5.
        var steps = hero.level - 1;
        if (row is null)
        {
            (lblDamage.Text, lblAttachSpeed.Text) = (Readout.Fine(hero.damage), Readout.Fine(hero.atkRate * 100));
            (lblCrit.Text, lblBlood.Text) = (Readout.Fine(hero.crit), Readout.Fine(hero.blood));
        }
        else
        {
            var rowInc = row._levelUpModel;
            lblDamage.Text = TkHelper.FormatGameMoney(row.damage + rowInc.damage * steps);
            lblAttachSpeed.Text = TkHelper.FormatGameMoney((row.atkRate + rowInc.atkRate * steps) * 100);
            lblCrit.Text = TkHelper.FormatGameMoney(row.crit + rowInc.crit * steps);
            lblBlood.Text = TkHelper.FormatGameMoney(row.blood + rowInc.blood * steps);
        }

        // Gains vanish at the level cap and for main heroes. A set inc means that own is set too,
        // which is why own can be read without a check.
        var rising = hero.isSupport && inc is not null && hero.level < own!.maxLevel;
        lblLvUpDamage.Text = rising ? Readout.Gain(inc!.damage) : "";
        lblLvUpRate.Text = rising ? Readout.Gain(inc!.atkRate * 100) : "";
        lblLvUpCrit.Text = rising ? Readout.Gain(inc!.crit) : "";
        lblLvUpBlood.Text = rising ? Readout.Gain(inc!.blood) : "";
    }

    private void ShowLevelUp(CharacterModel hero)
    {
        // Owned means having a saved record under the hero's index. Without one, or without star
        // rows, both upgrade buttons are hidden and the price is not worked out.
        var owned = hero.isSupport && Player.listAllyHeroesDB.ContainsKey(hero.index) && hero.evolutionList.Count > 0;
        btnLevelUp.SetActive(owned);
        btnEvolve.SetActive(owned && onEvolve is not null);
        if (!owned)
            return;
        var own = hero.GetEvolution();
        var (currency, price) = Price(hero, own);
        // The last two arguments tell the button whether the player can afford the level and
        // whether the cap has been reached.
        btnLevelUp.ShowUpgrade(
            Wallet.IconOf(currency),
            price,
            Wallet.Balance(currency) >= price,
            hero.level >= own.maxLevel
        );
    }

    private void Evolve()
    {
        // Does nothing until a hero has been set.
        if (curHero is { } hero)
            onEvolve?.Invoke(hero);
    }

    private void Equip()
    {
        if (curHero is { } hero)
            onEquip?.Invoke(hero);
    }
}
