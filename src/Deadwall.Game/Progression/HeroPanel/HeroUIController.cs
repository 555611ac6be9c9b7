namespace Deadwall.Game.Progression;

/// <summary>
/// The older hero panel, for a main hero or an ally: its stats and power, what it wears, its figure and skills, the
/// level-up block or, at its star's cap, the way to the next star. A main hero the player lacks shows what its pack
/// would bring.
/// </summary>
public sealed partial class HeroUIController : Component
{
    // The packs that sell the heroes the player lacks.
    private const int PackOfHero3 = 34;
    private const int PackOfHero4 = 36;
    private const int PackOfOthers = 37;

    public CharacterModel? curHero { get; private set; }
    public HeroData _heroData { get; } = new();

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    public static int PackOf(int charID) =>
        charID switch
        {
            3 => PackOfHero3,
            4 => PackOfHero4,
            _ => PackOfOthers,
        };

    /// <summary>Whether the player owns this hero: a main hero by its kind, an ally by its own row.</summary>
    public static bool Owns(CharacterModel hero) =>
        hero.isSupport
            ? Player.listAllyHeroesDB.ContainsKey(hero.index)
            : Player.listMainHeroesDB.ContainsKey(hero.charID);

    public CharacterModel? GetCurentHero() => curHero;

    public void SetHeroData(CharacterModel? hero)
    {
        if (hero is null)
            return;
        if (hero == curHero && Owns(hero))
        {
            ReloadData();
            return;
        }
        curHero = hero;
        _heroUI.setHeroData(hero);
        listSkillUI.SetListSkillData(hero);
        ReloadData();
        debugInfo?.SetHeroData(hero);
    }

    /// <summary>Shows the hero afresh, at the level its row has saved: the endless run lends heroes levels of its own.</summary>
    public void ReloadData()
    {
        if (curHero is not { } hero)
            return;
        TakeSavedLevel(hero);
        var owned = Owns(hero);
        listBtnUpgrade.SetActive(owned);
        listBtnBuy.SetActive(!owned);
        Bind(hero, owned);
        UpdateHeroInfo();
        ShowLevelState(hero, owned);
        UpdateButtonUseState();
    }

    public void UpdateHeroInfo()
    {
        if (curHero is not { } hero)
            return;
        _txtHeroName.SetTerm(hero.name);
        _txtLevel.SetTerm("hero_level", hero.level);
        _txtCP.SetTerm("cp_n", TkHelper.FormatNumber(_heroData.GetCombatPower()));
        _evolutionStars.Set(hero.evolutionLevel);
        lblHeroDes.SetTerm(hero.description);
        lblDamage.Text = TkHelper.FormatGameMoney(_heroData.GetHeroDamage());
        lblAttachSpeed.Text = TkHelper.FormatGameMoney(_heroData.GetHeroAtkRate() * 100);
        lblCrit.Text = Terms.Format("percent_n", TkHelper.FormatGameMoney(_heroData.GetHeroCritRate()));
        lblAmor.Text = TkHelper.FormatGameMoney(_heroData.GetHeroArmor());
        lblBlood.Text = TkHelper.FormatGameMoney(_heroData.GetHeroBlood());
    }

    /// <summary>"Using" for the main hero, "Use" for another; allies are not main heroes.</summary>
    public void UpdateButtonUseState()
    {
        var isMain = curHero is { isSupport: false } hero && hero.charID == Player._playerdata.mainHero;
        _btnUseState.SetActive(curHero is not { isSupport: true });
        _btnUseState.Label.SetTerm(isMain ? "lineup_using" : "lineup_use");
        _btnUseState.Interactable = !isMain && curHero is not null && Owns(curHero);
    }

    public void UsedHeroAction()
    {
        if (curHero is not { isSupport: false } hero || !Owns(hero))
            return;
        Player._playerdata.mainHero = hero.charID;
        PlayerManager.GetInstance().SavePlayerData();
        Scene.Find<ListHeroesController>()?.UpdateHeroUIStates();
        UpdateButtonUseState();
    }

    /// <summary>Follows an equip change made elsewhere: the item list, the figure's weapon, then everything.</summary>
    public void EquipItem(ItemModel? newItem, ItemModel? oldItems)
    {
        if (newItem is not null)
        {
            _heroData.listItems.Add(newItem);
            if (newItem.itemType == ItemType.Weapon)
                _heroUI.UpdateAnimationWithItem(newItem, true);
        }
        if (oldItems is not null)
        {
            _heroData.listItems.Remove(oldItems);
            if (oldItems.itemType == ItemType.Weapon && _heroData.GetWeaponModel() is null)
                _heroUI.UpdateToDefaultWeapon();
        }
        ReloadData();
    }

    public void EvolutionSuccess() => _heroUI.Node.Punch(1.2f);

    public void ReloadListSkill()
    {
        if (curHero is not null)
            listSkillUI.SetListSkillData(curHero);
    }

    /// <summary>Shows an ally at each of its stars.</summary>
    public void HeroInfoAction()
    {
        if (curHero is { isSupport: true } ally)
            MainController.GetInstance().ShowPopupAlliesDetail(ally);
    }

    /// <summary>Opens the comparison of this star with the next.</summary>
    public void EvolutionHero()
    {
        if (curHero is { } hero && Owns(hero))
            EvolutionHeroUI.Open(hero, this);
    }

    public ItemModel? GetCurWeapon() => _itemEquipWeapon.Item;

    public ItemModel? GetCurArmor() => _itemEquipArmor.Item;

    public ItemModel? GetCurArtifact() => _itemEquipArtifact.Item;

    protected override void Shown() => AfterReal(0.5f, UpgradeDataOnEnable);

    private void UpgradeDataOnEnable()
    {
        UpdateButtonUseState();
        if (curHero is not null && Node.IsShown)
        {
            ReloadData();
            ReloadListSkill();
        }
    }

    private static void TakeSavedLevel(CharacterModel hero)
    {
        if (hero.isSupport && Player.listAllyHeroesDB.TryGetValue(hero.index, out var ally))
            (hero.level, hero.evolutionLevel) = (ally.level, Math.Max(ally.evolutionLevel, 1));
        else if (!hero.isSupport && Player.listMainHeroesDB.TryGetValue(hero.charID, out var row))
            (hero.level, hero.evolutionLevel) = (row.level, row.evolutionLevel);
    }

    /// <summary>The calculator and the three slots: what the hero wears, or what its pack would bring.</summary>
    private void Bind(CharacterModel hero, bool owned)
    {
        if (hero.isSupport)
            _heroData.SetAlliesHeroModel(hero);
        else
            _heroData.SetHeroModel(hero);
        var pack =
            owned || hero.isSupport ? null : ListIAPManager.GetInstance().GetInAppModelWithPackID(PackOf(hero.charID));
        heroPack.SetHeroPack(pack, hero.charID);
        if (pack is not null)
        {
            foreach (var reward in pack.listBonusItems)
            {
                if (GameDataManager.GetInstance().GetItemWithId(reward.itemID) is not { } item)
                    continue;
                var copy = new ItemModel();
                copy.CopyFromOther(item);
                (copy.isTest, copy.level) = (true, reward.levelBonus);
                _heroData.listItems.Add(copy);
            }
            lblPack.SetTerm("panel_hero_pack", Terms.Get(pack.packName));
        }
        _itemEquipWeapon.Show(_heroData.listItems.Find(static item => item.itemType == ItemType.Weapon));
        _itemEquipArmor.Show(_heroData.listItems.Find(static item => item.itemType == ItemType.Armor));
        _itemEquipArtifact.Show(_heroData.listItems.Find(static item => item.itemType == ItemType.Artifact));
        if (_heroData.GetWeaponModel() is { } weapon)
            _heroUI.UpdateAnimationWithItem(weapon, false);
    }

    private void ShowLevelState(CharacterModel hero, bool owned)
    {
        var row = hero.GetEvolution();
        var atCap = hero.level >= row.maxLevel;
        var next = hero.evolutionList.ElementAtOrDefault(hero.evolutionLevel);
        lblUpgradeTitle.SetTerm(atCap ? "max_level" : "upgrade");
        upgradeHeroController.SetActive(owned && !atCap);
        btnEvolution.SetActive(owned && atCap && next is not null);
        if (next is not null)
        {
            goldEvolution.Node.Parent!.SetActive(next.goldEvolution > 0);
            goldEvolution.Text = TkHelper.FormatGameMoney(next.goldEvolution);
            gemEvolution.Node.Parent!.SetActive(next.gemEvolution > 0);
            gemEvolution.Text = TkHelper.FormatGameMoney(next.gemEvolution);
        }
        if (owned)
            upgradeHeroController.SetHeroData(hero, this);
    }
}
