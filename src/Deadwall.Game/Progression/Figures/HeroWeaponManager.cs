namespace Deadwall.Game.Progression;

/// <summary>Arms a small preview of a hero with a picture alone. It sits on the same node as the preview's rig.</summary>
public sealed class HeroWeaponManager : Component
{
    private const string _defaultSkin = "Skin";
    private const string _slot = "gun";

    private readonly Dictionary<string, Picture> CachedAttachments = [];
    private string? _defaultSprite;

    private Rig _skeletonAnimation => Node.Get<Rig>()!;
    private RigData _skeletonDataAsset => _skeletonAnimation.Data;

    public static Picture FlipTexture(Picture texture) => texture.Mirrored;

    /// <summary>Back to the figure's own look.</summary>
    public void Init()
    {
        _skeletonAnimation.Skin = _skeletonDataAsset.HasSkin(_defaultSkin) ? _defaultSkin : Rig.DefaultSkin;
        RefreshSkeletonAttachments();
    }

    public void Equip(string? sprite)
    {
        Init();
        if (sprite is not null)
            EquipWithAttachment(_slot, GenerateAttachmentFromEquipAsset(sprite));
    }

    /// <summary>The hero's signature weapon; without a hero, that of the hero before.</summary>
    public void EquipDefault(CharacterModel? hero)
    {
        if (hero is not null)
            _defaultSprite = GamePrefabsManager.GetInstance().GetWeaponDefault(hero);
        Equip(_defaultSprite);
    }

    public Picture GenerateAttachmentFromEquipAsset(string sprite) =>
        CachedAttachments.TryGetValue(sprite, out var made)
            ? made
            : CachedAttachments[sprite] = Content.Picture(sprite);

    public void EquipWithAttachment(string slot, Picture attachment) => _skeletonAnimation.SetPicture(slot, attachment);

    /// <summary>Every slot shows what the skin has in it.</summary>
    public void RefreshSkeletonAttachments() => _skeletonAnimation.RestorePictures();
}
