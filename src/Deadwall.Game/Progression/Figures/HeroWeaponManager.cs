namespace Deadwall.Game.Progression;

/// <summary>Arms a small preview of a hero with a picture alone. It sits on the same node as the preview's rig.</summary>
public sealed class HeroWeaponManager : Component
{
    private const string _defaultSkin = "Skin";
    private const string _slot = "gun";

    private string? _defaultSprite;

    private Rig Figure => Node.Get<Rig>()!;

    /// <summary>Back to the figure's own look.</summary>
    public void Init()
    {
        Figure.RestorePictures();
        Figure.Skin = Figure.Data.HasSkin(_defaultSkin) ? _defaultSkin : Rig.DefaultSkin;
    }

    public void Equip(string? sprite)
    {
        Init();
        if (sprite is not null)
            Figure.SetPicture(_slot, Content.Picture(sprite));
    }

    /// <summary>The hero's signature weapon; without a hero, that of the hero before.</summary>
    public void EquipDefault(CharacterModel? hero)
    {
        if (hero is not null)
            _defaultSprite = GamePrefabsManager.GetInstance().GetWeaponDefault(hero);
        Equip(_defaultSprite);
    }
}
