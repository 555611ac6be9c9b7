namespace Deadwall.Game.Progression;

/// <summary>
/// Works out a hero's stats from its level, stars, equipment and the player's research. Nothing is cached, so an
/// upgrade shows at the next read. With no hero bound every stat is 0.
/// </summary>
public sealed partial class HeroData
{
    private const float MaxAtkRate = 12;
    private const float MaxAllyAtkRate = 8;

    /// <summary>The equipped items that count for the hero.</summary>
    public readonly List<ItemModel> listItems = [];

    /// <summary>The item id of the weapon found at the last binding that found one.</summary>
    public int weaponID;

    public CharacterModel? curHero { get; set; }
    public MainHeroesDBModel? heroDBModel { get; set; }

    private static PlayerModel Player => GameDataManager.GetInstance().playerData;

    /// <summary>A calculator bound to a main hero or an ally.</summary>
    public static HeroData Of(CharacterModel hero)
    {
        var stats = new HeroData();
        if (hero.isSupport)
            stats.SetAlliesHeroModel(hero);
        else
            stats.SetHeroModel(hero);
        return stats;
    }

    /// <summary>Binds a main hero, for whom only the weapon counts.</summary>
    public void SetHeroModel(CharacterModel _hero)
    {
        curHero = _hero;
        listItems.Clear();
        if (_hero.loanWeapon is { } loan)
        {
            listItems.Add(loan);
            weaponID = loan.itemID;
            return;
        }
        if (!Player.listMainHeroesDB.TryGetValue(_hero.charID, out var record))
            return;
        heroDBModel = record;
        weaponID = Wear(_hero, record.itemWeapon)?.itemID ?? weaponID;
    }

    /// <summary>Binds an ally with its weapon, armour and artifact.</summary>
    public void SetAlliesHeroModel(CharacterModel _hero)
    {
        curHero = _hero;
        listItems.Clear();
        if (!Player.listAllyHeroesDB.TryGetValue(_hero.index, out var record))
            return;
        weaponID = Wear(_hero, record.itemWeapon)?.itemID ?? weaponID;
        Wear(_hero, record.itemArmor);
        Wear(_hero, record.itemArtifact);
    }

    public CharacterModel? GetCurHero() => curHero;

    public CharacterPassive? GetPassive() => curHero?.Passive;

    public SkillModel? GetHeroSkill(int index) => curHero?.skillList.ElementAtOrDefault(index);

    public ItemModel? GetWeaponModel() => listItems.Find(static item => item.itemType == ItemType.Weapon);

    public ItemModel? GetCurWeapon() => GetWeaponModel();

    public float GetBulletSpeed() => Sum(static item => item.itemType == ItemType.Weapon ? item.bulletModel.speed : 0);

    public int GetNumbTarget() =>
        (int)Sum(static item => item.itemType == ItemType.Weapon ? item.bulletModel.numbTarget : 0);

    private ItemModel? Wear(CharacterModel hero, int counterID)
    {
        if (counterID <= 0 || Player.listAllItemsDB.GetValueOrDefault(counterID)?._itemModel is not { } item)
            return null;
        item.equip = 1;

        // Allies and heroes are numbered apart, and the item's owner field names heroes only.
        if (!hero.isSupport)
            item.heroQuipID = hero.charID;
        listItems.Add(item);
        return item;
    }
}
