namespace Deadwall.Game.Progression;

/// <summary>Puts a weapon into the hands of a hero's menu figure. It sits on the same node as the figure's rig.</summary>
public sealed class GunWeaponSpineManager : Component
{
    /// <summary>From this hero on, a figure has a skin for each family of guns, and all of them use one slot.</summary>
    public const int FirstHeroWithFamilySkins = 7;

    private const string FamilySlot = "New folder/gun_ar";

    private static readonly string[] arrGunSlot =
    [
        "Weapon_All/W01",
        "Weapon_All/W04",
        "Weapon_All/W11",
        "Weapon_All/W1",
        "Weapon_All/W12",
        "Weapon_All/W13",
        "Weapon_All/W14",
        "Weapon_All/W15",
        "Weapon_All/W16",
    ];

    private CharacterModel _heroData = null!;
    private ItemModel? _weaponModel;

    private Rig Figure => Node.Get<Rig>()!;

    public void EquipWeapon(ItemModel? weapon, CharacterModel hero)
    {
        (_weaponModel, _heroData) = (weapon, hero);
        Apply();
    }

    public void Apply()
    {
        if (_weaponModel is not { sprItem: { } gunSprite } weapon)
        {
            ShowDefault();
            return;
        }

        var (templateAttachmentsSkin, gunSlot) =
            _heroData.charID >= FirstHeroWithFamilySkins
                ? (FamilySkin(weapon.gunSkinID), FamilySlot)
                : (MainHeroIngameController.listAttackSpin[weapon.gunSkinID - 1], arrGunSlot[weapon.gunSlotID - 1]);
        var gunIdleAnim = GameAssetDataManager.GetInstance().heroSkillIConData.GetHeroIdleAnim(_heroData.charID);
        if (Wear(templateAttachmentsSkin, gunIdleAnim?.ElementAtOrDefault(weapon.gunSkinID - 1)))
            Figure.SetPicture(gunSlot, Content.Picture(gunSprite));
    }

    /// <summary>The look of a hero who has no weapon.</summary>
    public void ShowDefault()
    {
        var (skin, idle) = _heroData.charID switch
        {
            1 => ("Skin_W12", "Idle_W12"),
            2 or 5 => ("Skin_W13", "Idle_W13"),
            3 => ("Skin_W10", "Idle_W10_1"),
            4 => ("Skin_W16", "Idle_W16"),
            6 => ("Skin_W15", "Idle_W15"),
            7 => ("gun_hv", "Idle_hv"),
            9 => ("gun_smg", "Idle_rare"),
            10 => ("gun_smg", "Idle_hg"),
            11 => ("gun_shortgun", "Idle_shortgun"),
            13 => ("gun_smg", "Idle_smg"),
            _ => ("gun_ar", "Atk_ar"),
        };
        Wear(skin, idle);
    }

    private static string FamilySkin(int gunSkinID) =>
        gunSkinID switch
        {
            1 or 13 => "gun_hg",
            3 or 8 or 16 => "gun_sr",
            4 or 9 or 15 => "gun_smg",
            11 => "gun_rocket",
            14 => "gun_hv",
            _ => "gun_ar",
        };

    /// <summary>A figure that lacks the skin stays as it is.</summary>
    private bool Wear(string skin, string? idle)
    {
        if (!Figure.Data.HasSkin(skin))
            return false;
        Figure.RestorePictures();
        Figure.Skin = skin;
        if (idle is not null && Figure.Clip != idle)
            Figure.Play(idle, loop: true);
        return true;
    }
}
