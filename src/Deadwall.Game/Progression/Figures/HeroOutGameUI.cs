namespace Deadwall.Game.Progression;

/// <summary>
/// The animated figure of a hero or an ally on a menu, with its feet at the node's origin. A hero holds the weapon
/// it wears; an ally comes as it is drawn.
/// </summary>
public sealed class HeroOutGameUI : Component
{
    private const string HeroIdle = "idle";

    /// <summary>Allies are drawn at this share of their listed scale.</summary>
    private const float AllyScaleUnit = 1 / 140f;

    /// <summary>A hero's menu figure is drawn larger than an ally's; this brings the two to one height.</summary>
    private const float HeroScale = 0.42f;

    /// <summary>The hero whose figure has no hand for a weapon picture.</summary>
    private const int UnarmedHero = 4;

    private readonly float size;
    private Rig? figure;
    private GunWeaponSpineManager? _weaponManager;
    private ItemModel? _weaponItem;

    /// <param name="size">The figure's scale, where 1 is the size the battle draws it in a menu's units.</param>
    public HeroOutGameUI(float size = 1) => this.size = size;

    public CharacterModel? curHero { get; private set; }
    public Rig? Figure => figure;

    public static HeroOutGameUI Build(float size = 1)
    {
        var view = new HeroOutGameUI(size);
        new Node("figure").Attach(view);
        return view;
    }

    /// <summary>Shows a hero. The same kind again keeps its figure, and its weapon until it is redrawn.</summary>
    public void setHeroData(CharacterModel hero)
    {
        var changed = curHero is null || curHero.charID != hero.charID || curHero.isSupport != hero.isSupport;
        curHero = hero;
        _weaponItem = hero.isSupport ? null : HeroData.Of(hero).listItems.FindLast(IsWeapon);
        if (!changed)
            return;

        Node.Clear();
        (figure, _weaponManager) = (null, null);
        var prefabs = GamePrefabsManager.GetInstance();
        var i = hero.charID - 1;
        if (hero.isSupport)
        {
            if (prefabs.listHeroSupportDataAssets.ElementAtOrDefault(i) is not { } rig)
                return;
            var scale = GameConstant.alliesUIScale.ElementAtOrDefault(i) * AllyScaleUnit * size;
            figure = new Rig(rig, prefabs.idleAlliesAnim.ElementAtOrDefault(i) ?? "Idle") { Skin = Rig.DefaultSkin };
            figure.Scaled(scale).Under(this);
            return;
        }

        if (prefabs.listMainDataAssets.ElementAtOrDefault(i) is not { } heroRig)
            return;
        figure = new Rig(heroRig, HeroIdle);
        figure.Scaled(size * HeroScale).Under(this);
        _weaponManager = figure.Node.Attach(new GunWeaponSpineManager());
        UpdateWeapon();
    }

    /// <summary>Dresses the figure in the weapon last given, or in the hero's own when there is none.</summary>
    public void UpdateWeapon()
    {
        if (_weaponManager is null || curHero is null || curHero.charID == UnarmedHero)
            return;
        _weaponManager.EquipWeapon(_weaponItem, curHero);
    }

    public void UpdateAnimationWithItem(ItemModel? item, bool forceUpdateUI)
    {
        if (_weaponItem is null || _weaponItem.itemID != item?.itemID)
            _weaponItem = item;
        if (forceUpdateUI)
            UpdateWeapon();
    }

    public void UpdateToDefaultWeapon()
    {
        _weaponItem = null;
        UpdateWeapon();
    }

    private static bool IsWeapon(ItemModel item) => item.itemType == ItemType.Weapon;
}
