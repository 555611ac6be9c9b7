namespace Deadwall.Game.App;

/// <summary>Picture keys by hero class and kind of item.</summary>
public sealed class SpriteData
{
    public List<SpriteSetting> Sprites = [];

    public string? GetSpirte(CharacterType characterType, ItemType itemType) =>
        Sprites.Find(row => row.characterType == characterType && row.itemType == itemType)?.Image;
}

/// <summary>A hero class, a kind of item and their picture.</summary>
public sealed class SpriteSetting
{
    public CharacterType characterType;
    public ItemType itemType;
    public string Image = "";
}
