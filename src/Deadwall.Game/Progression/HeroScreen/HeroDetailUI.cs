/*
 * Keeps one hero on show and redraws the panel from that hero's model. SetHeroData stores the hero
 * together with the list cell it came from, and ReloadData then refreshes the standing, sheet,
 * hints and passive bonus. Its flag picks the last step: true puts the weapon on again, false
 * refreshes the list cell and the skills. Buying a level, equipping an item and being shown all
 * end in ReloadData, since the widgets hold copies of the model's figures. Until SetHeroData has
 * run, curHero is null and these actions return at once.
 */
namespace Deadwall.Game.Progression;

/// <summary>Shows one hero with its stats, weapon and skills, and sells it its next level.</summary>
public sealed partial class HeroDetailUI : Component
{
    private const string EvolutionSeenKey = "TutorialEvolutionHero";
    private const string CheerClip = "cheer";

    private readonly HeroData _heroData = new();
    private HeroUICell? heroUICell;

    public CharacterModel? curHero { get; private set; }

    public void SetHeroData(CharacterModel hero, HeroUICell? heroUICell)
    {
        // The test reads the hero still held from the last call, so it must come before the
        // assignment below. Choosing the same hero again keeps the figure and skips its pop-in.
        if (hero != curHero)
            ChangeFigure(hero);
        (curHero, this.heroUICell) = (hero, heroUICell);
        lblName.SetTerm(hero.name);
        ReloadData(updateAnim: true);
        // ReloadData(true) leaves the skill list alone, so the skills get the new hero here.
        listHeroSkillUI?.SetHeroData(hero);
        debugInfo?.SetHeroData(hero);
    }

    /// <param name="updateAnim">Whether the weapon may have changed, rather than the hero.</param>
    public void ReloadData(bool updateAnim)
    {
        if (curHero is not { } hero)
            return;
        // One HeroData serves whichever hero is shown, so it must take this hero before the sheet
        // and the weapon lookup read from it.
        _heroData.SetHeroModel(hero);
        ShowStanding(hero);
        sheet?.Show(hero, _heroData);
        // The hand shows only while the stored flag is 0; EvolutionAction sets it to 1, so after
        // one press it stays away for all heroes.
        handEvolution?.SetActive(hero.CanEvolve && Prefs.GetInt(EvolutionSeenKey) == 0);
        reSearchSKillObj?.ShowResearch(
            ReSearchSkillManager.GetInstance().GetSaveReSearchSkillWithType(ReSearchSkillType.BaseDamage)
        );
        ReloadPassive();

        if (updateAnim)
        {
            var weapon = _heroData.GetWeaponModel();
            itemEquipWeapon?.EquipItem2(weapon, hero);
            _weaponManager.EquipWeapon(weapon, hero);
        }
        else
        {
            // A level changes what the list cell and the skill texts show but not the weapon, so
            // the figure is left as it is.
            heroUICell?.ReloadData();
            listHeroSkillUI?.SetHeroData(hero);
        }
    }

    public void ReloadPassive()
    {
        // No hero, no effect and an effect of type None all fail this pattern and hide the panel.
        if (curHero?.Passive.AdditionEffect is not { Type: not AdditionAttackEffect.None } passive)
        {
            passiveHeroObj?.SetActive(false);
            return;
        }

        passiveHeroObj?.Show(
            GameAssetDataManager.GetInstance().iconHeroPassiveAssetData.GetSprite(passive.Type.ToString()),
            Terms.Get("hero_favourite"),
            Terms.Format(passive.GetPassiveLangKey(), $"<color=purple> {Readout.Fine(passive.AValue1)}</color>")
        );
    }

    public void UpgradeHero()
    {
        if (curHero is not { } hero)
            return;
        // Both prices are checked before BuyLevel, which takes them one after the other, so a lack
        // of gems can't leave only the coins spent.
        if (hero.IsAtLevelCap)
            Toast.Say(LangKeys.ALERT_HERO_MAX_LEVEL);
        else if (Wallet.CanPay(MoneyType.Gem, hero.LevelUpGems) && Wallet.CanPay(MoneyType.Coin, hero.LevelUpCoins))
            BuyLevel(hero);
    }

    public void EvolutionAction()
    {
        if (curHero is null)
            return;
        Prefs.SetInt(EvolutionSeenKey, 1);
        handEvolution?.SetActive(false);
        GamePopupController.instance?.ShowPopupEvolution(curHero, this);
    }

    /// <summary>Says what the star still needs, when the greyed evolve button is tapped.</summary>
    private void RefuseEvolution()
    {
        // With 20 cards needed and 15 held, the toast is given 5. A hero without a next evolution
        // gets the other message.
        if (curHero?.NextEvolution is { } next)
            Toast.Say("alert_evolve_cards", next.numbCardEvolution - curHero.Cards);
        else if (curHero is not null)
            Toast.Say("alert_evolve_max");
    }

    /// <summary>Follows a change of weapon that the heroes' records already hold.</summary>
    public void EquipItem(ItemModel newItem, ItemModel? oldItems)
    {
        if (curHero is null)
            return;
        oldItems?.SettleWearer();
        if (newItem.itemType == ItemType.Weapon)
            itemEquipWeapon?.EquipItem(newItem, curHero);
        else
            newItem.SettleWearer();
        ReloadData(updateAnim: true);
        Cheer();
    }

    public void Cheer()
    {
        // A cheer that began again at every quick tap would never get past its first frames.
        if (_skeletonAnimation.Clip is not { } idle || idle == CheerClip)
            return;
        // The clip that was playing is read before Play replaces it, then queued as a loop, so the
        // figure falls back to it after the cheer.
        _skeletonAnimation.Play(CheerClip);
        _skeletonAnimation.Queue(idle, loop: true);
    }

    protected override void Shown() => ReloadData(updateAnim: true);

    private void BuyLevel(CharacterModel hero)
    {
        // Both prices are read off the hero as it stands, so they are paid before GainLevel
        // changes it.
        Wallet.Pay(MoneyType.Coin, hero.LevelUpCoins, CurrencyDestination.UpgradingHero);
        Wallet.Pay(MoneyType.Gem, hero.LevelUpGems, CurrencyDestination.UpgradingHero);
        hero.GainLevel();
        ReloadData(updateAnim: false);
        upgradeParticle.CelebrateLevel(hero.level, FigureHeight * 0.6f);
        sheet?.Punch();
        Cheer();
    }

    private void ChangeFigure(CharacterModel hero)
    {
        // Hero ids count from 1 and the list from 0, so hero 1 takes entry 0.
        var rig = GamePrefabsManager.GetInstance().listMainDataAssets[hero.charID - 1];
        _skeletonAnimation.Data = RigLibrary.Of(Content.Library).Get(rig);
        _skeletonAnimation.Node.Parent!.PopIn();
    }

    private void ShowStanding(CharacterModel hero)
    {
        var rank = hero.GetEvolution().itemRank;
        upgradeParticle.Rank = rank;
        lblRank.ShowRank(rank);
        imgHeroType.SetIcon(Readout.ClassIconOf(hero));
        lblItemType.SetTerm(hero.characterTypes.ToString().ToLowerInvariant());
        _itemStarUI.SetStar(hero.evolutionLevel);
    }
}
