namespace Deadwall.Game.App;

/// <summary>Picture keys by a name, whatever its case.</summary>
public sealed class SpriteDataByString
{
    public List<SpriteSettingByString> Sprites = [];

    public string? GetSprite(string key) =>
        Sprites.Find(row => row.Key.Equals(key, StringComparison.OrdinalIgnoreCase))?.Image;
}

/// <summary>A name and its picture.</summary>
public sealed class SpriteSettingByString
{
    public string Key = "";
    public string Image = "";
}
